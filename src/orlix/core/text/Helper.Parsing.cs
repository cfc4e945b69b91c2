using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Orlix;

/// <summary>Small helpers for configuration text, paths, geometry and scene objects.</summary>
/// <remarks>The converters forgive: unreadable text gives 0, false, an empty list or white. Any thread may call.</remarks>
public static partial class Helper
{
    public static int String2Int(string? value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var result) ? result : 0;

    public static long String2Int64(string? value) =>
        long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var result) ? result : 0;

    public static float String2Float(string? value) => ParseFinite<float>(value);

    public static double String2Double(string? value) => ParseFinite<double>(value);

    /// <summary>True for an integer above 0 and for the word "true" in any case.</summary>
    public static bool String2Bool(string? value) => String2Int(value) > 0 || (bool.TryParse(value, out var word) && word);

    /// <summary>False for the texts by which a table says "not set".</summary>
    public static bool IsConfigStringValid([NotNullWhen(true)] string? value) =>
        value is not (null or "" or "-1" or "null" or "Null" or "NULL");

    /// <summary>The pieces between occurrences of the first character of <paramref name="split"/>, empty ones included.</summary>
    public static List<string> String2ListString(string? value, string? split) =>
        string.IsNullOrEmpty(value) || split == null ? [] : [.. value.Split(split[0])];

    public static List<int> String2ListInt(string? value, string? split) =>
        String2ListString(value, split).ConvertAll(String2Int);

    public static List<float> String2ListFloat(string? value, string? split) =>
        String2ListString(value, split).ConvertAll(String2Float);

    public static List<bool> String2ListBool(string? value, string? split) =>
        String2ListString(value, split).ConvertAll(String2Bool);

    public static object[] String2ObjectArray(string? value, string? split) => String2ListString(value, split).ToArray();

    /// <summary>Unlike the lists, this reads the empty text as one 0.</summary>
    public static int[] String2IntArray(string value, string split) => Array.ConvertAll(value.Split(split[0]), String2Int);

    public static Vector2 String2Vector2(string? pos, char split = ',')
    {
        var vector = String2Vector3(pos, split);
        return new Vector2(vector.X, vector.Y);
    }

    /// <summary>Missing components are 0 and further ones are ignored.</summary>
    public static Vector3 String2Vector3(string? pos, char split = ',')
    {
        var pieces = pos?.Split(split) ?? [];
        return new Vector3(Axis(0), Axis(1), Axis(2));

        float Axis(int index) => String2Float(pieces.ElementAtOrDefault(index));
    }

    /// <summary>Reads red, green, blue and alpha as numbers from 0 to 255.</summary>
    public static Color String2Color(string? value, char split) =>
        string.IsNullOrEmpty(value) ? Color.White : ChannelsToColor(Array.ConvertAll(value.Split(split), String2Int));

    /// <summary>Reads "RRGGBBAA"; channels may be left off from the right.</summary>
    public static Color String2ColorHex(string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            return Color.White;
        }

        try
        {
            return ChannelsToColor([.. value.Chunk(2).Select(digits => (int)ParseHexByte(digits))]);
        }
        catch (FormatException e)
        {
            Log.e(e.ToString());
            return Color.White;
        }
    }

    /// <summary>The name of a value written like a call, "Name(a, b)", without any blanks.</summary>
    public static string GetFuncName(string? func) => func == null ? string.Empty : func.Split('(', ')')[0].Replace(" ", "");

    /// <summary>The arguments of a value written like a call, "Name(a, b)".</summary>
    public static string[] GetFuncParams(string? func) =>
        func?.Split('(', 2) is [_, var rest] ? Array.ConvertAll(rest.Split(')')[0].Split(','), piece => piece.Trim(' ')) : [];

    /// <summary>The pairs of a query such as "a=1&amp;b=2". A repeated name keeps its first value.</summary>
    public static Dictionary<string, string> GetUrlParmDict(string query)
    {
        var result = new Dictionary<string, string>();
        foreach (var piece in query.Split('&'))
        {
            if (piece.Split('=') is [var name, var value])
            {
                result.TryAdd(name, value);
            }
        }

        return result;
    }

    internal static byte ParseHexByte(ReadOnlySpan<char> digits) =>
        byte.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    // The parser also accepts "NaN" and "Infinity", which are never meant as numbers in a table.
    private static T ParseFinite<T>(string? value)
        where T : struct, System.Numerics.IFloatingPoint<T>
    {
        return T.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var result) && T.IsFinite(result)
            ? result
            : T.Zero;
    }

    private static Color ChannelsToColor(int[] channels)
    {
        return new Color(Channel(0), Channel(1), Channel(2), channels.Length > 3 ? Channel(3) : 1f);

        float Channel(int index) => channels.ElementAtOrDefault(index) / 255f;
    }
}
