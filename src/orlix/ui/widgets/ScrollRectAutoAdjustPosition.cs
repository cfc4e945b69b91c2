namespace Orlix;

/// <summary>Snaps a plain scroll view to whole items when a drag ends. A long drag carries on in its direction.</summary>
public class ScrollRectAutoAdjustPosition : Component, IDragHandler
{
    /// <summary>The normalised distance that each pixel of a drag adds.</summary>
    private const float VerticalCarry = 0.001f, HorizontalCarry = 0.002f;

    [Authored] private Layout m_Layout = Layout.Vertical;
    [Authored] private ScrollView? m_ScrollRect;
    private Tween? m_AdjustTween;
    private int m_Count;
    private float m_CellPrecent;
    private Vector2 m_BeginPosition;

    /// <summary>Nothing snaps until this has been called with two items or more.</summary>
    public void EnableAutoAdjust(int count) => (m_Count, m_CellPrecent) = (count, ScrollSnap.StepOf(count));

    public void Move2Next() => MoveBy(m_CellPrecent);

    public void Move2Pre() => MoveBy(-m_CellPrecent);

    public void OnDragStart(PointerEvent pointer)
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = null;
        m_BeginPosition = pointer.Position;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        var drag = m_BeginPosition - pointer.Position;
        MoveBy(m_Layout == Layout.Vertical ? drag.Y * VerticalCarry : drag.X * HorizontalCarry);
    }

    private void MoveBy(float distance)
    {
        if ((m_ScrollRect ??= Find<ScrollView>()) is { } view)
        {
            Move2Target(view, view.PositionAlong(m_Layout) + distance);
        }
    }

    private void Move2Target(ScrollView view, float precent)
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = view.SnapTo(m_Layout, precent, m_Count);
    }
}
