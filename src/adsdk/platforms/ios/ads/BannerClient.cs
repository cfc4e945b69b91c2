using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>A banner on iOS.</summary>
public sealed class BannerClient : AdClient<BannerClient>, IBannerClient
{
    private static readonly HVADBannerAdDidReceiveAdCallback sLoaded = RaiseLoaded;
    private static readonly HVADBannerAdDidFailToReceiveAdWithErrorCallback sFailedToLoad = RaiseFailedToLoad;
    private static readonly HVADBannerAdWillPresentScreenCallback sShown = RaiseShown;
    private static readonly HVADBannerAdDidDismissScreenCallback sClosed = RaiseClosed;
    private static readonly HVADBannerAdWillLeaveApplicationCallback sClicked = RaiseClicked;

    public BannerClient(string? adUnitId)
    {
        Create(HVADCreateBannerAd, adUnitId);
        HVADSetBannerAdCallbacks(AdPtr, sLoaded, sFailedToLoad, sShown, sClosed, sClicked);
    }

    public nint BannerAdPtr { get => AdPtr; set => AdPtr = value; }

    public void SetPosition(BannerAdPosition position) => HVADSetBannerAdPosition(AdPtr, (int)position);

    public void SetPosition(int x, int y) => HVADSetBannerAdPositionWithPos(AdPtr, x, y);

    public void SetAdSize(BannerAdSize adSize) => HVADSetBannerAdSize(AdPtr, (int)adSize);

    public void SetExpressAdSize(float width, float height) => HVADSetBannerAdExpressAdSize(AdPtr, width, height);

    public void SetMuted(bool muted) => HVADSetBannerAdMuted(AdPtr, muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        HVADSetBannerAdNetworkConfigs(AdPtr, Conversions.ToNative(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter) => SendFilter(filter, HVADSetBannerLineItemFilterCallback);

    public void LoadAd() => HVADLoadBannerAd(AdPtr);

    public bool IsReady() => HVADIsBannerAdReady(AdPtr);

    public LineItem GetReadyLineItem() => LineItemClient.Wrap(HVADGetBannerAdReadyLineItem(AdPtr));

    public void Show() => HVADShowBanner(AdPtr);

    public void Hide() => HVADHideBannerAd(AdPtr);

    private protected override void DestroyAd() => HVADDestroyBannerView(AdPtr);
}
