using System.Reflection;

namespace Orlix;

/// <summary>Marks a field of a <see cref="TDRow{TSelf}"/> as a column: <c>m_Step</c> holds the column "Step".</summary>
/// <remarks>The field is an int, a float, a bool or a string. Columns are numbered in the order of their fields.</remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColumnAttribute : Attribute;

/// <summary>One row of a data table, which fills its <see cref="ColumnAttribute"/> fields from the file.</summary>
public abstract class TDRow<TSelf>
    where TSelf : TDRow<TSelf>
{
    private const string FieldPrefix = "m_";

    private static readonly FieldInfo[] s_Columns = [.. ColumnsOf(typeof(TSelf))];

    /// <summary>A new map from column name to column number.</summary>
    public static Dictionary<string, int> GetFieldHeadIndex() =>
        s_Columns.Index().ToDictionary(column => column.Item.Name[FieldPrefix.Length..], column => column.Index);

    /// <summary>Reads the reader's current row. Unknown columns are skipped; missing ones leave their fields alone.</summary>
    /// <param name="filedIndex">The column number for each column of the file, or -1.</param>
    public virtual void ReadRow(DataStreamReader dataR, int[] filedIndex)
    {
        for (int col = dataR.MoreFieldOnRow(); col != -1; col = dataR.MoreFieldOnRow())
        {
            if (s_Columns.ElementAtOrDefault(filedIndex[col]) is { } field)
            {
                field.SetValue(this, ReadCell(dataR, field));
            }
            else
            {
                dataR.SkipField();
            }
        }
    }

    /// <summary>Works out derived fields. The table calls it as the row is added.</summary>
    public virtual void Reset()
    {
    }

    private static object ReadCell(DataStreamReader reader, FieldInfo field) => Type.GetTypeCode(field.FieldType) switch
    {
        TypeCode.Int32 => reader.ReadInt(),
        TypeCode.Single => reader.ReadFloat(),
        TypeCode.Boolean => reader.ReadBool(),
        TypeCode.String => reader.ReadString(),
        _ => throw new NotSupportedException($"The column {typeof(TSelf).Name}.{field.Name} cannot be a {field.FieldType.Name}."),
    };

    private static IEnumerable<FieldInfo> ColumnsOf(Type? type) => type is null
        ? []
        : ColumnsOf(type.BaseType).Concat(type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.IsDefined(typeof(ColumnAttribute)))
            .OrderBy(field => field.MetadataToken));
}
