namespace Orlix;

/// <summary>Cuts tab-separated text into rows and cells, and reads cells by row and column name.</summary>
public sealed class TxtReader
{
    private readonly List<LineData> _lines = [];

    // The cells of the line that is being cut.
    private readonly List<string> lineList = new(512);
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
        lineList.Clear();
        int cellStart = 0;
        int line = 0;
        for (int at = 0; at < m_FileData.Length; at++)
        {
            if (m_FileData[at] is not ('\t' or '\n'))
            {
                continue;
            }

            lineList.Add(CutCell(cellStart, at));
            cellStart = at + 1;
            if (m_FileData[at] == '\n')
            {
                if (line + 1 >= start_line)
                {
                    RecordLine(isNameRow: line == colNameLine);
                }

                lineList.Clear();
                line++;
            }
        }

        return true;
    }

    public string[]? GetColName() => m_ColName;

    /// <summary>The number of cells of the first row.</summary>
    public int GetCols() => m_ColCount;

    public int GetRows() => _lines.Count;

    public string[] GetARow(int row) => _lines[row].col;

    public string GetField(int row, int col) => GetARow(row)[col];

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

    /// <summary>The text before the separator at <paramref name="end"/>, less the CR of a CR LF.</summary>
    private string CutCell(int start, int end) =>
        m_FileData.AsSpan(start..(end + 1)).EndsWith("\r\n") ? m_FileData[start..(end - 1)] : m_FileData[start..end];

    private void RecordLine(bool isNameRow)
    {
        string[] cells = [.. lineList];
        _lines.Add(new LineData(cells));
        if (m_ColCount == 0)
        {
            m_ColCount = cells.Length;
        }

        if (isNameRow)
        {
            m_ColName = cells;
        }
    }

    private readonly record struct LineData(string[] col);
}
