namespace Orlix;

public partial class UIMgr
{
    public delegate bool PanelCloseFilter(int panelID, int uiID);

    /// <summary>Withdraws the panel's own request and its governing master's. A further master keeps it open.</summary>
    public void ClosePanel(AbstractPanel? panel)
    {
        if (!panel.Exists())
        {
            return;
        }

        if (FindPanelInfo(panel.panelID) is { } info)
        {
            ClosePanelInfo(info);
            SetPanelSortingOrderDirty();
        }
        else if (FindLast(m_CachedPanelList, panel.uiID) is null)
        {
            Log.e("Not Find PanelInfo For Panel:{0}", panel.Name);
            panel.OnPanelClose(true);
            panel.SceneObject.Destroy();
        }
    }

    public void ClosePanelAsUIID<T>(T uiID) where T : IConvertible
    {
        foreach (var info in TopDown(IntKey.Of(uiID)))
        {
            ClosePanelInfo(info);
            SetPanelSortingOrderDirty();
        }
    }

    /// <summary>Withdraws a master from every panel of that UI id, and closes those that have no other.</summary>
    public void CloseDependPanel<T>(int master, T uiID) where T : IConvertible
    {
        WithdrawMaster(master, [.. TopDown(IntKey.Of(uiID))]);
        SetPanelSortingOrderDirty();
    }

    /// <summary>Closes the panel's governing master.</summary>
    /// <param name="allParent">Whether to go on to the top of the chain of masters, and close that.</param>
    public void CloseParentPanel(AbstractPanel? panel, bool allParent = true)
    {
        if (panel is null || FindPanelInfo(panel.panelID) is not { } info)
        {
            return;
        }

        HashSet<PanelInfo> met = [info];
        while ((allParent || met.Count == 1) && FindPanelInfo(info.currentMaster) is { } master && met.Add(master))
        {
            info = master;
        }

        ClosePanel(info.abstractPanel);
    }

    /// <summary>Destroys the open panels that the filter accepts, leaving their dependents, and empties the cache.</summary>
    public void DestroyAllPanel(PanelCloseFilter? filter = null)
    {
        foreach (var info in TopDown().Where(info => filter?.Invoke(info.panelID, info.uiID) ?? true))
        {
            RemovePanelInfo(info);
            uiRoot.ReleasePanelSortingOrder(info.sortIndex);
            info.ClosePanel(true);
            info.Recycle2Cache();
        }

        PurgeCache(_ => true);
    }

    /// <summary>Forgets a panel whose object was destroyed behind the manager's back.</summary>
    public void OnPanelForceDestroy(AbstractPanel? panel)
    {
        if (panel is null)
        {
            return;
        }

        if (FindPanelInfo(panel.panelID) is not { } info)
        {
            // Left in the cache, the dead object would be handed to the next open.
            PurgeCache(cached => cached.abstractPanel == panel);
            return;
        }

        RemovePanelInfo(info);
        CheckNeedClosePanel(info.panelID);
        info.Recycle2Cache();
        SetPanelSortingOrderDirty();
    }

    /// <summary>Grants the UI id one more cache place, until <see cref="UnShortCachePanel"/> takes it back.</summary>
    public void ShortCachePanel<T>(T uiID) where T : IConvertible => UIDataTable.Get(uiID)?.shortCacheCount += 1;

    /// <param name="clean">When the id has no place left, destroys every cached panel that has none.</param>
    public void UnShortCachePanel<T>(T uiID, bool clean = true) where T : IConvertible
    {
        if (UIDataTable.Get(uiID) is not { } data)
        {
            return;
        }

        data.shortCacheCount--;
        if (clean && data.cacheCount <= 0)
        {
            PurgeCache(info => CachePlaces(info.uiID) <= 0);
        }
    }

    private static int CachePlaces(int uiID) => UIDataTable.Get(uiID)?.cacheCount ?? 0;

    private IEnumerable<PanelInfo> TopDown(int uiID) => TopDown().Where(info => info.uiID == uiID);

    private void ClosePanelInfo(PanelInfo info)
    {
        var (panelID, sortIndex) = (info.panelID, info.sortIndex);
        info.RemoveMaster(panelID);
        if (info.nextMaster > 0)
        {
            return;
        }

        var instances = m_CachedPanelList.Concat(m_ActivePanelInfoList).Count(other => other.uiID == info.uiID);
        var keep = instances <= CachePlaces(info.uiID);
        RemovePanelInfo(info);
        uiRoot.ReleasePanelSortingOrder(sortIndex);
        if (keep)
        {
            m_CachedPanelList.Add(info);
        }

        info.ClosePanel(destroy: !keep);
        CheckNeedClosePanel(panelID);
        if (!keep)
        {
            info.Recycle2Cache();
        }
    }

    private void RemovePanelInfo(PanelInfo info)
    {
        if (m_ActivePanelInfoMap.Remove(info.panelID))
        {
            m_ActivePanelInfoList.Remove(info);
            m_IsPanelInfoListChange = true;
        }
        else
        {
            Log.w("Already Remove Panel:{0}", info.uiID);
        }
    }

    /// <summary>The cascade: once a panel has closed, so does every panel that is left without a master.</summary>
    /// <remarks>A cached panel that its own close hook has opened again has the same id, and stays open.</remarks>
    private void CheckNeedClosePanel(int panelID) =>
        WithdrawMaster(panelID, [.. TopDown().Where(info => info.panelID != panelID)]);

    private void WithdrawMaster(int master, List<PanelInfo> topDown)
    {
        topDown.ForEach(info => info.RemoveMaster(master));
        var orphanIDs = topDown.Where(info => info.nextMaster <= 0).Select(info => info.panelID);
        foreach (var orphan in StillOpen([.. orphanIDs.Reverse()]))
        {
            ClosePanelInfo(orphan);
        }
    }

    private void PurgeCache(Predicate<PanelInfo> unwanted)
    {
        while (m_CachedPanelList.FindLast(unwanted) is { } info)
        {
            m_CachedPanelList.Remove(info);
            info.abstractPanel?.SceneObject.Destroy();
            info.Recycle2Cache();
        }
    }
}
