/*
 * Binds the shared logic of AdClient and FullScreenAdClient to the library's interstitial
 * functions. Create makes the native ad from the ad unit ID and then registers the static
 * callbacks; each finds its client by handle and raises an inherited event, the two video events
 * coming from FullScreenAdClient. The remaining methods pass the current native handle to the
 * library.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>An interstitial on iOS.</summary>
public sealed class InterstitialClient : FullScreenAdClient<InterstitialClient>, IInterstitialClient
{
    private static readonly HVADInterstitialDidReceiveAdCallback sLoaded = RaiseLoaded;
    private static readonly HVADInterstitialDidFailToReceiveAdWithErrorCallback sFailedToLoad = RaiseFailedToLoad;
    private static readonly HVADInterstitialWillPresentScreenCallback sShown = RaiseShown;
    private static readonly HVADInterstitialWillLeaveApplicationCallback sClicked = RaiseClicked;
    /// <summary>
    /// The video callbacks follow the same path as the loaded and shown ones, but end in events
    /// that only full-screen formats have.
    /// </summary>
    private static readonly HVADInterstitialVideoStartCallback sVideoStarted = RaiseVideoStarted;
    private static readonly HVADInterstitialVideoCompleteCallback sVideoCompleted = RaiseVideoCompleted;
    private static readonly HVADInterstitialDidDismissScreenCallback sClosed = RaiseClosed;

    private nint mInterstitialAdPtr;
    private nint mInterstitialClientPtr;

    /// <summary>
    /// Arguments go by position: here closed comes last, after the video callbacks, while the
    /// banner passes it before clicked.
    /// </summary>
    public InterstitialClient(string? adUnitId) => Create(
        adUnitId, HVADCreateInterstitialAd, ad => HVADSetInterstitialAdCallbacks(
            ad, sLoaded, sFailedToLoad, sShown, sClicked, sVideoStarted, sVideoCompleted, sClosed));

    /// <summary>
    /// Assigning releases the ad held before, through the base property; a plain write to the field
    /// would lose that handle.
    /// </summary>
    public nint InterstitialAdPtr { get => mInterstitialAdPtr; set => AdPtr = value; }

    private protected override ref nint AdHandle => ref mInterstitialAdPtr;

    private protected override ref nint ClientHandle => ref mInterstitialClientPtr;

    public void SetExpressAdSize(float width, float height) => HVADSetInterstitialAdExpressAdSize(mInterstitialAdPtr, width, height);

    public void SetMuted(bool muted) => HVADSetInterstitialAdMuted(mInterstitialAdPtr, muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        HVADSetInterstitialAdNetworkConfigs(mInterstitialAdPtr, Conversions.ToNative(networkConfigs));

    /// <summary>
    /// Null leaves the filter set earlier in force, because SendFilter then does nothing.
    /// </summary>
    public void SetLineItemFilter(LineItemFilter? filter) => SendFilter(filter, HVADSetInterstitialLineItemFilterCallback);

    public void LoadAd() => HVADLoadInterstitialAd(mInterstitialAdPtr);

    public bool IsReady() => HVADIsInterstitialAdReady(mInterstitialAdPtr);

    public LineItem GetReadyLineItem() => LineItemClient.Wrap(HVADGetInterstitialAdReadyLineItem(mInterstitialAdPtr));

    public void Show() => HVADShowInterstitialAd(mInterstitialAdPtr);

    public void Show(string? sceneId) => HVADShowInterstitialAdWithSceneId(mInterstitialAdPtr, sceneId);

    /// <summary>
    /// Destroy calls this before it sets AdPtr to 0, so the library gets the handle while the field
    /// still holds it.
    /// </summary>
    private protected override void DestroyAd() => HVADDestroyInterstitialAd(mInterstitialAdPtr);
}
