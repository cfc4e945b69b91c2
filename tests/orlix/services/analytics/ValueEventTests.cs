/*
 * Checks GgMgr, which turns level counts, rewarded ads and ad revenue into value events. Its Init
 * takes texts of the form "language=threshold" joined by "|", the level tiers first and the ad
 * tiers after them. The tests send events or level counts, move the clock and compare what the
 * recorder got, together with the counters that GgMgr keeps in the preferences.
 */
using Orlix;

namespace Tests.Services;

public sealed class ValueEventTests : SdkTest
{
    private readonly RecordingAnalytics _reports;

    public ValueEventTests()
    {
        _reports = RecordingAnalytics.Attach("appsflyer");
        I18Mgr.S.Init();
    }

    [IsolatedFact]
    public void RewardedAdsReachTheFallbackLanguagesTiersWithinTheFirst24HoursOnly()
    {
        Start();
        // Starting twice must not count an ad twice: with thresholds of 1 and 5, the events still
        // come at the first and the fifth ad.
        Start();

        Assert.Equal(
            ["FirstDay_RewardVideo_FortyPercent", "", "", "", "FirstDay_RewardVideo_ThirtyFivePercent"],
            Enumerable.Range(0, 5).Select(_ => WatchAd()));
        MoveClock(24);
        // After exactly 24 hours the window is closed: the sixth ad reports nothing and the
        // first-day count stays at 5.
        Assert.Equal(("", 5), (WatchAd(), Preferences.GetInt("gg_ipu_firstday")));
        Assert.Equal("06/18/2025 12:00:00", Preferences.GetString("gg_first_start_day"));
    }

    [IsolatedFact]
    public void ALanguageHasItsOwnLevelTiersAndThoseThatOmitItAreReachedAtOnce()
    {
        // English has its own threshold of 3 here and the junk part is skipped. The other two
        // level texts list only "id", so for English those tiers are reached at once, at level 2.
        Start("id=14|junk|en=3");

        Assert.Equal(["FirstDay_LevelEvents_ThirtyFivePercent", "FirstDay_LevelEvents_ThirtyPercent"], Reach(2));
        Assert.Equal(["FirstDay_LevelEvents_FortyPercent"], Reach(3));
        MoveClock(25);
        Assert.Empty(Reach(9));
        Assert.Equal(["Pass_Level_10"], Reach(10));
        // The first-day count stopped at 3 when the window closed, while the total went on to 10.
        Assert.Equal((3, 10), (Preferences.GetInt("gg_level_firstday"), Preferences.GetInt("all_level_count")));
    }

    [IsolatedFact]
    public void ABadThresholdStartsNothingAndTextsThatShareNoLanguageReportNothing()
    {
        // A single bad text leaves the whole manager unstarted, so neither levels nor ads are
        // followed.
        GgMgr.S.Init("id=14", "id=many", "id=18", "id=1", "id=5", "id=6");
        Assert.Empty(Reach(1));
        Assert.Equal("", WatchAd());
        Assert.Equal(["The threshold \"id=many\" is not a whole number."], App.Logged(LogKind.Error));

        GgMgr.S.Init("id=14", "fr=1");
        // The count is 1 and not 2: the ad watched after the failed Init was not counted. This one
        // is counted, although no tier can be reported.
        Assert.Equal(("", 1), (WatchAd(), Preferences.GetInt("gg_ipu_firstday")));
    }

    [IsolatedTheory]
    [InlineData(0, "FirstDay_withdraw_success Daily_withdraw_success")]
    [InlineData(1, "af_purchase{purchase=0.02} af_app_opened{session=0.02} Daily_withdraw_success")]
    [InlineData(7, "af_purchase{purchase=0.02} Daily_withdraw_success")]
    [InlineData(8, "Daily_withdraw_success")]
    public void KnownRevenueAddsUpAndIsReportedOnceADayInTheFirstWeek(int day, string expected)
    {
        Start();
        // The negative and the unreadable value are left out, so the sum is 12.5 + 7.5 = 20. The
        // events show a thousandth of it, 0.02.
        Array.ForEach<object>([12.5, -1000.0, "unreadable", 7.5], ecpm => EventSystem.S.Send(SDKEventID.OnAdECPM, ecpm));
        MoveClock(24 * day);

        // A little over a minute of frames, in which the revenue reports must come by themselves.
        Pass(61);
        EventSystem.S.Send(SDKEventID.OnWithDrawTaskSuccess);
        // A further ad worth nothing must not bring a second revenue report on the same day.
        EventSystem.S.Send(SDKEventID.OnAdECPM, 0.0);

        Assert.Equal(expected, string.Join(' ', _reports.Take()));
        Assert.Equal((20, day), (Preferences.GetFloat("ostra_ecpm_all"), Preferences.GetInt("gg_pass_day")));
    }

    [IsolatedFact]
    public void AnUnreadableFirstStartCountsAsLongAgo()
    {
        Preferences.SetString("gg_first_start_day", "garbled");
        Preferences.SetString("gg_first_start_day_hours", "garbled");

        Start();

        // 9999 days and -1 for the first 24 hours keep the first-day tiers shut, so the ad reports
        // nothing.
        Assert.Equal((9999, -1, ""), (GgMgr.S.GetPassDay(), GgMgr.S.GetPass24Hours(), WatchAd()));
    }

    private static void Start(string firstLevelTier = "id=14") =>
        GgMgr.S.Init(firstLevelTier, "id=16", "id=18", "id=1", "id=5", "id=6");

    /// <summary>
    /// Gives an empty text when the ad brought no report; several reports would be joined by
    /// spaces.
    /// </summary>
    private string WatchAd()
    {
        EventSystem.S.Send(EngineEventID.OnRewardAdsSuccess);
        return string.Join(' ', _reports.Take());
    }

    private string[] Reach(int level)
    {
        GgMgr.S.UpdateLevelCount(level);
        return _reports.Take();
    }
}
