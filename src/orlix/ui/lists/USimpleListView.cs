namespace Orlix;

/// <summary>Equal items in one column or one row.</summary>
public class USimpleListView : AbstractListLayout
{
    public Alignment alignment;
    protected Vector2 itemSize;
    private (Vector2 SizeDelta, Vector2 Position)? m_FullViewport;

    protected override int usedItemCount => GetCurrentShowItemNum();

    public override int GetMaxShowItemNum() => (int)MathF.Ceiling(Along(scrollRectSize) / Along(itemSize + spacing)) + 1;

    public override Vector2 GetContentSize() => ContentOfLength(LengthOf(lstCount, itemSize) + 2 * Along(padding));

    public override Vector2 GetItemAnchorPos(int index) =>
        padding + PlaceInLine(Along(itemSize + spacing) * index, itemSize, alignment);

    public override int GetStartIndex() => StartOfEqualLines(itemSize, itemsPerLine: 1);

    public override Vector2 GetItemSize(int index) => itemSize;

    protected override void Init()
    {
        base.Init();
        itemSize = FindItemView().GetItemSize(-1);
    }

    /// <summary>Centres a short list. The viewport must be anchored at the list's centre and pivot at its top left.</summary>
    protected override void AdjustViewportSize(Vector2 contentSize)
    {
        if (alignment != Alignment.Mid || !viewPort.Exists())
        {
            return;
        }

        if (contentSize.X < scrollRectSize.X || contentSize.Y < scrollRectSize.Y)
        {
            m_FullViewport ??= (viewPort.SizeDelta, viewPort.AnchoredPosition);
            viewPort.Size = contentSize;
            viewPort.AnchoredPosition = new Vector2(-contentSize.X, contentSize.Y) / 2;
        }
        else if (m_FullViewport is { } full)
        {
            // A list that has grown must not be seen through the window of its shorter self.
            (viewPort.SizeDelta, viewPort.AnchoredPosition) = full;
            m_FullViewport = null;
        }
    }
}
