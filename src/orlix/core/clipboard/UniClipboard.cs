namespace Orlix;

/// <summary>The clipboard that the game uses.</summary>
public static class UniClipboard
{
    private static IClipBoard? _board;

    public static IClipBoard board => _board ??= new AndroidClipBoard();

    public static void SetText(string str) => board.SetText(str);

    /// <inheritdoc cref="IClipBoard.SetText(string, string)"/>
    public static void SetText(string str, string msg) => board.SetText(str, msg);

    public static string GetText() => board.GetText();
}
