using System.Text;

namespace Orlix;

/// <summary>Reads a table file cell by cell. Its header is a free row, a row of type names and a row of column names.</summary>
public sealed class DataStreamReader
{
    public const int FILETYPE_ROW = 1;
    public const int FIELDNAME_ROW = 2;
    public const int SCHEME_ROW_LEN = 3;

    private readonly TxtReader? m_TxtReader;
    private readonly string[] m_SchemeNames = [];
    private readonly FieldType[] m_FieldTypes = [];
    private readonly int m_Col;
    private int m_CurRow = SCHEME_ROW_LEN;
    private int m_CurCol;

    /// <param name="bytes">Null for a file that was not found: the first read then throws.</param>
    public DataStreamReader(byte[]? bytes)
    {
        if (bytes is null)
        {
            return;
        }

        m_TxtReader = new TxtReader();
        m_TxtReader.ParseData(Encoding.UTF8.GetString(bytes), 0, FIELDNAME_ROW);
        m_SchemeNames = m_TxtReader.GetColName() ?? [];
        m_Col = m_TxtReader.GetCols();
        if (m_SchemeNames.Length < m_Col)
        {
            throw new InvalidDataException("The table's name row is missing or shorter than its first row.");
        }

        m_FieldTypes = Array.ConvertAll(m_SchemeNames[..m_Col], name => TypeOf(reader.ReadString(FILETYPE_ROW, name)));
    }

    public enum FieldType
    {
        Unkown,
        Int,
        Float,
        String,
        Vector2,
        Vector3,
        Bool,
    }

    public FieldType[] fieldTypes => m_FieldTypes;

    private TxtReader reader => m_TxtReader ?? throw new InvalidOperationException("The table has no data.");

    /// <summary>The number of data rows; negative for a file shorter than the header.</summary>
    public int GetRowCount() => reader.GetRows() - SCHEME_ROW_LEN;

    public string[] GetSchemeName() => m_SchemeNames;

    public FieldType NextFiledType() => m_FieldTypes[m_CurCol];

    public void SkipSchemeName() => m_CurRow += SCHEME_ROW_LEN;

    /// <summary>For each column of the file, the number that the map has for its name, or -1.</summary>
    public int[] GetFieldIndex(IReadOnlyDictionary<string, int> fieldSourceMap) =>
        Array.ConvertAll(m_SchemeNames[..m_Col], name => fieldSourceMap.GetValueOrDefault(name, -1));

    /// <summary>Logs the columns that only the file has, and those that only the map has.</summary>
    public void CheckFieldMatch(IReadOnlyDictionary<string, int> fieldSourceMap, string tableName)
    {
        foreach (string name in m_SchemeNames.Take(m_Col).Where(name => !fieldSourceMap.ContainsKey(name)))
        {
            Log.w("Found a new Field :{0} In {1}", name, tableName);
        }

        foreach (string name in fieldSourceMap.Keys.Except(m_SchemeNames))
        {
            Log.e("Field :{0}  removed In {1}", name, tableName);
        }
    }

    /// <summary>The current column, which the caller must read or skip; -1, and on to the next row, after the last.</summary>
    public int MoreFieldOnRow()
    {
        if (m_CurCol < m_Col)
        {
            return m_CurCol;
        }

        m_CurRow++;
        m_CurCol = 0;
        return -1;
    }

    public void SkipField() => m_CurCol++;

    public string ReadString() => reader.ReadString(m_CurRow, NextColumn());

    public int ReadInt() => reader.ReadInt(m_CurRow, NextColumn());

    public float ReadFloat() => reader.ReadFloat(m_CurRow, NextColumn());

    public bool ReadBool() => reader.ReadBool(m_CurRow, NextColumn());

    public Vector2 ReadVector2() => Helper.String2Vector2(ReadString());

    public Vector3 ReadVector3() => Helper.String2Vector3(ReadString());

    private static FieldType TypeOf(string typeName) => typeName switch
    {
        "int" => FieldType.Int,
        "float" => FieldType.Float,
        "string" => FieldType.String,
        "bool" => FieldType.Bool,
        _ => FieldType.Unkown,
    };

    private string NextColumn() => m_SchemeNames[m_CurCol++];
}
