/*
 * Makes the mixed full-screen object and keeps it with its activity for the inherited Show. Video
 * and reward events come from the base classes, while the setters here configure the parts an ad
 * of this kind may be drawn from: banner, express and native.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>A mixed full-screen ad on Android.</summary>
public sealed class MixFullScreenClient : RewardingAdClient, IMixFullScreenClient
{
    private readonly BridgeObject mMixFullScreenAd;
    private readonly BridgeObject mActivity;

    public MixFullScreenClient(string? adUnitId)
        : base("loadAdOstra")
    {
        (mActivity, mMixFullScreenAd) = NewFullScreenAd(Utils.MixFullScreenAdClassName, adUnitId);
    }

    private protected override BridgeObject Ad => mMixFullScreenAd;

    private protected override BridgeObject Activity => mActivity;

    public void SetBannerAdSize(BannerAdSize adSize) =>
        mMixFullScreenAd.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(adSize));

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    /// <summary>
    /// A layout that converts to null is not sent, so this cannot clear one set before.
    /// </summary>
    public void SetNativeAdLayout(NativeAdLayout? layout) => SendNativeAdLayout(layout);

    public void SetBackPressEnable(bool enable) => mMixFullScreenAd.Call("setBackPressEnable", enable);
}
