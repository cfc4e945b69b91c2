namespace Orlix;

/// <summary>
/// Fires each time that a moving point passes the next threshold on one axis. Its owner updates it every frame.
/// </summary>
public class PositionTrigger
{
    private Vector3 m_TriggerPosition;
    private DirMode m_DirMode;
    private TargetPositionGetter? m_PositionGetter;
    private OnTriggerActive? m_OnTriggerActive;

    public delegate Vector3 TargetPositionGetter();

    /// <returns>The distance to the next threshold. With 0 or less, the trigger fires no more in this update.</returns>
    public delegate float OnTriggerActive();

    public enum DirMode
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    private int INDEX => (int)m_DirMode;

    public void Init(Vector3 startPosition, TargetPositionGetter? getter, OnTriggerActive? callback, DirMode dirMode)
    {
        m_TriggerPosition = startPosition;
        m_PositionGetter = getter;
        m_OnTriggerActive = callback;
        m_DirMode = dirMode;
    }

    public void Update()
    {
        if (m_PositionGetter is null)
        {
            return;
        }

        var position = m_PositionGetter();
        while (m_OnTriggerActive is not null && IsPassTrigger(position))
        {
            var step = m_OnTriggerActive();
            var before = m_TriggerPosition[INDEX];
            AddTriggerOffset(step);
            if (m_TriggerPosition[INDEX] <= before)
            {
                break;
            }
        }
    }

    public void AddTriggerOffset(float value) => m_TriggerPosition[INDEX] += value;

    public bool IsPassTrigger(Vector3 position) => position[INDEX] >= m_TriggerPosition[INDEX];
}
