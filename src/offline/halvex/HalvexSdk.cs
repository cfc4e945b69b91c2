namespace Offline;

/// <summary>Answers for the publisher's ad SDK. It takes every setting; whether an ad comes is up to its supply.</summary>
public sealed class HalvexSdk
{
    internal const string Package = "com.halvex.ads.core.api.";

    private const string TrackerListener = Package + "tracker.TrackerListener";

    private static readonly HalvexSdk Default = new();

    private HalvexSdk() { }

    internal static IAdSupply Supply { get; private set; } = new EmptyAdSupply();

    public static void Install(IAdSupply supply)
    {
        Supply = supply;
        Bridge.Register<HalvexSdk>(Package + "HalvexAds");
        Bridge.Register(Package + "GameConfigUtil", typeof(HalvexConfiguration));
        Bridge.Register(Package + "utils.ScreenUtil", typeof(HalvexScreen));
        Bridge.Register<Tracker>(Package + "tracker.HalvexAdsTracker");

        Bridge.Register<HalvexBanner>(Package + "ad.BannerAdView");
        Bridge.Register<HalvexMixView>(Package + "ad.MixViewAd");
        Bridge.Register<HalvexInterstitial>(Package + "ad.InterstitialAd");
        Bridge.Register<HalvexRewardedVideo>(Package + "ad.RewardedVideoAd");
        Bridge.Register<HalvexMixFullScreen>(Package + "ad.mixfull.MixFullScreenAd");
        Bridge.Register<HalvexSplash>(Package + "ad.SplashAd");

        Bridge.Register<HalvexNetwork>(Package + "model.Network");
        Bridge.Register<HalvexBannerSize>(Package + "model.BannerAdSize");
        Bridge.Register<HalvexAdSize>(Package + "ad.config.AdSize");
        Bridge.Register<HalvexSegment>(Package + "segment.Segment");
        Bridge.Register<HalvexNetworkConfigs>(Package + "ad.networkconfig.NetworkConfigs");
        Bridge.Register<HalvexNativeLayout>(Package + "ad.nativead.layout.OstraNativeAdLayout");
        Bridge.Register<HalvexInteractiveArea>(Package + "ad.nativead.layout.InteractiveArea");
    }

    public static HalvexSdk getDefault() => Default;

    public void init(Activity activity, string? appId) { }
    public void setGdprConsent(bool consent) { }
    public void setLogEnable(bool enable) { }
    public void setTestMode(bool testMode) { }
    public void setTestServer(string? server) { }
    public void setNetworkDebugMode(bool debugMode) { }
    public void setNetworkDebugMode(HalvexNetwork network, bool debugMode) { }
    public void setNetworkTestMode(bool testMode) { }
    public void setNetworkTestMode(HalvexNetwork network, bool testMode) { }
    public void setGlobalNetworkConfigs(HalvexNetworkConfigs configs) { }
    public void setSegment(HalvexSegment segment) { }
    public void setDownloadConfirmNetwork(int network) { }
    public void setLineItemFilter([Implements(HalvexAd.FilterInterface)] BridgeProxy filter) => Supply.SetFilter(null, filter);

    /// <summary>No server has ever given this installation an id.</summary>
    public string getUid() => "";

    public sealed class Tracker
    {
        private static readonly Tracker Instance = new();

        private Tracker() { }

        public static Tracker getInstance() => Instance;

        public void registerListener([Implements(TrackerListener)] BridgeProxy listener) => Supply.AddTracker(listener);
    }
}
