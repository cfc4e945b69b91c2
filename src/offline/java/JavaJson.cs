namespace Offline;

/// <summary>A JSON object that is filled entry by entry.</summary>
public sealed class JavaJson
{
    public OrderedDictionary<string, object> Entries { get; } = [];

    public JavaJson put(string key, object value)
    {
        Entries[key] = value;
        return this;
    }
}
