/*
 * Puts a banner at the bottom of the screen and turns the SDK's banner events into analytics
 * events. InitializeBannerAds creates the banner and attaches the listeners, wrapped in Own so
 * that they hear only this unit. Loads and revenue go through the shared methods of
 * MaxUnitHandler, while clicks, size changes and failures are reported directly.
 */
using Orlix;
using Vendors;

namespace SDKAdapter.ApplovinMax;

/// <summary>One banner MAX unit. The SDK loads and refreshes it, so there is nothing to do but report.</summary>
public sealed class ApplovinMaxBannerAdsHandler() : MaxUnitHandler(AdTypeForMax.Banner)
{
    public void InitializeBannerAds(TDAdConfigApplovinMax row)
    {
        // The id is set first, because the SDK calls below need it.
        m_AdUnitId = row.unitIDAndroid ?? "";
        sdk.Banners.CreateAtBottom(m_AdUnitId);
        sdk.Banners.SetBackground(m_AdUnitId, new Color(1, 1, 1, 0.2f));

        var events = sdk.Banners.Events;
        events.Loaded += Own<MaxAd>(OnBannerLoadedEvent);
        events.LoadFailed += Own<MaxError>(OnBannerLoadFailedEvent);
        events.Clicked += Own<MaxAd>(OnBannerClickedEvent);
        events.RevenuePaid += Own<MaxAd>(OnBannerRevenuePaidEvent);
        events.Expanded += Own<MaxAd>(OnBannerExpandedEvent);
        events.Collapsed += Own<MaxAd>(OnBannerCollapsedEvent);
    }

    private void OnBannerLoadedEvent(string unitId, MaxAd ad) => OnLoaded(ad, "s_ads_banner_fill");
    private void OnBannerClickedEvent(string unitId, MaxAd ad) => Report("s_ads_banner_displayed_click");
    private void OnBannerRevenuePaidEvent(string unitId, MaxAd ad) => OnRevenuePaid(ad, "s_ads_banner_imp");
    private void OnBannerExpandedEvent(string unitId, MaxAd ad) => Report("s_ads_banner_expanded");
    private void OnBannerCollapsedEvent(string unitId, MaxAd ad) => Report("s_ads_banner_collapsed");

    private void OnBannerLoadFailedEvent(string unitId, MaxError error)
    {
        // No retry is scheduled here. The details go out under the common name, and the second
        // event carries only the kind's name.
        Report("ad_load_failed", DescribeError(unitId, error));
        Report("s_ads_banner_load_failed");
    }
}
