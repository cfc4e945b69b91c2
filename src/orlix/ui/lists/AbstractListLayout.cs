namespace Orlix;

/// <summary>What the layouts share: measures along the list's axis, and the item objects that are handed out by index.</summary>
public abstract class AbstractListLayout : IUListView
{
    protected readonly List<SceneObject> lstItems = [];

    protected bool isVertical => layout == Layout.Vertical;

    /// <summary>How far the content's beginning has left the window.</summary>
    protected float scrolled => isVertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;

    /// <summary>How many of <see cref="lstItems"/> are in use.</summary>
    protected virtual int usedItemCount => lstCount;

    public override SceneObject GetItemGameObject(Transform content, int index)
    {
        if (index < lstItems.Count)
        {
            lstItems[index].SetActive(true);
            return lstItems[index];
        }

        lstItems.Add(itemPrefab.Clone(content));
        return lstItems[^1];
    }

    public override void HideNonuseableItems()
    {
        foreach (var item in lstItems.Skip(usedItemCount))
        {
            item.SetActive(false);
        }
    }

    protected IUListItemView FindItemView() => itemPrefab.Find<IUListItemView>()
        ?? throw new InvalidOperationException($"The cell template of the list \"{Name}\" has no item view.");

    protected float Along(Vector2 size) => isVertical ? size.Y : size.X;

    /// <summary>A content that is <paramref name="length"/> long and as broad as the scroll view.</summary>
    protected Vector2 ContentOfLength(float length) =>
        isVertical ? scrollRectSize with { Y = length } : scrollRectSize with { X = length };

    /// <summary>The length of a number of equal rows or columns, with the spacing between them.</summary>
    protected float LengthOf(int lines, Vector2 itemSize) => Along(itemSize) * lines + Along(spacing) * Math.Max(lines - 1, 0);

    /// <summary>The first item in the window among equal rows or columns; 0 when the list is scrolled past either end.</summary>
    protected int StartOfEqualLines(Vector2 itemSize, int itemsPerLine)
    {
        var start = itemsPerLine * Math.Truncate((double)scrolled / Along(itemSize + spacing));
        return start >= 0 && start < lstCount ? (int)start : 0;
    }

    /// <summary>The centre of an item that begins <paramref name="distance"/> into a single row or column.</summary>
    protected Vector2 PlaceInLine(float distance, Vector2 itemSize, Alignment alignment)
    {
        var reach = (content.Size - itemSize) / 2;
        var across = (isVertical, alignment) switch
        {
            (true, Alignment.Left) => -reach.X,
            (true, Alignment.Right) => reach.X,
            (false, Alignment.Top) => -reach.Y,
            (false, Alignment.Bottom) => reach.Y,
            _ => 0,
        };
        return isVertical ? new Vector2(across, reach.Y - distance) : new Vector2(distance - reach.X, across);
    }
}
