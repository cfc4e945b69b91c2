using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>A rewarded video on iOS.</summary>
public sealed class RewardedVideoClient : RewardingAdClient<RewardedVideoClient>, IRewardedVideoClient
{
    private static readonly HVADRewardVideoDidReceiveAdCallback sLoaded = RaiseLoaded;
    private static readonly HVADRewardVideoDidOpenCallback sShown = RaiseShown;
    private static readonly HVADRewardVideoWillLeaveApplicationCallback sClicked = RaiseClicked;
    private static readonly HVADRewardVideoDidCloseCallback sClosed = RaiseClosed;
    private static readonly HVADRewardVideoDidFailToReceiveAdWithErrorCallback sFailedToLoad = RaiseFailedToLoad;
    private static readonly HVADRewardVideoDidStartCallback sVideoStarted = RaiseVideoStarted;
    private static readonly HVADRewardVideoDidCompleteCallback sVideoCompleted = RaiseVideoCompleted;
    private static readonly HVADRewardVideoDidRewardCallback sRewarded = RaiseRewarded;
    private static readonly HVADRewardVideoDidFailedToRewardCallback sRewardFailed = RaiseRewardFailed;

    public RewardedVideoClient(string? adUnitId)
    {
        Create(HVADCreateRewardedVideoAd, adUnitId);
        HVADSetRewardedVideoAdCallbacks(
            AdPtr, sLoaded, sShown, sClicked, sClosed, sFailedToLoad, sVideoStarted, sVideoCompleted, sRewarded, sRewardFailed);
    }

    public nint RewardedVideoAdPtr { get => AdPtr; set => AdPtr = value; }

    public void SetMuted(bool muted) => HVADSetRewardedVideoAdMuted(AdPtr, muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        HVADSetRewardedVideoAdNetworkConfigs(AdPtr, Conversions.ToNative(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter) => SendFilter(filter, HVADSetRewardedVideoAdLineItemFilterCallback);

    public void LoadAd() => HVADLoadRewardedVideoAd(AdPtr);

    public bool IsReady() => HVADIsRewardedVideoAdReady(AdPtr);

    public LineItem GetReadyLineItem() => LineItemClient.Wrap(HVADGetRewardedVideoAdReadyLineItem(AdPtr));

    public RewardItem GetRewardItem() => RewardItemClient.Wrap(HVADGetRewardedVideoAdRewardItem(AdPtr));

    public void Show() => HVADShowRewardedVideoAd(AdPtr);

    public void Show(string? sceneId) => HVADShowRewardedVideoAdWithSceneId(AdPtr, sceneId);

    private protected override void DestroyAd() => HVADDestroyRewardedVideoAd(AdPtr);
}
