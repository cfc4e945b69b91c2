namespace Orlix;

/// <summary>Parses a table file. <paramref name="fileData"/> is null when the file was not found.</summary>
public delegate void DTableOnParse(byte[]? fileData);

/// <summary>What the loader needs of a table: its file's name and its parser.</summary>
public sealed class TDTableMetaData(DTableOnParse? onParse, string tName)
{
    private readonly DTableOnParse? m_OnParse = onParse;

    public DTableOnParse? onParse => m_OnParse;

    public string tableName { get; set; } = tName;
}
