namespace Orlix;

/// <summary>The root of the UI's class tree.</summary>
public class AbstractUIElement : Component;

/// <summary>A panel, or a part that is attached inside one. All pages of a panel open and close together.</summary>
public class AbstractPage : AbstractUIElement
{
    [Authored] protected AbstractPage? m_ParentPage;
    [Authored] protected SpritesData[] m_SpritesData = [];
    [Authored] protected PanelEventLogType m_PanelEventLogType = PanelEventLogType.None;

    private int m_PanelID = -1;
    private EventRegisterHelper? m_EventRegisterHelper;
    private bool m_HasInitUI;
    private bool m_HasOpen;
    private SpritesHandler? m_SpritesHandler;
    private ResLoader? m_GlobalResLoader;
    private int m_UIID;

    public int uiID
    {
        get => m_UIID;
        set => m_UIID = value;
    }

    /// <summary>The short name of the registration; empty without one.</summary>
    public string uiName => (m_UIID < 0 ? null : UIDataTable.Get(m_UIID)?.shortName) ?? "";

    public bool hasOpen => m_HasOpen;

    /// <summary>Null for a root panel.</summary>
    public AbstractPage? parentPage
    {
        get => m_ParentPage;
        set => m_ParentPage = value;
    }

    /// <summary>Reads the root panel's id; writes this page's own.</summary>
    public int panelID
    {
        get => GetParentPanelID();
        set => m_PanelID = value;
    }

    protected bool isRoot => m_ParentPage is null;

    public int GetParentPanelID() => m_ParentPage?.GetParentPanelID() ?? m_PanelID;

    /// <summary>Tells every page of this panel. They get <paramref name="args"/> as the one element of their own list.</summary>
    public void SendViewEvent(ViewEvent key, params object[] args) => UIMgr.S.uiEventSystem.Send(panelID, [key, args]);

    public void CloseSelfPanel() => SendViewEvent(ViewEvent.Action_ClosePanel);

    public void HideSelfPanel() => SendViewEvent(ViewEvent.Action_HidePanel);

    public void ShowSelfPanel() => SendViewEvent(ViewEvent.Action_ShowPanel);

    public void SendEvent<T>(T key, params object[] args) where T : IConvertible => EventSystem.S.Send(key, args);

    /// <summary>Listens on the global bus until the page closes.</summary>
    public void RegisterEvent<T>(T key, OnEvent callback) where T : IConvertible
    {
        m_EventRegisterHelper ??= ObjectPool<EventRegisterHelper>.S.Allocate();
        m_EventRegisterHelper.eventSystem = EventSystem.S;
        m_EventRegisterHelper.Register(key, callback);
    }

    public void UnRegisterAllEvent()
    {
        ObjectPool<EventRegisterHelper>.S.Recycle(m_EventRegisterHelper);
        m_EventRegisterHelper = null;
    }

    public void OpenDependPanel<T>(T uiID, params object[] args) where T : IConvertible => OpenDependPanel(uiID, 1, args);

    /// <summary>Opens a panel that sorts at this panel's index plus the offset, and closes with it.</summary>
    public void OpenDependPanel<T>(T uiID, int sortIndexOffset, params object[] args)
        where T : IConvertible => UIMgr.S.OpenDependPanel(panelID, uiID, null, sortIndexOffset, args);

    public void CloseDependPanel<T>(T uiID) where T : IConvertible => UIMgr.S.CloseDependPanel(panelID, uiID);

    /// <inheritdoc cref="UIMgr.AttachPage"/>
    public void AttachPage<T>(T uiID, Transform? parent, Action<AbstractPage?>? listener = null, bool singleton = true)
        where T : IConvertible => UIMgr.S.AttachPage(panelID, uiID, parent, listener, singleton);

    public AbstractPage? GetPage<T>(T uiID) where T : IConvertible => UIMgr.S.FindPanelPage(panelID, uiID);

    /// <summary>Looks in the page's sprite sets, then in its parent's.</summary>
    /// <param name="global">Whether to load the sprite as a resource when no set has it.</param>
    public Sprite? FindSprite(string spriteName, bool global = false)
    {
        var sprite = FindOwnSprite(spriteName)
            ?? m_ParentPage?.FindSprite(spriteName, global)
            ?? (global ? LoadPageRes(spriteName).As<Sprite>() : null);
        if (sprite is null)
        {
            Log.w("Not Find Sprite:{0}", spriteName);
        }

        return sprite;
    }

    /// <summary>Loads a resource that the page holds until it is destroyed.</summary>
    public EngineObject? LoadPageRes(string resName) =>
        (m_GlobalResLoader ??= ResLoader.Allocate("AbstractPage")).LoadSync(resName);

    public void ReleasePageRes(string resName) => m_GlobalResLoader?.ReleaseRes(resName);

    public void ReleaseAllGlobalRes()
    {
        m_GlobalResLoader?.Recycle2Cache();
        m_GlobalResLoader = null;
    }

    public void OpenPage()
    {
        if (m_HasOpen)
        {
            return;
        }

        m_HasOpen = true;
        ERunner.Run(OnOpen);
        if (isRoot)
        {
            UIMgr.S.LogPanelOpen(uiName, m_PanelEventLogType);
        }
    }

    protected virtual void BeforDestroy() { }

    /// <summary>Runs once, when the page first wakes.</summary>
    protected virtual void OnUIInit() { }

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    /// <summary>The panel's canvases got new drawing orders.</summary>
    protected virtual void OnSortingLayerUpdate() { }

    /// <summary>The panel's open hook has run with new arguments.</summary>
    protected virtual void OnParamUpdate() { }

    protected virtual void OnViewEvent(ViewEvent e, object[]? args) { }

    protected override void OnCreated()
    {
        if (m_HasInitUI)
        {
            return;
        }

        m_HasInitUI = true;
        if (panelID > 0)
        {
            UIMgr.S.uiEventSystem.Register(panelID, OnParentPanelEvent);
        }

        ERunner.Run(OnUIInit);
    }

    protected override void OnDestroyed()
    {
        if (MonoSingleton.isApplicationQuit)
        {
            return;
        }

        ClosePage();
        if (panelID > 0)
        {
            LeaveChannel();
        }

        BeforDestroy();
        ReleaseAllGlobalRes();
        m_ParentPage = null;
    }

    protected void ClosePage()
    {
        if (!m_HasOpen)
        {
            return;
        }

        m_HasOpen = false;
        UnRegisterAllEvent();
        ERunner.Run(OnClose);
        if (isRoot)
        {
            UIMgr.S.LogPanelClose(uiName, m_PanelEventLogType);
        }
    }

    private void LeaveChannel()
    {
        UIMgr.S.uiEventSystem.UnRegister(panelID, OnParentPanelEvent);
        if (isRoot)
        {
            // A panel id is given out only once, so nobody will use this channel again.
            UIMgr.S.uiEventSystem.Forget(panelID);
        }
    }

    private Sprite? FindOwnSprite(string spriteName)
    {
        if (m_SpritesHandler is null && m_SpritesData.Length > 0)
        {
            m_SpritesHandler = new SpritesHandler();
            m_SpritesHandler.SetData(m_SpritesData);
        }

        return m_SpritesHandler?.FindSprite(spriteName);
    }

    private void OnParentPanelEvent(int key, params object[] param)
    {
        if (param is not [ViewEvent e, .. var rest])
        {
            return;
        }

        switch (e)
        {
            case ViewEvent.OnPanelOpen:
                OpenPage();
                break;
            case ViewEvent.OnPanelClose:
                ClosePage();
                break;
            case ViewEvent.OnParamUpdate:
                ERunner.Run(OnParamUpdate);
                break;
            case ViewEvent.OnSortingLayerUpdate:
                ERunner.Run(OnSortingLayerUpdate);
                break;
        }

        ERunner.Run<ViewEvent, object[]?>(OnViewEvent, e, rest.Length == 0 ? null : rest);
    }
}
