/*
 * Checks the AppLovin MAX integration by playing the SDK's part through `ScriptedMax`, which
 * records calls as text and lets a test raise the SDK's events. `Start` fills the unit table,
 * initialises `AdsMgr.S` and completes the SDK's start, after which units begin to load. Tests
 * then fill units or raise events and compare the recorded calls, analytics reports, toasts and
 * callback trace. Reading a record with `Take` also empties it, so where it is called decides what
 * the next assertion sees. The remaining tests cover cool-downs, click reports and network codes.
 */
using Offline;
using Orlix;
using SDKAdapter.ApplovinMax;
using Vendors;

namespace Tests.Ads;

public sealed class MaxTests : AdTest
{
    /// <summary>
    /// The braces in the message prove that SDK text is logged as it stands and not treated as a
    /// format string; the log assertion expects `empty {0}` unchanged.
    /// </summary>
    private static readonly MaxError NoFill = new(MaxErrorCode.NoFill, "empty {0}") { NetworkCode = 3, NetworkMessage = "none" };

    /// <summary>
    /// Revenue is per impression, so the expected ecpm is 0.0125 * 1000 = 12.5.
    /// </summary>
    private static readonly MaxAd Video = new("video")
    {
        Format = "REWARDED",
        Network = "AppLovin",
        NetworkPlacement = "theirs",
        Placement = "shop",
        Revenue = 0.0125,
    };

    /// <summary>
    /// Covers a network without a code and a negative revenue: the reports carry 99 and an ecpm of
    /// 0, while the event still carries -1 * 1000 = -1000.
    /// </summary>
    private static readonly MaxAd Break = new("break") { Network = "Nobody", NetworkPlacement = "theirs", Revenue = -1 };

    private readonly ScriptedMax _max;

    public MaxTests() => _max = new ScriptedMax();

    [IsolatedFact]
    public void WithoutRowsTheSdkIsStartedOnceAndNothingIsReady()
    {
        Start();
        AdsMgr.S.Init();
        ApplovinMaxAdsMgr.S.SetUserId("");
        // No row exists for `Reward0`, so the failure callback and the toast are the whole
        // outcome.
        ApplovinMaxAdsMgr.S.PlayAd(_ => Note("rewarded"), () => Note("failed"), "Reward0");
        Wait(0.5f);

        string key = SDKConfig.S!.adsConfig.applovinMaxSdkKey;
        Assert.Equal(86, key.Length);
        // `Init` has run twice by now, once in `Start` and once directly, yet the key and the
        // start appear once.
        Assert.Equal($"key:{key} start", _max.Take());
        AssertTrace("failed");
        Assert.Equal([NotReadyToast], Toasts);
        Assert.DoesNotContain(App.Messages, message => message.Contains("AppLovin"));
    }

    [IsolatedFact]
    public void ARewardedUnitBacksOffLoadsRewardsAndReloads()
    {
        // Turns on the detailed log that the message assertions at the end of this test depend on.
        Bridge.Register(AppActivity.ClassName, typeof(TalkativeActivity));
        Start("Reward0,2,video");
        var firebase = RecordingFirebase.Start();
        Hear(SDKEventID.OnAdECPM);
        var events = _max.Rewarded.Events;
        Assert.EndsWith("start load:video", _max.Take());
        // The delay doubles from 2 seconds with each failure in a row and stays at 64 from the
        // sixth on.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()));
        Assert.Contains(
            "s_ads_reward_load_failed{type=2,ad_unitId=video,error_code=NoFill,network_error_code=3,network_error_msg=none}",
            Reports.Take());

        // One more failure leaves a retry pending when the ad arrives. The 70 seconds waited below
        // outlast its 64, and since the next record holds just `show:video`, that retry loads
        // nothing over a waiting ad.
        events.LoadFailed!("video", NoFill);
        // Cleared before the fill, so Firebase's record keeps `w_ad_fill`. The reports are cleared
        // after it and therefore begin with the click.
        firebase.Take();
        _max.Rewarded.Fill(Video);
        Wait(70);
        Reports.Take();
        AdsMgr.S.PlayRewardAd("shop", isClick => Note($"rewarded({isClick})"), () => Note("failed"), "Reward0");
        Assert.Equal("show:video", _max.Take());
        events.Displayed!("video", Video);
        events.RevenuePaid!("video", Video);
        events.Clicked!("video", Video);
        // A reward for a different unit has to be ignored; the reports below contain a single
        // success.
        events.Rewarded!("another", new("coins", 1), Video);
        events.Rewarded!("video", new("coins", 1), Video);
        events.Hidden!("video", Video);

        // `m_pid` is the ad unit id here because AppLovin itself served the ad. For the other
        // network in the interstitial test it is the network's placement, `theirs`.
        const string fill = "type=2,m_ecpm=12.5,sdk_name=5,m_sdk_name=4,m_pid=video";
        // The callback gets True because the ad was clicked before it closed.
        AssertTrace("OnAdECPM(12.5) rewarded(True)");
        Assert.Equal(
            [
                "s_ads_reward_click:shop", "s_ads_reward_ready:shop", "s_ads_reward_displayed",
                $"s_ads_reward_imp{{{fill},ecpm=12.5,pid=video}}",
                "appLovin_sdk_ad_revenue{revenue=0.0125,countryCode=NZ,"
                    + "networkName=AppLovin,adUnitId=video,adFormat=REWARDED,placement=shop}",
                "s_ads_reward_displayed_click", "s_ads_reward_success:shop", "s_ads_reward_received",
                "s_ads_reward_hidden", "s_ads_reward_request",
            ],
            Reports.Take().Where(line => line.StartsWith("s_ads") || line.StartsWith("appLovin")));
        Assert.Equal(
            [
                $"w_ad_fill{{{fill}}}", $"w_ad_imp{{{fill},ecpm=12.5,pid=video}}",
                "Ad_Impression_Revenue{value=0.0125,currency=USD,adNetwork=AppLovin,adFormat=REWARDED}",
            ],
            firebase.Take()[..3]);
        // Closing the ad requests the next one at once, without a delay.
        Assert.Equal("load:video", _max.Take());
        // The earlier fill reset the back-off, so this failure waits 2 seconds again instead of
        // 64.
        Assert.Equal(2, SecondsToRetry());
        Assert.Contains(
            "AppLovin-rewardAd [LoadFailed]    adUnitId:video    errorCode:NoFill    msg:empty {0}    failInfo:"
                + "    MediatedNetworkErrorCode:3    MediatedNetworkErrorMessage:none",
            App.Messages);
        Assert.Contains(
            "AppLovin-rewardAd [ReceivedReward]    adUnitId:video    AdFormat:REWARDED    AdUnitIdentifier:video"
                + "    CreativeIdentifier:    NetworkName:AppLovin    NetworkPlacement:theirs    Placement:shop"
                + "    Revenue:0.0125    RevenuePrecision:",
            App.Messages);
        Assert.DoesNotContain(App.Messages, message => message.Contains(SDKConfig.S!.adsConfig.applovinMaxSdkKey));

        // Fails the unit and measures the time until it is requested again. The predicate empties
        // the record every frame, so it matches the frame in which the load is the sole call.
        // Rounding removes the part of a frame by which the clock overshoots.
        int SecondsToRetry()
        {
            float start = Clock.RealTime;
            events.LoadFailed!("video", NoFill);
            App.StepUntil(() => _max.Take() == "load:video", frameLimit: 4000);
            return (int)MathF.Round(Clock.RealTime - start);
        }
    }

    [IsolatedFact]
    public void OnlyAnInterstitialThatWasShownCallsBackAndStartsTheCoolDown()
    {
        Start("Inter0,1,break");
        Hear(SDKEventID.OnInterAdECPM);
        // Sets a cool-down of 10 seconds with no starting level and no second tier; the wait that
        // follows lets it run out before the first play.
        AdsMgr.S.SetInterCd(-1, 10, -1, -1);
        Wait(11);

        Play();
        // The code -7 has no name in the enum, so the report shows the number. A failed display
        // runs no callback and starts no cool-down, which is why the next `Play` can show at once.
        _max.Interstitial.Events.DisplayFailed!("break", NoFill with { Code = (MaxErrorCode)(-7) }, Break);
        Assert.Equal(
            [
                "s_ads_inter_falied:level", "s_ads_inter_request",
                "s_ads_inter_displayed_failed{type=1,ad_unitId=break,error_code=-7,"
                    + "network_error_code=3,network_error_msg=none,network_name=Nobody}",
            ],
            Reports.Take()[^3..]);

        Play();
        _max.Interstitial.Events.RevenuePaid!("break", Break);
        Assert.Equal(
            ["s_ads_inter_imp{type=1,m_ecpm=0,sdk_name=5,m_sdk_name=99,m_pid=theirs,ecpm=0,pid=theirs}"],
            Reports.Take("s_ads_inter_imp"));
        _max.Interstitial.Events.Hidden!("break", Break);
        AssertTrace("OnInterAdECPM(-1000) shown(False)");

        Play();
        Assert.Equal("s_ads_in_remote_cd:level", Reports.Take()[^1]);
        // Three plays but two shows: the third falls into the cool-down begun by the ad that was
        // really shown.
        Assert.EndsWith("load:break show:break load:break show:break load:break", _max.Take());

        void Play()
        {
            _max.Interstitial.Fill(Break);
            AdsMgr.S.PlayInterAd("level", isClick => Note($"shown({isClick})"), 1, "Inter0");
        }
    }

    [IsolatedFact]
    public void AReadyUnitWithoutAHandlerOfItsKindCountsAsNotReady()
    {
        // `Odd` has type 3 and `Inter0` the rewarded type 2, so neither has a handler for the call
        // made below. Both SDK units are filled, which rules out a missing ad as the cause of the
        // failure.
        Start("Odd,3,video", "Inter0,2,break");
        _max.Rewarded.Fill(Video);
        _max.Interstitial.Fill(Break);
        ApplovinMaxAdsMgr.S.PlayAd(null, () => Note("no-video"), "Odd");
        ApplovinMaxAdsMgr.S.PlayInterAd(null, () => Note("no-break"), "Inter0");

        AssertTrace("no-video no-break");
        Assert.DoesNotContain("show", _max.Take());
    }

    [IsolatedFact]
    public void EachBannerReportsItsOwnEventsAndNeverLoadsByItself()
    {
        Start("Top,0,top", "Low,0,low");
        AdsMgr.S.ShowBanner("Low");
        _max.Banner.Fill(new MaxAd("low"));
        var events = _max.Banner.Events;
        events.LoadFailed!("low", NoFill);
        // These events go to `top` while `low` is the one on screen; the unit id in the first
        // argument decides whose report is written, not the ad object.
        Array.ForEach([events.Clicked, events.RevenuePaid, events.Expanded, events.Collapsed], raise => raise!("top", Video));
        Wait(5);
        AdsMgr.S.HideBanner("Low");

        // No load follows the failure within 5 seconds, whereas a rewarded unit would have retried
        // after 2.
        Assert.EndsWith("create:top background:0.2 create:low background:0.2 show:low hide:low", _max.Take());
        Assert.Equal(
            [
                "s_ads_banner_fill", "ad_load_failed", "s_ads_banner_load_failed", "s_ads_banner_displayed_click",
                "s_ads_banner_imp", "appLovin_sdk_ad_revenue", "s_ads_banner_expanded", "s_ads_banner_collapsed",
            ],
            Reports.Take().Select(line => line.Split('{')[0]));
    }

    [IsolatedFact]
    public void ClicksAreReportedEveryFiveSecondsAndTheFifteenthMissBlamesTheNetwork()
    {
        Start();
        // An unreadable stored time counts as no time, so the first click on `a` is still
        // reported.
        Preferences.SetString("reward_event_time_a", "garbled");
        // Calls are 2.25 seconds apart. The misses are counted across both placements, so the one
        // on `b` helps to reach fifteen.
        for (int miss = 1; miss <= 15; miss++)
        {
            AdsMgr.S.PlayRewardAd(miss == 2 ? "b" : "a", _ => Note("rewarded"), () => Note("failed"), "Reward0");
            Wait(0.5f);
            Assert.Contains(Toasts, toast => toast.EndsWith(miss < 15 ? "later." : "network."));
            Assert.Equal(miss == 15, Toasts.Any(toast => toast.EndsWith("network.")));
            Wait(1.75f);
        }

        // Eight of the fourteen calls for `a` are reported. `b` is reported straight after `a`, so
        // the pause between reports is kept per placement.
        Assert.Equal("abaaaaaaa", string.Concat(Reports.Take("s_ads_reward_click").Select(line => line[^1])));
        // Unlike `ApplovinMaxAdsMgr.S.PlayAd`, this entry point runs neither callback when no ad
        // is ready; the toast is the answer.
        AssertTrace("");
    }

    /// <summary>
    /// The numbers are the last level without ads, the cool-down above it, the last level that uses
    /// it, and the cool-down beyond. With `5|15|20|30` after 20 seconds, level 5 is barred, 6 and
    /// 20 pass with 15, and 21 still waits for 30. A third number of 0 switches the upper tier off.
    /// Numbers that are missing or unreadable keep the values set before, so `6|10` leaves level 21
    /// at 99.
    /// </summary>
    [IsolatedTheory]
    [InlineData("5|30|20|15", "---+")]
    [InlineData("5|15|20|30", "-++-")]
    [InlineData("0.5|10|0|99", "++++")]
    [InlineData("6|10", "--+-")]
    [InlineData("junk", "----")]
    [InlineData("", "----")]
    public void TheRemoteCoolDownAppliesTheNumbersThatArePresent(string remote, string allowed)
    {
        AdsMgr.S.SetInterCd(-1, 99, 20, 99);
        AdsMgr.S.InitRemoteInterCd(remote);
        Wait(20);
        Assert.Equal(allowed, string.Concat(new[] { 5, 6, 20, 21 }.Select(level => AdsMgr.S.IsTimeShowAble(level) ? '+' : '-')));
    }

    [IsolatedFact]
    public void FirebaseHandsOverItsDefaultCoolDown()
    {
        RecordingFirebase.Start();
        Wait(21);
        Assert.False(AdsMgr.S.IsTimeShowAble(1));
        Wait(2);
        Assert.True(AdsMgr.S.IsTimeShowAble(1));
    }

    [IsolatedFact]
    public void OnADesktopNoUnitFills()
    {
        // Has to be in place before `Start`, which initialises the SDK.
        Vendor<IMaxSdk>.Current = new OfflineMax();
        Start("Reward0,2,video");
        Wait(3);
        // Two failures in 3 seconds: the first request and the retry after 2.
        Assert.Equal(2, Reports.Take("s_ads_reward_load_failed").Length);
        Assert.False(AdsMgr.S.IsRerwardReady("Reward0"));
    }

    /// <summary>
    /// Matching is exact and case-sensitive, and anything unmatched, null included, becomes 99.
    /// </summary>
    [IsolatedFact]
    public void OnlyWholeLowerCaseNetworkNamesHaveCodes() => Assert.Equal(
        ["5", "4", "65", "6", "99", "99", "99", "99"],
        new[] { "applovin_max", "applovin", "applovin_exchange", "ostra ads", "AppLovin", "admob x", "unknown", null }
            .Select(ADs.TransSdkName));

    /// <summary>
    /// The table has to be parsed before `Init`. Loads begin once `FinishStarting` has reported the
    /// SDK as started.
    /// </summary>
    private void Start(params string[] rows)
    {
        TDAdConfigApplovinMaxTable.Parse(Table("AdInterface,AdType,UnitIDAndroid", rows));
        AdsMgr.S.Init();
        _max.FinishStarting();
    }

    public static class TalkativeActivity
    {
        public static bool ApplovinMaxAdsLog(Activity activity) => true;
    }
}
