namespace Engine;

/// <summary>Takes a pointer's screen position into the space of a piece of the UI.</summary>
public static class PointerSpace
{
    /// <summary>Goes through the camera of the rectangle's canvas. False when the rectangle is flat or seen edge-on.</summary>
    public static bool TryLocate(this PointerEvent pointer, RectTransform rect, out Vector2 local) =>
        rect.TryScreenToLocal(pointer.Position, rect.FindInParents<Canvas>()?.ViewCamera, out local);
}
