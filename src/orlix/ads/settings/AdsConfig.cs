namespace Orlix;

/// <summary>The ads section of the SDK settings. Times are in seconds.</summary>
public sealed class AdsConfig
{
    /// <summary>False keeps the ad adapters from being registered.</summary>
    public bool isEnable = true;

    public float interstitialAdCoolingTime = 30;
    public float rewardedVideoAdCoolingTime = 30;
    public HalvexAdsConfig halvexAdAdsConfig = new();

    /// <summary>A secret: never log it.</summary>
    public string applovinMaxSdkKey = "";
}
