using System.Globalization;

namespace Orlix;

/// <summary>Reads the values of a guide's parameter list, which may be absent or too short.</summary>
public static class GuideParams
{
    public static T? At<T>(object?[]? param, int index) where T : class => param?.ElementAtOrDefault(index) as T;

    public static bool BoolAt(object?[] param, int index, bool fallback) =>
        index < param.Length ? Helper.String2Bool(param[index] as string) : fallback;

    /// <summary>The value of an enumeration's member, or -1 after an error in the log.</summary>
    public static int EnumValue(string? typeName, string? memberName)
    {
        try
        {
            var type = TypeLookup.Find(typeName) ?? throw new TypeLoadException($"There is no type \"{typeName}\".");
            return Convert.ToInt32(Enum.Parse(type, memberName!), CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is ArgumentException or TypeLoadException or OverflowException)
        {
            Log.e(e.ToString());
            return -1;
        }
    }
}
