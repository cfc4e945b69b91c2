/*
 * Assigns one of two fixed local scales on press and release, so repeated presses don't compound
 * and release ignores any earlier scale.
 */
namespace Orlix;

/// <summary>Shrinks its object while it is pressed.</summary>
public class PopButton : Component, IPressHandler, IReleaseHandler
{
    [Authored] private Vector3 m_ClickDownScale = new(0.95f);
    [Authored] private Vector3 m_NormalScale = Vector3.One;

    public void OnPointerPress(PointerEvent pointer) => Transform.LocalScale = m_ClickDownScale;

    public void OnPointerRelease(PointerEvent pointer) => Transform.LocalScale = m_NormalScale;
}
