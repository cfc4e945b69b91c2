namespace Lunetra.Game;

/// <summary>A reward for a range of levels. Its key column is spelt "ID".</summary>
public sealed class TDEmptyTable : TDRow<TDEmptyTable>
{
    [Column] private int m_ID = 0;
    [Column] private int m_Times = 0;
    [Column] private int m_MinLevel = 0;
    [Column] private int m_MaxLevel = 0;
    [Column] private string? m_Reward = null;
    [Column] private string? m_Desc = null;
    [Column] private string? m_Icon = null;

    public int iD => m_ID;

    public int times => m_Times;

    public int minLevel => m_MinLevel;

    public int maxLevel => m_MaxLevel;

    public string? reward => m_Reward;

    public string? desc => m_Desc;

    public string? icon => m_Icon;
}

/// <summary>The level-range rewards, by id.</summary>
public sealed class TDEmptyTableTable() : TDTable<TDEmptyTableTable, int, TDEmptyTable>("EmptyTable", row => row.iD);
