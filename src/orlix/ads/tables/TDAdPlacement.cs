namespace Orlix;

/// <summary>A place in the game where an ad is shown, and the rules for showing it there.</summary>
public sealed class TDAdPlacement : TDRow<TDAdPlacement>
{
    [Column] private string? m_Id = null;
    [Column] private string? m_AdInterface0 = null;
    [Column] private string? m_AdInterface1 = null;
    [Column] private bool m_IsEnable = false;
    [Column] private bool m_RewardWhenDisable = false;
    [Column] private int m_DisplayPrecent = 0;
    [Column] private int m_TimeInterval = 0;
    [Column] private int m_TimeIntervalGroup = 0;
    [Column] private int m_MaxWaitTime = 0;

    public string? id => m_Id;
    public string? adInterface0 => m_AdInterface0;
    public string? adInterface1 => m_AdInterface1;
    public bool isEnable => m_IsEnable;
    public bool rewardWhenDisable => m_RewardWhenDisable;
    public int displayPrecent => m_DisplayPrecent;

    /// <summary>The least number of seconds between two shows; 0 or less for no limit.</summary>
    public int timeInterval => m_TimeInterval;

    /// <summary>Placements of one group share their last show time. A negative group shares with none.</summary>
    public int timeIntervalGroup => m_TimeIntervalGroup;

    /// <summary>Seconds to wait for an ad that is still loading; 0 for no wait.</summary>
    public int maxWaitTime => m_MaxWaitTime;
}

/// <summary>The placements by id.</summary>
public sealed class TDAdPlacementTable() : TDTable<TDAdPlacementTable, string, TDAdPlacement>("ad_placement", row => row.id);
