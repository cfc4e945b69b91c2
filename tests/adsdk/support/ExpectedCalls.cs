/*
 * Holds a table that pairs lambdas with the text of the native calls they should cause, keyed by
 * ad format, with Entry for the static entry points. A test takes the rows of one key, runs each
 * Operation on the same ad in the listed order, and can hold the calls it recorded against the
 * text for its platform. Calls within a text are separated by a semicolon, in the order they are
 * made. Rows that formats have in common come from Shared, Mixed, FullScreen and Size, and the
 * constants hold repeated pieces of text. A test without any SDK can use the operations alone.
 */
using HalvexAdSdk.Api;

namespace Tests.AdPlugin;

/// <summary>Every operation of the plugin against the calls that it makes on Android and on iOS.</summary>
/// <remarks>On Android a call without a class is on the row's object. On iOS the ad is 100, configs 200, a layout 400.</remarks>
public static class ExpectedCalls
{
    /// <summary>
    /// Android wraps the two floats in an AdSize object first, so one operation makes two calls.
    /// The iOS texts pass the same numbers directly, as 320, 50.
    /// </summary>
    private const string NewSize = "AdSize.new(320f, 50f); setExpressAdSize(AdSize)";
    /// <summary>
    /// The layout is built from its name and then handed over, and the name has to be the one that
    /// Card carries.
    /// </summary>
    private const string NewLayout = "OstraNativeAdLayout.new(\"card\"); setOstraNativeAdLayout(OstraNativeAdLayout)";
    /// <summary>
    /// Null configs are not passed on as null: the builder still runs and yields an object without
    /// settings. The trailing separator lets the call that uses the object follow directly.
    /// </summary>
    private const string NoConfigs = "NetworkConfigs.Builder(); ConfigsBuilder.build(); ";
    /// <summary>
    /// Serves the ad formats. The global setter in Entry has another method name, so it joins
    /// NoConfigs to its own call.
    /// </summary>
    private const string SetConfigs = NoConfigs + "setNetworkConfigs(NetworkConfigs)";
    /// <summary>
    /// The text names only the type of the argument, so it is the same for a null filter and for
    /// Any. On Android both make the call, while on iOS only a real filter registers a callback.
    /// </summary>
    private const string SetFilter = "setLineItemFilter(LineItemFilter)";
    /// <summary>
    /// The iOS counterpart of NoConfigs: null configs still create an object, which the next call
    /// receives as 200.
    /// </summary>
    private const string NewConfigs = "CreateNetworkConfigs(); ";

    /// <summary>
    /// Accepts whatever line item it is asked about; the rows only need a filter that is not null.
    /// </summary>
    private static readonly Filter Any = new(_ => true);
    /// <summary>
    /// Its name appears again in NewLayout and in the iOS text of Mixed, so all three change
    /// together.
    /// </summary>
    private static readonly NativeAdLayout Card = new("card");

    /// <summary>
    /// Order within a key matters. The first Init row fetches HalvexAds.getDefault() and the second
    /// expects no such call, as the object is kept. The second Destroy of a banner expects handle 0
    /// on iOS, because the first gave up 100. SetSegment(null) builds a segment without a channel
    /// call, whereas a new Segment adds one; on iOS a segment is 300. iOS texts show a flag as 1 or
    /// 0 and a null string as (null). The format keys must match the names in AdFormats.Create,
    /// which turns an unknown name into a splash ad.
    /// </summary>
    public static readonly Dictionary<string, Row[]> Of = new()
    {
        ["Entry"] =
        [
            new(_ => HalvexAds.Init("app"), "HalvexAds.getDefault(); init(Activity, \"app\")", "Init(app)"),
            new(_ => HalvexAds.Init("äpp"), "init(Activity, \"äpp\")", "Init(äpp)"),
            new(_ => HalvexAds.SetGdprConsent(true), "setGdprConsent(true)", "SetGdprConsent(1)"),
            new(_ => HalvexAds.SetLogEnable(false), "setLogEnable(false)", "SetLogEnable(0)"),
            new(_ => HalvexAds.SetTestMode(true), "setTestMode(true)", "SetTestMode(1)"),
            new(_ => HalvexAds.SetTestServer(null), "setTestServer(null)", "SetTestServer((null))"),
            new(_ => HalvexAds.SetNetworkDebugMode(true), "setNetworkDebugMode(true)", "SetGlobalNetworkDebugMode(1)"),
            new(_ => HalvexAds.SetNetworkTestMode(true), "setNetworkTestMode(true)", "SetGlobalNetworkTestMode(1)"),
            new(_ => HalvexAds.SetNetworkDebugMode(Network.AppLovin_Max, true),
                "Network.fromId(47); setNetworkDebugMode(Network, true)", "SetNetworkDebugMode(47, 1)"),
            new(_ => HalvexAds.SetNetworkTestMode(Network.AppLovin_Exchange, false),
                "Network.fromId(57); setNetworkTestMode(Network, false)", "SetNetworkTestMode(57, 0)"),
            new(_ => HalvexAds.SetiOSAppPauseOnBackground(true), "", "SetiOSAppPauseOnBackground(1)"),
            new(_ => HalvexAds.SetDownloadConfirmNetwork(DownloadNetwork.WIFI), "setDownloadConfirmNetwork(3)", ""),
            new(_ => HalvexAds.SetGlobalNetworkConfigs(null),
                NoConfigs + "setGlobalNetworkConfigs(NetworkConfigs)", NewConfigs + "SetGlobalNetworkConfigs(200)"),
            new(_ => HalvexAds.SetSegment(null),
                "Segment.Builder(); SegmentBuilder.build(); setSegment(Segment)", "CreateSegment(); SetSegment(300)"),
            new(_ => HalvexAds.SetSegment(new Segment()),
                "Segment.Builder(); SegmentBuilder.setChannel(\"\"); SegmentBuilder.build(); setSegment(Segment)",
                "CreateSegment(); SetSegmentChannel(300, ); SetSegment(300)"),
            new(_ => HalvexAds.SetLineItemFilter(Any), SetFilter, "SetLineItemFilterCallback()"),
            new(_ => HalvexAds.SetLineItemFilter(null), SetFilter, ""),
            new(_ => HalvexAds.GetUid(), "getUid()", "GetUid()"),
            new(_ => HalvexConfigUtil.GetAppId(), "GameConfigUtil.getAppId(Activity)", ""),
            new(_ => HalvexConfigUtil.GetAdUnitId("a"), "GameConfigUtil.getAdUnitId(Activity, \"a\")", ""),
            new(_ => HalvexConfigUtil.GetChannel(), "GameConfigUtil.getChannel(Activity)", ""),
            new(_ => HalvexConfigUtil.GetString("b"), "GameConfigUtil.getString(Activity, \"b\")", ""),
            new(_ => ScreenUtil.IsPortrait(), "ScreenUtil.isScreenPortrait(Activity)", "Screen_IsPortrait()"),
            new(_ => ScreenUtil.IsTablet(), "ScreenUtil.isTablet(Activity)", "Screen_IsTablet()"),
            new(_ => ATTrackingManager.TrackingAuthorizationStatus(), "", "TrackingAuthorizationStatus()"),
        ],
        ["Banner"] =
        [
            .. Shared("BannerAd"),
            new(ad => ad.SetPosition(BannerAdPosition.Custom), "setPositionOstra(-1)", "SetBannerAdPosition(100, -1)"),
            new(ad => ad.SetPosition(7, 8), "setPositionOstra(7, 8)", "SetBannerAdPositionWithPos(100, 7, 8)"),
            Size(BannerAdSize.BANNER_320_50, android: 1, ios: 0),
            Size(BannerAdSize.BANNER_300_250, android: 2, ios: 1),
            Size(BannerAdSize.BANNER_320_100, android: 3, ios: 2),
            Size(BannerAdSize.BANNER_468_60, android: 34, ios: 3),
            Size(BannerAdSize.BANNER_728_90, android: 11, ios: 4),
            Size(BannerAdSize.SMART_BANNER, android: -1, ios: 5),
            new(ad => ad.SetExpressAdSize(320f, 50f), NewSize, "SetBannerAdExpressAdSize(100, 320, 50)"),
            new(ad => ad.SetLineItemFilter(Any), SetFilter, "SetBannerLineItemFilterCallback(100)"),
            new(ad => ad.LoadAd(), "loadAdOstra()", "LoadBannerAd(100)"),
            new(ad => ad.Show(), "showOstra()", "ShowBanner(100)"),
            new(ad => ad.Hide(), "hideOstra()", "HideBannerAd(100)"),
            new(ad => ad.Destroy(), "destroy()", "DestroyBannerView(100); Release(100)"),
            new(ad => ad.Destroy(), "destroy()", "DestroyBannerView(0); Release(0)"),
        ],
        ["Interstitial"] =
        [
            .. Shared("InterstitialAd"),
            new(ad => ad.SetExpressAdSize(320f, 50f), NewSize, "SetInterstitialAdExpressAdSize(100, 320, 50)"),
            new(ad => ad.SetLineItemFilter(Any), SetFilter, "SetInterstitialLineItemFilterCallback(100)"),
            new(ad => ad.LoadAd(), "loadAd()", "LoadInterstitialAd(100)"),
            .. FullScreen("InterstitialAd"),
        ],
        ["RewardedVideo"] =
        [
            .. Shared("RewardedVideoAd"),
            new(ad => ad.SetLineItemFilter(Any), SetFilter, "SetRewardedVideoAdLineItemFilterCallback(100)"),
            new(ad => ad.LoadAd(), "loadAd()", "LoadRewardedVideoAd(100)"),
            new(ad => ad.GetRewardItem(), "getRewardItem()", "GetRewardedVideoAdRewardItem(100)"),
            .. FullScreen("RewardedVideoAd"),
        ],
        ["MixView"] =
        [
            .. Shared("MixViewAd"),
            .. Mixed("MixViewAd"),
            new(ad => ad.SetPosition(AdPosition.Center), "setPositionOstra(6)", "SetMixViewAdPosition(100, 6)"),
            new(ad => ad.SetPosition(7, 8), "setPositionOstra(7, 8)", "SetMixViewAdPositionWithPos(100, 7, 8)"),
            new(ad => ad.SetPositionRelative(AdPosition.Bottom, 7, 8),
                "setPositionOstraRelative(1, 7, 8)", "SetMixViewAdPositionRelative(100, 1, 7, 8)"),
            new(ad => ad.SetWidth(7), "setOstraWidth(7)", ""),
            new(ad => ad.SetHeight(8), "setOstraHeight(8)", ""),
            new(ad => ad.SetAndroidWidth(7.5f), "setOstraWidthDp(7.5f)", ""),
            new(ad => ad.SetAndroidHeight(8.5f), "setOstraHeightDp(8.5f)", ""),
            new(ad => ad.Show(), "showOstra()", "ShowMixView(100)"),
            new(ad => ad.Show("shop"), "showOstra(\"shop\")", "ShowMixViewWithSceneId(100, shop)"),
            new(ad => ad.Show(null), "showOstra(null)", "ShowMixViewWithSceneId(100, (null))"),
            new(ad => ad.Hide(), "hideOstra()", "HideMixViewAd(100)"),
            new(ad => ad.Destroy(), "destroy()", "DestroyMixViewAd(100); Release(100)"),
        ],
        ["MixFullScreen"] =
        [
            .. Shared("MixFullScreenAd"),
            .. Mixed("MixFullScreenAd"),
            new(ad => ad.SetBackPressEnable(true), "setBackPressEnable(true)", ""),
            .. FullScreen("MixFullScreenAd"),
        ],
        ["Splash"] =
        [
            new(ad => ad.SetExpressAdSize(320f, 50f), NewSize, ""),
            new(ad => ad.SetMuted(true), "setMuted(true)", ""),
            new(ad => ad.SetBottomView("logo"), "setOstraBottomView(\"logo\")", ""),
            new(ad => ad.SetBottomText("a", "b"), "setBottomText(\"a\", \"b\")", ""),
            new(ad => ad.SetNetworkConfigs(null), SetConfigs, ""),
            new(ad => ad.SetLineItemFilter(Any), SetFilter, ""),
            new(ad => ad.LoadAd(), "loadAdOnly()", ""),
            new(ad => ad.IsReady(), "isReady()", ""),
            new(ad => ad.Show(SplashOrientation.Portrait), "showOstra(1)", ""),
            new(ad => ad.Show("start", SplashOrientation.Landscape), "showOstra(\"start\", 2)", ""),
        ],
    };

    /// <summary>
    /// Builds the rows for every format but Splash. The name only shapes the iOS functions:
    /// BannerAd gives SetBannerAdMuted(100, 1), while the Android texts stay the same. The null
    /// filter comes first here and each format adds its own row with Any, since the iOS callback
    /// names do not follow one pattern.
    /// </summary>
    private static Row[] Shared(string name) =>
    [
        new(ad => ad.SetMuted(true), "setMuted(true)", $"Set{name}Muted(100, 1)"),
        new(ad => ad.SetNetworkConfigs(null), SetConfigs, NewConfigs + $"Set{name}NetworkConfigs(100, 200)"),
        new(ad => ad.SetLineItemFilter(null), SetFilter, ""),
        new(ad => ad.IsReady(), "isReady()", $"Is{name}Ready(100)"),
        new(ad => ad.GetReadyLineItem(), "getReadyLineItem()", $"Get{name}ReadyLineItem(100)"),
    ];

    /// <summary>
    /// Rows for the two mix formats, whose iOS names do follow one pattern: MixViewAd gives
    /// SetMixViewAdBannerAdSize(100, 4). That size is 11 on Android and 4 on iOS, as in the
    /// banner's own rows. A null layout makes no call on either platform, unlike null configs,
    /// which are still built and set.
    /// </summary>
    private static Row[] Mixed(string name) =>
    [
        new(ad => ad.SetBannerAdSize(BannerAdSize.BANNER_728_90),
            "BannerAdSize.getSize(11); setBannerAdSize(BannerAdSize)", $"Set{name}BannerAdSize(100, 4)"),
        new(ad => ad.SetExpressAdSize(320f, 50f), NewSize, $"Set{name}ExpressAdSize(100, 320, 50)"),
        new(ad => ad.SetNativeAdLayout(Card), NewLayout, $"CreateNativeAdLayout(card); Set{name}Layout(100, 400)"),
        new(ad => ad.SetNativeAdLayout(null), "", ""),
        new(ad => ad.SetLineItemFilter(Any), SetFilter, $"Set{name}LineItemFilterCallback(100)"),
        new(ad => ad.LoadAd(), "loadAdOstra()", $"Load{name}(100)"),
    ];

    /// <summary>
    /// Ends with Destroy, so a format has to spread these rows last; a row after them would meet a
    /// released ad. Android needs the Activity to show a full-screen ad, and the scene id follows
    /// it.
    /// </summary>
    private static Row[] FullScreen(string name) =>
    [
        new(ad => ad.Show(), "show(Activity)", $"Show{name}(100)"),
        new(ad => ad.Show("shop"), "show(Activity, \"shop\")", $"Show{name}WithSceneId(100, shop)"),
        new(ad => ad.Destroy(), "destroy()", $"Destroy{name}(100); Release(100)"),
    ];

    /// <summary>
    /// The platforms number the sizes independently, so both numbers are given: BANNER_468_60 is 34
    /// on Android and 3 on iOS. Android looks the size up by its number and passes the object,
    /// while iOS takes the number itself.
    /// </summary>
    private static Row Size(BannerAdSize size, int android, int ios) =>
        new(ad => ad.SetAdSize(size), $"BannerAdSize.getSize({android}); setAdSize(BannerAdSize)", $"SetBannerAdSize(100, {ios})");

    /// <summary>
    /// The dynamic parameter lets one lambda serve formats that need no common base for these
    /// members. Members are bound when the row runs, so a misspelt one fails there and not at
    /// compile time.
    /// </summary>
    public sealed record Row(Action<dynamic> Operation, string Android, string Ios);
}
