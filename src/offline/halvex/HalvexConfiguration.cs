namespace Offline;

/// <summary>The app's configuration of the ad SDK. A name that it does not hold has the empty value.</summary>
public static class HalvexConfiguration
{
    private static readonly Dictionary<string, string> Values = new() { ["appId"] = "lunetra-desktop", ["channel"] = "desktop" };
    private static readonly Dictionary<string, string> AdUnits = new() { ["splash"] = "desktop-splash" };

    public static string getAppId(Activity activity) => getString(activity, "appId");

    public static string getChannel(Activity activity) => getString(activity, "channel");

    public static string getAdUnitId(Activity activity, string? name) => AdUnits.GetValueOrDefault(name ?? "", "");

    public static string getString(Activity activity, string? name) => Values.GetValueOrDefault(name ?? "", "");
}
