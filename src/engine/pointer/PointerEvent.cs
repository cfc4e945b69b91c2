namespace Engine;

/// <summary>The state of a pointer at one moment, in screen pixels from the bottom-left corner.</summary>
public sealed record PointerEvent(Vector2 Position)
{
    public Vector2 PressPosition { get; init; } = Position;

    /// <summary>Notches that the wheel turned; positive y is away from the user, positive x to the right.</summary>
    public Vector2 Wheel { get; init; }

    /// <inheritdoc cref="InputEvent.Pointer"/>
    public int PointerId { get; init; } = Input.Mouse;

    /// <summary>The object on which the pointer went down; null when code made the event.</summary>
    public SceneObject? Target { get; init; }
}
