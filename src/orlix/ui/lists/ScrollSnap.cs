namespace Orlix;

/// <summary>Brings a scroll view to rest on one of a number of evenly spaced items.</summary>
internal static class ScrollSnap
{
    private const float Seconds = 0.25f;

    /// <summary>The normalised distance from one item to the next; 0 when there is no next.</summary>
    public static float StepOf(int count) => count > 1 ? 1f / (count - 1) : 0;

    public static float PositionAlong(this ScrollView view, Layout layout) =>
        layout == Layout.Vertical ? view.VerticalPosition : view.HorizontalPosition;

    /// <summary>Tweens to the item that is nearest to a normalised position.</summary>
    /// <returns>Null with fewer than two items, which leave nothing to choose.</returns>
    public static Tween? SnapTo(this ScrollView view, Layout layout, float position, int count)
    {
        if (count < 2)
        {
            return null;
        }

        var end = StepOf(count) * MathF.Round(Maths.Clamp01(position) * (count - 1), MidpointRounding.ToEven);
        return layout == Layout.Vertical
            ? DoTweenExtend.DoScrollVertical(view, end, Seconds)
            : DoTweenExtend.DoScrollHorizontal(view, end, Seconds);
    }
}
