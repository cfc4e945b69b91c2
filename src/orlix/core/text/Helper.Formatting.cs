using System.Globalization;

namespace Orlix;

public static partial class Helper
{
    public static string StringClone(string? value) => new(value.AsSpan());

    public static bool StringStartWith(string? str, string? value) =>
        str != null && value != null && str.StartsWith(value, StringComparison.Ordinal);

    /// <summary>The display width of a text: 1 for an ASCII character, 2 for any other.</summary>
    public static int GetCharacterCount(string str) => str.Sum(character => char.IsAscii(character) ? 1 : 2);

    /// <summary>Formats a text; when that fails, logs why and returns <paramref name="format"/> as it is.</summary>
    public static string SafeFormat(string format, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (Exception e)
        {
            Log.e(e.Message + e.StackTrace);
            return format;
        }
    }

    /// <summary>Formats a text with the ";"-separated pieces of <paramref name="parameters"/>.</summary>
    public static string SafeFormat(string format, string parameters) => SafeFormat(format, parameters.Split(';'));

    /// <summary>Whole thousands with a "K" from 10000 on, the plain number below.</summary>
    public static string FormatAmount(long count) =>
        count >= 10000 ? SafeFormat("{0}K", count / 1000) : count.ToString(CultureInfo.InvariantCulture);

    public static string ListInt2String(List<int>? list, char split) =>
        list == null ? string.Empty : string.Join(split, list.Select(value => value.ToString(CultureInfo.InvariantCulture)));
}
