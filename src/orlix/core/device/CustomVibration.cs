namespace Orlix;

/// <summary>The Android vibrator. It ignores the player's switch, which <see cref="CustomExtensions.DoBuzz"/> honours.</summary>
public static class CustomVibration
{
    private static readonly BridgeClass ostraPlayer = new(Bridge.PlayerClassName);
    private static readonly BridgeObject currentActivity = ostraPlayer.GetStatic<BridgeObject>("currentActivity");
    private static readonly BridgeObject vibrator = currentActivity.Call<BridgeObject>("getSystemService", "vibrator");

    public static bool HasVibrator() => true;

    public static void Vibrate() => vibrator.Call("vibrate");

    public static void Vibrate(long milliseconds) => vibrator.Call("vibrate", milliseconds);

    /// <summary>
    /// Plays pauses and buzzes in turn, in milliseconds, and repeats from index <paramref name="repeat"/> unless -1.
    /// </summary>
    public static void Vibrate(long[] pattern, int repeat) => vibrator.Call("vibrate", pattern, repeat);

    public static void Cancel() => vibrator.Call("cancel");
}
