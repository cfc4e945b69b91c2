namespace Orlix;

/// <summary>A description of a table's columns that stands apart from any row class.</summary>
public sealed class TDUniversallySchemeHeader
{
    public Dictionary<string, int> fieldTypeIndex = [];
    public DataStreamReader.FieldType[]? fieldTypes;
    public string? tableName;

    /// <summary>0 for an unknown name.</summary>
    public int GetFieldTypeIndex(string fieldName) => fieldTypeIndex.GetValueOrDefault(fieldName);
}
