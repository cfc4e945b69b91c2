namespace Orlix;

/// <summary>Offers each back press to the panels. Every other unhandled press goes to a default listener.</summary>
public class KeyCodeTracker
{
    public Action? m_DefaultProcessListener;

    private readonly KeyCodeEventInfo m_BackKeyDownInfo = new();
    private PressKeyRecord? m_CurPressKeyRecord;

    public void SetDefaultProcessListener(Action? l) => m_DefaultProcessListener = l;

    /// <summary>The owner calls this once a frame.</summary>
    public void LateUpdate()
    {
        if (Input.WasKeyPressed(KeyCode.Escape))
        {
            ProcessKeyDown();
        }
    }

    public void ProcessKeyDown()
    {
        m_BackKeyDownInfo.Reset();
        EventSystem.S.Send(EngineEventID.BackKeyDown, m_BackKeyDownInfo);
        if (m_BackKeyDownInfo.IsProcess())
        {
            return;
        }

        m_CurPressKeyRecord = m_CurPressKeyRecord is null ? new PressKeyRecord() : null;
        if (m_CurPressKeyRecord is not null)
        {
            m_DefaultProcessListener?.Invoke();
        }
    }

    /// <summary>When a press reached the default listener, by the seconds hand of the local clock.</summary>
    public sealed class PressKeyRecord
    {
        private readonly float m_PressTime = Clock.Now.Second;

        public bool canActionTime => Clock.Now.Second - m_PressTime <= 2;
    }
}
