/*
 * Checks how canvases are sized, ordered, masked, faded and hit, mostly by comparing a drawn pixel
 * with what IsHit or CompareDrawOrder says about the same graphics. The tests build small scenes
 * with Stage and change one property between readings. Without another screen size, one canvas
 * unit is one pixel and the centre lies at (375, 667). A nested canvas follows its parent until
 * OverridesOrder is set, which changes its drawing order and frees it from masks, but not from
 * groups.
 */
using static Tests.Headless;

namespace Tests.Platform;

public class CanvasTests
{
    /// <summary>
    /// The smaller of width / 750 and height / 1334 sets the scale. For 1334 by 667 that is 0.5, so
    /// the canvas becomes 2668 by 1334 units, and for 375 by 1000 it becomes 750 by 2000.
    /// </summary>
    [IsolatedTheory]
    [InlineData(750, 1334, 750, 1334)]
    [InlineData(1334, 667, 2668, 1334)]
    [InlineData(375, 1000, 750, 2000)]
    public void TheReferenceAreaStaysWholeAndCentredWhileTheCanvasReachesTheEdges(int width, int height, int wide, int tall)
    {
        using var headless = new Headless();
        var stage = new Stage();
        // Lies beneath the white area and fills the canvas, so blue shows wherever the canvas
        // reaches beyond the reference area.
        stage.Box(Color.Blue).RectTransform.Stretch();
        var area = stage.Put<Image>(0, 0, 750, 1334);

        headless.Host.ScreenSize = (width, height);
        headless.Step();

        Assert.Equal(new Vector2(wide, tall), stage.Canvas.RectTransform.Rect.Size);
        Assert.Equal(0.01f, area.Transform.WorldScale.X, 6);
        Assert.Equal(new Vector2(width, height) / 2, ScreenPoints.FromWorld(area.Transform.Position, stage.Camera));
        // The area's corner is at (-375, 667), so this point is just inside it, and the area must
        // be whole on screen for it to be white.
        AssertColor(Color.White, headless.PixelAt(area, -372, 664));
        AssertColor(wide == 750 && tall == 1334 ? Color.White : Color.Blue, headless.PixelAt(0, 0));
    }

    [IsolatedFact]
    public void DrawingGoesByOrderThenHierarchyAndRenderersShareTheOrder()
    {
        using var headless = new Headless();
        var stage = new Stage();
        var nested = stage.Put<Canvas>(0, 0, 100, 100);
        var red = stage.Box(Color.Red, parent: nested);
        var green = stage.Box(Color.Green);
        nested.Order = 5;
        // Order 5 has no effect yet. Green is the later sibling and covers red, and the negative
        // comparison says that red is drawn first.
        AssertColor(Color.Green, headless.PixelAt(red));
        Assert.True(Canvas.CompareDrawOrder(red, green) < 0);

        nested.OverridesOrder = true;
        AssertColor(Color.Red, headless.PixelAt(red));
        Assert.True(Canvas.CompareDrawOrder(red, green) > 0);

        var sprite = stage.InWorld<SpriteRenderer>();
        sprite.Sprite = new Sprite(Texture.White) { PixelsPerUnit = 1 };
        // 4 and 6 lie on either side of the nested canvas's 5, which shows that sprites and
        // canvases are sorted by one common order.
        sprite.Order = 4;
        AssertColor(Color.Red, headless.PixelAt(red));
        sprite.Order = 6;
        AssertColor(Color.White, headless.PixelAt(red));
    }

    [IsolatedFact]
    public void CullingGoesByTheLayerOfTheNearestCanvas()
    {
        using var headless = new Headless();
        var stage = new Stage();
        stage.Camera.VisibleLayers = 1;
        var nested = stage.Put<Canvas>(0, 0, 100, 100);
        var box = stage.Box(Color.Red, parent: nested);

        box.SceneObject.Layer = 10;
        // The mask of 1 shows layer 0, and the box is on layer 10. It is drawn all the same,
        // because its nearest canvas is still on layer 0.
        AssertColor(Color.Red, headless.PixelAt(box));

        (box.SceneObject.Layer, nested.SceneObject.Layer) = (0, 10);
        AssertColor(Color.Black, headless.PixelAt(box));
    }

    [IsolatedFact]
    public void ATurnedMaskClipsDrawingAndHitsUnlessACanvasOverridesTheOrder()
    {
        using var headless = new Headless();
        var stage = new Stage();
        var mask = stage.Put<Mask>(0, 0, 100, 100);
        mask.Transform.LocalAngles = new Vector3(0, 0, 45);
        var nested = stage.Put<Canvas>(0, 0, 100, 100, mask);
        var box = stage.Box(Color.Red, size: 400, parent: nested);
        // Turned by 45 degrees, the square reaches about 70.7 along the axes instead of 50, so 62
        // to the right is now inside. The point (45, 45) was inside before, but 45 + 45 = 90 is
        // more than 70.7, so it is now cut off.
        var (inTip, inOldCorner) = (new Vector2(375 + 62, 667), new Vector2(375 + 45, 667 + 45));

        AssertColor(Color.Red, headless.PixelAt(inTip.X, inTip.Y));
        AssertColor(Color.Black, headless.PixelAt(inOldCorner.X, inOldCorner.Y));
        Assert.Equal((true, false), (box.IsHit(inTip), box.IsHit(inOldCorner)));

        nested.OverridesOrder = true;
        AssertColor(Color.Red, headless.PixelAt(inOldCorner.X, inOldCorner.Y));
        Assert.True(box.IsHit(inOldCorner));
    }

    [IsolatedFact]
    public void GroupsMultiplyAlsoAcrossAnOverridingCanvas()
    {
        using var headless = new Headless();
        var stage = new Stage();
        var outer = stage.Put<CanvasGroup>(0, 0, 100, 100);
        var inner = stage.Put<CanvasGroup>(0, 0, 100, 100, outer);
        inner.SceneObject.Add<Canvas>().OverridesOrder = true;
        var box = stage.Box(Color.White, parent: inner);

        (outer.Alpha, inner.Alpha) = (0.5f, 0.5f);
        // 0.5 * 0.5 = 0.25 of white over black. The canvas on the inner group overrides the order
        // and must not stop the outer group from counting.
        AssertColor(new Color(0.25f, 0.25f, 0.25f), headless.PixelAt(box));

        outer.Alpha = 0;
        // An alpha of 0 hides the box but doesn't stop hits. That is up to ReceivesPointer, which
        // also works through the overriding canvas.
        Assert.True(box.IsHit(Screen.Size / 2));
        outer.ReceivesPointer = false;
        Assert.False(box.IsHit(Screen.Size / 2));
    }

    [IsolatedFact]
    public void ACanvasWithoutACameraIsDrawnOverEverythingInPixels()
    {
        using var headless = new Headless();
        var stage = new Stage();
        stage.Box(Color.Red, size: 2000);
        var overlay = SceneObject.CreateRect("Overlay").Add<Canvas>();
        // Even with an order below that of the stage's canvas, the overlay must be drawn on top of
        // it.
        overlay.Order = -1;
        var box = stage.Box(Color.Blue, x: 100, parent: overlay);

        AssertColor(Color.Blue, headless.PixelAt(475, 667));
        // Without a camera, world positions are screen pixels: 375 + 100 = 475.
        Assert.Equal(new Vector3(475, 667, 0), box.Transform.Position);
        Assert.True(box.IsHit(new Vector2(475, 667)));
    }

    [IsolatedFact]
    public void APlainTransformThatBecomesARectangleKeepsItsPlaceAndItsChildren()
    {
        using var headless = new Headless();
        var stage = new Stage();
        var node = new SceneObject("Node", stage.Canvas.Transform);
        node.Transform.LocalPosition = new Vector3(100, 50, 0);
        var child = stage.Box(Color.Red, parent: node.Transform);
        // A later sibling of the node. If the conversion put the new rectangle at the end of the
        // parent's children, the sibling index would no longer be 0.
        stage.Box(Color.Blue, y: 400);

        var rect = node.EnsureRectTransform();
        headless.Step();

        Assert.Equal((new Vector2(100, 50), 0), (rect.AnchoredPosition, rect.SiblingIndex));
        Assert.Same(rect, child.Transform.Parent);
        // The rectangle replaces the plain transform instead of joining it, and the child must now
        // hang on the rectangle.
        Assert.Same(rect, Assert.Single(node.Components));
        AssertColor(Color.Red, headless.PixelAt(475, 717));
    }
}
