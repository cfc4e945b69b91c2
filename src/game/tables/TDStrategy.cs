namespace Lunetra.Game;

/// <summary>One cash-out strategy. Every cell stays the text that the file holds.</summary>
public sealed class TDStrategy : TDRow<TDStrategy>
{
    [Column] private string? m_Id = null;
    [Column] private string? m_Key = null;
    [Column] private string? m_Symbol = null;
    [Column] private string? m_MaxWithdraw = null;

    public string? id => m_Id;

    public string? key => m_Key;

    public string? symbol => m_Symbol;

    public string? maxWithdraw => m_MaxWithdraw;
}

/// <summary>The strategies, by their case-sensitive id.</summary>
public sealed class TDStrategyTable() : TDTable<TDStrategyTable, string, TDStrategy>("strategy", row => row.id);
