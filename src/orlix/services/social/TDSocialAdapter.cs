namespace Orlix;

/// <summary>A leaderboard's id on the platform, a share text, or the number of such texts.</summary>
public sealed class TDSocialAdapter : TDRow<TDSocialAdapter>
{
    [Column] private string? m_Id = null;
    [Column] private string? m_Param1 = null;
    [Column] private string? m_Param2 = null;

    public string? Id => m_Id;
    public string? Param1 => m_Param1;
    public string? Param2 => m_Param2;
}

/// <summary>The social features' table. It is empty until a caller has it read.</summary>
public sealed class TDSocialAdapterTable()
    : TDTable<TDSocialAdapterTable, string, TDSocialAdapter>("social_adapter", row => row.Id)
{
    /// <summary>The row, or null. Callers probe for keys, so a missing one is not logged.</summary>
    public static new TDSocialAdapter? GetData(string? key) => Find(key);
}
