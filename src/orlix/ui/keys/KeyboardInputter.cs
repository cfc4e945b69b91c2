namespace Orlix;

/// <summary>Watches single keys. The monitors are stepped from the last registered to the first.</summary>
public class KeyboardInputter : IInputter
{
    private List<KeyCodeMonitor>? m_MonitorList;
    private bool m_IsEnable = true;

    public bool isEnabled
    {
        get => m_IsEnable;
        set => m_IsEnable = value;
    }

    public void RegisterKeyCodeMonitor(KeyCode code, Run? begin, Run? end, Run? press) =>
        AddKeyCodeMonitor(code, begin, end, press);

    public void AddKeyCodeMonitor(KeyCode code, Run? begin, Run? end, Run? processing) =>
        (m_MonitorList ??= []).Add(new KeyCodeMonitor(code, begin, end, processing));

    public void Release() => m_MonitorList = null;

    public void LateUpdate()
    {
        if (!m_IsEnable || m_MonitorList is not { } monitors)
        {
            return;
        }

        for (var i = monitors.Count - 1; i >= 0; i--)
        {
            monitors[i].LateUpdate();
        }
    }

    private sealed class KeyCodeMonitor(KeyCode code, Run? begin, Run? end, Run? processing)
    {
        private readonly Run? m_BeginDelegate = begin;
        private readonly Run? m_EndDelegate = end;
        private readonly Run? m_PrecessingDelegate = processing;
        private readonly KeyCode m_KeyCode = code;
        private bool m_IsPrecessing;

        public void LateUpdate()
        {
            var wasHeld = m_IsPrecessing;

            // A key that went down and up between two frames counts as held for one.
            m_IsPrecessing = Input.IsKeyHeld(m_KeyCode) || Input.WasKeyPressed(m_KeyCode);
            var callback = (wasHeld, m_IsPrecessing) switch
            {
                (false, true) => m_BeginDelegate,
                (true, true) => m_PrecessingDelegate,
                (true, false) => m_EndDelegate,
                _ => null,
            };
            callback?.Invoke();
        }
    }
}
