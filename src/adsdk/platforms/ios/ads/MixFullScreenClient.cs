/*
 * Binds the shared logic of three base classes to the library's mixed full-screen functions:
 * AdClient owns the handles, FullScreenAdClient adds the video events and RewardingAdClient the
 * reward events. Create makes the native ad and registers nine static callbacks, which find their
 * client by handle. Size, layout and mute settings, loading and showing all go to the ad in
 * mMixFullScreenAdPtr, so they need an ad that has not been destroyed.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>A mixed full-screen ad on iOS.</summary>
public sealed class MixFullScreenClient : RewardingAdClient<MixFullScreenClient>, IMixFullScreenClient
{
    private static readonly HVADMixFullScreenAdDidReceiveAdCallback sLoaded = RaiseLoaded;
    private static readonly HVADMixFullScreenAdDidFailToReceiveAdWithErrorCallback sFailedToLoad = RaiseFailedToLoad;
    private static readonly HVADMixFullScreenAdWillPresentScreenCallback sShown = RaiseShown;
    private static readonly HVADMixFullScreenAdDidDismissScreenCallback sClosed = RaiseClosed;
    private static readonly HVADMixFullScreenAdWillLeaveApplicationCallback sClicked = RaiseClicked;
    private static readonly HVADMixFullScreenAdVideoDidStartCallback sVideoStarted = RaiseVideoStarted;
    private static readonly HVADMixFullScreenAdVideoDidCompleteCallback sVideoCompleted = RaiseVideoCompleted;
    /// <summary>
    /// This callback also carries the reward's type and amount, so it has a raising method of its
    /// own; the failure callback brings just a line item.
    /// </summary>
    private static readonly HVADMixFullScreenAdDidRewardCallback sRewarded = RaiseRewarded;
    private static readonly HVADMixFullScreenAdDidFailedToRewardCallback sRewardFailed = RaiseRewardFailed;

    private nint mMixFullScreenAdPtr;
    /// <summary>
    /// Names this client in callbacks, while mMixFullScreenAdPtr names the ad in calls to the
    /// library. Dispose gives up both, Destroy only the ad.
    /// </summary>
    private nint mMixFullScreenClientPtr;

    public MixFullScreenClient(string? adUnitId) => Create(
        adUnitId, HVADCreateMixFullScreenAd, ad => HVADSetMixFullScreenAdCallbacks(
            ad, sLoaded, sFailedToLoad, sShown, sClosed, sClicked, sVideoStarted, sVideoCompleted, sRewarded, sRewardFailed));

    public nint MixFullScreenAdPtr { get => mMixFullScreenAdPtr; set => AdPtr = value; }

    /// <summary>
    /// The base constructor logic reaches this before any ad exists and then finds 0 in the field.
    /// </summary>
    private protected override ref nint AdHandle => ref mMixFullScreenAdPtr;

    private protected override ref nint ClientHandle => ref mMixFullScreenClientPtr;

    public void SetBannerAdSize(BannerAdSize adSize) => HVADSetMixFullScreenAdBannerAdSize(mMixFullScreenAdPtr, (int)adSize);

    public void SetExpressAdSize(float width, float height) => HVADSetMixFullScreenAdExpressAdSize(mMixFullScreenAdPtr, width, height);

    /// <summary>
    /// Null sends nothing, so a layout set before is left as it was. Otherwise a new native layout
    /// is built on each call.
    /// </summary>
    public void SetNativeAdLayout(NativeAdLayout? layout) => SendLayout(layout, HVADSetMixFullScreenAdLayout);

    public void SetMuted(bool muted) => HVADSetMixFullScreenAdMuted(mMixFullScreenAdPtr, muted);

    /// <summary>
    /// Unlike a null layout, null configs are sent, as an empty native set.
    /// </summary>
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        HVADSetMixFullScreenAdNetworkConfigs(mMixFullScreenAdPtr, Conversions.ToNative(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter) => SendFilter(filter, HVADSetMixFullScreenAdLineItemFilterCallback);

    public void LoadAd() => HVADLoadMixFullScreenAd(mMixFullScreenAdPtr);

    public bool IsReady() => HVADIsMixFullScreenAdReady(mMixFullScreenAdPtr);

    public LineItem GetReadyLineItem() => LineItemClient.Wrap(HVADGetMixFullScreenAdReadyLineItem(mMixFullScreenAdPtr));

    public void Show() => HVADShowMixFullScreenAd(mMixFullScreenAdPtr);

    public void Show(string? sceneId) => HVADShowMixFullScreenAdWithSceneId(mMixFullScreenAdPtr, sceneId);

    /// <summary>iOS has no back key.</summary>
    public void SetBackPressEnable(bool enable) { }

    private protected override void DestroyAd() => HVADDestroyMixFullScreenAd(mMixFullScreenAdPtr);
}
