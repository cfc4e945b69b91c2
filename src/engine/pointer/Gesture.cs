namespace Engine;

/// <summary>A touch as the scene sees it.</summary>
/// <param name="Position">In screen pixels.</param>
/// <param name="IsOverUi">Whether a graphic that takes input lies under the touch.</param>
/// <param name="Picked">The nearest collider under the touch, in the view of the first scene camera that sees one.</param>
public sealed record Gesture(Vector2 Position, bool IsOverUi, Collider? Picked);
