/*
 * Checks the analytics that depend on time: retention by day, login counts, events allowed once a
 * run, a day or an install, and play minutes. Each run of the game is imitated by Restart(), which
 * replaces the facade but keeps the preferences, so the marks in them carry over from one run to
 * the next. MoveClock() sets the days between runs, and ColdStart() adds the wait after which the
 * start is reported.
 */
using System.Globalization;
using Orlix;

namespace Tests.Services;

public sealed class RetentionTests : SdkTest
{
    private const string Cold = "AppStart:coldLa";

    /// <summary>
    /// Each row gives the days since the row before. Retain trails the days passed by one, so two
    /// days after the install it is 1, and RetainDaily stops at 30. Login_Daily_Count5 stands for
    /// the five starts of day 0, three on the first date and two on the next; the 9 in
    /// Login_Count_InDay5 matches the nine starts before that row.
    /// </summary>
    [IsolatedFact]
    public void StartsOverAMonthGiveTheDailyAndTheLoginEvents()
    {
        // The install is at noon, so the next calendar day is still day 0.
        (int DaysLater, string[] Reports)[] starts =
        [
            (0, [Cold, "Retain:0", "RetainDaily:Retain_0_0"]),
            (0, [Cold]), (0, [Cold]), (1, [Cold]), (0, [Cold]),
            (1, [Cold, "Retain:1", "RetainDaily:Retain_1_1", "Login_Daily_Count5:1"]),
            (0, [Cold]), (0, [Cold]), (0, [Cold]),
            (4, [Cold, "Retain:5", "RetainDaily:Retain_5_5", "Login_Count_InDay5:9"]),
            (2, [Cold, "Retain:7", "RetainDaily:Retain_7_7"]),
            (1, [Cold, "Retain:8", "RetainDaily:Retain_8_8", "Login_Count_OutDay7"]),
            (23, [Cold, "Retain:31", "RetainDaily:Retain_30_30"]),
            (1, [Cold, "Retain:32", "RetainDaily:Retain_30_30"]),
        ];

        // A calendar in which a long date does not survive being written and read back.
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        // Read before the first start, so that the install time saved by that start can be
        // compared with it.
        var installed = Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture);
        foreach (var (daysLater, expected) in starts)
        {
            MoveClock(24 * daysLater);
            Assert.Equal(expected, ColdStart());
        }

        // After a month of starts both keys still hold the first value: later starts do not move
        // the install.
        Assert.Equal(installed, Preferences.GetString("key_install1027"));
        Assert.Equal(installed, Preferences.GetString("game_first_install_time_9999"));
    }

    [IsolatedFact]
    public void OnceMarksLastARunADayOrAnInstallAndAreUsedUpEvenWhenNobodyHears()
    {
        // No adapter is attached yet, but the mark is set, which is why "early" is missing from
        // all the reports below.
        Facade.CustomEventLifeCircleSingle("early");
        var reports = Restart();
        Assert.Equal(["run:a", "run:b", "install:a", "installMap{k=text}", "day:a_0", "day:b_0", "dayMap{k=text}"], ReportAll());
        Assert.Empty(ReportAll());

        reports = Restart();
        Assert.Equal(["run:a", "run:b"], ReportAll());

        // Two days, because after 24 hours it would still be day 0 and the daily marks would hold.
        MoveClock(48);
        reports = Restart();
        Assert.Equal(["run:a", "run:b", "day:a_1", "day:b_1", "dayMap{k=text}"], ReportAll());

        // Uses the variable reports and not its first value, so after each Restart() it reads the
        // new recorder. The labels show the difference in marks: "run" and "day" are counted per
        // label, while "install" is used up by "a" and never reported for "b".
        string[] ReportAll()
        {
            Array.ForEach(["a", "b"], label => Facade.CustomEventSingleton("run", label));
            Array.ForEach(["install", "early", ""], id => Facade.CustomEventLifeCircleSingle(id, "a"));
            Facade.CustomEventLifeCircleSingle("install", "b");
            Facade.CustomEventDicLifeCircleSingle("installMap", Texts);
            Array.ForEach(["a", "b"], label => Facade.CustomEventDailySingle("day", label));
            Facade.CustomEventDailySingleDic("dayMap", Texts);
            return reports.Take();
        }
    }

    /// <summary>
    /// The first text is no number; the second fits a long but lies beyond the largest tick count a
    /// DateTime can hold. Both lead to the error event and to Retain events without a day.
    /// </summary>
    [IsolatedTheory]
    [InlineData("yesterday")]
    [InlineData("9000000000000000000")]
    public void AnUnreadableInstallTimeIsReportedAndTheStartGoesOn(string stored)
    {
        Preferences.SetString(DataAnalysisMgr.KEY_APP_INSTALL_TIME, stored);

        Assert.Equal(["s_parse_time_error", Cold, "Retain", "RetainDaily:Retain__"], ColdStart());
    }

    /// <summary>
    /// The first check is at noon UTC. After 11 hours it is the next day in the zone set here but
    /// the same day in UTC, so it does not count; 13 hours reach the next UTC day, and 37 hours the
    /// one after it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(11, false)]
    [InlineData(13, true)]
    [InlineData(37, false)]
    public void OnlyAReturnOnTheNextUtcDayCountsAsRetained(int hoursLater, bool isRetained)
    {
        App.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        // A stamp that cannot be read is no obstacle: the first CheckRetention starts the count
        // anew, or the return after 13 hours could not be recognised.
        Preferences.SetString(DataAnalysisDefine.FIRST_INSTALL_TIMESTAMP, "garbled");
        var reports = Restart();
        Facade.CheckRetention(false);

        MoveClock(hoursLater);
        Facade.CheckRetention(true);
        Assert.Equal(isRetained ? ["w_retention:7", "Day1 Retention:7", "day1_retention:7"] : [], reports.Take());

        reports = Restart();
        Facade.CheckRetention(false);
        Assert.Empty(reports.Take());
    }

    [IsolatedFact]
    public void PlayMinutesAreReportedTheDayAfterAndAtTheirMilestones()
    {
        ColdStart();
        // Eleven is reported under the step of 10 on the next counted day, after which the counter
        // is back at zero.
        Preferences.SetInt("Login_Daily_Times", 11);
        MoveClock(48);

        Assert.Contains("Login_Daily_Times10:1", ColdStart());
        Assert.Equal(0, Preferences.GetInt("Login_Daily_Times"));

        var reports = Restart();
        // Four is no milestone, and the second 5 must not report its own again.
        Array.ForEach([3, 4, 5, 5], Facade.OnAnalysisTimeTickForEvent);
        Assert.Equal(["life_time_minute_3", "life_time_minute_5"], reports.Take());
    }

    /// <summary>A new facade over the same preferences, as the next run has it.</summary>
    private static RecordingAnalytics Restart()
    {
        // Facade looks up DataAnalysisMgr.S at every use, so the second line sets up the instance
        // that follows the destroyed one. The recorder has to be attached again, since the old one
        // went with the old facade.
        Facade.DestroyNow();
        Facade.InitDataAnalysisEnv();
        return RecordingAnalytics.Attach();
    }

    /// <summary>
    /// The start is reported about 15 seconds into the run: nothing may have come after 14.5
    /// seconds, and everything must be there one second later.
    /// </summary>
    private string[] ColdStart()
    {
        var reports = Restart();
        Pass(14.5f);
        Assert.Empty(reports.Take());
        Pass(1);
        return reports.Take();
    }
}
