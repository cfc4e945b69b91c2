/*
 * Checks how `TaichiMgr` adds up the ecpm of shown ads and reports daily tiers and whole cents of
 * revenue. `Earn` sends the same event that ads raise, and the results are read from Firebase, the
 * reports and the stored preferences.
 */
using Orlix;

namespace Tests.Ads;

public sealed class MilestoneTests : AdTest
{
    [IsolatedFact]
    public void FirebasesDefaultsGiveAtMostOneTierAnAdAndANewDayStartsOver()
    {
        var firebase = RecordingFirebase.Start();
        App.Step(3);

        // The day's totals are 20, 40, 70, 70 and 70. The step to 70 passes both 46 and 65, but
        // one ad reports one tier, so the third follows with the next event, even at ecpm 0.
        Assert.Equal(
            ["", "Top50Percent{value=32", "Top40Percent{value=46", "Top30Percent{value=65", ""],
            new[] { 20, 20, 30, 0, 0 }.Select(Tier));

        // A day lasts 24 hours from its start: after 23 the total stands, one more hour clears it.
        App.Host.Clock.Now += TimeSpan.FromHours(23);
        Wait(61);
        Assert.Equal(70, Preferences.GetFloat("taichi_ecpm_today"));
        App.Host.Clock.Now += TimeSpan.FromHours(1);
        Wait(61);
        Assert.Equal("Top50Percent{value=32", Tier(33));

        string Tier(int ecpm)
        {
            Earn((double)ecpm);
            return string.Concat(firebase.Take().Where(line => line.StartsWith("AdLTV")).Select(line => line.Split('_', ',')[2]));
        }
    }

    [IsolatedFact]
    public void EachCentIsReportedAndUnknownRevenueTakesNothingAway()
    {
        TaichiMgr.S.Init25("id=999");
        Earn(4f);
        Earn(-1000.0);
        Earn("junk");
        Earn(4.0);
        Assert.Empty(Reports.Take());

        Earn(4f);
        // 12 / 1000 = 0.012 passes one cent, and the running total restarts at 0. The negative and
        // unreadable values changed neither sum.
        Assert.Equal(["Total_Ads_Revenue_001"], Reports.Take());
        Assert.Equal((0, 12), (Preferences.GetFloat("taichi_revenue_total"), Preferences.GetFloat("taichi_ecpm_today")));
    }

    [IsolatedFact]
    public void ABadThresholdLeavesTheStartToALaterCallWhichUsesTheUsersLanguage()
    {
        Preferences.SetString("taichi_first_start_day", "garbled");
        TaichiMgr.S.Init25("xx=1", "xx=many");
        Earn(5f);
        Assert.Single(App.Logged(LogKind.Error));
        Assert.Equal("06/18/2025 12:00:00", Preferences.GetString("taichi_first_start_day"));

        TaichiMgr.S.Init25($"id=1|stray|{I18Mgr.S.langugePrefix}=500", "id=900");
        Earn(1f);
        Assert.Equal(["AdLTV_OneDay_Top40Percent"], Reports.Take());
        // The 5 earned before the successful start is not counted.
        Assert.Equal(1, Preferences.GetFloat("taichi_ecpm_today"));
    }

    private static void Earn(object ecpm) => EventSystem.S.Send(SDKEventID.OnAdECPM, ecpm);
}
