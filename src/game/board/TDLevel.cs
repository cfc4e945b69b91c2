namespace Lunetra.Game;

/// <summary>One level.</summary>
public sealed class TDLevel : TDRow<TDLevel>
{
    [Column] private int m_ID = 0;
    [Column] private string? m_Data = null;
    [Column] private int m_Step = 0;

    public int iD => m_ID;

    /// <summary>Blocks split by "|", each four cells split by "_": a piece value, or -1. An empty block may be "".</summary>
    public string? data => m_Data;

    /// <summary>The moves allowed.</summary>
    public int step => m_Step;
}

/// <summary>The levels, by the row that <see cref="GameplayMgr.GetFactLevel"/> gives.</summary>
public sealed class TDLevelTable() : TDTable<TDLevelTable, int, TDLevel>("Level", row => row.iD);
