using Orlix;

namespace Tests.Ui;

public class WidgetTests
{
    /// <summary>
    /// The rows cover the default sound, the global switch, an own sound, an empty own sound and a
    /// muted button. A silent button still has to count its click. ButtonSoundCompo plays "Tap"
    /// although the global switch is off, so that switch concerns SoundButton alone.
    /// </summary>
    [IsolatedTheory]
    [InlineData(""" "SoundButton": {} """, true, "Tap")]
    [InlineData(""" "SoundButton": {} """, false, "")]
    [InlineData(""" "SoundButton": { "m_ClickSound": "Chime", "m_UseDefaultSound": false } """, true, "Chime")]
    [InlineData(""" "SoundButton": { "m_ClickSound": "", "m_UseDefaultSound": false } """, true, "")]
    [InlineData(""" "SoundButton": { "m_ClickSound": "Chime", "m_IsSoundEnable": false } """, true, "")]
    [InlineData(""" "Button": {}, "ButtonSoundCompo": {} """, false, "Tap")]
    [InlineData(""" "Button": {}, "ButtonSoundCompo": { "soundName": "Chime" } """, true, "Chime")]
    public void AButtonClicksAndPlaysItsOwnSoundOrTheDefault(string components, bool soundButtonsOn, string heard)
    {
        var sounds = new Fixtures()
            .Add("bundles/test/sounds/Tap.wav", Sounds.Wav(1))
            .Add("bundles/test/sounds/Chime.wav", Sounds.Wav(1));
        using var bench = new UiBench(
            $$"""{ "name": "Button", "components": { "Image": {}, {{components}} } }""", fixtures: sounds);
        ResMgr.S.InitResMgr();
        var (speakers, clicks) = (new RecordingSpeakers(), 0);
        // The recording device keeps the names of the sounds that were played, so the test can
        // compare them as text.
        bench.Headless.Host.AudioDevice = speakers;
        (SoundButton.defaultClickSound, SoundButton.enableSoundButton) = ("Tap", soundButtonsOn);
        bench.Get<Button>().Clicked.Add(() => clicks++);
        // Switching the tree off and on would show a sound handler that is added again on each
        // enabling: one click would then be heard as "Tap Tap".
        bench.Root.SetActive(false);
        bench.Root.SetActive(true);

        bench.Headless.Click(bench["Button"]);
        bench.Headless.Step(10);

        Assert.Equal((1, heard), (clicks, string.Join(' ', speakers.Heard)));
    }

    [IsolatedFact]
    public void AToggleShowsTheObjectOfItsState()
    {
        using var bench = new UiBench("""
            { "name": "Switch", "children": [ { "name": "On" }, { "name": "Off" } ], "components": {
                "Image": {}, "ToggleExtend": { "m_EnableStateRoot": "@On", "m_DisableStateRoot": "@Off" },
                "Toggle": { "isOn": true } } }
            """);
        // The start state is shown without a click, so the widget applies the toggle's value by
        // itself and does not wait for a change.
        Assert.Equal((true, false), (bench["On"].ActiveSelf, bench["Off"].ActiveSelf));

        bench.Headless.Click(bench["Switch"]);
        Assert.Equal((false, true), (bench["On"].ActiveSelf, bench["Off"].ActiveSelf));
    }

    [IsolatedFact]
    public void ACountdownReportsOnceAsItPassesZeroAlsoWhileHidden()
    {
        using var bench = new UiBench(
            """{ "name": "Clock", "components": { "Text": {}, "TimeLabel": { "m_ZeroPretect": true } } }""");
        var (label, text, reached) = (bench.Get<TimeLabel>(), bench.Get<Text>(), 0);
        label.OnTimeReach = () => reached++;

        label.SetTime(10);
        // SetTime takes the first second off at once, so 10 is shown as 9.
        Assert.Equal("00:09", text.Value);

        bench.Root.SetActive(false);
        // Nine whole seconds pass while the object is inactive, taking 9 to 0. Standing at zero is
        // not yet reported; going below it is.
        bench.Headless.Run(9.5f);
        Assert.Equal(("00:00", 0), (text.Value, reached));

        bench.Headless.Run(3);
        // 12.5 s after SetTime the count is 9 - 12 = -3. The text is held at zero while the time
        // itself runs on below it.
        Assert.Equal(("00:00", 1, -3), (text.Value, reached, label.time));

        // Starting again from -3 does not pass zero, so nothing is reported. Starting from 0 steps
        // to -1 at once and reports a second time.
        label.SetTime(label.time);
        Assert.Equal(1, reached);
        label.SetTime(0);
        Assert.Equal(2, reached);
    }

    [IsolatedFact]
    public void AClockCountsUpWithoutDriftUntilItIsStoppedOrDestroyed()
    {
        using var bench = new UiBench(
            """{ "name": "Clock", "components": { "Text": {}, "TimeLabel": { "m_TimeMode": "Normal" } } }""");
        var (label, text) = (bench.Get<TimeLabel>(), bench.Get<Text>());
        label.SetTime(3599);
        // Counting up also takes its first step at once: 3599 becomes 3600, which is shown as one
        // hour and no minutes.
        Assert.Equal("01:00", text.Value);

        label.CustomFormater = seconds => $"{seconds} s";
        // 335 frames of 0.3 s are 100.5 s, so 3600 becomes 3700. A clock that dropped the rest of
        // a frame at each tick would need four frames a second and stop at 3683.
        bench.Headless.Step(335, frameSeconds: 0.3f);
        Assert.Equal("3700 s", text.Value);

        label.isRunning = false;
        bench.Headless.Run(2);
        // No frame runs between the restart and the destruction, so the unchanged text at the end
        // proves both that the stopped clock stood still and that the destroyed one does.
        label.isRunning = true;
        label.DestroyNow();
        bench.Headless.Run(2);
        Assert.Equal("3700 s", text.Value);
    }

    /// <summary>
    /// Equal steps: 0.6 of four images is 2.4 images, and 0.25 of D and A is half of D. Automatic
    /// shares follow the widths: 0.65 of 100 fills A's 50 and half of B's 30. With the shares 0 and
    /// 2, a progress of 7 counts as 1, so A is full and B is at 1/2. An image without a share, or
    /// not among the targets, keeps its fill of 1.
    /// </summary>
    [IsolatedTheory]
    [InlineData(""" "StepProgressBar": {} """, 0.6f, new[] { 1, 1, 0.4f, 0 })]
    [InlineData(""" "StepProgressBar": { "m_TargetImages": ["@D", "@A"] } """, 0.25f, new[] { 0, 1, 1, 0.5f })]
    [InlineData(""" "MultiStepProgressBar": { "m_AutoBiild": true } """, 0.65f, new[] { 1, 0.5f, 0, 0 })]
    [InlineData(""" "MultiStepProgressBar": { "m_TargetImages": ["@A", "@B", "@C"], "m_Precents": [0, 2] } """,
        7, new[] { 1, 0.5f, 1, 1 })]
    [InlineData(""" "MultiStepProgressBar": { "m_TargetImages": ["@A"] } """, 0.5f, new[] { 1f, 1, 1, 1 })]
    public void ProgressFillsTheImagesOneAfterTheOther(string component, float progress, float[] fills)
    {
        // D has no width, so its automatic share is zero and its fill must still come out as 0.
        var images = "ABCD".Zip([50, 30, 20, 0], (name, width) =>
            $$"""{ "name": "{{name}}", "rect": { "size": [{{width}}, 20] }, "components": { "Image": { "mode": "Filled" } } }""");
        using var bench = new UiBench(
            $$"""{ "name": "Bar", "components": { {{component}} }, "children": [ {{string.Join(',', images)}} ] }""");

        bench.Get<AbstractStepProgressBar>().progress = progress;

        // The shares are not exact in floating point, so the fills are rounded before they are
        // compared. They come in the order A to D, whatever the order of the targets.
        Assert.Equal(fills, bench.Root.FindAllInChildren<Image>().Select(image => MathF.Round(image.FillAmount, 4)));
    }

    [IsolatedFact]
    public void AProgressMarkerMayPassItsEnd()
    {
        using var bench = new UiBench("""
            { "name": "Marker", "components": {
                "ProgressPositionSetter": {
                  "m_Target": "@", "m_StartLocalPosition": [-100, 0], "m_EndLocalPosition": [100, 20] } } }
            """);

        // The position is extrapolated past the end: x is -100 + 1.5 * 200 = 200 and y is 1.5 * 20
        // = 30.
        bench.Get<ProgressPositionSetter>().progress = 1.5f;

        Assert.Equal(new Vector3(200, 30, 0), bench["Marker"].Transform.LocalPosition);
    }

    [IsolatedTheory]
    [InlineData("Horizontal", -30, 0, 0.5f)]
    [InlineData("Horizontal", -60, 0, 0.75f)]
    [InlineData("Vertical", 0, 60, 0.5f)]
    [InlineData("Vertical", 0, 100, 0.25f)]
    public void ADragCarriesOnToTheNearestPage(string layout, float x, float y, float end)
    {
        using var bench = OpenScrollView($$""" "ScrollRectAutoAdjustPosition": { "m_Layout": "{{layout}}" } """);
        var (view, snap) = (bench.Get<ScrollView>(), bench.Get<ScrollRectAutoAdjustPosition>());
        var axis = layout == "Vertical" ? 1 : 0;
        // Five pages lie at 0, 0.25, 0.5, 0.75 and 1, which is 300 units apart. A drag of 60 is
        // far less than half of that and yet turns the page in the second row, so the speed at
        // release counts too.
        snap.EnableAutoAdjust(5);
        view.Position = new Vector2(0.5f);

        bench.Headless.Drag(view, new Vector2(x, y), flings: true);
        bench.Headless.Run(1);
        Assert.Equal(end, view.Position[axis], 0.0001f);

        // One page further is 0.25 more on either axis, and the move is over within 0.3 s.
        snap.Move2Next();
        bench.Headless.Run(0.3f);
        Assert.Equal(end + 0.25f, view.Position[axis], 0.0001f);
    }

    [IsolatedFact]
    public void AProtectedScrollViewLosesItsOvershootWithinAFrame()
    {
        using var bench = OpenScrollView(""" "ScrollRectProtect": {} """);
        var view = bench.Get<ScrollView>();

        // The vertical position lies beyond its end and is cut to 1 in one frame, while the valid
        // horizontal one must stay as it is.
        view.Position = new Vector2(0.5f, 1.2f);
        bench.Headless.Step();

        Assert.Equal(new Vector2(0.5f, 1), view.Position);
    }

    /// <summary>
    /// Content of 1500 in a view of 300 leaves 1200 to scroll on both axes, so one set of page
    /// numbers serves the horizontal and the vertical rows.
    /// </summary>
    private static UiBench OpenScrollView(string component) => new($$"""
        { "name": "View", "rect": { "size": [300, 300] },
          "components": { "Image": {}, "ScrollView": { "content": "@Content" }, {{component}} },
          "children": [ { "name": "Content", "rect": { "size": [1500, 1500] } } ] }
        """);
}
