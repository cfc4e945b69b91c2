/*
 * Covers the layer between game and ad networks: registering adapters, building each slot's
 * waterfall from table rows, loading and showing its units, and reacting when they fail.
 * `FakeNetwork` stands behind the `fake` platform and records requests, which `AssertAsked`
 * compares. `Unit` fetches a handler by row id, so a test can raise its callbacks directly. Time
 * moves through `Wait`, because waterfall ticks, back-offs, pauses and banner refreshes depend on
 * the clock.
 */
using Orlix;
using static Tests.Ads.FakeNetwork;

namespace Tests.Ads;

public sealed class MediationTests : AdTest
{
    [IsolatedFact]
    public void OnlyAdaptersThatStartAreRegistered()
    {
        var (ads, config) = (AdsMgr.S, SDKConfig.S!);
        ads.InitSupportedAdapter(config);

        Assert.True(ads.RegisterAdapter(config, new Config("Facebook")));
        // True does not mean registered: an adapter that declines to start gets the same answer,
        // but it leaves a warning and is missing from the count of 2.
        Assert.True(ads.RegisterAdapter(config, new Config("declining")));
        Assert.False(ads.RegisterAdapter(config, new Config("off") { isEnable = false }));
        Assert.False(ads.RegisterAdapter(config, new Config("x", "No.Such")));
        // The type exists but is no adapter, which is logged as an error; an unknown type name
        // above yields a warning.
        Assert.False(ads.RegisterAdapter(config, new Config("x", "Orlix.AdsUnitConfig")));
        ads.InitAfPlatformName();

        Assert.Equal((2, 1), (ads.platformCount, ads.GetAdAdapter("Facebook")!.platformIndex));
        Assert.Equal(["tavosdk", "fb", ""], new[] { "tavosdk", "Facebook", "declining" }.Select(ads.GetAfPlatformName));
        Assert.Equal(["Failed Register AdAdapter:declining", "Not Support Ads:No.Such"], App.Logged(LogKind.Warning));
        Assert.Equal(["AdAdapter Create Failed:Orlix.AdsUnitConfig"], App.Logged(LogKind.Error));

        // Initialising with ads switched off also drops the adapters registered earlier.
        config.adsConfig.isEnable = false;
        ads.InitSupportedAdapter(config);
        Assert.Null(ads.GetAdAdapter("tavosdk"));
    }

    [IsolatedFact]
    public void EachUsableRowGetsOneHandlerHoweverOftenTheListIsBuilt()
    {
        // Three rows yield no handler: the ecpm of -100000 marks a row as off, `late` has no
        // adapter yet, and a splash row does not fit a rewarded slot. The rest are sorted by ecpm,
        // highest first.
        Units("low,2,R,fake,1", "off,2,R,fake,-100000", "high,2,R,fake,9", "late,2,R,late,5", "splash,4,R,tavosdk,3");
        Assert.Equal(["high", "low"], Slot("R").GetHandlerList().Select(handler => handler.adConfig.id));

        AdsMgr.S.RegisterAdapter(SDKConfig.S!, new Config("late"));
        // The rebuild inserts `late` by its ecpm of 5 between 9 and 1 and must not add the
        // existing rows a second time.
        Slot("R").RebuildAdHandlerList();

        Assert.Equal(["high", "late", "low"], Slot("R").GetHandlerList().Select(handler => handler.adConfig.id));
        // `high` belongs to the same platform, yet the lookup returns the lower unit.
        Assert.Same(Unit("low"), Slot("R").GetAdHandlerByPlatform("fake"));
        Assert.Equal(
            ["Not Find AdAdapter For Ad:late", "AD-Invalid AdWaterfall Index", "AD-Not Find Waterfall For handler"],
            App.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void AWaterfallLoadsOneUnitATickUntilOneHasAnAdAndTheBestIsShown()
    {
        Units("c,2,R,fake,100", "a,2,R,fake,300", "b,2,R,fake,200");
        Slot("R").On_AdStateUpdateEvent = isReady => Note($"ready={isReady}");
        Slot("R").PreLoadAd();
        // A second request must not start a second waterfall, or units would be asked twice.
        Slot("R").PreLoadAd();
        Wait(2.9f);
        AssertAsked("");
        Wait(3.4f);
        // About 3 seconds pass between requests, so after 6.3 seconds the two best units have been
        // asked and `c` has not.
        AssertAsked("load:a load:b");

        // The weaker unit answers first, yet `a` is shown because its ecpm is higher. The slot
        // announces readiness once, not per unit.
        Unit("b").HandleOnAdLoaded();
        Unit("a").HandleOnAdLoaded();
        Wait(10);

        Assert.True(Slot("R").CheckIsAdReady("FAKE"));
        Assert.True(Slot("R").ShowAd("gems"));
        Assert.False(Slot("R").ShowAd("gems"));
        AssertAsked("show:a");
        AssertTrace("ready=True");
    }

    [IsolatedTheory]
    [InlineData(1, "load:cheap")]
    [InlineData(2, "")]
    public void AUnitIsNotLoadedWhileTwoBetterAdsWait(int better, string asked)
    {
        Units("a,2,R,other,300", "b,2,R,other,250", "cheap,2,R,fake,200");
        // Marks the best units as loaded without a request. With one of them waiting the cheap
        // unit is still loaded as a reserve, with two it is not.
        Slot("R").GetHandlerList()[..better].ForEach(unit => unit.HandleOnAdLoaded());
        Load("R");
        AssertAsked(asked);
    }

    /// <summary>
    /// A missing fill, a network error in any letter case and a null message count as harmless. An
    /// empty message or any other text pauses the platform.
    /// </summary>
    [IsolatedTheory]
    [InlineData("No Fill", false)]
    [InlineData("NETWORK error", false)]
    [InlineData(null, false)]
    [InlineData("", true)]
    [InlineData("Timeout {1}", true)]
    public void AFailedUnitBacksOffAndASeriousFailurePausesItsPlatform(string? error, bool pauses)
    {
        Units("a,2,R,fake,1", "sibling,2,Other,fake,1", "inter,1,Inter,fake,1");
        Unit("a").HandleOnAdFailedToLoad(error);
        Wait(30);
        Assert.Contains($"AD-AdLoadFailed:a-{error}", App.Logged(LogKind.Warning));
        // The pause reaches another slot's unit of the same ad type, but not the interstitial on
        // the same platform.
        Assert.Equal((!pauses, true), (Unit("sibling").isAdPlatformEnable, Unit("inter").isAdPlatformEnable));

        Unit("sibling").HandleOnAdFailedToLoad(error);
        Wait(6);
        // 36 seconds after the first failure and 6 after the second the platform is back, so the
        // second failure did not start the pause over.
        Assert.True(Unit("a").isAdPlatformEnable);
        Wait(13);
        AssertAsked("");
        Wait(5);
        // The unit's own back-off is longer than the pause: its request comes between 49 and 54
        // seconds after the failure.
        AssertAsked("load:a");
    }

    [IsolatedFact]
    public void ACappedUnitRestsAfterEachShow()
    {
        Units("capped,2,R,fake,1");
        Unit("capped").HandleOnAdClosed();
        Wait(49);
        // Closing puts this unit into the failed state although nothing went wrong, so it waits
        // out the same rest as after a failure.
        Assert.Equal(AdState.Failed, Unit("capped").adState);
        Wait(5);
        AssertAsked("load:capped");
    }

    [IsolatedFact]
    public void OnlyRewardedVideosCountAndEveryTenthIsReported()
    {
        // Starts the stored count at 8, so the second rewarded view is the tenth.
        Preferences.SetInt("R", 8);
        Units("a,2,R,fake,1");
        Assert.Matches(@"^IPU_RewardVideo:INIT_", Assert.Single(Reports.Take()));

        Assert.Empty(Watch(isRewarded: false));
        Assert.Equal(["IPU_RewardVideo", "Impression_Video:fake"], Watch(isRewarded: true));
        Assert.Equal(["IPU_RewardVideo", "RewardCount:R-10", "Impression_Video:fake"], Watch(isRewarded: true));
        Assert.Equal(10, Preferences.GetInt("R"));

        IEnumerable<string> Watch(bool isRewarded)
        {
            var unit = Unit("a");
            unit.HandleOnAdLoaded();
            App.Step();
            Assert.True(Slot("R").ShowAd(""));
            // The callbacks arrive on another thread, as an SDK may deliver them, and the reports
            // are read after the next step. The reward comes before the close, which completes the
            // view.
            OtherThread.Run(() =>
            {
                if (isRewarded)
                {
                    unit.HandleOnAdRewarded();
                }

                unit.HandleOnAdClosed();
            });
            App.Step();
            return Reports.Take().Select(line => line.Split(":IPU_")[0]);
        }
    }

    [IsolatedFact]
    public void ABannerIsRefreshedAndOneThatStallsGivesWayToTheNext()
    {
        Units("best,0,B,tavosdk,900", "next,0,B,fake,500");
        Placements("Bar,B,,1,0,0,0,0");
        App.Step();
        AdsMgr.S.ShowBannerAd("Bar", AdSize.Banner, AdPosition.Bottom, 0, 0);
        Deliver();
        Wait(30);
        int loads = Sdk["best"].Loads;
        Wait(2);
        // A shown banner is requested again after about 30 seconds. This request gets no answer,
        // because `Deliver` is not called again.
        Assert.Equal(loads + 1, Sdk["best"].Loads);
        Assert.Empty(Reports.Take());
        AssertAsked("");

        Wait(5);
        Assert.Equal(AdState.Failed, Unit("best").adState);
        // Once the refresh has stalled, the next unit is loaded, positioned and then shown. Its
        // ecpm of 500 is reported as 500 / 1000 = 0.5.
        AssertAsked("load:next move:next show:next");
        Assert.Equal(["ADShow=0.5{}"], Reports.Take());

        AdsMgr.S.HideBannerAd("Bar");
        // Two refresh periods pass without a request, so hiding also stops the refresh.
        Wait(60);
        AssertAsked("hide:next");
    }

    [IsolatedFact]
    public void AdFreeModeHidesEverythingAndRefusesWhatIsNotForced()
    {
        Units("failed,3,N,fake,9", "native,3,N,fake,1");
        Placements("Feed,N,,1,0,0,0,0");
        Hear(SDKEventID.OnNoAdModeChange);
        // Takes the better unit out, so the show falls to `native`, which is loaded and shown
        // within the one call.
        Unit("failed").SetAdStateFailed();
        Assert.True(Slot("N").ShowAd(""));
        Assert.False(Slot("N").ShowAd(""));

        AdsMgr.S.isNoAdsMode = true;
        // Setting the same value again must not raise the event a second time.
        AdsMgr.S.isNoAdsMode = true;
        AdsMgr.S.ShowBannerAd("Feed", AdSize.Banner, AdPosition.Top, 0, 0);
        AssertAsked("load:native show:native hide:native");
        AssertTrace("OnNoAdModeChange");
        Assert.Equal(1, Preferences.GetInt("key_noads"));

        // `force` overrides the ad-free mode, which stays switched on.
        AdsMgr.S.ShowBannerAd("Feed", AdSize.Banner, AdPosition.Top, 0, 0, force: true);
        AssertAsked("load:native show:native");
    }

    [IsolatedFact]
    public void CallsForWhatIsNotRegisteredOnlyLog()
    {
        Placements("Empty,,Second,1,0,0,0,0", "Lost,Missing,,1,0,0,0,0");
        AdsMgr.S.ShowMixFullscreenAd("Nowhere");
        AdsMgr.S.HideAdById("Empty");
        AdsMgr.S.SetBannerPosition("Lost", AdPosition.Top, 0, 0);

        Assert.Equal(
            [
                "Not Find AdInterface For AdPlacement:Empty", "Not Find AdInterface For AdPlacement:Lost",
                "Not Find Placement:Nowhere", "Invalid AdInterface For Ad:Empty",
            ],
            App.Logged(LogKind.Error));
        Assert.Equal(["Not Find AdInterface For Ad:Lost"], App.Logged(LogKind.Warning));
    }
}
