namespace Orlix;

/// <summary>A placement while the game runs: its row, and when it or its group last showed an ad.</summary>
public sealed class AdPlacement(TDAdPlacement data)
{
    private static readonly Dictionary<int, float> m_TimeRecordMap = [];

    private readonly TDAdPlacement m_Data = data;
    private float m_RecordShowTime;

    public TDAdPlacement data => m_Data;

    /// <summary>In real seconds since the start; 0 before the first show, so the interval also holds from the start.</summary>
    public float lastShowTime => isGrouped ? m_TimeRecordMap.GetValueOrDefault(m_Data.timeIntervalGroup) : m_RecordShowTime;

    private bool isGrouped => m_Data.timeIntervalGroup >= 0;

    public void RecordShowTime()
    {
        if (isGrouped)
        {
            m_TimeRecordMap[m_Data.timeIntervalGroup] = Clock.RealTime;
        }
        else
        {
            m_RecordShowTime = Clock.RealTime;
        }
    }

    public bool IsTimeShowAble() => m_Data.timeInterval <= 0 || Clock.RealTime - lastShowTime >= m_Data.timeInterval;

    /// <summary>Logs an error for each interface that the row names and the manager lacks.</summary>
    public void CheckAdInterfaceValid()
    {
        foreach (string? name in new[] { m_Data.adInterface0, m_Data.adInterface1 })
        {
            if (!string.IsNullOrEmpty(name) && AdsMgr.S.GetAdInterface(name) is null)
            {
                Log.e("Not Find AdInterface For AdPlacement:" + m_Data.id);
            }
        }
    }
}
