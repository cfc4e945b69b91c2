namespace Orlix;

/// <summary>A screen: the page at the root of a template that <see cref="UIMgr"/> opens, orders, hides and closes.</summary>
public class AbstractPanel : AbstractPage
{
    [Authored] private PanelHideMask m_HideMask;
    [Authored] private bool m_CustomVisibleFlag = true;
    protected int m_SortingOrder = -1;
    protected bool m_HasStart;
    private int m_MaxSortingOrder = -1;
    private bool m_IsOrderDirty;
    private int m_LastOpenFrame = -1;

    public int lastOpenFrame => m_LastOpenFrame;

    public bool isOrderDirty => m_IsOrderDirty;

    /// <summary>What this panel does to the panels below it.</summary>
    public PanelHideMask hideMask
    {
        get => m_HideMask;
        set
        {
            if (value != m_HideMask && isRoot)
            {
                UIMgr.S.SetPanelSortingOrderDirty();
            }

            m_HideMask = value;
        }
    }

    /// <summary>Hides the panel, and lifts its mask, without closing it.</summary>
    public bool customVisibleFlag
    {
        get => m_CustomVisibleFlag;
        set
        {
            if (value == m_CustomVisibleFlag)
            {
                return;
            }

            m_CustomVisibleFlag = value;
            if (isRoot)
            {
                UIMgr.S.SetPanelVisible(this, value);
                UIMgr.S.SetPanelSortingOrderDirty();
            }
        }
    }

    /// <summary>The first drawing order above this panel's canvases.</summary>
    public int maxSortingOrder
    {
        get => m_MaxSortingOrder;
        set => m_MaxSortingOrder = value;
    }

    /// <summary>A value above 0 fixes the panel's place, whatever layer it opens in.</summary>
    public virtual int sortIndex => -1;

    public virtual void OnBecomeHide() { }

    public virtual void OnBecomeVisible() { }

    public virtual BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.NONE;

    public virtual void OnTransitionFinish(bool mode) { }

    /// <summary>For the manager: opens the pages and runs the open hook.</summary>
    public void OnPanelOpen(bool firstOpen, object[] args)
    {
        m_LastOpenFrame = Clock.Frame;
        SendViewEvent(ViewEvent.OnPanelOpen);
        ERunner.Run(() => OnPanelOpen(args));
        SendViewEvent(ViewEvent.OnParamUpdate);
    }

    /// <summary>For the manager: closes the pages.</summary>
    public void OnPanelClose(bool destroy) => SendViewEvent(ViewEvent.OnPanelClose);

    /// <summary>Has the canvases numbered again, as after one was added.</summary>
    public void SetSortingOrderDirty()
    {
        m_IsOrderDirty = true;
        UIMgr.S.SetPanelSortingOrderDirty();
    }

    public void SetSiblingIndexAndSortingOrder(int siblingIndex, int sortingOrder)
    {
        if (m_IsOrderDirty || sortingOrder != m_SortingOrder)
        {
            m_SortingOrder = sortingOrder;
            Transform.SiblingIndex = siblingIndex;
            UpdateCanvasSortingOrder();
        }
    }

    public void UpdateCanvasSortingOrder()
    {
        m_MaxSortingOrder = m_SortingOrder;
        foreach (var canvas in FindAllInChildren<Canvas>(includeInactive: true))
        {
            canvas.OverridesOrder = true;
            canvas.PixelPerfect = false;
            canvas.Order = m_MaxSortingOrder;
            m_MaxSortingOrder += UIMgr.CANVAS_OFFSET;
        }

        SendViewEvent(ViewEvent.OnSortingLayerUpdate);
        foreach (var observer in FindAllInChildren<SortingOrderObserver>())
        {
            observer.OnSortingOrderUpdate();
        }

        m_IsOrderDirty = false;
    }

    /// <summary>Runs with the arguments of the governing master, at each open and whenever that master changes.</summary>
    protected virtual void OnPanelOpen(params object[] args) { }

    protected override void OnStarted()
    {
        if (isRoot)
        {
            m_HasStart = true;
            SetSortingOrderDirty();
        }
    }

    protected override void OnViewEvent(ViewEvent e, object[]? args)
    {
        if (isRoot && e == ViewEvent.Action_ClosePanel)
        {
            UIMgr.S.ClosePanel(this);
        }
        else if (isRoot && e is ViewEvent.Action_HidePanel or ViewEvent.Action_ShowPanel)
        {
            customVisibleFlag = e == ViewEvent.Action_ShowPanel;
        }
    }

    protected override void BeforDestroy()
    {
        if (isRoot)
        {
            UIMgr.S.OnPanelForceDestroy(this);
        }
    }
}
