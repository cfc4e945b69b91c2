/*
 * The steps run as a chain of callbacks between this handler and the action: prepare, cover, load
 * and open the next panel, uncover, close. When the action's transitionSameTime is true, the next
 * panel is loaded and opened straight after the preparation, and covering and uncovering then
 * start together. OnPanelOpen sets m_OpenParam and m_Action and OnClose clears them, so a step
 * that finds either null knows the transition is over and does nothing.
 */
namespace Orlix;

/// <summary>Covers the screen, opens the next panel behind the cover, closes the previous one and uncovers the screen.</summary>
/// <remarks>
/// The panel is also its own default action, which has no animation. Any step may therefore finish the whole transition and close
/// the panel before it returns, so each step keeps what it still needs in locals.
/// </remarks>
public class TransitionPanel : AbstractPanel, ITransitionHandler, ITransitionAction
{
    private TransitionHelper.OpenParam? m_OpenParam;
    private ResLoader? m_NextPanelResLoader;
    private ITransitionAction? m_Action;
    private AbstractPanel? m_NextPanel;

    public virtual AbstractPanel transitionPanel => this;

    /// <summary>Always the panel itself; writing it has no effect.</summary>
    public virtual ITransitionHandler? transitionHandler
    {
        get => this;
        set { }
    }

    public virtual bool transitionSameTime => false;

    public virtual void OnTransitionPrepareFinish()
    {
        if (m_OpenParam is not { } param || m_Action is not { } action)
        {
            return;
        }

        if (action.transitionSameTime)
        {
            LoadNextPanel(param, action);
        }
        else
        {
            action.TransitionIn(param.prePanel);
        }
    }

    public virtual void OnTransitionInFinish()
    {
        if (m_OpenParam is not { } param || m_Action is not { } action)
        {
            return;
        }

        // With transitionSameTime the next panel is already open here, and only the previous one
        // is left to close.
        if (!action.transitionSameTime)
        {
            LoadNextPanel(param, action);
        }

        // Uses the local param, since LoadNextPanel may have run to the end and cleared
        // m_OpenParam. The previous panel is closed after that call so that the load starts first.
        if (param is { needClosePrePanel: true, prePanel.IsAlive: true })
        {
            UIMgr.S.ClosePanel(param.prePanel);
        }
    }

    public virtual void OnTransitionOutFinish()
    {
        // The next panel is null when none was asked for, and may have been destroyed during the
        // uncovering.
        if (m_NextPanel is { IsAlive: true })
        {
            m_NextPanel.OnTransitionFinish(true);
        }

        CloseSelfPanel();
    }

    public virtual void PrepareTransition() => OnTransitionPrepareFinish();

    public virtual void TransitionIn(AbstractPanel? panel) => OnTransitionInFinish();

    public virtual void TransitionOut(AbstractPanel? panel) => OnTransitionOutFinish();

    public virtual void OnTransitionDestroy()
    {
    }

    public virtual void OnNextPanelReady()
    {
    }

    protected override void OnPanelOpen(params object[] args)
    {
        m_OpenParam = args is [TransitionHelper.OpenParam param, ..] ? param : null;
        if (m_OpenParam is null)
        {
            CloseSelfPanel();
            return;
        }

        m_Action = m_OpenParam.action ?? this;
        // The action needs its handler before PrepareTransition, which may report back at once.
        m_Action.transitionHandler = this;
        m_Action.PrepareTransition();
    }

    protected override void OnClose()
    {
        // Null when the panel was opened without an OpenParam and closed itself.
        m_Action?.OnTransitionDestroy();
        m_OpenParam = null;
        m_Action = null;
        m_NextPanel = null;
        RecycleLoader();
    }

    private void LoadNextPanel(TransitionHelper.OpenParam param, ITransitionAction action)
    {
        m_NextPanelResLoader?.ReleaseAllRes();
        m_NextPanelResLoader ??= ResLoader.Allocate("SwitchAnimPanel");

        if (param.nextPanelUIID < 0)
        {
            OnNextPanelLoaded(param, action);
        }
        else if (UIDataTable.Get(param.nextPanelUIID) is { } data)
        {
            // Loads what the next panel needs beforehand, so the screen stays covered while it
            // loads.
            UIMgr.CollectDynamicResource(data, m_NextPanelResLoader, param.args);
            m_NextPanelResLoader.Add2Load(data.fullPath);
            m_NextPanelResLoader.LoadAsync(() => OnNextPanelLoaded(param, action));
        }
    }

    private void OnNextPanelLoaded(TransitionHelper.OpenParam param, ITransitionAction action)
    {
        if (param.nextPanelUIID < 0)
        {
            OnNextPanelOpen(null);
        }
        else
        {
            UIMgr.S.OpenPanel(param.nextPanelUIID, OnNextPanelOpen, param.args);
        }

        // The open above may already have ended the transition and cleared m_Action, hence the
        // parameter.
        action.OnNextPanelReady();
    }

    private void OnNextPanelOpen(AbstractPanel? panel)
    {
        // The panel may have been closed while the next one was loading or opening.
        if (m_OpenParam is not { } param || m_Action is not { } action)
        {
            return;
        }

        // The loader is kept until the next panel has opened, and only then given back.
        RecycleLoader();
        // Stored before TransitionOut, which may finish at once and read it in
        // OnTransitionOutFinish.
        m_NextPanel = panel;
        if (action.transitionSameTime)
        {
            action.TransitionIn(param.prePanel);
        }

        action.TransitionOut(panel);
    }

    private void RecycleLoader()
    {
        m_NextPanelResLoader?.Recycle2Cache();
        m_NextPanelResLoader = null;
    }
}
