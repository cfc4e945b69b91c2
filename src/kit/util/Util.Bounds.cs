namespace Dovemark.Game;

public static partial class Util
{
    // The view's size in world units; -1 until the first view test.
    private static float worldScreenHeight = -1;
    private static float worldScreenWidth = -1;
    private static float halfHeight = -1;
    private static float halfWidth = -1;

    /// <summary>Widens the two corners until they hold every renderer of a tree.</summary>
    public static void ComputeBoundsRecursive(Transform? transform, ref Vector3 min, ref Vector3 max)
    {
        foreach (var renderer in transform?.FindAllInChildren<Renderer>(includeInactive: true) ?? [])
        {
            var bounds = renderer.Bounds;
            min = Vector3.Min(min, bounds.Min);
            max = Vector3.Max(max, bounds.Max);
        }
    }

    /// <summary>The box around a tree's renderers. Without any it is inside out and infinite, and lies in no view.</summary>
    public static Bounds GetBounds(SceneObject? go)
    {
        if (!go.Exists())
        {
            return default;
        }

        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        ComputeBoundsRecursive(go.Transform, ref min, ref max);
        return Bounds.FromCorners(min, max);
    }

    /// <inheritdoc cref="IsInMainCamera(Bounds)"/>
    public static bool IsInMainCamera(SceneObject? go) => IsInMainCamera(GetBounds(go));

    /// <summary>Whether a box overlaps or touches the main camera's view in x and y.</summary>
    /// <remarks>The view follows the camera's position, but keeps the size that it had at the first call.</remarks>
    public static bool IsInMainCamera(Bounds bounds)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        if (worldScreenHeight < 0)
        {
            worldScreenHeight = camera.OrthographicSize * 2;
            worldScreenWidth = worldScreenHeight / Screen.Height * Screen.Width;
            (halfWidth, halfHeight) = (worldScreenWidth / 2, worldScreenHeight / 2);
        }

        var (centre, reach) = (camera.Transform.Position.XY, new Vector2(halfWidth, halfHeight));
        return Vector2.LessThanOrEqualAll(bounds.Min.XY, centre + reach)
            && Vector2.GreaterThanOrEqualAll(bounds.Max.XY, centre - reach);
    }

    /// <summary>Whether an offset is at most <paramref name="distance"/> long.</summary>
    public static bool IsInRegion(float xOffset, float yOffset, float distance) =>
        (xOffset * xOffset) + (yOffset * yOffset) <= distance * distance;

    /// <summary>Whether the inner circle touches or passes the rim of the outer one.</summary>
    public static bool IsIntersect(Vector2 outerCenter, float outerRadius, Vector2 innerCenter, float innerRadius) =>
        Vector2.Distance(outerCenter, innerCenter) + innerRadius >= outerRadius;
}
