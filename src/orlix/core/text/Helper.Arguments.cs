namespace Orlix;

// Readers for the loose argument arrays that commands and events pass around.
public static partial class Helper
{
    /// <inheritdoc cref="NewArgList"/>
    public static string[] NewStringList(string[]? args, int start) => Tail(args, start);

    /// <summary>A new array of the elements from <paramref name="start"/> on; empty when there are none.</summary>
    public static object[] NewArgList(object[]? args, int start) => Tail(args, start);

    /// <summary>The int, or the text read as an int, at <paramref name="index"/>; 0 for anything else.</summary>
    public static int QueryIntArgs(object?[]? args, int index) => ArgumentAt(args, index) switch
    {
        int number => number,
        string text => String2Int(text),
        _ => 0,
    };

    public static bool QueryBoolArgs(object?[]? args, int index) => ArgumentAt(args, index) is true;

    public static float QueryFloatArgs(object?[]? args, int index) => ArgumentAt(args, index) is float number ? number : 0f;

    private static object? ArgumentAt(object?[]? args, int index) => args == null || index >= args.Length ? null : args[index];

    private static T[] Tail<T>(T[]? args, int start) => args == null || start < 0 ? [] : [.. args.Skip(start)];
}
