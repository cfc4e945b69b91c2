namespace Orlix;

public partial class UIMgr
{
    // The game's main panel and its world-space panel, then the toasts and the mask: none counts as covering a panel.
    private static readonly int[] s_SeeThroughUIIDs = [16, 5, (int)EngineUI.FloatMessagePanel, (int)EngineUI.MaskPanel];

    private bool m_PanelSortingOrderDirty;
    private bool m_IsPanelInfoListChange;
    private PanelHideMask m_TopPanelHideMask;

    /// <summary>A mask that acts on every panel, as if one more lay on top.</summary>
    public PanelHideMask topPanelHideMask
    {
        get => m_TopPanelHideMask;
        set
        {
            m_PanelSortingOrderDirty |= value != m_TopPanelHideMask;
            m_TopPanelHideMask = value;
        }
    }

    private bool isReSortDue => m_PanelSortingOrderDirty || m_IsPanelInfoListChange;

    /// <summary>Asks for a re-sort, which runs in the manager's next update or late update.</summary>
    public void SetPanelSortingOrderDirty() => m_PanelSortingOrderDirty = true;

    public void SetPanelVisible(AbstractPanel panel, bool visible) => FindPanelInfo(panel.panelID)?.customVisibleFlag = visible;

    public void SetPanelVisible<T>(T uiID, bool visible) where T : IConvertible
    {
        foreach (var info in TopDown(IntKey.Of(uiID)))
        {
            info.customVisibleFlag = visible;
        }
    }

    /// <summary>Makes the next re-sort apply the panel's visibility again. It does not ask for one.</summary>
    public void SetPanelStateDirtyByPanelId(int panelId) => FindPanelInfo(panelId)?.SetStateDirty();

    /// <summary>The UI id of the top panel, or -1.</summary>
    /// <param name="white">Whether <paramref name="filter"/> lists the ids that count or those that do not.</param>
    public int FindTopPanel<T>(T[]? filter = null, bool white = true) where T : IConvertible
    {
        return m_ActivePanelInfoList.FindLast(Counts)?.uiID ?? -1;

        bool Counts(PanelInfo info) => filter is null || filter.Any(id => IntKey.Of(id) == info.uiID) == white;
    }

    /// <summary>Whether an open panel is drawn over the panel of that UI id.</summary>
    public bool HasTopPanelInPanel<T>(T ui) where T : IConvertible =>
        FindPanel(ui) is { } panel && m_ActivePanelInfoList.Exists(info => !s_SeeThroughUIIDs.Contains(info.uiID)
            && info.abstractPanel is { hasOpen: true } other
            && other.maxSortingOrder > panel.maxSortingOrder);

    public bool HasPanelActiveInScene<T>(T ui) where T : IConvertible => FindPanel(ui) is not null;

    protected override void OnFrame() => ReSortPanel();

    protected override void OnLateFrame() => ReSortPanel();

    private void ReSortPanel()
    {
        if (!isReSortDue)
        {
            return;
        }

        do
        {
            m_PanelSortingOrderDirty = m_IsPanelInfoListChange = false;
            SortActivePanelInfo();
            ApplyHideMasks();
        }
        while (!RunOpenSteps());

        EventSystem.S.Send(EngineEventID.OnPanelUpdate);
    }

    private void SortActivePanelInfo()
    {
        var sorted = m_ActivePanelInfoList.OrderBy(info => info.sortIndex).ToArray();
        m_ActivePanelInfoList.Clear();
        m_ActivePanelInfoList.AddRange(sorted);

        var (sibling, order) = (0, 0);
        foreach (var panel in sorted.Select(info => info.abstractPanel).OfType<AbstractPanel>().ToArray())
        {
            panel.SetSiblingIndexAndSortingOrder(sibling++, order);
            order = panel.maxSortingOrder;
        }
    }

    private void ApplyHideMasks()
    {
        var mask = m_TopPanelHideMask;
        foreach (var info in TopDown())
        {
            if (info.sortIndex < 0)
            {
                info.SetActive(visible: false, interactive: false);
                continue;
            }

            info.SetActive(visible: !mask.HasFlag(PanelHideMask.Hide), interactive: mask == PanelHideMask.None);
            mask |= info.hideMask;
        }
    }

    /// <returns>False when a hook changed the panels, so that the re-sort must start again.</returns>
    private bool RunOpenSteps()
    {
        for (var i = 0; i < m_ActivePanelInfoList.Count; i++)
        {
            m_ActivePanelInfoList[i].OpenPanel();
            if (isReSortDue)
            {
                return false;
            }
        }

        return true;
    }
}
