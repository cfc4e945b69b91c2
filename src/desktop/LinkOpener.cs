using System.ComponentModel;
using System.Diagnostics;

namespace Desktop;

/// <summary>Opens links with the opener of a Linux desktop, and logs a link that no application takes.</summary>
/// <remarks>
/// SDL starts the opener without waiting for it, so a store's "market://" link would fail without a word. Here the opener's
/// exit code is heard. The link is its last argument, alone, and no shell reads it.
/// </remarks>
public static class LinkOpener
{
    /// <returns>False when the opener cannot be started. A refusal is logged later, on the main thread.</returns>
    public static bool Open(string url) => Start(url, "xdg-open") is not null;

    /// <param name="arguments">Go before the link.</param>
    /// <returns>The wait for the opener's verdict; null when it cannot be started.</returns>
    public static Task? Start(string url, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, [.. arguments, url]) { UseShellExecute = false };

        // As SDL does: a browser must not inherit the overlay of a store that launched the game.
        start.Environment.Remove("LD_PRELOAD");
        try
        {
            return HearVerdictAsync(Process.Start(start)!, url);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    private static async Task HearVerdictAsync(Process opener, string url)
    {
        using (opener)
        {
            await opener.WaitForExitAsync();
            if (opener.ExitCode != 0)
            {
                FrameLoop.Post(() => PlatformLog.Warning($"Nothing can open {url}"));
            }
        }
    }
}
