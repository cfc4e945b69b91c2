using System.Net;
using System.Net.Sockets;

namespace Orlix;

public static partial class CustomExtensions
{
    /// <summary>The channel through which this build is distributed.</summary>
    public static string GetSDKChannel() => "googleplay";

    public static bool GetInternetState() => Application.Reachability != Reachability.None;

    /// <summary>The first IPv4 address of this device's host name; null when it has none.</summary>
    public static string? GetLocalIPv4() =>
        Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault()?.ToString();

    /// <summary>Converts by the engine's density as it is; <see cref="DisplayMetricsUtil"/> copes with an unknown one.</summary>
    public static float Pixel2DP(float pixel) => pixel * DisplayMetricsUtil.DEFAULT_DPI / Screen.Dpi;

    /// <inheritdoc cref="Pixel2DP"/>
    public static float DP2Pixel(float dp) => Screen.Dpi / DisplayMetricsUtil.DEFAULT_DPI * dp;

    /// <summary>Vibrates, unless the player has switched that off.</summary>
    public static void DoBuzz(long milliseconds)
    {
        if (Preferences.GetInt(EngineDefine.BUZZ_STATE, 1) > 0)
        {
            CustomVibration.Vibrate(milliseconds);
        }
    }
}
