/*
 * Checks the ScrollView's dragging, gliding, springing back and reporting against a tall column of
 * content. Input comes from Headless.Drag or Input.Scroll, later frames let the motion play out,
 * and the result is read from the content's anchored position or from the view's normalized
 * position. The view is 400 high and the content 2400, which leaves 2000 units to scroll, with
 * position 1 at the top and 0 at the bottom.
 */
namespace Tests.Platform;

public class ScrollViewTests
{
    /// <summary>
    /// The content is also wider than the view, 500 against 300, so it could move sideways if
    /// horizontal were not false. Anchor and pivot at the top left make its anchored position zero
    /// at rest.
    /// </summary>
    private const string Column = """
        { "name": "View", "rect": { "size": [300, 400] },
          "components": { "Image": {}, "Mask": {}, "ScrollView": { "content": "@Content", "horizontal": false } },
          "children": [ { "name": "Content", "rect": { "anchor": [0, 1], "pivot": [0, 1], "size": [500, 2400] } } ] }
        """;

    [IsolatedFact]
    public void TheContentStaysUnderThePointerAtAnyScaleAndOnlyAlongItsAxis()
    {
        using var bench = new UiBench(Column, scale: 0.5f);
        var view = bench.Get<ScrollView>();
        Assert.Equal(new Vector2(0, 1), view.Position);

        // At half scale 250 pixels are 500 units, so the vertical position becomes 1 - 500 / 2000
        // = 0.75. The frames run afterwards would show any glide left over from this plain drag.
        bench.Headless.Drag(view, new Vector2(-100, 250));
        bench.Headless.Run(1);

        Assert.Equal(0, view.Content!.AnchoredPosition.X);
        Assert.Equal(500, view.Content.AnchoredPosition.Y, 0.1f);
        Assert.Equal(1 - 500f / 2000, view.VerticalPosition, 0.001f);
    }

    [IsolatedFact]
    public void AFlingGlidesOnUntilItDiesAwayOrIsCaught()
    {
        using var bench = new UiBench(Column);
        var (headless, view) = (bench.Headless, bench.Get<ScrollView>());

        headless.Drag(view, new Vector2(0, 150), flings: true);
        headless.Run(3);
        var rest = view.Content!.AnchoredPosition.Y;
        // The drag itself covers 150, so the rest of this distance comes from gliding on. Once at
        // rest, idle frames must neither move the content nor allocate.
        Assert.InRange(rest, 400, 600);
        Assert.Equal(0, Headless.Allocated(() => headless.Step(30)));
        Assert.Equal(rest, view.Content.AnchoredPosition.Y);

        headless.Drag(view, new Vector2(0, 150), flings: true);
        // The click presses the content while it still glides. From then on the position must
        // hold.
        headless.Click(view);
        var caught = view.Position;
        headless.Run(1);
        Assert.Equal(caught, view.Position);
    }

    /// <summary>
    /// Also covers content that is shorter than the view, 100 against 400, which has nothing to
    /// scroll but still gives way and returns.
    /// </summary>
    [IsolatedTheory]
    [InlineData(2400, true)]
    [InlineData(2400, false)]
    [InlineData(100, true)]
    public void APullPastTheEndIsResistedAndSpringsBack(float contentHeight, bool overshoots)
    {
        using var bench = new UiBench(Column);
        var view = bench.Get<ScrollView>();
        (view.Content!.Size, view.Overshoots) = (new Vector2(300, contentHeight), overshoots);

        bench.Headless.Drag(view, new Vector2(0, -500));
        // A pull of 500 moves the content by 50 to 200 if it may overshoot. Otherwise both bounds
        // are 0, so it may not move at all.
        Assert.InRange(-view.Content.AnchoredPosition.Y, overshoots ? 50 : 0, overshoots ? 200 : 0);

        bench.Headless.Run(1);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.001f);
    }

    [IsolatedFact]
    public void EveryMoveIsReportedOnceWhoeverMakesIt()
    {
        using var bench = new UiBench(Column);
        var view = bench.Get<ScrollView>();
        List<float> reported = [];
        view.Moved.Add(position => reported.Add(MathF.Round(position.Y, 3)));

        // Content at 1000 of 2000 gives 0.5. Scrolling by -5 then moves it 400 units, to 0.3, and
        // scrolling by 100 stops at the top, 1.
        Action[] moves =
        [
            () => view.VerticalPosition = 0.25f,
            () => view.Content!.AnchoredPosition = new Vector2(0, 1000),
            () => Input.Scroll(Headless.CenterOf(view), new Vector2(0, -5)),
            () => Input.Scroll(Headless.CenterOf(view), new Vector2(0, 100)),
        ];
        foreach (var move in moves)
        {
            move();
            // Runs several frames after each move, so a report repeated in a later frame would
            // show up as an extra entry.
            bench.Headless.Step(3);
        }

        Assert.Equal([0.25f, 0.5f, 0.3f, 1], reported);
    }
}
