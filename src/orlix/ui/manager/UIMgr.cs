namespace Orlix;

/// <summary>Owns every panel on screen and every closed panel that is kept for reuse.</summary>
/// <remarks>
/// A panel is open while it has a live master: itself after a plain open, another panel after a dependent open. The master
/// with the highest sort index governs: it decides where the panel sorts and which arguments its open hook gets.
/// A panel's hooks may open and close panels in the middle of any of the manager's walks.
/// </remarks>
[TMonoSingleton("[Tools]/UIMgr")]
public partial class UIMgr : TMonoSingleton<UIMgr>
{
    /// <summary>The step between the drawing orders of two canvases.</summary>
    public const int CANVAS_OFFSET = 10;

    private readonly EventSystem m_UIEventSystem = ObjectPool<EventSystem>.S.Allocate();
    private readonly List<PanelInfo> m_ActivePanelInfoList = [];
    private readonly Dictionary<int, PanelInfo> m_ActivePanelInfoMap = [];

    // Oldest first.
    private readonly List<PanelInfo> m_CachedPanelList = [];
    [Authored] private UIRoot? m_UIRoot;
    private int m_NextPanelID;
    private IPanelEventLogger? m_PanelEventLogger;

    public UIRoot uiRoot => m_UIRoot!;

    /// <summary>Carries view events, keyed by the id of the root panel.</summary>
    public EventSystem uiEventSystem => m_UIEventSystem;

    public IPanelEventLogger? panelEventLogger
    {
        get => m_PanelEventLogger;
        set => m_PanelEventLogger = value;
    }

    public override void OnSingletonInit()
    {
        if (m_UIRoot.Exists())
        {
            return;
        }

        m_UIRoot = Scenes.Find<UIRoot>() ?? LoadUIRoot();
        if (m_UIRoot is null)
        {
            Log.e("Error:UIRoot Is Null.");
        }

        ObjectPool<PanelInfo>.S.maxCacheCount = 10;
        ObjectPool<PanelInfo.OpenParam>.S.maxCacheCount = 20;
        EventSystem.S.Register(EngineEventID.BackKeyDown, OnBackKeyDownEvent);
    }

    public void OpenPanel<T>(T uiID, params object[] args)
        where T : IConvertible => OpenPanel(uiID, PanelType.Auto, null, args);

    public void OpenPanel<T>(T uiID, Action<AbstractPanel>? callBack, params object[] args)
        where T : IConvertible => OpenPanel(uiID, PanelType.Auto, callBack, args);

    public void OpenTopPanel<T>(T uiID, Action<AbstractPanel>? callBack, params object[] args)
        where T : IConvertible => OpenPanel(uiID, PanelType.Top, callBack, args);

    public void OpenBottomPanel<T>(T uiID, Action<AbstractPanel>? callBack, params object[] args)
        where T : IConvertible => OpenPanel(uiID, PanelType.Bottom, callBack, args);

    /// <summary>Opens a panel at the top of a layer. Its open hook runs at the next re-sort.</summary>
    /// <param name="listener">Runs at once when the panel's object exists already, and otherwise after the open hook.</param>
    public void OpenPanel<T>(T uiID, PanelType panelType, Action<AbstractPanel>? listener, params object[] args)
        where T : IConvertible
    {
        if (LoadPanelInfo(IntKey.Of(uiID)) is { } info)
        {
            info.sortIndex = uiRoot.RequireNextPanelSortingOrder(panelType);
            info.AddMaster(info.panelID, 0, args);
            Deliver(info, listener);
        }
    }

    /// <summary>Opens a panel just above the panel <paramref name="panelID"/>, with which it will close.</summary>
    public void OpenDependPanel<T>(int panelID, T uiID, Action<AbstractPanel>? callBack, params object[] args)
        where T : IConvertible => OpenDependPanel(panelID, uiID, callBack, 1, args);

    /// <summary>Opens a panel above or below the panel <paramref name="panelID"/>, with which it will close.</summary>
    public void OpenDependPanel<T>(
        int panelID, T uiID, Action<AbstractPanel>? callBack, int sortIndexOffset, params object[] args)
        where T : IConvertible
    {
        if (FindPanelInfo(panelID) is { } master)
        {
            OpenDependPanel(master, IntKey.Of(uiID), callBack, sortIndexOffset, args);
        }
        else
        {
            Log.e("OpenDependPanel Not Find PanelID:{0}", panelID);
        }
    }

    /// <summary>The last open panel of that UI id; null also while it is still loading.</summary>
    public AbstractPanel? FindPanel<T>(T uiID)
        where T : IConvertible => FindLast(m_ActivePanelInfoList, IntKey.Of(uiID))?.abstractPanel;

    public int GetPanelCount() => m_ActivePanelInfoList.Count;

    public void LogPanelOpen(string panelName, PanelEventLogType eventType) =>
        LoggerFor(eventType)?.LogPanelOpen(panelName, eventType);

    public void LogPanelClose(string panelName, PanelEventLogType eventType) =>
        LoggerFor(eventType)?.LogPanelClose(panelName, eventType);

    private static PanelInfo? FindLast(List<PanelInfo> infos, int uiID)
    {
        for (var i = infos.Count - 1; i >= 0; i--)
        {
            if (infos[i].uiID == uiID)
            {
                return infos[i];
            }
        }

        return null;
    }

    private static UIRoot? LoadUIRoot()
    {
        var loader = ResLoader.Allocate("UIMgr");
        var root = (loader.LoadSync(ProjectPathConfig.uiRootPath) as SceneObject)?.Clone().Find<UIRoot>();
        loader.Recycle2Cache();
        return root;
    }

    private IPanelEventLogger? LoggerFor(PanelEventLogType eventType) =>
        eventType == PanelEventLogType.None ? null : m_PanelEventLogger;

    private PanelInfo? FindPanelInfo(int panelID) => m_ActivePanelInfoMap.GetValueOrDefault(panelID);

    /// <summary>The open panels from the top down. Those that close before the walk reaches them are left out.</summary>
    private IEnumerable<PanelInfo> TopDown() =>
        StillOpen([.. m_ActivePanelInfoList.Select(info => info.panelID).Reverse()]);

    // By id, since the entry of a closed panel may serve another by the time its turn comes.
    private IEnumerable<PanelInfo> StillOpen(List<int> panelIDs) => panelIDs.Select(FindPanelInfo).OfType<PanelInfo>();

    private void OpenDependPanel(PanelInfo? master, int uiID, Action<AbstractPanel>? callBack, int sortIndexOffset, object[] args)
    {
        if (master is null)
        {
            Log.e("DependPanel Can not open with null Parent.");
        }
        else if (LoadPanelInfo(uiID) is { } info)
        {
            info.AddMaster(master.panelID, sortIndexOffset, args);
            Deliver(info, callBack);
        }
    }

    private void Deliver(PanelInfo info, Action<AbstractPanel>? listener)
    {
        if (info.isReady)
        {
            SetPanelSortingOrderDirty();
            info.AddOpenCallback(listener);
        }
        else
        {
            info.AddOpenCallback(listener);
            info.LoadPanelResAsync();
        }
    }

    /// <summary>The entry for an open: a cached one, the open singleton, or a new one.</summary>
    private PanelInfo? LoadPanelInfo(int uiID)
    {
        if (UIDataTable.Get(uiID) is not { } data)
        {
            Log.e("Failed to OpenPanel, Not Find UIData for UIID:{0}", uiID);
            return null;
        }

        if (FindLast(m_CachedPanelList, uiID) is { } info)
        {
            m_CachedPanelList.Remove(info);
        }
        else if (data.isSingleton && FindLast(m_ActivePanelInfoList, uiID) is { } open)
        {
            return open;
        }
        else
        {
            info = PanelInfo.Allocate(uiID, ++m_NextPanelID);
        }

        AddPanelInfo(info);
        return info;
    }

    private void AddPanelInfo(PanelInfo info)
    {
        if (m_ActivePanelInfoMap.TryAdd(info.panelID, info))
        {
            m_ActivePanelInfoList.Add(info);
            m_IsPanelInfoListChange = true;
        }
        else
        {
            Log.e("Already Add Panel to Mgr.");
        }
    }

    private void OnBackKeyDownEvent(int key, params object[] args)
    {
        if (args is not [KeyCodeEventInfo press, ..])
        {
            return;
        }

        foreach (var info in TopDown())
        {
            var result = info.abstractPanel?.OnBackKeyDown() ?? BackKeyCodeResult.NONE;
            if (result.HasFlag(BackKeyCodeResult.PROCESS))
            {
                press.Process();
            }

            if (result.HasFlag(BackKeyCodeResult.BLOCK))
            {
                return;
            }
        }
    }
}
