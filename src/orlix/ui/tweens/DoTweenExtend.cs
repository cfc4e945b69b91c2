/*
 * Each method builds a value tween from a getter, a setter, an end value and a duration, and
 * returns it for the caller to chain or kill. The scroll tweens are bound to their view; the angle
 * tween is bound to nothing.
 */
namespace Orlix;

/// <summary>Tweens of a scroll view's normalised position and of a <see cref="TransformHandler"/>'s angle.</summary>
public static class DoTweenExtend
{
    public static Tween DoScrollHorizontal(this ScrollView view, float end, float duration) =>
        Tweens.Value(() => view.HorizontalPosition, value => view.HorizontalPosition = value, end, duration).BoundTo(view);

    public static Tween DoScrollVertical(this ScrollView view, float end, float duration) =>
        Tweens.Value(() => view.VerticalPosition, value => view.VerticalPosition = value, end, duration).BoundTo(view);

    public static Tween DoCustomRotate(this TransformHandler handler, float end, float duration) =>
        Tweens.Value(() => handler.degreeValue, value => handler.degreeValue = value, end, duration);
}
