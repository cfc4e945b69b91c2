/*
 * Binds the shared ad logic of AdClient to the library's mixed view functions. Create makes the
 * native view ad and registers the five static callbacks that lead to the inherited events.
 * Position, size, layout and visibility calls go to the ad in mMixViewAdPtr. The width and height
 * setters have no effect on iOS, so a size is chosen through SetBannerAdSize or SetExpressAdSize.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>A mixed view on iOS.</summary>
public sealed class MixViewClient : AdClient<MixViewClient>, IMixViewClient
{
    /// <summary>
    /// Held for the life of the process, since the library may call it at any time after
    /// registration. It captures no client, so all mixed views share it.
    /// </summary>
    private static readonly HVADMixViewAdDidReceiveAdCallback sLoaded = RaiseLoaded;
    private static readonly HVADMixViewAdDidFailToReceiveAdWithErrorCallback sFailedToLoad = RaiseFailedToLoad;
    private static readonly HVADMixViewAdWillPresentScreenCallback sShown = RaiseShown;
    private static readonly HVADMixViewAdDidDismissScreenCallback sClosed = RaiseClosed;
    private static readonly HVADMixViewAdWillLeaveApplicationCallback sClicked = RaiseClicked;

    private nint mMixViewAdPtr;
    private nint mMixViewClientPtr;

    public MixViewClient(string? adUnitId) => Create(
        adUnitId, HVADCreateMixViewAd, ad => HVADSetMixViewAdCallbacks(
            ad, sLoaded, sFailedToLoad, sShown, sClosed, sClicked));

    /// <summary>
    /// Reading gives the raw handle, still owned by this client. Writing hands ownership of the new
    /// ad to it and releases the old one.
    /// </summary>
    public nint MixViewAdPtr { get => mMixViewAdPtr; set => AdPtr = value; }

    private protected override ref nint AdHandle => ref mMixViewAdPtr;

    private protected override ref nint ClientHandle => ref mMixViewClientPtr;

    public void SetPosition(AdPosition position) => HVADSetMixViewAdPosition(mMixViewAdPtr, (int)position);

    public void SetPosition(int x, int y) => HVADSetMixViewAdPositionWithPos(mMixViewAdPtr, x, y);

    /// <summary>
    /// Position travels as the enum's number and the offsets unchanged: an AdPosition with offsets
    /// 10 and -5 reaches the library as that number, 10 and -5.
    /// </summary>
    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        HVADSetMixViewAdPositionRelative(mMixViewAdPtr, (int)position, offsetX, offsetY);

    public void SetBannerAdSize(BannerAdSize adSize) => HVADSetMixViewAdBannerAdSize(mMixViewAdPtr, (int)adSize);

    public void SetExpressAdSize(float width, float height) => HVADSetMixViewAdExpressAdSize(mMixViewAdPtr, width, height);

    /// <summary>
    /// A null layout is skipped, so it cannot be used to clear one.
    /// </summary>
    public void SetNativeAdLayout(NativeAdLayout? layout) => SendLayout(layout, HVADSetMixViewAdLayout);

    public void SetMuted(bool muted) => HVADSetMixViewAdMuted(mMixViewAdPtr, muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        HVADSetMixViewAdNetworkConfigs(mMixViewAdPtr, Conversions.ToNative(networkConfigs));

    /// <summary>
    /// The filter is kept in this client and the library gets a shared callback, which looks the
    /// client up by handle and asks its filter.
    /// </summary>
    public void SetLineItemFilter(LineItemFilter? filter) => SendFilter(filter, HVADSetMixViewAdLineItemFilterCallback);

    public void LoadAd() => HVADLoadMixViewAd(mMixViewAdPtr);

    public bool IsReady() => HVADIsMixViewAdReady(mMixViewAdPtr);

    public LineItem GetReadyLineItem() => LineItemClient.Wrap(HVADGetMixViewAdReadyLineItem(mMixViewAdPtr));

    public void Show() => HVADShowMixView(mMixViewAdPtr);

    public void Show(string? sceneId) => HVADShowMixViewWithSceneId(mMixViewAdPtr, sceneId);

    public void Hide() => HVADHideMixViewAd(mMixViewAdPtr);

    // The iOS library sizes the view by itself.
    public void SetWidth(int widthPx) { }
    public void SetHeight(int heightPx) { }
    public void SetAndroidWidth(float widthDp) { }
    public void SetAndroidHeight(float heightDp) { }

    /// <summary>
    /// Tells the library to destroy the view; the release of the handle follows in the base class,
    /// so it must not be done here as well.
    /// </summary>
    private protected override void DestroyAd() => HVADDestroyMixViewAd(mMixViewAdPtr);
}
