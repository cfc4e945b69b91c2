using System.Globalization;
using System.Reflection;

namespace Orlix;

public static partial class CustomExtensions
{
    /// <summary>The enumeration value with that name or number. Throws for any other text.</summary>
    public static T GetStringEnum<T>(string val)
        where T : struct, Enum => Enum.Parse<T>(val);

    /// <summary>A new instance of the class with that full name, or null. Failures go to the platform log.</summary>
    public static T? CreateHandler<T>(string? className)
        where T : class
    {
        if (string.IsNullOrEmpty(className))
        {
            return null;
        }

        var type = TypeLookup.Find(className);
        if (type == null)
        {
            PlatformLog.Error("Not Find Handler Class:" + className);
            return null;
        }

        try
        {
            return type.IsAssignableTo(typeof(T)) ? (T?)Activator.CreateInstance(type, nonPublic: true) : null;
        }
        catch (Exception e)
        {
            PlatformLog.Error((e is TargetInvocationException { InnerException: { } cause } ? cause : e).ToString());
            return null;
        }
    }

    /// <summary>Removes every leading <paramref name="item"/>, which must be one character to match anything.</summary>
    public static string TrimHeadChar(this string str, string item) => item is [var character] ? str.TrimStart(character) : str;

    /// <summary>A value cut to a few decimals, in thousands with a "k" from 1000 on.</summary>
    /// <param name="originValue">The value.</param>
    /// <param name="floatnum">10 keeps one decimal, 100 two, and so on.</param>
    public static string GetScienceValueString(float originValue, int floatnum)
    {
        var (value, suffix) = originValue >= 1000f ? (originValue / 1000f, "k") : (originValue, string.Empty);

        // Adding 0 turns the -0 of a small negative value into a plain 0.
        var cut = (MathF.Truncate(value * floatnum) / floatnum) + 0f;
        return cut.ToString(CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>
    /// Reads "#RRGGBB", or "#RRGGBBAA" with <paramref name="alpha"/>. The digits follow the first "#", if there is one; any
    /// other text throws.
    /// </summary>
    public static Color HexToColor(string hex, bool alpha = false)
    {
        var digits = hex[(hex.IndexOf('#') + 1)..];
        return new Color(Channel(0), Channel(1), Channel(2), alpha ? Channel(3) : 1f);

        float Channel(int index) => Helper.ParseHexByte(digits.AsSpan(index * 2, 2)) / 255f;
    }
}
