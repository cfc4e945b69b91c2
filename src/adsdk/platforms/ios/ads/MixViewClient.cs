using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>A mixed view on iOS.</summary>
public sealed class MixViewClient : AdClient<MixViewClient>, IMixViewClient
{
    private static readonly HVADMixViewAdDidReceiveAdCallback sLoaded = RaiseLoaded;
    private static readonly HVADMixViewAdDidFailToReceiveAdWithErrorCallback sFailedToLoad = RaiseFailedToLoad;
    private static readonly HVADMixViewAdWillPresentScreenCallback sShown = RaiseShown;
    private static readonly HVADMixViewAdDidDismissScreenCallback sClosed = RaiseClosed;
    private static readonly HVADMixViewAdWillLeaveApplicationCallback sClicked = RaiseClicked;

    public MixViewClient(string? adUnitId)
    {
        Create(HVADCreateMixViewAd, adUnitId);
        HVADSetMixViewAdCallbacks(AdPtr, sLoaded, sFailedToLoad, sShown, sClosed, sClicked);
    }

    public nint MixViewAdPtr { get => AdPtr; set => AdPtr = value; }

    public void SetPosition(AdPosition position) => HVADSetMixViewAdPosition(AdPtr, (int)position);

    public void SetPosition(int x, int y) => HVADSetMixViewAdPositionWithPos(AdPtr, x, y);

    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        HVADSetMixViewAdPositionRelative(AdPtr, (int)position, offsetX, offsetY);

    public void SetBannerAdSize(BannerAdSize adSize) => HVADSetMixViewAdBannerAdSize(AdPtr, (int)adSize);

    public void SetExpressAdSize(float width, float height) => HVADSetMixViewAdExpressAdSize(AdPtr, width, height);

    public void SetNativeAdLayout(NativeAdLayout? layout) => SendLayout(layout, HVADSetMixViewAdLayout);

    public void SetMuted(bool muted) => HVADSetMixViewAdMuted(AdPtr, muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        HVADSetMixViewAdNetworkConfigs(AdPtr, Conversions.ToNative(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter) => SendFilter(filter, HVADSetMixViewAdLineItemFilterCallback);

    public void LoadAd() => HVADLoadMixViewAd(AdPtr);

    public bool IsReady() => HVADIsMixViewAdReady(AdPtr);

    public LineItem GetReadyLineItem() => LineItemClient.Wrap(HVADGetMixViewAdReadyLineItem(AdPtr));

    public void Show() => HVADShowMixView(AdPtr);

    public void Show(string? sceneId) => HVADShowMixViewWithSceneId(AdPtr, sceneId);

    public void Hide() => HVADHideMixViewAd(AdPtr);

    // The iOS library sizes the view by itself.
    public void SetWidth(int widthPx) { }
    public void SetHeight(int heightPx) { }
    public void SetAndroidWidth(float widthDp) { }
    public void SetAndroidHeight(float heightDp) { }

    private protected override void DestroyAd() => HVADDestroyMixViewAd(AdPtr);
}
