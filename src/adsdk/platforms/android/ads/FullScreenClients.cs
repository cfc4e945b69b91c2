/*
 * Builds the formats that cover the screen in layers: a base that shows the ad and relays video
 * callbacks, a layer that adds the reward callbacks, and sealed formats that supply class names, a
 * load method and their own setters. Calls go out to the ad object by Java method name, and the
 * SDK's answers come back through the on... methods, which raise them as C# events. Rewarded video
 * and the mixed ad share one listener interface, so both report rewards in the same way.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>The Android client of a format that covers the screen. It shows on the activity that it was built under.</summary>
public abstract class FullScreenAdClient(string adClass, string listenerInterface, string loadMethod, string? adUnitId)
    : InGameAdClient(adClass, listenerInterface, loadMethod, adUnitId), IFullScreenAdClient
{
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    public void Show() => mAd.Call("show", mActivity);

    /// <summary>
    /// The activity goes first and the scene second, under the same Java name as the overload
    /// without a scene.
    /// </summary>
    public void Show(string? sceneId) => mAd.Call("show", mActivity, sceneId);

    public void onVideoStarted(BridgeObject? lineItem) => OnVideoStarted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onVideoCompleted(BridgeObject? lineItem) => OnVideoCompleted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}

/// <summary>The Android client of a format that may reward the user.</summary>
public abstract class RewardingAdClient(string adClass, string loadMethod, string? adUnitId)
    : FullScreenAdClient(adClass, Utils.RewardedVideoAdListenerClassName, loadMethod, adUnitId), IRewardingAdClient
{
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;

    /// <summary>
    /// The arguments are built when someone has subscribed, as ?. skips them otherwise. A null
    /// reward is still wrapped and reads as type "" and amount 0, so handlers get a RewardItem in
    /// either case.
    /// </summary>
    public void onRewarded(BridgeObject? lineItem, BridgeObject? rewardItem) => OnRewarded?.Invoke(
        this, new RewardedEventArgs { LineItem = LineItemClient.Wrap(lineItem), RewardItem = RewardItemClient.Wrap(rewardItem) });

    public void onRewardFailed(BridgeObject? lineItem) => OnRewardFailed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}

/// <summary>An interstitial on Android.</summary>
public sealed class InterstitialClient(string? adUnitId)
    : FullScreenAdClient(Utils.InterstitialAdClassName, Utils.InterstitialAdListenerClassName, "loadAd", adUnitId),
    IInterstitialClient
{
    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);
}

/// <summary>A rewarded video on Android.</summary>
public sealed class RewardedVideoClient(string? adUnitId)
    : RewardingAdClient(Utils.RewardedVideoAdClassName, "loadAd", adUnitId), IRewardedVideoClient
{
    public RewardItem GetRewardItem() => RewardItemClient.Wrap(mAd.Child("getRewardItem"));
}

/// <summary>A mixed full-screen ad on Android.</summary>
public sealed class MixFullScreenClient(string? adUnitId)
    : RewardingAdClient(Utils.MixFullScreenAdClassName, "loadAdOstra", adUnitId), IMixFullScreenClient
{
    public void SetBannerAdSize(BannerAdSize adSize) => mAd.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(adSize));

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    /// <summary>
    /// When the layout converts to null, nothing is sent and the ad object keeps the layout it had.
    /// </summary>
    public void SetNativeAdLayout(NativeAdLayout? layout) => SendNativeAdLayout(layout);

    public void SetBackPressEnable(bool enable) => mAd.Call("setBackPressEnable", enable);
}
