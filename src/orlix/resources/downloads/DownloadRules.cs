namespace Orlix;

/// <summary>What the two downloaders agree on: which tasks they refuse, and when a silent one has timed out.</summary>
internal static class DownloadRules
{
    /// <summary>The whole seconds of silence that a download survives.</summary>
    public const int TIME_OUT = 10;

    public static long currentTimeTick => Clock.Now.Ticks / TimeSpan.TicksPerSecond;

    public static bool HasTimedOut(long lastSignOfLife) => currentTimeTick - lastSignOfLife > TIME_OUT;

    /// <summary>False, after an error that says why, for a task that cannot be taken.</summary>
    public static bool Accept(
        bool isBusy, string? uri, string? localPath, OnDownloadError? onError, OnDownloadFinished? onFinshed)
    {
        string? refusal =
            isBusy ? "HttpDownloaderMgr is busy!"
            : string.IsNullOrEmpty(uri) ? "uri is empty"
            : string.IsNullOrEmpty(localPath) ? "LocalPath is empty"
            : onError is null || onFinshed is null ? "onError & onFinshed should not be null!"
            : null;
        if (refusal is not null)
        {
            Log.e(refusal);
        }

        return refusal is null;
    }
}
