/*
 * Checks how an ElementAnimation shows and hides a card: the pose on the way, the final state and
 * the order of its four events. Create builds a hidden card whose listeners write to the shared
 * event list; a test then calls show and hide, steps frames and compares the list.
 */
namespace Tests.Platform;

public sealed class ElementAnimationTests : IDisposable
{
    private readonly Headless _engine = new();
    private readonly List<string> _events = [];

    public void Dispose() => _engine.Dispose();

    [IsolatedFact]
    public void An_element_comes_and_goes_by_name_and_category_even_while_the_game_is_paused()
    {
        // The motion starts 40 lower and at half size. After 2 × 0.25 of its 1 second, alpha is
        // 0.5, Y is 60 + 20 = 80 and the scale 0.75.
        var motion = new ElementMotion { Duration = 1, Ease = Ease.Linear, Offset = new Vector3(0, -40, 0), Scale = 0.5f };
        var card = Create(motion);
        var group = card.Find<CanvasGroup>()!;
        card.Transform.LocalPosition = new Vector3(0, 100, 0);
        // With game time stopped, the motion can only advance on unscaled time.
        Clock.TimeScale = 0;

        // Neither call may touch the card: the first has its name but a category it was not given,
        // the second another name.
        ElementAnimation.ShowAll("Card", "Shop");
        ElementAnimation.ShowAll("Other");
        Assert.Equal((false, 0, false), (card.IsVisible, group.Alpha, group.ReceivesPointer));

        ElementAnimation.ShowAll("Card");
        _engine.Step(2, 0.25f);
        Assert.Equal((0.5f, 80, 0.75f), (group.Alpha, card.Transform.LocalPosition.Y, card.Transform.LocalScale.X));
        _engine.Run(0.5f);
        Assert.Equal((1, 100, true), (group.Alpha, card.Transform.LocalPosition.Y, group.ReceivesPointer));

        // Once hidden, the card is back at its own position and size and its object stays active;
        // only alpha and the pointer setting keep it out of play.
        ElementAnimation.HideAll("Card");
        _engine.Run(1);
        Assert.Equal((0, 100, 1), (group.Alpha, card.Transform.LocalPosition.Y, card.Transform.LocalScale.X));
        Assert.Equal((true, false), (card.SceneObject.IsActive, group.ReceivesPointer));
        Assert.Equal(["show", "shown", "hide", "hidden"], _events);
    }

    // s show, h hide, H hide at once, . one frame, - a second
    [IsolatedTheory]
    [InlineData(false, "s", "show")]
    [InlineData(false, "s.h.", "show shown hide hidden")]
    [InlineData(true, "s.h-", "show shown hide hidden")]
    [InlineData(true, "s.s-s-", "show shown show shown")]
    [InlineData(true, "s-h.s-", "show shown hide show shown")]
    [InlineData(true, "s-h.h.H", "show shown hide hidden")]
    [InlineData(true, "s-H", "show shown hide hidden")]
    [InlineData(true, "h-", "")]
    public void Events_come_in_order_whatever_interrupts(bool animated, string script, string expected)
    {
        // A show cut off by a hide still reports shown before hide, but a hide cut off by a show
        // drops hidden. Hiding what is already hidden reports nothing, and H reports hidden within
        // the call, with no frame after it.
        var card = Create(animated ? new ElementMotion() : null);
        foreach (var step in script)
        {
            Action action = step switch
            {
                's' => card.Show,
                'h' or 'H' => () => card.Hide(step == 'h'),
                _ => () => _engine.Step(step == '.' ? 1 : 60),
            };
            action();
        }

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [IsolatedFact]
    public void An_element_that_animates_at_start_shows_itself()
    {
        // Nobody calls Show here. The flag is set after Initialize and still counts, because it is
        // read later, as the frames run.
        var card = Create(new ElementMotion());
        card.AnimateAtStart = true;
        _engine.Run(1);
        Assert.Equal(["show", "shown"], _events);
    }

    /// <summary>
    /// A null motion makes a card that changes without animation. The listeners are added after
    /// Initialize, so the list holds nothing that happens during it.
    /// </summary>
    private ElementAnimation Create(ElementMotion? motion)
    {
        var element = SceneObject.CreateRect("Card").Add<ElementAnimation>();
        (element.ElementName, element.In, element.Out, element.StartHidden) = ("Card", motion, motion, true);
        element.Initialize();
        element.ShowStarted.Add(() => _events.Add("show"));
        element.ShowFinished.Add(() => _events.Add("shown"));
        element.HideStarted.Add(() => _events.Add("hide"));
        element.HideFinished.Add(() => _events.Add("hidden"));
        return element;
    }
}
