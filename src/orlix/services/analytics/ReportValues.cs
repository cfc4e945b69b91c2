using System.Globalization;

namespace Orlix;

/// <summary>Turns the values of a report into the form that a vendor takes.</summary>
internal static class ReportValues
{
    /// <summary>The default text form, the same in every culture; empty for null.</summary>
    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>A new map, or null for null.</summary>
    public static Dictionary<string, string>? Texts(Dictionary<string, object>? values) =>
        values?.ToDictionary(entry => entry.Key, entry => Text(entry.Value));

    /// <summary>A new map, which is empty for null.</summary>
    public static Dictionary<string, object> Objects(Dictionary<string, string>? texts) =>
        texts?.ToDictionary(entry => entry.Key, object (entry) => entry.Value) ?? [];
}
