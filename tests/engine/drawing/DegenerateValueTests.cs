/*
 * Feeds zero, huge, infinite and NaN values into scales, sizes, times and particle settings, then
 * checks that the scene still works. Most tests break something, step a few frames so that the bad
 * value can spread, put a normal value back, and look for the ordinary result. The last test
 * covers graphics that can't be drawn and must therefore not block the pointer.
 */
using static Tests.Headless;

namespace Tests.Platform;

/// <summary>Zero, infinity and NaN, as a division in the game's code may give them: they break nothing for good.</summary>
public sealed class DegenerateValueTests
{
    /// <summary>
    /// Holder stands between the view and its content, so the content can be scaled by a parent
    /// that the ScrollView doesn't link to.
    /// </summary>
    private const string Page = """
        { "name": "View", "rect": { "size": [300, 400] },
          "components": { "Image": {}, "Mask": {}, "ScrollView": { "content": "@Content" } },
          "children": [ { "name": "Holder", "children": [ { "name": "Content", "rect": { "size": [500, 2400] }, "children": [
            { "name": "Card", "components": { "Image": { "sprite": "art/ui/card.svg", "mode": "Sliced" }, "Button": {} } },
            { "name": "Star", "rect": { "position": [0, 120] }, "components": { "Image": { "sprite": "art/ui/star.svg" } } },
            { "name": "Words", "rect": { "position": [0, -120] },
              "components": { "Text": { "value": "two words" }, "Outline": {}, "Particles": { "loop": true } } } ] } ] } ] }
        """;

    /// <summary>
    /// 1e30 is itself a finite float, but its square is beyond the largest one, about 3.4e38, so it
    /// turns infinite within later calculations.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0f)]
    [InlineData(1e30f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void APageIsDrawnAndTakesClicksAgainAfterAnyOfItsPartsHadAnImpossibleScale(float scale)
    {
        using var bench = new UiBench(Page);
        var (headless, card) = (bench.Headless, bench["Card"]);
        // Taken while the page is still sound, since neither could be measured once a part is
        // scaled badly.
        var (center, color) = (CenterOf(card), headless.PixelAt(card.Transform));
        // The page is not rebuilt between parts, so damage left by any of them would add up and
        // show in the click and colour checked at the end.
        foreach (var part in bench.Root.FindAllInChildren<Transform>())
        {
            part.LocalScale = new Vector3(scale);
            headless.Play(8);
            // Clicks while the scale is still bad, so hit testing has to cope with it as well as
            // drawing.
            headless.ClickAt(center);
            part.LocalScale = Vector3.One;
            headless.Play(2);
        }

        headless.Click(card);
        AssertColor(color, headless.PixelAt(card.Transform));
    }

    [IsolatedFact]
    public void ScrollingContentThatIsScaledToNothingLeavesItWhereItWas()
    {
        using var bench = new UiBench(Page);
        bench["Holder"].Transform.LocalPosition = new Vector3(40, 40, 0);
        // Under a scale of zero, no move of the content shifts it on screen. A correction divided
        // by that scale, such as 40 / 0, would be infinite and ruin the position.
        bench["Holder"].Transform.LocalScale = Vector3.Zero;
        bench.Headless.Step(2);
        Assert.Equal(Vector2.Zero, bench["Content"].RectTransform.AnchoredPosition);
    }

    [IsolatedFact]
    public void ACanvasCoversTheScreenAgainAfterItsParentOrTheScreenShrankToNothing()
    {
        using var headless = new Headless();
        var (stage, parent) = (new Stage(), new SceneObject().Transform);
        stage.Canvas.Transform.SetParent(parent);
        var box = stage.Box(Color.Red);

        parent.LocalScale = Vector3.Zero;
        headless.Step();
        parent.LocalScale = Vector3.One;
        // 5 world units are 500 pixels at the canvas's scale of 0.01, more than the 375 from
        // centre to edge. The canvas must therefore undo its parent's shift as well as regain its
        // size.
        parent.LocalPosition = new Vector3(5, 0, 0);
        headless.Step();
        AssertColor(Color.Red, headless.PixelAt(Screen.Width / 2, Screen.Height / 2));

        var (screen, size) = (headless.Host.ScreenSize, stage.Canvas.RectTransform.Size);
        headless.Host.ScreenSize = (0, 0);
        headless.Step();
        // With no screen to fit, the canvas keeps its last size instead of taking on zero or NaN.
        Assert.Equal(size, stage.Canvas.RectTransform.Size);
        headless.Host.ScreenSize = screen;
        AssertColor(Color.Red, headless.PixelAt(box));
    }

    [IsolatedFact]
    public void ATimeThatIsNoNumberCountsAsZero()
    {
        using var headless = new Headless();
        var moved = new SceneObject().Transform;
        var sequence = Tweens.Sequence().AppendInterval(float.NaN).Append(moved.TweenLocalX(3, float.NaN).WithDelay(float.NaN));
        Clock.TimeScale = float.NaN;

        headless.Step();

        // The interval, delay and duration all count as zero, so the sequence completes in one
        // step and x reaches 3, although the NaN time scale holds the clock at 0.
        Assert.Equal((true, 3f, 0f), (sequence.IsComplete, moved.LocalPosition.X, Clock.Time));
    }

    [IsolatedFact]
    public void AnAbsurdParticleSystemDoesNotHangTheFrame()
    {
        using var bench = new UiBench("""
            { "name": "P", "components": { "Particles": { "rate": 1e12, "duration": 1e12, "loop": true, "prewarm": true } } }
            """);
        // The count stops at 1000 whatever the rate, and prewarming must not try to play through
        // the whole duration.
        Assert.Equal(1000, bench.Get<Particles>().Count);
    }

    [IsolatedFact]
    public void AGraphicThatIsNotDrawnTakesNoClicksFromThoseBehindIt()
    {
        using var bench = new UiBench("""
            { "name": "Back", "components": { "Image": {} } },
            { "name": "Off", "components": { "Canvas": { "enabled": false } },
              "children": [ { "name": "Within", "components": { "Canvas": {}, "Raycaster": {}, "Image": {} } } ] },
            { "name": "Plain", "transform": {}, "components": { "Image": {} } }
            """);
        // Plain has an Image but no rectangle, which is reported once as an exception.
        Assert.Contains("needs a rectangle", Assert.Single(bench.Headless.TakeExceptions()));

        // Click fails if anything else takes the pointer, so this shows that neither Plain nor
        // Within is in the way. Within has a canvas and raycaster of its own, but the disabled
        // canvas above it counts.
        bench.Headless.Click(bench["Back"]);
    }
}
