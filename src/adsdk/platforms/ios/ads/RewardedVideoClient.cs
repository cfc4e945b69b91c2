/*
 * Binds the shared logic of AdClient, FullScreenAdClient and RewardingAdClient to the library's
 * rewarded video functions. Create makes the native ad and registers the static callbacks, which
 * find their client by handle and raise the inherited load, show, video and reward events. A
 * reward can reach the app in two ways: pushed with OnRewarded, or asked for through
 * GetRewardItem.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>A rewarded video on iOS.</summary>
public sealed class RewardedVideoClient : RewardingAdClient<RewardedVideoClient>, IRewardedVideoClient
{
    private static readonly HVADRewardVideoDidReceiveAdCallback sLoaded = RaiseLoaded;
    private static readonly HVADRewardVideoDidOpenCallback sShown = RaiseShown;
    private static readonly HVADRewardVideoWillLeaveApplicationCallback sClicked = RaiseClicked;
    private static readonly HVADRewardVideoDidCloseCallback sClosed = RaiseClosed;
    /// <summary>
    /// Takes an error code and message in place of a line item, so it needs RaiseFailedToLoad and
    /// its own event arguments.
    /// </summary>
    private static readonly HVADRewardVideoDidFailToReceiveAdWithErrorCallback sFailedToLoad = RaiseFailedToLoad;
    private static readonly HVADRewardVideoDidStartCallback sVideoStarted = RaiseVideoStarted;
    private static readonly HVADRewardVideoDidCompleteCallback sVideoCompleted = RaiseVideoCompleted;
    private static readonly HVADRewardVideoDidRewardCallback sRewarded = RaiseRewarded;
    private static readonly HVADRewardVideoDidFailedToRewardCallback sRewardFailed = RaiseRewardFailed;

    private nint mRewardedVideoAdPtr;
    private nint mRewardedVideoClientPtr;

    /// <summary>
    /// The order differs from the other formats: shown, clicked and closed come before failed to
    /// load. It must follow the library function, not the pattern of a sibling class.
    /// </summary>
    public RewardedVideoClient(string? adUnitId) => Create(
        adUnitId, HVADCreateRewardedVideoAd, ad => HVADSetRewardedVideoAdCallbacks(
            ad, sLoaded, sShown, sClicked, sClosed, sFailedToLoad, sVideoStarted, sVideoCompleted, sRewarded, sRewardFailed));

    public nint RewardedVideoAdPtr { get => mRewardedVideoAdPtr; set => AdPtr = value; }

    /// <summary>
    /// Lets the base class replace or clear the handle while the methods here read the field
    /// directly; both see the same value.
    /// </summary>
    private protected override ref nint AdHandle => ref mRewardedVideoAdPtr;

    private protected override ref nint ClientHandle => ref mRewardedVideoClientPtr;

    public void SetMuted(bool muted) => HVADSetRewardedVideoAdMuted(mRewardedVideoAdPtr, muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        HVADSetRewardedVideoAdNetworkConfigs(mRewardedVideoAdPtr, Conversions.ToNative(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter) => SendFilter(filter, HVADSetRewardedVideoAdLineItemFilterCallback);

    public void LoadAd() => HVADLoadRewardedVideoAd(mRewardedVideoAdPtr);

    public bool IsReady() => HVADIsRewardedVideoAdReady(mRewardedVideoAdPtr);

    public LineItem GetReadyLineItem() => LineItemClient.Wrap(HVADGetRewardedVideoAdReadyLineItem(mRewardedVideoAdPtr));

    /// <summary>
    /// Wraps a reward handle taken from the ad, whereas OnRewarded builds its item from the type
    /// and amount in the callback.
    /// </summary>
    public RewardItem GetRewardItem() => RewardItemClient.Wrap(HVADGetRewardedVideoAdRewardItem(mRewardedVideoAdPtr));

    public void Show() => HVADShowRewardedVideoAd(mRewardedVideoAdPtr);

    public void Show(string? sceneId) => HVADShowRewardedVideoAdWithSceneId(mRewardedVideoAdPtr, sceneId);

    private protected override void DestroyAd() => HVADDestroyRewardedVideoAd(mRewardedVideoAdPtr);
}
