/*
 * Checks the two brakes on full-screen ads: the interval of a placement, which a group can share,
 * and the interstitial interval in `AdsAnalysisMgr`, which shrinks with the player's activity.
 * Intervals are set through tables, then time passes or activity is recorded and availability is
 * read.
 */
using Orlix;

namespace Tests.Ads;

public sealed class PacingTests : AdTest
{
    [IsolatedFact]
    public void PlacementsOfAGroupShareTheirInterval()
    {
        Placements("A,,,1,0,30,3,0", "B,,,1,0,30,3,0", "Own,,,1,0,30,-1,0", "Free,,,1,0,0,3,0");
        Assert.Equal(["Free"], Showable());
        Wait(31);
        // Recording `A` blocks `B` as well, since both have group 3. `Own` has -1 and keeps its
        // own time; `Free` has no interval.
        AdsMgr.S.GetAdPlacement("A")!.RecordShowTime();
        Wait(29);
        Assert.Equal(["Own", "Free"], Showable());
        Wait(2);
        Assert.Equal(["A", "B", "Own", "Free"], Showable());

        static IEnumerable<string?> Showable() =>
            TDAdPlacementTable.dataList.Select(row => row.id).Where(id => AdsMgr.S.GetAdPlacement(id)!.IsTimeShowAble());
    }

    [IsolatedFact]
    public void ActivityShortensTheIntervalAndRaisesTheGrade()
    {
        TDRemoteConfigTable.Parse(Table(
            "Id,Value",
            "show_inter_time,60#5", "playtime_weight,0.5", "reward_weight,2", "gameprocess_weight,20", "secinter_time,0"));
        Preferences.SetInt("Play_MinTime", 1);
        var pacing = AdsAnalysisMgr.S;
        Assert.Equal((60, 0), Stored());

        Wait(61);
        Assert.Equal((55, 0), Stored());
        pacing.AddRewardShowCount();
        // The reward takes 2 * 5 = 10 seconds off the interval and adds 2 to the grade.
        Assert.Equal((45, 2), Stored());
        Assert.Equal((2, 0), (Preferences.GetInt("video_showtime"), pacing.lastShowVideoPassTime));
        Assert.DoesNotContain(true, Draws());

        pacing.SetGameProcess();
        pacing.SetGameProcess();
        // Two steps of weight 20 would overshoot, so the interval stops at 0 and the grade at 10.
        Assert.Equal((0, 10), Stored());
        Assert.DoesNotContain(false, Draws());
        Assert.Equal(["Grade2", "Grade10"], Reports.Take("User_Grade:User_").Select(line => line.Split('_')[2]));

        static (int, int) Stored() => (Preferences.GetInt("Inter_Interval"), Preferences.GetInt("User_Grade"));
        // Repeats the draw 50 times, as one answer could be chance; grade 2 must always refuse and
        // grade 10 always allow.
        IEnumerable<bool> Draws() => Enumerable.Range(0, 50).Select(_ => pacing.IsSecInterAvaliable());
    }

    [IsolatedFact]
    public void AnInterstitialDuringTheIntervalRestartsItWithoutLeavingATimerBehind()
    {
        TDRemoteConfigTable.Parse(Table("Id,Value", "show_inter_time,10#0"));
        var pacing = AdsAnalysisMgr.S;
        Wait(5);
        pacing.AddInterShowCount();
        Wait(10);
        // The show at 5 seconds restarted the interval, so the original end at 10 no longer
        // counts.
        Assert.False(pacing.IsInterAvailable());
        Wait(2);
        Assert.True(pacing.IsInterAvailable());

        pacing.AddInterShowCount();
        Wait(5);
        Assert.False(pacing.IsInterAvailable());
    }
}
