/*
 * Checks the Android half of the ad plugin without a device. A scripted SDK decides what each
 * load, click and view leads to, while a recording of the Java bridge keeps the calls that the
 * plugin makes. A load is answered only when a test calls Deliver, so the usual path is load,
 * deliver, show, and then play the user on the scripted ad. Taking the recorded calls empties the
 * recording, so each check sees just what happened since the one before. Heard collects the events
 * that an ad or tracker raises, with their arguments and thread.
 */
using System.Globalization;
using HalvexAdSdk.Api;
using HalvexAdSdk.Platforms.Android;
using Offline;

namespace Tests.AdPlugin;

public sealed class AndroidClientTests
{
    /// <summary>
    /// How the scripted line item must read. Numbers keep a decimal point in any culture, and a
    /// secondary line item that was not scripted reads as an unknown network with an empty unit and
    /// an eCPM of 0.
    /// </summary>
    private const string LineItemText =
        "Name is: first line, Network is: AdMob, Priority is: 6, eCPM is: 12.5, BannerAdSize is: BANNER_468_60"
        + ", BannerRefreshInterval is: 30000, RequestTimeOut is: 9000, IsHeaderBidding is: True, HeaderBiddingTimeOut is: 800"
        + ", GetServerExtras is: [zone: north; floor: 2; ]"
        + ", SecondaryLineItem is: [Network is: Unknown, AdUnitId is: , eCPM is: 0]";

    private const string ContentText =
        "Title: title, SubTitle: subtitle, Body: body, Advertiser: advertiser, CallToAction: install, PkgName: package, IsApp: YES"
        + ", ContentType: VIDEO, RenderType: EXPRESS, AdMode: 7, IconUrl: icon, ImageUrl: image, ClickUrl: click, VideoUrl: video"
        + ", VideoDuration: 15000ms, Rating: 4.5, Price: free, Store: shop";

    /// <summary>
    /// Playing a click or a view goes through the ad it gives out by unit id; Fill set to null
    /// makes the next load fail.
    /// </summary>
    private readonly ScriptedAdSdk _sdk;
    private readonly BridgeRecording _calls = Bridge.Record();

    /// <summary>
    /// Field initialisers run before this body, so the bridge is being recorded by the time the
    /// offline world and the scripted SDK are set up.
    /// </summary>
    public AndroidClientTests()
    {
        OfflineWorld.Install();
        _sdk = new ScriptedAdSdk();
    }

    /// <summary>
    /// Creating an ad must make exactly three calls, in this order, with the listener class of its
    /// format. The rows then run on that same ad one after another, so a row may build on the state
    /// that earlier rows left behind.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Banner", "BannerAdView", "BaseAdListener")]
    [InlineData("Interstitial", "InterstitialAd", "BaseInterstitialAdListener")]
    [InlineData("RewardedVideo", "RewardedVideoAd", "BaseRewardedVideoAdListener")]
    [InlineData("MixView", "MixViewAd", "BaseAdListener")]
    [InlineData("MixFullScreen", "MixFullScreenAd", "BaseRewardedVideoAdListener")]
    [InlineData("Splash", "SplashAd", "BaseSplashAdListener")]
    public void EachOperationOfAnAdMakesItsCalls(string format, string adClass, string listener)
    {
        object ad = AdFormats.Create(format);
        Assert.Equal($"new(Activity); setAdUnitId(\"unit\"); setOstraADListener({listener})", CallsOn(adClass));

        Assert.All(ExpectedCalls.Of[format], row =>
        {
            // CallsOn takes the calls away, so the next comparison covers this row's calls alone.
            row.Operation(ad);
            Assert.Equal(row.Android, CallsOn(adClass));
        });
    }

    /// <summary>
    /// The entry points belong to no ad, so each operation is handed a 0 in its place. CallsOn cuts
    /// the class name from the start of each call, and the expected text has to lose it as well
    /// before the two can match.
    /// </summary>
    [IsolatedFact]
    public void EachOperationOfTheEntriesMakesItsCalls()
    {
        using var headless = new Headless();
        Assert.All(ExpectedCalls.Of["Entry"], row =>
        {
            row.Operation(0);
            Assert.Equal(row.Android.Replace("HalvexAds.", ""), CallsOn("HalvexAds"));
        });
    }

    /// <summary>
    /// Each format goes through a failed load, a good one, a click and its own way of ending. The
    /// second argument holds the events between the click and the close; it ends in a space because
    /// it is pasted straight before OnAdClosed, and is empty for the formats without a video.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Banner", "")]
    [InlineData("MixView", "")]
    [InlineData("Interstitial", "OnVideoStarted OnVideoCompleted ")]
    [InlineData("RewardedVideo", "OnVideoStarted OnVideoCompleted OnRewarded ")]
    [InlineData("MixFullScreen", "OnVideoStarted OnVideoCompleted OnRewardFailed ")]
    [InlineData("Splash", "OnAdSkipped ")]
    public void AnAdFailsLoadsShowsAndCloses(string format, string watching)
    {
        dynamic ad = AdFormats.Create(format);
        var heard = new Heard((object)ad);
        // With nothing to fill it, the load must end in error 3 and leave the ad not ready.
        _sdk.Fill = null;
        ad.LoadAd();
        _sdk.Deliver();
        Assert.False(ad.IsReady());

        _sdk.Fill = new();
        ad.LoadAd();
        _sdk.Deliver();
        Assert.True(ad.IsReady());

        // A splash is shown with an orientation, the other formats without arguments.
        if (ad is SplashAd splash)
        {
            splash.Show(SplashOrientation.Portrait);
        }
        else
        {
            ad.Show();
        }
        ScriptedAd shown = _sdk["unit"];
        shown.Click();
        // Views are closed and a splash is skipped, which closes it too. The remaining formats are
        // watched to the end; MixFullScreen has its reward fail, so the theory covers both
        // OnRewarded and OnRewardFailed.
        Action finish = format switch
        {
            "Banner" or "MixView" => shown.Close,
            "Splash" => shown.Skip,
            _ => () => shown.Watch(rewardFails: format == "MixFullScreen"),
        };
        finish();

        Assert.Equal($"OnAdFailedToLoad OnAdLoaded OnAdShown OnAdClicked {watching}OnAdClosed", heard.Names);
        AdError error = heard.Args<AdFailedToLoadEventArgs>("OnAdFailedToLoad").AdError;
        Assert.Equal("ErrorCode is [3], Message is No Fill", error.ToString());
        Assert.Equal("transaction-1", heard.Args<AdEventArgs>("OnAdClosed").LineItem.GetTId());
        // Events arrive on a thread other than the caller's, so a handler must not count on
        // running where LoadAd was called.
        Assert.NotEqual(Environment.CurrentManagedThreadId, heard.Thread);
    }

    [IsolatedFact]
    public void ARewardNamesWhatWasEarnedAndTheNextAdLoadsByItself()
    {
        var ad = new RewardedVideoAd("unit");
        var heard = new Heard(ad);
        ShowLoaded(ad).Watch();

        var reward = heard.Args<RewardedEventArgs>("OnRewarded");
        Assert.Equal("Type: coins, Amount: 10", reward.RewardItem.ToString());
        Assert.Equal(AdType.RewardedVideo, reward.LineItem.GetAdType());
        // The watched ad is used up. The Deliver below has no LoadAd before it, so it can make the
        // ad ready only if the plugin asked for the next one itself.
        Assert.False(ad.IsReady());
        _sdk.Deliver();
        Assert.True(ad.IsReady());
    }

    /// <summary>
    /// Reading Instance is what registers the tracker: there is none before, and a second read adds
    /// no other. The client is observed beside the public tracker so that the two streams can be
    /// compared.
    /// </summary>
    [IsolatedFact]
    public void TheTrackerRegistersOnceAndRaisesEveryStepButTheSkips()
    {
        Assert.Empty(_sdk.Trackers);
        var heard = new Heard(HalvexTracker.Instance);
        Assert.Same(HalvexTracker.sInstance, HalvexTracker.Instance);
        var clientHeard = new Heard(Assert.Single(_sdk.Trackers));

        _sdk.Fill = null;
        var video = new RewardedVideoAd("unit");
        video.LoadAd();
        _sdk.Deliver();
        _sdk.Fill = new();
        ShowLoaded(video).Click();
        _sdk["unit"].Watch();
        ShowLoaded(video).Watch(rewardFails: true);
        // The splash has a unit id of its own, so it gets a scripted ad apart from the video's.
        var splash = new SplashAd("splash");
        splash.LoadAd();
        _sdk.Deliver();
        splash.Show(SplashOrientation.Portrait);
        _sdk["splash"].Skip();

        // Distinct keeps the first appearance of each name. That puts OnRewardFailed after
        // OnAdClosed, because it first happens in the second viewing, when the first has already
        // closed.
        Assert.Equal(
            "OnAdRequest OnAdUnitRequest OnAdFailedToLoad OnAdUnitFailedToLoad OnAdLoaded OnAdUnitLoaded"
            + " OnAdCallShow OnAdUnitCallShow OnAdShown OnAdUnitShown OnAdClicked OnAdUnitClicked"
            + " OnVideoStarted OnAdUnitVideoStarted OnVideoCompleted OnAdUnitVideoCompleted OnRewarded OnAdUnitRewarded"
            + " OnAdClosed OnAdUnitClosed OnRewardFailed OnAdUnitRewardFailed OnAdSkipped OnAdUnitSkipped",
            string.Join(' ', clientHeard.Events.Select(step => step.Name).Distinct()));
        // Compares the whole streams, repeats included. The public tracker must pass on everything
        // in the same order, except OnAdSkipped and OnAdUnitSkipped.
        Assert.Equal(clientHeard.Events.Where(step => !step.Name.EndsWith("Skipped")), heard.Events);
    }

    [IsolatedFact]
    public void TheSdksDataReadsTheSameInEveryLanguage()
    {
        // A culture with a decimal comma would turn 12.5 into 12,5 wherever the plugin formats by
        // the current culture. A new CultureInfo is used because the shared invariant one is
        // read-only.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var heard = new Heard(HalvexTracker.Instance);
        ShowLoaded(new RewardedVideoAd("unit"));
        TrackerInfo info = heard.Args<TrackerEventArgs>("OnAdLoaded").TrackerInfo;
        TrackerAdUnitInfo unitInfo = heard.Args<TrackerAdUnitEventArgs>("OnAdUnitLoaded").TrackerAdUnitInfo;

        Assert.Equal($"LineItem is [{LineItemText}], AdContentInfo is [{ContentText}]", info.ToString());
        Assert.Equal(
            "AdUnit is [AdUnit Name: unit name, Id: unit, AdType: RewardedVideo, LoadMode: Mode : AutoLoad, ParallelCount: 3"
            + ", IsUseWaterfallCacheFirst: True, AutoLoadConfig: CacheCount: 1, ParallelCount: 2"
            + ", MixErrorTime: 10, MaxErrorTime: 20, MinFreezeTime: 30, MaxFreezeTime: 40, DelayFactor: 1.5"
            + ", BannerAdSize: BANNER_468_60, BannerRefreshInterval: 30000ms"
            + ", RewardItem: Type: coins, Amount: 10, Segment: Id: segment-1, Priority: 8, Channel: store, Condition: new users"
            + $", LineItemList: [\n, lineItem is {LineItemText}\n, lineItem is {LineItemText.Replace("AdMob", "Facebook")}]]"
            + $", AdContentInfo is [{ContentText}]",
            unitInfo.ToString());
        (string?, string?, AdType) unit = ("unit", "unit name", AdType.RewardedVideo);
        Assert.Equal((Network.AdMob, 12.5f, "network-unit"), (info.GetNetworkId(), info.GeteCPM(), info.GetNetworkAdUnitId()));
        Assert.Equal(unit, (info.GetAdUnitId(), info.GetAdUnitName(), info.GetAdType()));
        Assert.Equal(unit, (unitInfo.GetAdUnitId(), unitInfo.GetAdUnitName(), unitInfo.GetAdType()));
        Assert.Equal("4.2", info.GetAdContentInfo().GetLineItem().GetMediationVersion());
    }

    /// <summary>
    /// The double is narrowed to a float before it is written, so a third becomes 0.33333334 and
    /// not a row of sixteen threes. Very small and very large values are written out in full: 2e-7
    /// gives 0.0000002, not 2E-07.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0.1, "0.1")]
    [InlineData(1 / 3.0, "0.33333334")]
    [InlineData(2e-7, "0.0000002")]
    [InlineData(3e20, "300000000000000000000")]
    public void ASecondaryEcpmIsNarrowedAndWrittenWithoutAnExponent(double ecpm, string text)
    {
        _sdk.Fill = new() { Secondary = (56, ecpm) };
        var ad = new BannerAd("unit");
        ad.LoadAd();
        _sdk.Deliver();

        Assert.Equal(
            $"Network is: TradPlus, AdUnitId is: secondary-unit, eCPM is: {text}",
            ad.GetReadyLineItem()!.GetSecondaryLineItem().ToString());
    }

    /// <summary>
    /// Nothing has been loaded, yet the ad still returns a line item object. The failure comes only
    /// when a value is read from it, and names the Java getter; a missing reward reads as an empty
    /// type and 0 instead.
    /// </summary>
    [IsolatedFact]
    public void WhatTheSdkLeavesOutFailsOnReadingUnlessItIsAReward()
    {
        var ad = new RewardedVideoAd("unit");
        LineItem nothing = ad.GetReadyLineItem()!;

        Assert.Contains("getName", Assert.Throws<InvalidOperationException>(nothing.GetName).Message);
        Assert.Equal("Type: , Amount: 0", ad.GetRewardItem()!.ToString());
        Assert.Empty(Utils.ToStringDictionary(null));
    }

    [IsolatedFact]
    public void FiltersDecideWhetherALineItemFills()
    {
        var ad = new BannerAd("unit");
        var heard = new Heard(ad);
        HalvexAds.SetLineItemFilter(new Filter(lineItem => lineItem.GetNetwork() != Network.AdMob));
        // A null filter on the ad must not cancel the global one. Network 2 reads as AdMob and is
        // refused, which the ad reports as a failed load; network 5 passes.
        ad.SetLineItemFilter(null);
        foreach (int network in new[] { 2, 5 })
        {
            _sdk.Fill = new() { Network = network };
            ad.LoadAd();
            _sdk.Deliver();
        }

        Assert.Equal("OnAdFailedToLoad OnAdLoaded", heard.Names);
    }

    [IsolatedFact]
    public void AnAreaSendsEachOfItsViewsOnceInAFixedOrder()
    {
        string Sent(InteractiveArea area)
        {
            var layout = new NativeAdLayout("card");
            layout.SetInteractiveArea(area);
            Utils.ToJavaOstraNativeAdLayout(layout);
            // Picks the member name between the first dot and what follows it: from
            // BannerAdView.setAdUnitId("unit") it would take setAdUnitId.
            return string.Join(' ', _calls.Take().Select(call => call.Split('.', '(')[1]));
        }

        // The order of sending is fixed and does not follow the order of adding. The title is
        // added twice and sent once.
        Assert.Equal(
            "new Builder addTitle addAdChoicesLayout addStore addRootLayout addCustomView build setInteractiveArea",
            Sent(InteractiveArea.Builder().AddCustomView().AddStore().AddRootLayout().AddTitle().AddAdChoicesLayout().AddTitle()));
        // All leaves out the ad choices, the root layout and the custom view; these have to be
        // added by name.
        Assert.Equal(
            "new Builder addTitle addSubTitle addBody addAdvertiser addCallToAction addIconLayout addMediaViewLayout addRatingBar"
            + " addRatingTextView addPrice addStore build setInteractiveArea",
            Sent(InteractiveArea.All()));
    }

    /// <summary>
    /// A null config is passed over, and a config that wraps another sends the inner one's value,
    /// so three additions give 1 and 2.
    /// </summary>
    [IsolatedFact]
    public void ConfigsAndArraysKeepTheirOrder()
    {
        var configs = new NetworkConfigs();
        configs.AddConfig(new TestNetworkConfig(0, new BridgeObject("java.lang.Integer", 1)));
        configs.AddConfig(null);
        configs.AddConfig(new TestNetworkConfig(new TestNetworkConfig(0, new BridgeObject("java.lang.Integer", 2))));
        HalvexAds.SetGlobalNetworkConfigs(configs);

        JavaInteger[] expected = [new(1), new(2)];
        Assert.Equal(expected, _calls.Calls.Where(call => call.Member == "addConfig").Select(call => call.Arguments[0]));
        Assert.Equal(expected, Assert.IsType<JavaInteger[]>(Utils.ToJavaArray([1, 2]).Answer));
    }

    /// <summary>
    /// The first Init runs before the activity is replaced, so that the lookup of the app id has
    /// met the old one. Afterwards the three recorded calls are that lookup, Init and Show, and
    /// only Init gets the new activity.
    /// </summary>
    [IsolatedFact]
    public void InitReadsTheActivityAnewWhileLookupsAndShowsKeepTheirs()
    {
        Activity first = Player.currentActivity;
        var ad = new InterstitialAd("unit");
        HalvexAds.Init(HalvexConfigUtil.GetAppId());
        Player.currentActivity = new Activity();
        _calls.Take();

        HalvexAds.Init(HalvexConfigUtil.GetAppId());
        ad.Show();

        Assert.Equal([first, Player.currentActivity, first], _calls.Calls.Select(call => call.Arguments[0]));
    }

    /// <summary>
    /// Takes the recorded calls and shortens those made on the given class by its name and the dot.
    /// Calls on other classes keep their full name, so an unexpected one shows up in the
    /// comparison.
    /// </summary>
    private string CallsOn(string className) =>
        string.Join("; ", _calls.Take().Select(call => call.StartsWith(className + ".") ? call[(className.Length + 1)..] : call));

    /// <summary>
    /// Works only for an ad created with the id "unit", and while the SDK has something to fill it
    /// with. Returns the scripted ad, on which the test then plays the user.
    /// </summary>
    private ScriptedAd ShowLoaded(RewardedVideoAd ad)
    {
        ad.LoadAd();
        _sdk.Deliver();
        ad.Show();
        return _sdk["unit"];
    }
}
