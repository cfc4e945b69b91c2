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
    private static readonly HVADMixFullScreenAdDidRewardCallback sRewarded = RaiseRewarded;
    private static readonly HVADMixFullScreenAdDidFailedToRewardCallback sRewardFailed = RaiseRewardFailed;

    public MixFullScreenClient(string? adUnitId)
    {
        Create(HVADCreateMixFullScreenAd, adUnitId);
        HVADSetMixFullScreenAdCallbacks(
            AdPtr, sLoaded, sFailedToLoad, sShown, sClosed, sClicked, sVideoStarted, sVideoCompleted, sRewarded, sRewardFailed);
    }

    public nint MixFullScreenAdPtr { get => AdPtr; set => AdPtr = value; }

    public void SetBannerAdSize(BannerAdSize adSize) => HVADSetMixFullScreenAdBannerAdSize(AdPtr, (int)adSize);

    public void SetExpressAdSize(float width, float height) => HVADSetMixFullScreenAdExpressAdSize(AdPtr, width, height);

    public void SetNativeAdLayout(NativeAdLayout? layout) => SendLayout(layout, HVADSetMixFullScreenAdLayout);

    public void SetMuted(bool muted) => HVADSetMixFullScreenAdMuted(AdPtr, muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        HVADSetMixFullScreenAdNetworkConfigs(AdPtr, Conversions.ToNative(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter) => SendFilter(filter, HVADSetMixFullScreenAdLineItemFilterCallback);

    public void LoadAd() => HVADLoadMixFullScreenAd(AdPtr);

    public bool IsReady() => HVADIsMixFullScreenAdReady(AdPtr);

    public LineItem GetReadyLineItem() => LineItemClient.Wrap(HVADGetMixFullScreenAdReadyLineItem(AdPtr));

    public void Show() => HVADShowMixFullScreenAd(AdPtr);

    public void Show(string? sceneId) => HVADShowMixFullScreenAdWithSceneId(AdPtr, sceneId);

    /// <summary>iOS has no back key.</summary>
    public void SetBackPressEnable(bool enable) { }

    private protected override void DestroyAd() => HVADDestroyMixFullScreenAd(AdPtr);
}
