namespace Lunetra.Game;

/// <summary>Shows the logo, and after a moment calls the action that it was opened with. It does not close itself.</summary>
public sealed class LogoPanel : AbstractPanel
{
    /// <summary>In seconds of real time.</summary>
    [Authored] private float m_ShowTime = 1;

    private Action? m_Listener;
    private int m_TimeID;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [var first, ..])
        {
            m_Listener = first as Action;
        }

        if (m_TimeID > 0)
        {
            Timer.S.Cancel(m_TimeID);
        }

        m_TimeID = Timer.S.Post2Really(OnTimeReach, m_ShowTime);
    }

    private void OnTimeReach(int count)
    {
        m_TimeID = -1;
        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
    }
}
