using System.Numerics;

namespace Engine;

/// <summary>
/// Converts between the screen and rectangles. No camera stands for an overlay canvas, whose world is in pixels.
/// </summary>
public static class ScreenPoints
{
    public static Vector2 FromWorld(Vector3 point, Camera? camera) => (camera?.WorldToScreen(point) ?? point).XY;

    /// <summary>Where the line of sight through a screen point meets the rectangle's plane; false when it never does.</summary>
    public static bool TryScreenToLocal(this RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        var ray = camera?.ScreenToRay(screenPoint) ?? new Ray(new Vector3(screenPoint, 0), Vector3.UnitZ);
        var toWorld = rect.LocalToWorld;

        // Solved from the two axes in the plane, so that a scale of 0 along z does no harm.
        var (right, up) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        var fromPivot = ray.Origin - toWorld.Translation;
        var (acrossUp, acrossRight) = (Vector3.Cross(up, ray.Direction), Vector3.Cross(right, ray.Direction));
        var solved = new Vector2(
            Vector3.Dot(fromPivot, acrossUp) / Vector3.Dot(right, acrossUp),
            Vector3.Dot(fromPivot, acrossRight) / Vector3.Dot(up, acrossRight));
        bool meets = float.IsFinite(solved.X) && float.IsFinite(solved.Y);
        local = meets ? solved : default;
        return meets;
    }

    public static bool ContainsScreenPoint(this RectTransform rect, Vector2 screenPoint, Camera? camera) =>
        rect.TryScreenToLocal(screenPoint, camera, out var local) && rect.Rect.Contains(local);
}
