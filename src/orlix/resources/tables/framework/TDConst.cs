using System.Globalization;

namespace Orlix;

/// <summary>A named constant, readable as text, integer and float.</summary>
public sealed class TDConst : TDRow<TDConst>
{
    [Column] private int m_Id = 0;
    [Column] private string? m_Key = null;
    [Column] private string? m_Value = null;
    private int m_IntVal;
    private float m_FloatVal;

    public int id => m_Id;
    public string? key => m_Key;
    public string? value => m_Value;
    public int IntVal => m_IntVal;
    public float FloatVal => m_FloatVal;
    public string? StringVal => m_Value;

    /// <summary>The table declares no types for columns added later.</summary>
    public DataStreamReader.FieldType GetFieldTypeInNew(string fieldName) => DataStreamReader.FieldType.Unkown;

    public override void Reset()
    {
        m_IntVal = Helper.String2Int(m_Value);
        m_FloatVal = Helper.String2Float(m_Value);
    }
}

/// <summary>The constants, looked up by the values of the application's enumeration of their names.</summary>
public sealed class TDConstTable() : TDTable<TDConstTable, string, TDConst>("const", row => row.key, LogLevel.Error)
{
    private static TDConst?[] m_DataArray = [];

    /// <summary>Ties each value of the enumeration to the row of its name. Call it again after the table is re-read.</summary>
    public static void InitArrays(Type enumType)
    {
        int last = Enum.GetValues(enumType).Cast<Enum>().Select(ToIndex).Append(-1).Max();
        m_DataArray = [.. Enumerable.Range(0, last + 1).Select(i => Find(Enum.GetName(enumType, Enum.ToObject(enumType, i))))];
    }

    /// <summary>Null for a constant without a row; only an index outside the enumeration is logged.</summary>
    public static TDConst? GetData(int index)
    {
        if (index >= 0 && index < m_DataArray.Length)
        {
            return m_DataArray[index];
        }

        LogMissing(index);
        return null;
    }

    public static int QueryInt<T>(T type, int defaultValue = 0)
        where T : Enum => GetData(ToIndex(type))?.IntVal ?? defaultValue;

    public static float QueryFloat<T>(T type, float defaultValue = 0)
        where T : Enum => GetData(ToIndex(type))?.FloatVal ?? defaultValue;

    public static string QueryString<T>(T type, string defaultValue = "")
        where T : Enum => GetData(ToIndex(type)) is { } row ? row.value ?? "" : defaultValue;

    private static int ToIndex(Enum value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
