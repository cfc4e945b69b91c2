namespace Orlix;

/// <summary>Shows progress by moving a marker between two places.</summary>
public class ProgressPositionSetter : Component
{
    [Authored] private float m_Progress;
    [Authored] private Transform? m_Target = null;
    [Authored] private Vector3 m_StartLocalPosition = default;
    [Authored] private Vector3 m_EndLocalPosition = default;

    /// <summary>Not clamped: beyond 0 and 1 the marker passes the ends.</summary>
    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = value;
            m_Target.OrNull()?.LocalPosition = m_StartLocalPosition + (m_EndLocalPosition - m_StartLocalPosition) * value;
        }
    }
}
