namespace Dovemark.Game;

/// <summary>What lies under a press.</summary>
/// <param name="pos">The world point that was hit in the scene; otherwise the screen position in pixels, with z = 0.</param>
/// <param name="target">The UI element under the press, else the scene's object, else null.</param>
/// <param name="isOnUI">Whether the target is a UI element.</param>
public record TouchStateX(Vector3 pos, SceneObject? target, bool isOnUI);
