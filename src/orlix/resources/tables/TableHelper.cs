namespace Orlix;

/// <summary>Names table files.</summary>
public static class TableHelper
{
    /// <summary>The path that <see cref="FileMgr"/> looks up for a table.</summary>
    public static string GetTableFilePath(string fileName) => "config/" + fileName + ".txt";

    /// <summary>The name of one variant of a table, as in "language_en".</summary>
    public static string FormatTableName(string rawName, string? key) => $"{rawName}_{key}";
}
