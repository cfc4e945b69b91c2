namespace Orlix;

/// <summary>One tutorial: when it starts, when it is skipped, and which one must come before it.</summary>
public sealed class TDGuide : TDRow<TDGuide>
{
    [Column] private int m_Id = 0;
    [Column] private string? m_Trigger = null;
    [Column] private string? m_CommonParam = null;
    [Column] private int m_RequireGuideId = 0;
    [Column] private string? m_JumpTrigger = null;

    public int id => m_Id;
    public string? trigger => m_Trigger;
    public string? commonParam => m_CommonParam;
    public int requireGuideId => m_RequireGuideId;
    public string? jumpTrigger => m_JumpTrigger;
}

/// <summary>The tutorials.</summary>
public sealed class TDGuideTable() : TDTable<TDGuideTable, int, TDGuide>("guide", row => row.id, LogLevel.Error);
