/*
 * Runs the UI animations in a headless engine on a simulated clock and compares scales, angles,
 * colours and labels at chosen moments. The templates are JSON texts held in the fixtures; Create
 * clones one under the stage's canvas and returns the component to test. Tests then step frames,
 * by number, by time or until a condition holds, and often check Tweens.Count to see that no
 * animation is left running.
 */
using Orlix;

namespace Tests.Ui;

public sealed class UIAnimationTests : IDisposable
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""";

    private readonly Headless _engine = new(new Fixtures
    {
        ["Swing.json"] = """
            { "name": "Swing", "rect": {},
              "components": { "Image": {}, "CircleRotateAnim": { "m_Target": "@", "m_RotateSpeed": 90 } } }
            """,
        ["Stars.json"] = """
            { "name": "Stars", "rect": {}, "components": { "StarAnim": {} },
              "children": [{ "name": "Star", "components": { "Image": {} } }] }
            """,
        ["Card.json"] = """
            { "name": "Card", "components": { "FlipAnim": { "m_FrontPage": "@Front", "m_BackPage": "@Back" } },
              "children": [{ "name": "Front" }, { "name": "Back" }] }
            """,
        ["Cloud.json"] = """{ "name": "Cloud", "components": { "CloudAnim": { "m_Rect": [-50, 0, 100, 20] } } }""",
        ["Wheel.json"] = """{ "name": "Wheel", "components": { "RotateForever": { "m_Duration": 4, "clockwise": false } } }""",
        ["Count.json"] = """
            { "name": "Count", "rect": {},
              "components": { "Text": {}, "NumberUpdateAnim": {}, "TextCountChanger": { "m_Label": "@" } } }
            """,
        ["Cycle.json"] = """
            { "name": "Cycle", "components": { "SpriteRenderer": {}, "SpriteAnim":
              { "m_TargetImage": "@", "m_Duration": 0.5, "m_SpritesNames": ["Resources/s0", "Resources/s1", "Resources/s2"] } } }
            """,
        ["resources/s0.svg"] = Square,
        ["resources/s1.svg"] = Square,
        ["Book.json"] = """
            { "name": "Book", "rect": { "size": [600, 400] },
              "components": { "Image": { "color": "#FFE3EE" },
                "BookEffect": { "BookPanel": "@", "ClippingPlane": "@Clip", "Right": "@Page" } },
              "children": [
                { "name": "Sheet", "rect": { "size": [300, 400], "position": [150, 0] },
                  "components": { "Image": { "color": "#C9B2F5" } } },
                { "name": "Clip", "components": { "Image": {}, "Mask": { "showsGraphic": false } } },
                { "name": "Page", "rect": { "size": [300, 400], "pivot": [0, 0] },
                  "components": { "Image": { "color": "#FF0000" } } } ] }
            """,
    }.Add("resources/s2.png", Texture.White.EncodePng()));

    /// <summary>
    /// Field initialisers run in textual order, so the engine exists before the stage is built.
    /// </summary>
    private readonly Stage _stage = new();

    public void Dispose() => _engine.Dispose();

    [IsolatedTheory]
    [InlineData("pop", 0.6f, 2.4f, 2.4f, 1f, 2f)]
    [InlineData("wobble", 0.125f, 2.0875f, 1.9125f, 2f, 2f)]
    [InlineData("bounce", 1.5f, 2.2f, 2.2f, 5f, 2f)]
    [InlineData("breath", 1.15f, 2.2f, 2.2f, 4.4f, 1.8f)]
    public void Bubble_animations_play_around_the_present_scale(string kind, float time, float x, float y, float end, float last)
    {
        // Starting at 2 instead of 1 shows that the scales are relative: the pop stands at 2.4
        // after 0.6 seconds, 1.2 times the start. Only the wobble stretches one axis while it
        // shrinks the other, and the breath ends at 1.8, below where it began.
        var target = new SceneObject { Transform = { LocalScale = new Vector3(2) } }.Transform;
        var tween = kind switch
        {
            "pop" => BubbleAnim.PlayPopAction(target, 1),
            "wobble" => BubbleAnim.PlayBubbleAction(target, 1, 4, 2),
            "bounce" => BubbleAnim.PlayBubbleAction2(target, 1, 0.5f, 2),
            _ => BubbleAnim.PlayBreathEffect(target, 1, 2),
        };

        // Ten equal frames add up to the sample time.
        _engine.Step(10, time / 10);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), target.LocalScale.XY), 0.001f);
        _engine.StepUntil(() => tween.IsComplete);
        Assert.Equal(end, Clock.Time, 0.02f);
        Assert.Equal(new Vector3(last), target.LocalScale);
    }

    [IsolatedFact]
    public void A_registered_tween_replaces_only_the_one_of_the_same_object_and_name()
    {
        var (a, b) = (new SceneObject(), new SceneObject());
        // The second tween replaces the first and completes it; the third replaces the second with
        // complete set to false, so that one dies unfinished. Another name or another object
        // leaves them alone.
        Tween[] tweens = [Register(a, "x"), Register(a, "x"), Register(a, "x", false), Register(a, "y"), Register(b, "x")];

        Assert.Equal([false, false, true, true, true], tweens.Select(tween => tween.IsAlive));
        Assert.Equal([true, false], tweens[..2].Select(tween => tween.IsComplete));

        static Tween Register(SceneObject target, string name, bool complete = true) =>
            BubbleAnim.playTweenToTarget(target, TweenHelper.DoDelay(1), name, complete);
    }

    [IsolatedFact]
    public void A_pressed_swing_dies_out_upright_also_after_it_was_switched_off_mid_swing()
    {
        // The click below finds its target by raycast, so the canvas needs a raycaster.
        _stage.Canvas.SceneObject.Add<Raycaster>();
        var swing = Create<CircleRotateAnim>("Swing");
        var finished = false;
        swing.OnFinish = () => finished = true;
        _engine.Click(swing.SceneObject);
        _engine.Run(1);
        Assert.Equal(35, swing.Transform.LocalAngles.Z, 0.5f);

        // Switching off leaves the object tilted in mid-swing. The new swing must still last its
        // usual 270 or so frames and end upright, not at the angle where it was interrupted.
        swing.SceneObject.SetActive(false);
        swing.SceneObject.SetActive(true);
        swing.StartAction();
        Assert.InRange(_engine.StepUntil(() => finished), 269, 271);
        Assert.Equal(0, swing.Transform.SignedTurn, 0.2f);
    }

    [IsolatedFact]
    public void Stars_twinkle_by_themselves_until_a_flash_takes_over()
    {
        var stars = Create<StarAnim>("Stars");
        var star = stars.FindInChildren<Image>()!;
        _engine.Run(1);
        Assert.Equal(1, star.Color.A);
        _engine.StepUntil(() => star.Color.A < 0.05f);

        stars.ShowOnce();
        // A single flash rises from the dark within 70 to 91 frames, then fades to exactly 0 and
        // leaves no tween behind.
        Assert.InRange(_engine.StepUntil(() => star.Color.A > 0.95f), 70, 91);
        _engine.Run(1.1f);
        Assert.Equal((0, 0), (star.Color.A, Tweens.Count));

        stars.ShowLoop();
        Assert.InRange(_engine.StepUntil(() => star.Color.A > 0.9f), 58, 67);
        _engine.StepUntil(() => star.Color.A == 0);
        // Later rounds of the loop may take longer to light up than the first, up to 90 frames
        // against 67.
        Assert.InRange(_engine.StepUntil(() => star.Color.A > 0.9f), 60, 90);

        // Disabling must stop the loop for good; after two seconds nothing may have started again.
        stars.Enabled = false;
        _engine.Run(2);
        Assert.Equal(0, Tweens.Count);
    }

    [IsolatedFact]
    public void A_card_flips_over_and_back()
    {
        var card = Create<FlipAnim>("Card");
        card.FlipPage();
        _engine.Run(0.15f);
        // The front narrows to nothing before the back widens. Each half takes 0.3 seconds by
        // default, so 0.15 is halfway through the first and 0.6 is the end of both.
        Assert.Equal((0.5f, 0), Widths());
        _engine.Run(0.45f);
        Assert.Equal((0, 1), Widths());

        // Now each half takes a second. At 1.5 the back is closed and the front is halfway in
        // time, which InQuad turns into 0.5 squared, 0.25.
        card.FlipPage(Ease.InQuad, 1);
        _engine.Run(1.5f);
        Assert.Equal((0.25f, 0), Widths());

        (float, float) Widths() => (Width(0), Width(1));
        // Rounding lets the tuples be compared exactly.
        float Width(int page) => MathF.Round(card.Transform.ChildAt(page).LocalScale.X, 3);
    }

    [IsolatedFact]
    public void A_cloud_drifts_through_its_area_and_re_enters_on_the_side_that_it_comes_from()
    {
        // A fixed seed makes the random entries the same on each run.
        RandomHelper.seed = 1;
        var cloud = Create<CloudAnim>("Cloud").Transform;
        HashSet<float> entries = [];
        for (var path = 0; path < 12; path++)
        {
            // Recognises the start of a crossing: the cloud stands exactly on an edge of its area,
            // at -50 or 50, and at a whole-numbered height of 10 or more.
            _engine.StepUntil(() =>
                cloud.LocalPosition.Y is >= 10 and var y && y % 1 == 0 && Math.Abs(cloud.LocalPosition.X) == 50);
            var entry = cloud.LocalPosition;
            entries.Add(entry.X);
            _engine.Run(1);
            // In one second the cloud moves 30 units inwards, from 50 to 20 or from -50 to -20,
            // which is 0.4 of the entry on either side.
            Assert.Equal(entry.X * 0.4f, cloud.LocalPosition.X, 0.01f);
            // Height follows a sine of the horizontal position, so dividing by that sine gives
            // back the amplitude, between 15 and 20.
            Assert.InRange((cloud.LocalPosition.Y - entry.Y) / MathF.Sin(0.03f * cloud.LocalPosition.X), 15, 20);
        }

        // Both edges must have served as the entry at least once.
        Assert.Equal(2, entries.Count);
    }

    [IsolatedFact]
    public void A_wheel_turns_without_end_and_each_enabling_adds_a_rotation()
    {
        var wheel = Create<RotateForever>("Wheel");
        _engine.Run(5);
        // Five seconds at four per turn make 450 degrees. The angle reads 270, which is -90, so it
        // runs downwards when clockwise is false.
        Assert.Equal(270, wheel.Transform.LocalAngles.Z, 0.01f);

        wheel.Enabled = false;
        wheel.Enabled = true;
        // Disabling does not end the running rotation, so enabling again leaves two.
        Assert.Equal(2, Tweens.Count);
    }

    [IsolatedFact]
    public void A_count_ends_exactly_on_its_latest_target_and_the_next_starts_from_there()
    {
        var count = Create<NumberUpdateAnim>("Count");
        var label = count.Find<Text>()!;
        count.InitLabel(0, "$");
        count.SetTargetValue(90, 1);
        // Each step adds a whole number: 90 times 0.125 is 11.25, cut to 11, so two steps show 22.
        _engine.Step(2, 0.125f);
        Assert.Equal("$22", label.Value);

        Clock.TimeScale = 0;
        _engine.Run(2);
        Clock.TimeScale = 1;
        // A new target during a count changes neither its pace nor its end time. Five more steps
        // of 11 reach 77, and the eighth step, at one second, jumps to 1000. The two seconds at
        // time scale 0 do not count.
        count.SetTargetValue(1000, 50);
        _engine.Step(5, 0.125f);
        Assert.Equal("$77", label.Value);
        _engine.Step(1, 0.125f);
        Assert.Equal("$1000", label.Value);

        // With the last count finished, this one gets its own pace: 800 down in a second is 100
        // per step.
        count.SetTargetValue(200, 1);
        _engine.Step(1, 0.125f);
        Assert.Equal("$900", label.Value);
        _engine.Run(1);
        // A duration shorter than one frame lands on the target in the first step.
        count.SetTargetValue(7, 0.001f);
        _engine.Step();
        Assert.Equal("$7", label.Value);
    }

    [IsolatedFact]
    public void A_count_label_pops_only_when_it_leaves_a_count_above_0()
    {
        var changer = Create<TextCountChanger>("Count");
        // The first change starts from 0 and the second asks for no animation, so neither pops.
        changer.SetCount(3, true);
        changer.SetCount(4, false);
        Assert.Equal(0, Tweens.Count);

        changer.SetCount(5, true);
        changer.SetCount(6, true);
        _engine.Run(0.3f);
        // The second pop replaces the first instead of running beside it; the scale peaks at 1.2
        // and is back at exactly 1 by 0.5 seconds.
        Assert.Equal(("6", 1), (changer.Find<Text>()!.Value, Tweens.Count));
        Assert.Equal(1.2f, changer.Transform.LocalScale.X, 0.001f);
        _engine.Run(0.2f);
        Assert.Equal(Vector3.One, changer.Transform.LocalScale);
    }

    [IsolatedFact]
    public void Sprites_cycle_from_the_second_and_are_given_back_on_destruction()
    {
        var cycle = Create<SpriteAnim>("Cycle");
        var shown = cycle.targetImage!;
        foreach (var name in new[] { "s1", "s2", "s0", "s1" })
        {
            Assert.Equal(name, shown.Sprite!.Name);
            // Slightly longer than the 0.5 seconds per sprite, so each check falls after a change;
            // four rounds drift by only 0.12 seconds.
            _engine.Run(0.53f);
        }

        // New names take effect at once, again from the second sprite, with still one loader in
        // use. After destruction the loader is released and the picture stays as it was.
        cycle.spriteNames = ["Resources/s0", "Resources/s1"];
        Assert.Equal(("s1", 1), (shown.Sprite!.Name, ResLoader.activeResLoaderCount));
        cycle.DestroyNow();
        _engine.Run(0.6f);
        Assert.Equal(("s1", 0), (shown.Sprite!.Name, ResLoader.activeResLoaderCount));
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dragged_page_folds_over_and_stays_bound_to_the_spine(bool knowsItsCanvas)
    {
        var book = Create<BookEffect>("Book");
        book.canvas = knowsItsCanvas ? _stage.Canvas : null;
        _engine.Step();
        var corner = new Vector3(60, -60, 0);
        // The pointer is placed before dragging begins, at the screen position of the corner,
        // given in the book's own coordinates. Two seconds let the page catch up with it.
        Input.Move(ScreenPoints.FromWorld(book.Transform.ToWorldPoint(corner), _stage.Camera));
        book.pageDragging = true;
        _engine.Run(2);
        _engine.SaveFrame("page-curl");

        // The page's pivot is its lower left corner, so its position is the corner that follows
        // the pointer.
        Assert.Equal(0, Vector3.Distance(corner, book.transformPoint(book.Right.Transform.Position)), 0.1f);
        // The folded page covers the first point. The second lies where the lifted corner used to
        // be and the third beyond the dragged corner, so neither shows the page.
        Headless.AssertColor(Color.Red, _engine.PixelAt(book, 130, -80));
        Assert.NotEqual(Color.Red, _engine.PixelAt(book, 270, -170));
        Assert.NotEqual(Color.Red, _engine.PixelAt(book, 30, -60));

        // The corner stays within 300, the page's width, of the spine's foot at -200, so it stops
        // at 100. Pulled down, it stays within the diagonal, 500, of the spine's top at 200, which
        // gives -300.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 100, 0), book.Calc_C_Position(new Vector3(0, 900, 0))), 1f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -300, 0), book.Calc_C_Position(new Vector3(0, -900, 0))), 1f);
        // Unlimited, this fold would meet the bottom edge at about x = -103, left of the spine;
        // the result is held at the spine, 0.
        book.Calc_T0_T1_Angle(new Vector3(0, 190, 0), new Vector3(300, -200, 0), out var t1);
        Assert.Equal(0, t1.X, 0.01f);
    }

    private T Create<T>(string template) where T : Component =>
        Assets.Load<SceneObject>(template + ".json")!.Clone(_stage.Canvas.Transform).Find<T>()!;
}
