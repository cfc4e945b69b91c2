/*
 * Binds the shared ad logic of AdClient to the library's banner functions. The constructor has
 * Create make the native ad and register the static callbacks, which find the client by its handle
 * and raise the inherited events. Other methods pass mBannerAdPtr to the library, so they act on
 * whichever ad the field holds at that moment, or pass 0 after Destroy.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>A banner on iOS.</summary>
public sealed class BannerClient : AdClient<BannerClient>, IBannerClient
{
    /// <summary>
    /// Static, since the library keeps the pointer and a collected delegate would leave it calling
    /// freed memory. The base method's signature fits the banner's delegate type.
    /// </summary>
    private static readonly HVADBannerAdDidReceiveAdCallback sLoaded = RaiseLoaded;
    private static readonly HVADBannerAdDidFailToReceiveAdWithErrorCallback sFailedToLoad = RaiseFailedToLoad;
    private static readonly HVADBannerAdWillPresentScreenCallback sShown = RaiseShown;
    private static readonly HVADBannerAdDidDismissScreenCallback sClosed = RaiseClosed;
    private static readonly HVADBannerAdWillLeaveApplicationCallback sClicked = RaiseClicked;

    private nint mBannerAdPtr;
    private nint mBannerClientPtr;

    public BannerClient(string? adUnitId) => Create(
        adUnitId, HVADCreateBannerAd, ad => HVADSetBannerAdCallbacks(
            ad, sLoaded, sFailedToLoad, sShown, sClosed, sClicked));

    /// <summary>
    /// Writing goes through AdPtr, which releases the old ad before it stores the new one.
    /// Callbacks are registered by the constructor only.
    /// </summary>
    public nint BannerAdPtr { get => mBannerAdPtr; set => AdPtr = value; }

    /// <summary>
    /// Returned by reference, so the base class reads and writes this very field.
    /// </summary>
    private protected override ref nint AdHandle => ref mBannerAdPtr;

    private protected override ref nint ClientHandle => ref mBannerClientPtr;

    /// <summary>
    /// The library receives the enum's number, so renumbering BannerAdPosition would change where
    /// banners appear.
    /// </summary>
    public void SetPosition(BannerAdPosition position) => HVADSetBannerAdPosition(mBannerAdPtr, (int)position);

    public void SetPosition(int x, int y) => HVADSetBannerAdPositionWithPos(mBannerAdPtr, x, y);

    public void SetAdSize(BannerAdSize adSize) => HVADSetBannerAdSize(mBannerAdPtr, (int)adSize);

    public void SetExpressAdSize(float width, float height) => HVADSetBannerAdExpressAdSize(mBannerAdPtr, width, height);

    public void SetMuted(bool muted) => HVADSetBannerAdMuted(mBannerAdPtr, muted);

    /// <summary>
    /// Null replaces nothing with an empty native config set, and the call is still made.
    /// </summary>
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        HVADSetBannerAdNetworkConfigs(mBannerAdPtr, Conversions.ToNative(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter) => SendFilter(filter, HVADSetBannerLineItemFilterCallback);

    public void LoadAd() => HVADLoadBannerAd(mBannerAdPtr);

    public bool IsReady() => HVADIsBannerAdReady(mBannerAdPtr);

    public LineItem GetReadyLineItem() => LineItemClient.Wrap(HVADGetBannerAdReadyLineItem(mBannerAdPtr));

    public void Show() => HVADShowBanner(mBannerAdPtr);

    public void Hide() => HVADHideBannerAd(mBannerAdPtr);

    private protected override void DestroyAd() => HVADDestroyBannerView(mBannerAdPtr);
}
