using System.Globalization;

namespace HalvexAdSdk.Common;

/// <summary>Writes numbers the same way in every language, and never with an exponent.</summary>
internal static class NumberText
{
    // Enough places for the smallest float.
    private static readonly string Positional = "0." + new string('#', 54);

    public static string Plain(this int number) => number.ToString(CultureInfo.InvariantCulture);

    // Widening the float's shortest text, not the float itself, keeps 0.1f from becoming 0.100000001490116.
    public static string Plain(this float number) =>
        double.Parse(number.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
            .ToString(Positional, CultureInfo.InvariantCulture);
}
