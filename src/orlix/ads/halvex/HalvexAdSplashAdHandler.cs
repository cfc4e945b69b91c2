using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>A splash unit. Its row names the unit in the SDK's configuration, and it loads when it is shown.</summary>
public sealed class HalvexAdSplashAdHandler : AdFullScreenHandler
{
    private SplashAd? m_SplashAd;

    public override bool isAdReady => true;

    private SplashAd splashAd => m_SplashAd ??= new SplashAd(HalvexConfigUtil.GetAdUnitId(m_Config.unitID));

    protected override bool DoPreLoadAd()
    {
        _ = splashAd;
        return true;
    }

    protected override bool DoShowAd()
    {
        splashAd.Show(HalvexSplash.orientation);
        return true;
    }
}
