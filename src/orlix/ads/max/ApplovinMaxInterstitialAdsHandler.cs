/*
 * Connects the SDK's interstitial events to the load cycle of MaxFullScreenHandler, and adds a
 * callback for the close. InitializeInterstitialAds attaches the listeners and starts the first
 * load. The manager passes its callbacks through SetCb just before a show. After that, either the
 * close or a failed display runs the matching callback and loads the next ad.
 */
using Orlix;
using Vendors;

namespace SDKAdapter.ApplovinMax;

/// <summary>One interstitial MAX unit.</summary>
public sealed class ApplovinMaxInterstitialAdsHandler()
    : MaxFullScreenHandler(sdk.Interstitials, AdTypeForMax.Inter, "s_ads_inter_request", "AppLovin-interAd")
{
    private Action<bool>? m_ShowSuccessCb;

    public void InitializeInterstitialAds(TDAdConfigApplovinMax row)
    {
        // The listeners are attached before Initialize, which starts a load whose result they must
        // hear. The unit id is not set yet, but Own compares it only when an event arrives.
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

    private void OnInterstitialLoadedEvent(string unitId, MaxAd ad) => OnLoaded(ad, "s_ads_inter_fill");
    private void OnInterstitialLoadFailedEvent(string unitId, MaxError error) => OnLoadFailed(error, "s_ads_inter_load_failed");
    private void OnInterstitialDisplayedEvent(string unitId, MaxAd ad) => OnDisplayed(ad, "s_ads_inter_displayed");
    private void OnInterstitialClickedEvent(string unitId, MaxAd ad) => OnClicked(ad, "s_ads_inter_displayed_click");
    private void OnAdRevenuePaidEvent(string unitId, MaxAd ad) => OnRevenuePaid(ad, "s_ads_inter_imp");

    private void OnInterstitialAdFailedToDisplayEvent(string unitId, MaxError error, MaxAd ad) =>
        OnDisplayFailed(error, ad, "s_ads_inter_displayed_failed");

    private void OnInterstitialHiddenEvent(string unitId, MaxAd ad)
    {
        LogAd("Hidden", ad);
        EventSystem.S.Send(SDKEventID.OnInterAdECPM, EcpmOf(ad));
        // The flag belongs to the show that has just ended: OnDisplayed cleared it, and a click
        // since then set it.
        m_ShowSuccessCb?.Invoke(m_IsClick);
        LoadInterstitial();
        Report("s_ads_inter_hidden");
    }
}
