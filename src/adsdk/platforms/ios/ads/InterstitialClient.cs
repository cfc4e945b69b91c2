using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>An interstitial on iOS.</summary>
public sealed class InterstitialClient : FullScreenAdClient<InterstitialClient>, IInterstitialClient
{
    private static readonly HVADInterstitialDidReceiveAdCallback sLoaded = RaiseLoaded;
    private static readonly HVADInterstitialDidFailToReceiveAdWithErrorCallback sFailedToLoad = RaiseFailedToLoad;
    private static readonly HVADInterstitialWillPresentScreenCallback sShown = RaiseShown;
    private static readonly HVADInterstitialWillLeaveApplicationCallback sClicked = RaiseClicked;
    private static readonly HVADInterstitialVideoStartCallback sVideoStarted = RaiseVideoStarted;
    private static readonly HVADInterstitialVideoCompleteCallback sVideoCompleted = RaiseVideoCompleted;
    private static readonly HVADInterstitialDidDismissScreenCallback sClosed = RaiseClosed;

    public InterstitialClient(string? adUnitId)
    {
        Create(HVADCreateInterstitialAd, adUnitId);
        HVADSetInterstitialAdCallbacks(AdPtr, sLoaded, sFailedToLoad, sShown, sClicked, sVideoStarted, sVideoCompleted, sClosed);
    }

    public nint InterstitialAdPtr { get => AdPtr; set => AdPtr = value; }

    public void SetExpressAdSize(float width, float height) => HVADSetInterstitialAdExpressAdSize(AdPtr, width, height);

    public void SetMuted(bool muted) => HVADSetInterstitialAdMuted(AdPtr, muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        HVADSetInterstitialAdNetworkConfigs(AdPtr, Conversions.ToNative(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter) => SendFilter(filter, HVADSetInterstitialLineItemFilterCallback);

    public void LoadAd() => HVADLoadInterstitialAd(AdPtr);

    public bool IsReady() => HVADIsInterstitialAdReady(AdPtr);

    public LineItem GetReadyLineItem() => LineItemClient.Wrap(HVADGetInterstitialAdReadyLineItem(AdPtr));

    public void Show() => HVADShowInterstitialAd(AdPtr);

    public void Show(string? sceneId) => HVADShowInterstitialAdWithSceneId(AdPtr, sceneId);

    private protected override void DestroyAd() => HVADDestroyInterstitialAd(AdPtr);
}
