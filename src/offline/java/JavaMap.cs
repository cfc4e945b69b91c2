namespace Offline;

/// <summary>A map of texts that keeps the order in which its keys came.</summary>
public sealed class JavaMap
{
    public OrderedDictionary<string, string?> Entries { get; } = [];

    /// <returns>The value that the key had before.</returns>
    public string? put(string key, string? value)
    {
        string? previous = Entries.GetValueOrDefault(key);
        Entries[key] = value;
        return previous;
    }

    public JavaList entrySet() => new([.. Entries.Select(entry => new Entry(entry.Key, entry.Value))]);

    public sealed class Entry(string key, string? value)
    {
        public string getKey() => key;

        public string? getValue() => value;
    }
}
