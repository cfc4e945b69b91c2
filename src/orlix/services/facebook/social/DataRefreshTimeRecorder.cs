namespace Orlix;

/// <summary>Says when fetched data have grown old.</summary>
/// <param name="minRefreshOffset">The real seconds for which they stay fresh.</param>
public sealed class DataRefreshTimeRecorder(float minRefreshOffset)
{
    private readonly float m_MinRefreshOffset = minRefreshOffset;
    private float m_LastRefreshTime = float.MinValue;

    public bool needRefresh => Clock.RealTime - m_LastRefreshTime > m_MinRefreshOffset;

    public void RecordRefreshTime() => m_LastRefreshTime = Clock.RealTime;

    public void Reset() => m_LastRefreshTime = float.MinValue;
}
