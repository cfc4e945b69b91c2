namespace Orlix;

/// <summary>Items of different sizes in one column or one row. Each has the spacing before it; the padding is not used.</summary>
/// <remarks>Sizes are asked for afresh at every move, so the cost grows with the length of the list.</remarks>
public class USimpleDiffSizeListView : AbstractListLayout
{
    public Alignment alignment;
    protected IUListItemView itemView = null!;

    public override int GetMaxShowItemNum()
    {
        // The window is not refreshed while a long first item leaves it, so the items after that one must fill it as well.
        var start = GetStartIndex();
        return 1 + Math.Max(CountToFillWindow(start), CountToFillWindow(start + 1));
    }

    public override Vector2 GetContentSize() => ContentOfLength(LengthOfFirst(lstCount));

    public override Vector2 GetItemAnchorPos(int index) =>
        PlaceInLine(LengthOfFirst(index) + Along(spacing), GetItemSize(index), alignment);

    public override int GetStartIndex()
    {
        double end = isVertical ? spacing.Y : -spacing.X;
        for (var index = 0; index < lstCount; index++)
        {
            end += StepOf(index);
            if (end > scrolled)
            {
                return index;
            }
        }

        return 0;
    }

    public override Vector2 GetItemSize(int index) => itemView.GetItemSize(index);

    protected override void Init()
    {
        base.Init();
        itemView = FindItemView();
    }

    private float StepOf(int index) => Along(GetItemSize(index) + spacing);

    private float LengthOfFirst(int count)
    {
        double length = 0;
        for (var index = 0; index < count; index++)
        {
            length += StepOf(index);
        }

        return (float)length;
    }

    private int CountToFillWindow(int first)
    {
        var count = 0;
        for (var length = 0f; length < Along(scrollRectSize) && first + count < lstCount; count++)
        {
            length += StepOf(first + count);
        }

        return count;
    }
}
