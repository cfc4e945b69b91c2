using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>The way to a splash ad, which may come before any adapter has started the SDK.</summary>
internal static class HalvexSplash
{
    public static SplashOrientation orientation =>
        Screen.Width > Screen.Height ? SplashOrientation.Landscape : SplashOrientation.Portrait;

    public static void StartSdk() => HalvexAds.Init(HalvexConfigUtil.GetAppId());

    /// <returns>False when the SDK's configuration has no unit of that name.</returns>
    public static bool StartSdkAndShow(string unitName)
    {
        StartSdk();
        if (HalvexConfigUtil.GetAdUnitId(unitName) is not { Length: > 0 } unitID)
        {
            return false;
        }

        new SplashAd(unitID).Show(orientation);
        return true;
    }
}
