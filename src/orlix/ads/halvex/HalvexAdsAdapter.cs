/*
 * Starts the ad SDK and hands out a new handler for each format it overrides. DoAdapterInit hooks
 * the SDK's tracker once and then starts the SDK. From there the tracker's close and reward events
 * reach ReportEcpm, which lets one of the two through for each ad type and posts the eCPM to the
 * event system. The config and the report queue are static, so all adapter instances share them.
 */
using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>The publisher's ad SDK as an ad network. It also announces the eCPM of each of that SDK's completed ads.</summary>
public sealed class HalvexAdsAdapter : AbstractAdsAdapter
{
    public const string PlatformKey = "tavosdk";

    private static HalvexAdsConfig? m_Config;

    /// <summary>Exists once the tracker is listened to. There is one tracker, however many adapters are started.</summary>
    private static CallbackQueue? s_EcpmReports;

    public override string adPlatform => PlatformKey;

    public override AdHandler CreateBannerHandler() => new HalvexAdBannerHandler();
    public override AdHandler CreateInterstitialHandler() => new HalvexAdInterstitialHandler();
    public override AdHandler CreateRewardVideoHandler() => new HalvexAdRewardedVideoHandler();
    public override AdHandler CreateMixViewHandler() => new HalvexAdMixViewHandler();
    public override AdHandler CreateMixFullScreenHandler() => new HalvexAdMixFullScreenHandler();

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        // A config of another type throws here, before the SDK is touched.
        m_Config = (HalvexAdsConfig)adapterConfig;
        HalvexAds.SetLogEnable(true);
        // Comes before Init, so that no event raised by the starting SDK is missed.
        RegisterTracker();
        HalvexAds.SetGdprConsent(true);
        HalvexAds.Init(m_Config.appIDAndroid);
        return true;
    }

    private static void RegisterTracker()
    {
        // A second pass would attach the handlers again, and each eCPM would be sent twice.
        if (s_EcpmReports is not null)
        {
            return;
        }

        s_EcpmReports = new CallbackQueue();
        var tracker = HalvexTracker.sInstance;
        tracker.OnAdRequest += Ignore;
        tracker.OnAdLoaded += Ignore;
        tracker.OnAdShown += Ignore;
        tracker.OnAdCallShow += Ignore;
        tracker.OnAdClicked += Ignore;
        tracker.OnAdClosed += (_, args) => ReportEcpm(args, isReward: false);
        tracker.OnAdFailedToLoad += Ignore;
        tracker.OnVideoStarted += (_, _) => PlatformLog.Info("HalvexTracker OnVideoStarted");
        tracker.OnVideoCompleted += (_, _) => PlatformLog.Info("HalvexTracker OnVideoCompleted");
        tracker.OnRewarded += (_, args) => ReportEcpm(args, isReward: true);
        tracker.OnRewardFailed += Ignore;

        static void Ignore(object? sender, TrackerEventArgs args) { }
    }

    // A rewarded video is complete with its reward, any other ad with its close.
    private static void ReportEcpm(TrackerEventArgs args, bool isReward)
    {
        var lineItem = args.TrackerInfo.GetLineItem();
        // The close of a rewarded video gives false against true and is dropped, while its reward
        // gives true against true and passes. The close of an interstitial gives false against
        // false and passes.
        if (isReward != (lineItem.GetAdType() == HalvexAdSdk.Api.AdType.RewardedVideo))
        {
            return;
        }

        bool isMediator = lineItem.GetNetwork() is Network.AppLovin_Max or Network.TradPlus;
        // For a mediating network the figure comes from the secondary line item, and it is 0 when
        // there is none.
        float ecpm = isMediator ? lineItem.GetSecondaryLineItem()?.GetEcpm() ?? 0 : lineItem.GetEcpm();
        PlatformLog.Info($"HalvexTracker LineItem: {lineItem}");
        PlatformLog.Info(FormattableString.Invariant($"HalvexTracker eCPM: {ecpm}"));
        // Not null here, because the queue is created before the handlers that lead to this method
        // are attached.
        s_EcpmReports!.Post(() => EventSystem.S.Send(SDKEventID.OnAdECPM, ecpm));
    }
}
