using System.Runtime.InteropServices;

namespace Orlix;

/// <summary>Cuts tab-separated text into rows and cells, and reads cells by row and column name.</summary>
/// <remarks>A row is cut only when it is read: the cells of a whole large table would keep the garbage collector busy.</remarks>
public sealed class TxtReader
{
    private readonly List<LineData> _lines = [];

    // The cells of the row that was read last.
    private readonly List<string> lineList = new(512);
    private int? m_CutRow;
    private string m_FileData = "";
    private int m_ColCount;
    private string[]? m_ColName;

    /// <summary>Records every line that ends in a line feed. False when there is no text.</summary>
    /// <param name="start_line">Lines before this one, counted from 1, are skipped.</param>
    /// <param name="colNameLine">The line with the column names, counted from 0.</param>
    public bool ParseData(string? fileData, int start_line, int colNameLine)
    {
        if (fileData is null)
        {
            return false;
        }

        m_FileData = fileData;
        var rest = m_FileData.AsMemory();
        for (int line = 0; rest.Span.IndexOf('\n') is >= 0 and var end; line++)
        {
            if (line + 1 >= start_line)
            {
                RecordLine(rest.Span[..end].EndsWith('\r') ? rest[..(end - 1)] : rest[..end], isNameRow: line == colNameLine);
            }

            rest = rest[(end + 1)..];
        }

        return true;
    }

    public string[]? GetColName() => m_ColName;

    /// <summary>The number of cells of the first row.</summary>
    public int GetCols() => m_ColCount;

    public int GetRows() => _lines.Count;

    public string[] GetARow(int row) => _lines[row].col;

    public string GetField(int row, int col) => Cut(row)[col];

    /// <summary>The leftmost column of exactly that name, or -1.</summary>
    public int GetColIndex(string? colName) => Array.IndexOf(m_ColName ?? [], colName);

    /// <summary>Null past the last row and for an unknown column. A row too short for the column throws.</summary>
    public string? GetData(int row, string? colName) =>
        row < _lines.Count && GetColIndex(colName) is >= 0 and var col ? GetField(row, col) : null;

    public string ReadString(int row, string? colName) => GetData(row, colName) ?? "";

    public int ReadInt(int row, string? colName) => Helper.String2Int(ReadString(row, colName));

    public long ReadInt64(int row, string? colName) => Helper.String2Int64(ReadString(row, colName));

    public float ReadFloat(int row, string? colName) => Helper.String2Float(ReadString(row, colName));

    public bool ReadBool(int row, string? colName) => Helper.String2Bool(ReadString(row, colName));

    public int[] ReadIntArray(int row, string? colName, char separator) =>
        Array.ConvertAll(ReadStringArray(row, colName, separator), Helper.String2Int);

    public long[] ReadInt64Array(int row, string? colName, char separator) =>
        Array.ConvertAll(ReadStringArray(row, colName, separator), Helper.String2Int64);

    /// <summary>Empty for a cell that counts as not set, such as "-1" or "null".</summary>
    public string[] ReadStringArray(int row, string? colName, char separator)
    {
        string cell = ReadString(row, colName);
        return Helper.IsConfigStringValid(cell) ? cell.Split(separator) : [];
    }

    private void RecordLine(ReadOnlyMemory<char> text, bool isNameRow)
    {
        _lines.Add(new LineData(text));
        if (m_ColCount == 0)
        {
            m_ColCount = _lines[^1].col.Length;
        }

        if (isNameRow)
        {
            m_ColName = _lines[^1].col;
        }
    }

    /// <summary>The cells of a row, until another row is cut.</summary>
    private ReadOnlySpan<string> Cut(int row)
    {
        if (row != m_CutRow)
        {
            var text = _lines[row].text.Span;
            lineList.Clear();
            foreach (var cell in text.Split('\t'))
            {
                lineList.Add(text[cell].ToString());
            }

            m_CutRow = row;
        }

        return CollectionsMarshal.AsSpan(lineList);
    }

    private readonly record struct LineData(ReadOnlyMemory<char> text)
    {
        public string[] col => text.ToString().Split('\t');
    }
}
