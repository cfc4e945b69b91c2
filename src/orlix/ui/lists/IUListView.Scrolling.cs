namespace Orlix;

// Moves made by code, and the snap to whole items. Positions are normalised: in a vertical list 1 is the top.
public abstract partial class IUListView
{
    private Tween? m_AdjustTween;
    [Authored] private bool m_IsAutoAdjustPosition;
    private float m_CellPrecent;

    /// <summary>Whether the end of a drag snaps to a whole item. It needs a <see cref="ListViewDragLink"/>.</summary>
    public bool autoAdjustPosition
    {
        get => m_IsAutoAdjustPosition;
        set => m_IsAutoAdjustPosition = value;
    }

    /// <summary>The normalised distance from one item to the next; 0 with fewer than two items.</summary>
    public float cellPrecent => m_CellPrecent;

    public Vector2 normalizedPosition => scrollView.Position;

    /// <summary>Sets the vertical position, at once, to the index's share of the item count.</summary>
    public void Jump2Index(int index) =>
        scrollView.VerticalPosition = Math.Clamp((float)index / Math.Max(GetDataCount(), 1), 0.001f, 0.999f);

    public void MoveToTarget(float precent) => Move2Target(precent);

    public void MoveByIndex(int index) => Move2Target(m_CellPrecent * index);

    public void Move2Next() => Move2Target(scrollView.PositionAlong(layout) + m_CellPrecent);

    public void Move2Pre() => Move2Target(scrollView.PositionAlong(layout) - m_CellPrecent);

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = null;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (m_IsAutoAdjustPosition)
        {
            Move2Target(scrollView.PositionAlong(layout));
        }
    }

    private void Move2Target(float precent)
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = scrollView.SnapTo(layout, precent, lstCount);
    }
}
