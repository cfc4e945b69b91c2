using System.Globalization;

namespace Orlix;

/// <summary>The framework's collection of small operations. Each feature keeps its share beside itself.</summary>
public static partial class CustomExtensions
{
    // Those that forward are plain statics: a second extension method of the same name would make every call ambiguous.

    /// <inheritdoc cref="DictionaryExtensions.AddAndCover"/>
    public static bool AddAndCover<K, V>(Dictionary<K, V> dict, K key, V value)
        where K : notnull => dict.AddAndCover(key, value);

    /// <inheritdoc cref="DictionaryExtensions.GetValue"/>
    public static V? GetValue<K, V>(Dictionary<K, V> dict, K key)
        where K : notnull => dict.GetValue(key);

    /// <inheritdoc cref="DictionaryExtensions.GetValue"/>
    public static V? TryGetValue<K, V>(Dictionary<K, V> dict, K key)
        where K : notnull => dict.TryGetValue(key);

    /// <inheritdoc cref="DictionaryExtensions.GetKey"/>
    public static K? GetKey<K, V>(Dictionary<K, V> dict, V value)
        where K : notnull => dict.GetKey(value);

    /// <inheritdoc cref="ListExtensions.AddNoRepeat"/>
    public static bool AddNoRepeat<T>(List<T> list, T value) => list.AddNoRepeat(value);

    /// <inheritdoc cref="ListExtensions.AddRangeNoRepeat"/>
    public static bool AddRangeNoRepeat<T>(List<T> list, List<T> valueList) => list.AddRangeNoRepeat(valueList);

    /// <inheritdoc cref="ListExtensions.RemoveListRange"/>
    public static void RemoveListRange<T>(List<T> list, List<T> valueList) => list.RemoveListRange(valueList);

    /// <inheritdoc cref="ListExtensions.ShuffleList"/>
    public static void ShuffleList<T>(List<T> list) => list.ShuffleList();

    /// <inheritdoc cref="ListExtensions.GetRandomList"/>
    public static List<T> GetRandomList<T>(List<T> inputList) => inputList.GetRandomList();

    public static T[] SubArray<T>(this T[] data, int index, int length) => new ReadOnlySpan<T>(data, index, length).ToArray();

    /// <summary>The elements run together, for a log line.</summary>
    public static string ToStr<T>(this List<T> list) =>
        "List ToString:" + string.Concat(list.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture)));
}
