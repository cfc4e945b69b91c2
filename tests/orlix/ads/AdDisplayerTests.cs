/*
 * Drives AdDisplayer from a request to its result callback. Units and placements are set up from
 * table rows, an ad is loaded, failed or left pending, and the test then steps frames or waits so
 * that the panel can react. Units on tavosdk are played through Sdk, units on fake through Unit,
 * where the test raises each ad event itself. Callbacks write notes that AssertTrace compares in
 * order, so a result that is missing, repeated or early fails the test.
 */
using Orlix;
using static Tests.Ads.FakeNetwork;

namespace Tests.Ads;

public sealed class AdDisplayerTests : AdTest
{
    /// <summary>
    /// With no panel open the chain yields null, which counts as not spinning.
    /// </summary>
    private static bool IsSpinning =>
        UIMgr.S.FindPanel(SDKUI.AdDisplayer)?.Transform.FindChild("Loading")!.SceneObject.IsActive == true;

    [IsolatedFact]
    public void ARewardedVideoGoesFromTheTablesToAMilestone()
    {
        // Maps the position "shop" to the scene id that the network must receive when the video is
        // shown.
        TDAdSceneConfigTable.Parse(Table("Id,SceneId", "shop,scene-7"));
        Units("video,2,Reward0,tavosdk,10");
        Placements("MainReward,Reward0,,1,0,0,0,0");
        TaichiMgr.S.Init25("id=10");
        Hear(SDKEventID.OnAdECPM, EngineEventID.OnRewardAdsSuccess);
        CustomExtensions.SetAdCommonCallback(() => Note("common"));
        Load("Reward0");
        AdsMgr.S.isNoAdsMode = true;
        // Drops the reports made while loading, so that the comparison below covers the play
        // alone.
        Reports.Take();

        PlayRewarded();
        Assert.Equal(["scene-7"], Sdk["video"].Shows);
        Assert.True(AdsMgr.S.IsAdPause);
        Assert.Equal(
            [
                "c_ads_reward_click:shop", "c_ads_reward_ready:shop", "ShowAD:shop-request", "ad_button_click{ad_position=shop}",
                "ShowAD:shop-0", "ad_show{is_success=success,ad_position=shop}",
            ],
            Reports.Take());

        Sdk["video"].Click();
        // Watch ends the video with its reward, while Close, used further down, ends it without
        // one.
        Sdk["video"].Watch();
        App.Step(3);
        AssertTrace("OnAdECPM(12.5) rewarded(True) common OnRewardAdsSuccess");
        HashSet<string> expected =
            ["Total_Ads_Revenue_001", "AdLTV_OneDay_Top50Percent", "Impression_Video:tavosdk", "c_ads_reward_succeed:shop"];
        // Passes when the reports contain at least these entries; others may be among them.
        Assert.Superset(expected, Reports.Take().ToHashSet());
        // The stored transaction id is what lets the third play, which brings the same id, be
        // reported as RepeatTid.
        Assert.Equal((1, "transaction-1;"), (Preferences.GetInt("Reward_Show_Count"), Preferences.GetString("halvexTid")));

        // The cached panel must not carry the reward over to a video that is closed early.
        Deliver();
        PlayRewarded();
        Sdk["video"].Close();
        App.Step(5);
        AssertTrace("failed");
        Assert.Equal(["You failed to claim your rewards since you haven't finished the video yet."], Toasts);
        Assert.Empty(Reports.Take("RepeatTid"));

        Deliver();
        PlayRewarded();
        Sdk["video"].Watch();
        App.Step(3);
        Assert.Equal(["RepeatTid:transaction-1"], Reports.Take("RepeatTid"));
    }

    [IsolatedFact]
    public void WithoutAReadyAdOnlyARewardedPlacementShowsAToast()
    {
        CustomExtensions.PlayAd("shop", _ => Note("shown"), () => Note("failed"), "Inter0", "Break");
        Wait(0.5f);
        Assert.Empty(Toasts);

        PlayRewarded();
        Assert.Equal([NotReadyToast], Toasts);
        // Neither callback has run for either request: without a ready ad, PlayAd does not even
        // call the failure one.
        AssertTrace("");
    }

    /// <summary>
    /// The first row passes only if the attribution is trimmed and compared without regard to case.
    /// The other two each change one condition, the attribution or the limit, and lose the second
    /// ad.
    /// </summary>
    [IsolatedTheory]
    [InlineData(" Non-Organic", 5, true)]
    [InlineData("organic", 5, false)]
    [InlineData("non-organic", 4, false)]
    public void InterstitialsArePacedAndAnActiveCampaignUserGetsASecond(string attribution, int secondBelow, bool getsSecond)
    {
        TDRemoteConfigTable.Parse(
            Table("Id,Value", "show_inter_time,60#55", "gameprocess_weight,1", $"secinter_time,{secondBelow}"));
        Preferences.SetString("AppsFlyerAttr", attribution);
        AdsAnalysisMgr.S.SetGameProcess();
        Units("first,1,Inter0,tavosdk,1", "second,6,Mix,tavosdk,1");
        Placements("Break,Inter0,Mix,1,0,0,0,0");
        Load("Inter0", "Mix");
        Play();
        // The ad is loaded, so it is the pacing that refuses this first call. The same call
        // succeeds after the wait.
        Assert.Empty(Sdk["first"].Shows);

        Wait(3.5f);
        Play();
        Wait(2);
        Sdk["first"].Close();
        Deliver();
        Assert.Equal(getsSecond, Sdk["second"].IsShowing);
        if (getsSecond)
        {
            Assert.False(UIMgr.S.FindPanel(SDKUI.AdDisplayer)!.Transform.FindChild("Mask")!.Find<Image>()!.Enabled);
            Sdk["second"].Click();
            Sdk["second"].Close();
        }

        App.Step(3);
        // The callback runs once for both ads. The first is not clicked, so True can only come
        // from the click on the second, and the refused call has left no note.
        AssertTrace($"shown({getsSecond})");
        Assert.Equal(9, Preferences.GetInt("User_Grade"));
        Assert.False(CustomExtensions.IsAdReady("Inter0"));

        void Play()
        {
            CustomExtensions.PlayInterAd("level", isClick => Note($"shown({isClick})"), "Inter0", "Break");
            App.Step(3);
        }
    }

    /// <summary>
    /// The rows are, in order: an ad-free user, a placement that is off but still grants, one that
    /// is off, one inside its 30 second interval, one with nothing loaded and no time to wait, and
    /// one whose interface has no units. The first two are rewarded without an ad.
    /// </summary>
    [IsolatedTheory]
    [InlineData("P,R,,1,0,0,0,0", true, "shown rewarded")]
    [InlineData("P,R,,0,1,0,0,0", false, "shown rewarded")]
    [InlineData("P,R,,0,0,0,0,0", false, "nothing")]
    [InlineData("P,R,,1,0,30,0,9", false, "nothing")]
    [InlineData("P,R,,1,0,0,0,0", false, "nothing")]
    [InlineData("P,Missing,,1,0,0,0,9", false, "nothing")]
    public void SomeRequestsEndAtOnce(string placement, bool isAdFree, string result)
    {
        Units("a,2,R,fake,1");
        Placements(placement);
        AdsMgr.S.isNoAdsMode = isAdFree;
        Request();
        AssertTrace(result);
        Assert.Null(UIMgr.S.FindPanel(SDKUI.AdDisplayer));
    }

    [IsolatedFact]
    public void APlacementWithoutARowIsRefusedAndAnUnregisteredOneFails()
    {
        Request();
        Assert.Equal(["Invalid First AD PlacementID."], App.Logged(LogKind.Error));
        AssertTrace("");

        // The row now exists in the table but has not been added to AdsMgr, so the request ends
        // with a result instead of a logged error.
        TDAdPlacementTable.Parse(Table("Id,AdInterface0,IsEnable", "P,R,1"));
        Request();
        AssertTrace("nothing");
    }

    [IsolatedFact]
    public void ARefusedRequestRestartsTheInterval()
    {
        Placements("P,R,,1,0,10,-1,0");
        Wait(8);
        Request();
        // By now 16 seconds have passed, more than the interval of 10. The placement is still
        // blocked because the refusal after 8 seconds started the count again.
        Wait(8);
        Assert.Equal(["c_ads_in_cd:tag"], Reports.Take());
        Assert.False(AdsMgr.S.GetAdPlacement("P")!.IsTimeShowAble());
    }

    [IsolatedFact]
    public void EachInterfaceGetsOneWaitBehindTheSpinner()
    {
        Units("a,2,R,fake,1", "b,2,Spare,fake,1");
        Placements("P,R,Spare,1,0,0,0,5");
        Request();
        Wait(4);
        Assert.True(IsSpinning);

        Unit("a").HandleOnAdFailedToLoad("No Fill");
        // The failure of a moves the request on after 4 seconds, and Spare then has 5 seconds of
        // its own. A single shared wait would end within these 4.9 seconds; the next half second
        // uses up the second wait.
        Wait(4.9f);
        AssertAsked("load:a load:b");
        AssertTrace("");
        Wait(0.5f);
        AssertTrace("nothing");
        Assert.Equal(["ShowAD:tag-request", "ShowAD:tag-failed"], Reports.Take("ShowAD"));
    }

    [IsolatedFact]
    public void TheFallbackIsShownAndLoadsDuringItChangeNothing()
    {
        Units("a,2,R,fake,1", "b,2,Spare,fake,2", "c,2,Spare,fake,1");
        Placements("P,R,Spare,1,0,0,0,2");
        Request();
        // Outlasts the 2 seconds given to R, so the request is waiting for Spare when b loads.
        Wait(2.5f);
        Unit("b").HandleOnAdLoaded();
        App.Step();
        Assert.False(IsSpinning);

        Unit("c").HandleOnAdFailedToLoad("No Fill");
        Unit("c").HandleOnAdLoaded();
        App.Step(3);
        AssertTrace("");

        Unit("b").HandleOnAdRewarded();
        Unit("b").HandleOnAdClosed();
        App.Step(3);
        AssertAsked("show:b");
        AssertTrace("shown rewarded");
    }

    [IsolatedTheory]
    [InlineData(0, true)]
    [InlineData(5, true)]
    [InlineData(0, false)]
    public void AFailureAfterTheFirstInterstitialKeepsItsResult(int wait, bool isClosed)
    {
        TDRemoteConfigTable.Parse(Table("Id,Value", "secinter_time,0"));
        Preferences.SetString("AppsFlyerAttr", "non-organic");
        Units("first,1,Inter0,fake,1", "second,1,Inter1,fake,1");
        Placements($"P,Inter0,Inter1,1,0,0,0,{wait}");
        Unit("first").HandleOnAdLoaded();
        Wait(2);
        Request();
        Unit("first").HandleOnAdClick();
        if (isClosed)
        {
            Unit("first").HandleOnAdClosed();
        }

        // An ad that is never closed is ended by the guard.
        Wait(isClosed ? wait + 1 : 61);
        // The second interstitial is never loaded, and its failure must not replace the result or
        // add a failed report. The first counts as rewarded although no reward event was raised
        // for it.
        AssertTrace("shown rewarded clicked");
        Assert.Equal(["ShowAD:tag-request", "ShowAD:tag-0"], Reports.Take("ShowAD"));
    }

    [IsolatedFact]
    public void ARequestMayBeMadeFromTheResultOfTheLast()
    {
        Units("a,2,R,fake,1");
        Placements("P,R,,1,0,0,0,0", "Off,R,,0,1,0,0,0");
        // "Off" is granted without an ad, and its callback starts the request for P while the
        // first is still reporting. That callback writes no note, so "nothing" can only come from
        // the nested request.
        AdDisplayer.Builder().SetPlacementID("Off").SetOnAdShowResultCallback((_, _, _, _) => Build().Show("tag")).Show("tag");
        App.Step(8);
        AssertTrace("nothing");
    }

    [IsolatedFact]
    public void ASecondRequestCannotTakeTheRewardOfTheAdOnScreen()
    {
        Units("a,2,R,fake,1");
        Placements("P,R,,1,0,0,0,9");
        Unit("a").HandleOnAdLoaded();
        App.Step();
        Request();
        // The ad of the first request is still on screen, so this one ends with nothing despite
        // its 9 seconds of waiting time.
        Request();
        AssertTrace("nothing");

        Unit("a").HandleOnAdRewarded();
        Unit("a").HandleOnAdClosed();
        App.Step(3);
        AssertTrace("shown rewarded");
    }

    private void PlayRewarded()
    {
        CustomExtensions.PlayAd("shop", isClick => Note($"rewarded({isClick})"), () => Note("failed"), "Reward0", "MainReward");
        App.Step(3);
    }

    private void Request()
    {
        Build().Show("tag");
        App.Step(4);
    }

    private AdDisplayer.AdDisplayerBuilder Build() => AdDisplayer.Builder()
        .SetPlacementID("P")
        .SetRewardID("gems")
        .SetOnAdShowResultCallback((shown, rewarded, clicked, rewardID) =>
        {
            // Checked for every outcome, so the reward id must come back even when no ad was
            // shown.
            Assert.Equal("gems", rewardID);
            Note((shown ? "shown" : "nothing") + (rewarded ? " rewarded" : "") + (clicked ? " clicked" : ""));
        });
}
