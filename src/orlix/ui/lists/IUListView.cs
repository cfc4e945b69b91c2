namespace Orlix;

/// <summary>Shows any number of items through the few cells that fit its scroll view. Subclasses give the layout.</summary>
/// <remarks>Item positions are cell centres, measured from the centre of the content with y upward.</remarks>
public abstract partial class IUListView : Component, IClickHandler
{
    /// <summary>The cell template. It must carry an <see cref="IUListItemView"/>.</summary>
    public SceneObject itemPrefab = null!;
    public Layout layout;

    /// <summary>Added to every item's position.</summary>
    public Vector2 padding;
    public Vector2 spacing;
    public bool needMask;
    public CellRenderer? m_CellRenderer;
    [Authored] protected ScrollView? m_ScrollRect;
    protected bool initialized;
    [Authored] protected RectTransform content = null!;
    [Authored] protected RectTransform? viewPort;

    /// <summary>Taken once, at set-up.</summary>
    protected Vector2 scrollRectSize;
    protected int lastStartInex;
    protected int lstCount;

    /// <summary>The screen point of the scroll view's top left corner at the last click.</summary>
    protected Vector2 leftTopCorner;

    private readonly List<CellHandler> m_CellHandlerList = [];
    private int m_PreDataIndexMin = int.MaxValue;
    private int m_PreDataIndexMax = int.MinValue;

    /// <summary>Fills a cell with the item that it is to show from now on.</summary>
    public delegate void CellRenderer(RectTransform root, int index);

    private ScrollView scrollView => m_ScrollRect ??= Find<ScrollView>()
        ?? throw new InvalidOperationException($"The list \"{Name}\" has no scroll view.");

    public static bool IsIntInRange(int v, int start, int end) => start <= v && v < end;

    /// <summary>Call this before <see cref="SetDataCount"/>: cells that are on show are not rendered again.</summary>
    public void SetCellRenderer(CellRenderer? renderer) => m_CellRenderer = renderer;

    /// <summary>Sets the number of items and renders every visible one anew.</summary>
    public void SetDataCount(int count)
    {
        if (!initialized)
        {
            Init();
            initialized = true;
        }

        m_CellPrecent = ScrollSnap.StepOf(count);
        ResetCellHandle();
        lastStartInex = -1;
        lstCount = count;
        RefreshListView();
    }

    /// <summary>Catches up with the scroll position now. Items that were on show already are not rendered again.</summary>
    public void ForceUpdateList()
    {
        if (initialized)
        {
            RefreshListView();
            lastStartInex = GetStartIndex();
        }
    }

    /// <returns>Null when no cell shows that item.</returns>
    public RectTransform? GetCellRootByIndex(int index) =>
        index < 0 ? null : m_CellHandlerList.Find(cell => cell.dataIndex == index)?.root;

    public int GetCurrentShowItemNum() => Math.Min(GetMaxShowItemNum(), lstCount - GetStartIndex());

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!initialized || content.Parent is not RectTransform frame || !pointer.TryLocate(frame, out var point))
        {
            return;
        }

        var view = scrollView.RectTransform;
        var corner = view.ToWorldPoint(new Vector3(view.Rect.XMin, view.Rect.YMax, 0));
        leftTopCorner = (FindInParents<Canvas>()?.ViewCamera?.WorldToScreen(corner) ?? corner).XY;

        point -= content.LocalPosition.XY + content.Rect.Center;
        var (start, end) = GetShownRange();
        for (var index = start; index < end; index++)
        {
            var (distance, reach) = (Vector2.Abs(point - GetItemAnchorPos(index)), GetItemSize(index) / 2);
            if (distance.X <= reach.X && distance.Y <= reach.Y)
            {
                OnClick(index);
                return;
            }
        }
    }

    public virtual int GetDataCount() => lstCount;

    /// <summary>The most items that can be in the window at once.</summary>
    public abstract int GetMaxShowItemNum();

    public abstract Vector2 GetContentSize();

    public abstract Vector2 GetItemAnchorPos(int index);

    /// <summary>The first item in the window.</summary>
    public abstract int GetStartIndex();

    /// <summary>An object of its own for an item, for callers that do without the recycled cells.</summary>
    public abstract SceneObject GetItemGameObject(Transform content, int index);

    /// <summary>Switches off the objects of <see cref="GetItemGameObject"/> that are left over.</summary>
    public abstract void HideNonuseableItems();

    public abstract Vector2 GetItemSize(int index);

    /// <summary>The set-up, which the first <see cref="SetDataCount"/> runs.</summary>
    protected virtual void Init()
    {
        scrollView.Moved.Add(OnValueChanged);
        scrollView.Vertical = layout == Layout.Vertical;
        scrollView.Horizontal = layout == Layout.Horizontal;

        if (!content.Exists())
        {
            content = SceneObject.CreateRect("content", Transform).RectTransform;
            content.SceneObject.Layer = LayerDefine.LAYER_UI;
        }

        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        content.LocalPosition = content.LocalPosition with { Z = 0 };
        content.AnchoredPosition = Vector2.Zero;
        content.LocalScale = Vector3.One;
        scrollView.Content = content;
        scrollRectSize = scrollView.RectTransform.Size;

        if (needMask)
        {
            // All but invisible, yet it catches the drags that start between the items.
            SceneObject.FindOrAdd<Image>().Color = Color.FromBytes(0, 0, 0, 5);
            SceneObject.FindOrAdd<Mask>();
        }
    }

    protected virtual void AdjustViewportSize(Vector2 contentSize) { }

    protected virtual void OnClick(int index) { }

    /// <summary>Told at every refresh how far the list has been read, up to 1.</summary>
    protected virtual void OnProgress(float progress) { }

    private (int Start, int End) GetShownRange()
    {
        var start = Math.Max(GetStartIndex(), 0);
        return (start, Math.Min(start + GetCurrentShowItemNum(), lstCount));
    }

    private void OnValueChanged(Vector2 position)
    {
        var start = GetStartIndex();
        if (start >= 0 && start != lastStartInex)
        {
            RefreshListView();
            lastStartInex = start;
        }
    }

    private void RefreshListView()
    {
        var contentSize = GetContentSize();
        AdjustViewportSize(contentSize);
        content.Size = contentSize;

        var (start, end) = GetShownRange();
        foreach (var cell in m_CellHandlerList)
        {
            if (!IsIntInRange(cell.dataIndex, start, end))
            {
                cell.dataIndex = CellHandler.Free;
            }
        }

        for (var index = start; index < end; index++)
        {
            if (index < m_PreDataIndexMin || index > m_PreDataIndexMax)
            {
                var cell = GetUnUseCell();
                cell.dataIndex = index;
                cell.UpdatePosition(GetItemAnchorPos(index));
                m_CellRenderer?.Invoke(cell.root, index);
            }
        }

        (m_PreDataIndexMin, m_PreDataIndexMax) = (start, end - 1);
        m_CellHandlerList.ForEach(static cell => cell.ShowIfInUse());
        OnProgress(Maths.Clamp01((start + 1f) / Math.Max(GetDataCount() - GetMaxShowItemNum() + 2, 1)));
    }

    private CellHandler GetUnUseCell()
    {
        var cell = m_CellHandlerList.Find(static cell => cell.dataIndex < 0);
        if (cell is null)
        {
            m_CellHandlerList.Add(cell = new CellHandler(itemPrefab.Clone(content)));
        }

        return cell;
    }

    private void ResetCellHandle()
    {
        m_CellHandlerList.ForEach(static cell => cell.dataIndex = CellHandler.Free);
        (m_PreDataIndexMin, m_PreDataIndexMax) = (int.MaxValue, int.MinValue);
    }
}
