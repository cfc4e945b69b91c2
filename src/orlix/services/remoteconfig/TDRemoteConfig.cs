using System.Diagnostics.CodeAnalysis;

namespace Orlix;

/// <summary>One tuning value from the configuration server.</summary>
public sealed class TDRemoteConfig : TDRow<TDRemoteConfig>
{
    [Column] private string? m_Id = null;
    [Column] private string? m_Value = null;

    public string? Id => m_Id;
    public string? Value => m_Value;
}

/// <summary>The server's tuning values. A missing key is logged and gives the caller's default.</summary>
public sealed class TDRemoteConfigTable() : TDTable<TDRemoteConfigTable, string, TDRemoteConfig>("remote_config", row => row.Id)
{
    private const string ListSeparator = "#";

    public static int QueryInt(string key, int defaultValue = 0) => Query(key, Helper.String2Int, defaultValue);

    public static float QueryFloat(string key, float defaultValue = 0) => Query(key, Helper.String2Float, defaultValue);

    public static string? QueryString(string key, string? defaultValue = "") => Query(key, value => value, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static List<int>? QueryIntList(string key, List<int>? defaultValue = null) =>
        Query(key, value => Helper.String2ListInt(value, ListSeparator), defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static List<float>? QueryFloatList(string key, List<float>? defaultValue = null) =>
        Query(key, value => Helper.String2ListFloat(value, ListSeparator), defaultValue);

    private static T Query<T>(string key, Func<string?, T> read, T defaultValue) =>
        GetData(key) is { } row ? read(row.Value) : defaultValue;
}
