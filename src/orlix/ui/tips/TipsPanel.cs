/*
 * Reacts to the base class's report of a tap on empty area by running the listener, hiding the
 * panel with its animation, or closing it, in that order of preference. Two event registrations,
 * made on creation and undone on destruction, feed it: one switches the component on and off with
 * the panel, the other records the frame of the last panel update so that a tap in that same frame
 * is ignored.
 */
namespace Orlix;

/// <summary>Closes the panel on its object when the player taps anywhere outside it.</summary>
public class TipsPanel : TipsBehaviour
{
    [Authored] private AbstractPanel? m_Panel;
    [Authored] private bool m_CheckOnlyTop = true;
    [Authored] private bool m_UseHideAnim = false;
    private Action? m_Listener;
    private int m_PanelEventFrame;

    /// <summary>The listener runs in place of the closing.</summary>
    public void SetOnClickEmptyListener(Action? listener) => m_Listener = listener;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Panel ??= Find<AbstractPanel>();
        if (m_Panel is not null)
        {
            // Without a panel there is no id to listen on, and OnClickEmptyArea then returns at
            // its first check.
            UIMgr.S.uiEventSystem.Register(m_Panel.GetParentPanelID(), OnParentPanelEvent);
        }

        EventSystem.S.Register(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    protected override void OnDestroyed()
    {
        if (MonoSingleton.isApplicationQuit)
        {
            return;
        }

        if (m_Panel is not null)
        {
            UIMgr.S.uiEventSystem.UnRegister(m_Panel.GetParentPanelID(), OnParentPanelEvent);
        }

        EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    protected override void OnClickEmptyArea()
    {
        // With m_CheckOnlyTop set, a tap is ignored while another panel is on top, so one tap does
        // not close a whole pile.
        if (m_Panel is not { hasOpen: true } || (m_CheckOnlyTop && m_Panel.uiID != UIMgr.S.FindTopPanel<int>()))
        {
            return;
        }

        // The tap that opened this panel, or closed the one above it, is not meant for it.
        if (m_PanelEventFrame == Clock.Frame || m_Panel.lastOpenFrame >= Clock.Frame)
        {
            return;
        }

        if (m_Listener is not null)
        {
            m_Listener();
        }
        else if (m_UseHideAnim && m_Panel is AbstractAnimPanel animated)
        {
            animated.HideSelfWithAnim();
        }
        else
        {
            UIMgr.S.ClosePanel(m_Panel);
        }
    }

    private void OnPanelUpdate(int key, params object[] args) => m_PanelEventFrame = Clock.Frame;

    /// <summary>
    /// Other events, such as OnParamUpdate, leave the component as it is.
    /// </summary>
    private void OnParentPanelEvent(int key, params object[] args) => Enabled = args switch
    {
        [ViewEvent.OnPanelOpen, ..] => true,
        [ViewEvent.OnPanelClose, ..] => false,
        _ => Enabled,
    };
}
