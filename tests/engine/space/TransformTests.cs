/*
 * Checks the geometry of transforms: rectangles laid out by anchors, changes of parent, and
 * conversion between angles and rotations. Each test sets properties and reads the results
 * straight away, without stepping the engine, so values have to be up to date as soon as they are
 * read. AssertNear allows for rounding wherever rotations are involved.
 */
namespace Tests.Platform;

public sealed class TransformTests : IDisposable
{
    private readonly Headless _app = new();

    public void Dispose() => _app.Dispose();

    [IsolatedFact]
    public void ARectangleFollowsItsAnchorsAtOnceEvenWhileInactive()
    {
        var parent = SceneObject.CreateRect("Parent").RectTransform;
        parent.SceneObject.SetActive(false);
        // Puts the parent's lower left corner at its position, so the child's corners can be read
        // as plain offsets from the origin.
        parent.Pivot = Vector2.Zero;
        var child = SceneObject.CreateRect("Child", parent).RectTransform;
        (child.AnchorMin, child.AnchorMax, child.Pivot) = (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        child.SetOffsets(new Vector2(10, -60), new Vector2(-30, -20));

        // Sized after the child is placed, so the child has to follow. It spans x from 10 to 400 -
        // 30 = 370 and y from 300 - 60 = 240 to 300 - 20 = 280.
        parent.SizeDelta = new Vector2(400, 300);

        var corners = new Vector3[4];
        child.GetWorldCorners(corners);
        Assert.Equal([new(10, 240, 0), new(10, 280, 0), new(370, 280, 0), new Vector3(370, 240, 0)], corners);
        // The pivot is the middle of the top edge, (190, 280). The anchors' middle is (200, 300),
        // which leaves (-10, -20) between them.
        Assert.Equal((new Vector2(-10, -20), new Vector3(190, 280, 0)), (child.AnchoredPosition, child.LocalPosition));

        // Moves the pivot onto the anchor point: the anchored position becomes zero and the size
        // stays 360 by 40.
        child.LocalPosition = new Vector3(200, 300, 5);
        Assert.Equal((Vector2.Zero, new Vector2(360, 40)), (child.AnchoredPosition, child.Size));
    }

    [IsolatedFact]
    public void ANewParentKeepsEitherTheWorldPlaceOrTheLocalOne()
    {
        var parent = new SceneObject().Transform;
        (parent.Position, parent.LocalAngles, parent.LocalScale) = (new Vector3(10, 0, 0), new Vector3(0, 0, 90), new Vector3(2));
        var (staying, moving) = (new SceneObject().Transform, new SceneObject().Transform);
        staying.Position = moving.Position = new Vector3(4, 0, 0);

        staying.SetParent(parent);
        moving.SetParent(parent, keepWorld: false);

        // Kept in the world, 4 is 6 left of the parent; turned back by 90 degrees and halved, that
        // is (0, 3) locally. Kept locally, 4 doubles to 8, turns upward and lands at (10, 8).
        AssertNear(new Vector3(4, 0, 0), staying.Position);
        AssertNear(new Vector3(0, 3, 0), staying.LocalPosition);
        AssertNear(new Vector3(0, 0, 270), staying.LocalAngles);
        AssertNear(Vector3.One, staying.WorldScale);
        AssertNear(new Vector3(10, 8, 0), moving.Position);
        // The parent would become a child of its own child.
        Assert.Throws<ArgumentException>(() => parent.SetParent(moving));
    }

    [IsolatedFact]
    public void AnglesSurviveTheTripThroughARotationAndLookAtPointsForward()
    {
        // Angles come back between 0 and 360, so -50 returns as 310.
        AssertNear(new Vector3(20, 200, 310), Maths.Rotation(new Vector3(20, 200, -50)).ToAngles());

        var transform = new SceneObject().Transform;
        transform.LookAt(new Vector3(3, 4, 0));
        AssertNear(new Vector3(0.6f, 0.8f, 0), transform.Forward);
    }

    /// <summary>
    /// Compares plain numbers, so angles of 0 and 360 count as far apart.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but got {actual}.");
}
