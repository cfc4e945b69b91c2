namespace Orlix;

/// <summary>Equal items in a grid that grows downward by rows, or to the right by columns.</summary>
public class UGridListView : AbstractListLayout
{
    /// <summary>Items in a row of a vertical grid; 0 or less for as many as fit.</summary>
    [Authored] private int m_MaxRow = 0;

    /// <summary>Items in a column of a horizontal grid; 0 or less for as many as fit.</summary>
    [Authored] private int m_MaxCol = 0;

    protected int numPerRow = 1;
    protected int numPerColumn = 1;
    protected Vector2 itemSize;

    private int itemsPerLine => isVertical ? numPerRow : numPerColumn;

    public override int GetMaxShowItemNum() => itemsPerLine * ((int)(Along(scrollRectSize) / Along(itemSize)) + 2);

    public override Vector2 GetContentSize() => ContentOfLength(LengthOf((lstCount + itemsPerLine - 1) / itemsPerLine, itemSize));

    public override Vector2 GetItemAnchorPos(int index)
    {
        var (line, place) = Math.DivRem(index, itemsPerLine);
        var columnAndRow = isVertical ? new Vector2(place, line) : new Vector2(line, place);
        return padding + ((itemSize + spacing) * columnAndRow - (content.Size - itemSize) / 2) * new Vector2(1, -1);
    }

    public override int GetStartIndex() => StartOfEqualLines(itemSize, itemsPerLine);

    public override Vector2 GetItemSize(int index) => itemSize;

    protected override void Init()
    {
        base.Init();
        itemSize = FindItemView().GetItemSize(-1);
        var fit = scrollRectSize / (itemSize + spacing);
        numPerRow = m_MaxRow > 0 ? m_MaxRow : (int)fit.X;
        numPerColumn = m_MaxCol > 0 ? m_MaxCol : (int)fit.Y;
        if (numPerRow < 1 || numPerColumn < 1)
        {
            PlatformLog.Error("ScrollRect size is too small to contain even one item");
            (numPerRow, numPerColumn) = (Math.Max(numPerRow, 1), Math.Max(numPerColumn, 1));
        }
    }
}
