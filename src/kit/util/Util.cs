using System.Text;

namespace Dovemark.Game;

/// <summary>The kit's odds and ends: tree searches, bounds, random picks, Roman numerals and its Android library.</summary>
public static partial class Util
{
    private const string AndroidUtilClass = "com.dovemark.androidlib.Util";
    private const uint LargestRoman = 3999;

    private static readonly (string Symbol, uint Value)[] RomanNumerals =
    [
        ("M", 1000), ("CM", 900), ("D", 500), ("CD", 400), ("C", 100), ("XC", 90), ("L", 50), ("XL", 40),
        ("X", 10), ("IX", 9), ("V", 5), ("IV", 4), ("I", 1),
    ];

    /// <summary>Calls a static method of the kit's Android library. A failure is only logged.</summary>
    public static void AndroidLibCallStatic(string methodName) =>
        CallLibrary(methodName, library => library.CallStatic(methodName));

    /// <summary>The result of a static method of the kit's Android library. A failure is logged and gives the default.</summary>
    public static T? AndroidLibCallStatic<T>(string methodName)
    {
        var result = default(T);
        CallLibrary(methodName, library => result = library.CallStatic<T>(methodName));
        return result;
    }

    /// <summary>The Roman numeral; empty for 0, and that of 3999 for anything larger.</summary>
    public static string ToRoman(uint number)
    {
        var text = new StringBuilder();
        var rest = Math.Min(number, LargestRoman);
        foreach (var (symbol, value) in RomanNumerals)
        {
            for (; rest >= value; rest -= value)
            {
                text.Append(symbol);
            }
        }

        return text.ToString();
    }

    private static void CallLibrary(string methodName, Action<BridgeClass> call)
    {
        try
        {
            call(new BridgeClass(AndroidUtilClass));
        }
        catch (Exception e)
        {
            PlatformLog.Warning("Something went wrong when calling " + methodName);
            PlatformLog.Warning(e.ToString());
        }
    }
}
