namespace Orlix;

/// <summary>The application's tables, as its table module lists them.</summary>
public static class TableConfig
{
    /// <summary>The tables read at start.</summary>
    public static TDTableMetaData[]? preLoadTableArray { get; set; }

    /// <summary>Further tables, read only by <see cref="TableMgr.ReloadAll"/>.</summary>
    public static TDTableMetaData[]? delayLoadTableArray { get; set; }
}
