namespace HalvexAdSdk.Platforms.Android;

/// <summary>A mixed full-screen ad on Android.</summary>
public sealed class MixFullScreenClient(string? adUnitId)
    : RewardingAdClient(Utils.MixFullScreenAdClassName, "loadAdOstra", adUnitId), IMixFullScreenClient
{
    public void SetBannerAdSize(BannerAdSize adSize) => mAd.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(adSize));

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    public void SetNativeAdLayout(NativeAdLayout? layout) => SendNativeAdLayout(layout);

    public void SetBackPressEnable(bool enable) => mAd.Call("setBackPressEnable", enable);
}
