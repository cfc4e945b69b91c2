/*
 * Tests the switch from one panel to another through TransitionHelper and its transition panels.
 * The constructor opens Leaving and prepares _param, which closes it and opens Arriving with the
 * argument "gift"; tests adjust that parameter and either call Open or hand it to a transition
 * panel through OpenOnTop. Page and InstantAction write what happens to them into the shared Steps
 * list, which shows the order. The fade and the wipe are also checked by the colour of single
 * pixels.
 */
using Orlix;

namespace Tests.Ui;

public sealed class TransitionTests : IDisposable
{
    private const int Leaving = 1;
    private const int Arriving = 2;

    /// <summary>
    /// Static because the pages are created from templates by their type name, so a test has no
    /// chance to hand them a list.
    /// </summary>
    private static readonly List<string> Steps = [];
    /// <summary>
    /// The colour that the fade and the wipe lay over the screen. The pages are pure blue and pure
    /// green, so the three are easy to tell apart.
    /// </summary>
    private static readonly Color Cover = Color.FromBytes(0xFF, 0xE3, 0xEE);

    private readonly Headless _app = UiWorld.Start(new Fixtures()
        .WithPanel("Plain", """ "TransitionPanel": {} """)
        .WithPanel("Leaving", """ "Tests.Ui.TransitionTests+Page": {}, "Image": { "color": "#0000FF" } """)
        .WithPanel("Arriving", """ "Tests.Ui.TransitionTests+Page": {}, "Image": { "color": "#00FF00" } """)
        .WithPanel("Lingering",
            """ "RawImage": {}, "ColorFadeTransition": { "m_FadeImage": "@", "m_FadeOutDelayTime": 0.3 } """));

    private readonly TransitionHelper.OpenParam _param;
    private readonly int _idleLoaders;

    public TransitionTests()
    {
        UIDataTable.AddPanelData(EngineUI.TransitionPanel, null, "Plain");
        UIDataTable.AddPanelData(Leaving, null, "Leaving");
        UIDataTable.AddPanelData(Arriving, null, "Arriving");
        _param = TransitionHelper.CreateBuilder()
            .SetPrePanel(_app.Open<Page>(Leaving))
            .SetNeedClosePrePanel(true)
            .SetNextPanelUIID(Arriving)
            .SetOpenParam("gift");
        // Counted after Leaving has opened, so a test can tell whether a transition gives back the
        // loaders it took.
        _idleLoaders = ResLoader.activeResLoaderCount;
        // Opening Leaving has already added an "open" entry, which would spoil the lists the tests
        // compare.
        Steps.Clear();
    }

    public void Dispose() => _app.Dispose();

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_animation_or_next_panel_all_is_over_in_one_frame(bool closePrevious)
    {
        // The id -1 stands for no next panel. The transition then has only the previous panel to
        // deal with, which is closed only if asked for.
        _param.SetNextPanelUIID(-1).SetNeedClosePrePanel(closePrevious).Open();
        _app.Step();

        Assert.Equal((!closePrevious, false), (IsOpen(Leaving), IsOpen(EngineUI.TransitionPanel)));
        Assert.Empty(_app.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void A_plain_switch_opens_the_next_panel_with_its_arguments_and_keeps_no_loader()
    {
        _param.Open();
        _app.StepUntil(() => !IsOpen(EngineUI.TransitionPanel), 10);

        Assert.Equal(["closed", "open gift", "transition finished"], Steps);
        Assert.Equal(_idleLoaders, ResLoader.activeResLoaderCount);
    }

    /// <summary>
    /// One after the other, the old panel is closed before the next one is ready. At the same time,
    /// the next is opened first, so that both are there while "in" runs, and the old one closes
    /// afterwards.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, "prepare, in, closed, ready, open gift, out, transition finished, destroy")]
    [InlineData(true, "prepare, ready, open gift, in, closed, out, transition finished, destroy")]
    public void An_action_is_led_through_its_steps(bool sameTime, string expected)
    {
        _param.SetTransitionAction(new InstantAction(sameTime)).Open();
        _app.StepUntil(() => !IsOpen(EngineUI.TransitionPanel), 10);
        Assert.Equal(expected, string.Join(", ", Steps));
    }

    [IsolatedFact]
    public void The_colour_fade_covers_switches_and_uncovers()
    {
        var fade = OpenOnTop(EngineUI.ColorFadeTransition, _param);
        _app.Step(15);
        _app.SaveFrame("transition-fade");
        // Halfway through the fade the pixel is an even mix of the blue page and the cover.
        Headless.AssertColor(Color.Lerp(Color.Blue, Cover, 0.5f), _app.PixelAt(5, 5), 0.05f);

        // The switch happens only under full cover: when Arriving opens, Leaving is already gone
        // and the pixel has the pure cover colour.
        Assert.InRange(_app.StepUntil(() => IsOpen(Arriving)), 14, 18);
        Headless.AssertColor(Cover, _app.PixelAt(5, 5), 0.05f);
        Assert.False(IsOpen(Leaving));

        Assert.InRange(_app.StepUntil(() => !fade.hasOpen), 59, 62);
        Headless.AssertColor(Color.Green, _app.PixelAt(5, 5));
        Assert.Equal("transition finished", Steps[^1]);
    }

    [IsolatedFact]
    public void The_colour_fade_can_linger_before_it_uncovers()
    {
        UIDataTable.AddPanelData(3, null, "Lingering");
        var cover = OpenOnTop(3, _param).Find<RawImage>()!;
        _app.StepUntil(() => Steps.Contains("open gift"));
        // Counted from the opening of the next panel to the first drop in alpha. The delay of 0.3
        // seconds is 18 frames at 60 a second, the lower end of the range.
        Assert.InRange(_app.StepUntil(() => cover.Color.A < 1), 18, 20);
    }

    [IsolatedFact]
    public void A_transition_closes_without_a_parameter_stops_when_closed_and_stays_up_for_an_unknown_panel()
    {
        // A string is not an OpenParam, so the panel has nothing to carry out and closes within
        // the frame.
        UIMgr.S.OpenPanel(EngineUI.ColorFadeTransition, "no parameter");
        _app.Step();
        Assert.False(IsOpen(EngineUI.ColorFadeTransition));

        OpenOnTop(EngineUI.ColorFadeTransition, _param).CloseSelfPanel();
        _app.Run(2);
        // Closing the transition early stops the whole switch: Leaving is not closed and Arriving
        // not opened, so _param can be used again below.
        Assert.Empty(Steps);

        // No panel is registered under 99, so the next panel never gets ready and the cover stays
        // over the screen, even after 3 seconds.
        var fade = OpenOnTop(EngineUI.ColorFadeTransition, _param.SetNextPanelUIID(99));
        _app.Run(3);
        Assert.True(fade.hasOpen);
        Headless.AssertColor(Cover, _app.PixelAt(5, 5));
    }

    [IsolatedFact]
    public void The_wipe_closes_from_the_corners_opens_from_the_middle_and_leaves_nothing_on_its_host()
    {
        var host = OpenOnTop(EngineUI.ColorFadeTransition, _param.SetTransitionAction(new FadeInOutAction()));
        // The effect is added to the host in the course of the transition, so the test waits for
        // it before it counts frames.
        _app.StepUntil(() => host.FindInChildren<SwitchAnimShaderEffect>() is not null);
        _app.Step(2);
        Headless.AssertColor(Color.Blue, _app.PixelAt(1, 1));

        _app.Run(0.5f);
        _app.SaveFrame("transition-wipe");
        // On the way in, the corner is covered before the middle. On the way out the middle is
        // freed first, so the corner is still covered when green shows.
        Assert.Equal((true, false), (IsCovered(1, 1), IsCovered(Screen.Width / 2, Screen.Height / 2)));

        _app.StepUntil(() => IsOpen(Arriving));
        Assert.True(IsCovered(Screen.Width / 2, Screen.Height / 2));
        _app.Run(0.7f);
        Headless.AssertColor(Color.Green, _app.PixelAt(host));
        Assert.True(IsCovered(1, 1));

        _app.StepUntil(() => !host.hasOpen);
        Assert.Null(host.FindInChildren<SwitchAnimShaderEffect>());

        // Blue and green pages have no red, while the cover has it in full, so the red channel
        // alone tells them apart.
        bool IsCovered(float x, float y) => _app.PixelAt(x, y).R > 0.8f;
    }

    private static bool IsOpen(IConvertible id) => UIMgr.S.HasPanelActiveInScene(id);

    /// <summary>
    /// The step lets the panel open, which is why the lookup can count on finding it. Frame counts
    /// in the tests start after this one frame.
    /// </summary>
    private AbstractPanel OpenOnTop(IConvertible id, TransitionHelper.OpenParam param)
    {
        UIMgr.S.OpenTopPanel(id, null, param);
        _app.Step();
        return UIMgr.S.FindPanel(id)!;
    }

    private sealed class Page : AbstractPanel
    {
        /// <summary>
        /// Keeps the two outcomes apart, so a failed transition cannot pass for a finished one in
        /// the compared lists.
        /// </summary>
        public override void OnTransitionFinish(bool mode) => Steps.Add(mode ? "transition finished" : "transition failed");

        protected override void OnPanelOpen(params object[] args) => Steps.Add($"open {string.Join(' ', args)}");

        protected override void OnClose() => Steps.Add("closed");
    }

    /// <summary>
    /// Reports each phase as finished within the call that starts it, so only the order of the
    /// steps is left to test and not their timing. "ready" and "destroy" are merely noted, as they
    /// have no answer to give.
    /// </summary>
    private sealed class InstantAction(bool sameTime) : ITransitionAction
    {
        public ITransitionHandler? transitionHandler { get; set; }

        public bool transitionSameTime => sameTime;

        public void PrepareTransition() => Take("prepare").OnTransitionPrepareFinish();

        public void TransitionIn(AbstractPanel? panel) => Take("in").OnTransitionInFinish();

        public void TransitionOut(AbstractPanel? panel) => Take("out").OnTransitionOutFinish();

        public void OnTransitionDestroy() => Take("destroy");

        public void OnNextPanelReady() => Take("ready");

        private ITransitionHandler Take(string step)
        {
            // Noted before the handler is returned, because the caller's finish call may lead
            // straight into the next step, which would otherwise be listed first.
            Steps.Add(step);
            return transitionHandler!;
        }
    }
}
