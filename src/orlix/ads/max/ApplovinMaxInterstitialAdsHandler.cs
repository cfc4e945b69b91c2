using Orlix;
using Vendors;

namespace SDKAdapter.ApplovinMax;

/// <summary>One interstitial MAX unit.</summary>
public sealed class ApplovinMaxInterstitialAdsHandler()
    : MaxFullScreenHandler(sdk.Interstitials, AdTypeForMax.Inter, "s_ads_inter_", "AppLovin-interAd")
{
    private Action<bool>? m_ShowSuccessCb;

    public void InitializeInterstitialAds(TDAdConfigApplovinMax row)
    {
        events.Loaded += Own<MaxAd>(OnInterstitialLoadedEvent);
        events.LoadFailed += Own<MaxError>(OnInterstitialLoadFailedEvent);
        events.Displayed += Own<MaxAd>(OnInterstitialDisplayedEvent);
        events.Clicked += Own<MaxAd>(OnInterstitialClickedEvent);
        events.Hidden += Own<MaxAd>(OnInterstitialHiddenEvent);
        events.DisplayFailed += Own<MaxError>(OnInterstitialAdFailedToDisplayEvent);
        events.RevenuePaid += Own<MaxAd>(OnAdRevenuePaidEvent);
        Initialize(row);
    }

    /// <summary>The callbacks stay until they are replaced.</summary>
    public void SetCb(Action<bool>? successCallBack, Action? failedCallBack) =>
        (m_ShowSuccessCb, m_ShowFailedCb) = (successCallBack, failedCallBack);

    public void LoadInterstitial() => Load();

    private void OnInterstitialLoadedEvent(string unitId, MaxAd ad) => OnLoaded(unitId, ad);
    private void OnInterstitialLoadFailedEvent(string unitId, MaxError error) => OnLoadFailed(unitId, error);
    private void OnInterstitialDisplayedEvent(string unitId, MaxAd ad) => OnDisplayed(ad);
    private void OnInterstitialClickedEvent(string unitId, MaxAd ad) => OnClicked(ad);
    private void OnAdRevenuePaidEvent(string unitId, MaxAd ad) => OnRevenuePaid(unitId, ad);
    private void OnInterstitialAdFailedToDisplayEvent(string unitId, MaxError error, MaxAd ad) => OnDisplayFailed(error, ad);

    private void OnInterstitialHiddenEvent(string unitId, MaxAd ad)
    {
        LogAd("Hidden", ad);
        EventSystem.S.Send(SDKEventID.OnInterAdECPM, EcpmOf(ad));
        m_ShowSuccessCb?.Invoke(m_IsClick);
        LoadInterstitial();
        Report("hidden");
    }
}
