/// <summary>Conveniences for dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>Sets the value of a key. True when that replaced one.</summary>
    public static bool AddAndCover<K, V>(this Dictionary<K, V> dict, K key, V value)
        where K : notnull
    {
        var existed = dict.ContainsKey(key);
        dict[key] = value;
        return existed;
    }

    /// <summary>The value of a key, or the default value.</summary>
    public static V? GetValue<K, V>(this Dictionary<K, V> dict, K key)
        where K : notnull => dict.GetValueOrDefault(key);

    /// <inheritdoc cref="GetValue"/>
    public static V? TryGetValue<K, V>(this Dictionary<K, V> dict, K key)
        where K : notnull => dict.GetValueOrDefault(key);

    /// <summary>The last key that has <paramref name="value"/>, or the default value.</summary>
    public static K? GetKey<K, V>(this Dictionary<K, V> dict, V value)
        where K : notnull => dict.LastOrDefault(pair => EqualityComparer<V>.Default.Equals(pair.Value, value)).Key;
}
