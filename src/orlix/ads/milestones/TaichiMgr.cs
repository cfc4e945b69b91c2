/*
 * Listens for the eCPM of shown ads and keeps two counts in Preferences. One is the revenue not
 * yet reported, which is sent and cleared once it reaches a cent; the other is the day's sum of
 * eCPM, which is compared with the tier thresholds. Init25 must run first: it stores the first
 * start, reads the thresholds, registers the listener and starts a timer that opens each new day.
 * The thresholds depend on the player's language.
 */
using System.Globalization;

namespace Orlix;

/// <summary>Turns ad revenue into attribution events: one for each cent earned and for each tier that a day reaches.</summary>
/// <remarks>Days are counted from the moment of the first start, not from midnight.</remarks>
[TMonoSingleton("[SDK]/TaichiMgr")]
public sealed class TaichiMgr : TMonoSingleton<TaichiMgr>
{
    private const string FirstStartKey = "taichi_first_start_day";
    private const string PassDayKey = "taichi_pass_day";
    private const string EcpmTodayKey = "taichi_ecpm_today";
    private const string ReportedTierKey = "taichi_ecpm_index";
    private const string RevenueKey = "taichi_revenue_total";
    private const float OneCent = 0.01f;

    /// <summary>
    /// In the same order as the arguments of Init25, since the tier number is the index here.
    /// </summary>
    private static readonly string[] s_TierEvents =
    [
        DataAnalysisDefine.AdLTV_OneDay_Top50Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top40Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top30Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top20Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top10Percent,
    ];

    private readonly List<string> m_LstAllConfigString = [];
    private readonly OrderedDictionary<string, List<int>> m_DicConfigByCountry = [];
    private bool m_Init;
    private int m_GameplayTimer;
    /// <summary>
    /// The first language in the configuration, whose thresholds serve players whose language has
    /// none.
    /// </summary>
    private string m_NatvieCountry = "";

    /// <summary>
    /// Null when nothing is stored or the text cannot be read as a date; Init25 then stores the
    /// current time.
    /// </summary>
    private static DateTime? firstStart =>
        DateTime.TryParse(Preferences.GetString(FirstStartKey), CultureInfo.InvariantCulture, out var moment) ? moment : null;

    /// <summary>Starts the counting, once. A threshold that is no integer is logged, and leaves it to a later call.</summary>
    /// <param name="args">For each tier, top 50 % first, the thresholds by language prefix: "id=32|en=120".</param>
    public void Init25(params object?[] args)
    {
        if (m_Init)
        {
            return;
        }

        if (firstStart is null)
        {
            Preferences.SetString(FirstStartKey, Clock.Now.ToString(CultureInfo.InvariantCulture));
        }

        ResetDailyData();
        // Cleared because an earlier failed call may have left its texts here, which would shift
        // the tier numbers.
        m_LstAllConfigString.Clear();
        foreach (object? tier in args)
        {
            m_LstAllConfigString.Add($"{tier}");
            Log.i("taichi config {0}", tier);
        }

        if (!TierThresholds.TryRead(m_LstAllConfigString, m_DicConfigByCountry))
        {
            // Leaves before the listener is registered, so a later successful call registers it
            // only once.
            return;
        }

        m_NatvieCountry = m_DicConfigByCountry.Keys.FirstOrDefault("");
        EventSystem.S.Register(SDKEventID.OnAdECPM, OnAdECPM);
        StartTimeRecord();
        m_Init = true;
    }

    /// <summary>
    /// Counts full periods of 24 hours. After a first start at 15:00, the next day at 14:00 is
    /// still day 0, and day 1 begins at 15:00.
    /// </summary>
    private static int GetPassDay() => firstStart is { } start ? (Clock.Now - start).Days : 0;

    private static void ResetDailyData()
    {
        int day = GetPassDay();
        // With nothing stored the default is -1, so day 0 also gets its reset. A clock that is set
        // back resets nothing. The unreported revenue is not touched, and carries over from day to
        // day.
        if (Preferences.GetInt(PassDayKey, -1) < day)
        {
            Preferences.SetInt(PassDayKey, day);
            Preferences.SetFloat(EcpmTodayKey, 0);
            Preferences.SetInt(ReportedTierKey, -1);
        }
    }

    private static void OnGameTimeRecord(int count) => ResetDailyData();

    private static void CustomEvent30(float ecpm)
    {
        // Turns the eCPM back into the revenue of one impression, so 4 adds 0.004.
        float total = (ecpm / 1000) + Preferences.GetFloat(RevenueKey);
        if (total >= OneCent)
        {
            // One event takes the whole total, however many cents it holds: 0.008 stored plus
            // 0.025 sends 0.033 once and leaves 0.
            FirebaseMgr.S.CustomEventWithTaichi30(total);
            DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.Total_Ads_Revenue_001);
            total = 0;
        }

        Preferences.SetFloat(RevenueKey, total);
    }

    private static void CustomEvent(int index, int ecpm)
    {
        string name = s_TierEvents.ElementAtOrDefault(index) ?? "";
        FirebaseMgr.S.CustomEventWithTaichi25(name, ecpm);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(name);
    }

    private void StartTimeRecord()
    {
        ResetDailyData();
        // Checks every minute, so that a new day also begins while the game stays open.
        TimerSlot.Restart(ref m_GameplayTimer, OnGameTimeRecord, TimeSpan.SecondsPerMinute, TimerSlot.Forever);
    }

    private void OnAdECPM(int key, params object[] args)
    {
        // Without thresholds neither count is kept. This guard also ensures that the fallback
        // language in ReportNextTier has an entry.
        if (m_DicConfigByCountry.Count == 0 || args is not [var value, ..])
        {
            return;
        }

        // One SDK sends a float and the other a double. A negative value stands for unknown revenue.
        float ecpm = Math.Max(0, Helper.String2Float(Convert.ToString(value, CultureInfo.InvariantCulture)));
        CustomEvent30(ecpm);
        float today = Preferences.GetFloat(EcpmTodayKey) + ecpm;
        Preferences.SetFloat(EcpmTodayKey, today);
        ReportNextTier(today);
    }

    private void ReportNextTier(float today)
    {
        var thresholds = m_DicConfigByCountry.GetValueOrDefault(I18Mgr.S.langugePrefix ?? "")
            ?? m_DicConfigByCountry[m_NatvieCountry];
        int reported = Preferences.GetInt(ReportedTierKey, -1);
        for (int tier = 0; tier < thresholds.Count; tier++)
        {
            // Reports one tier per ad at most. With thresholds 32, 60 and 120 and a sum of 130,
            // this ad reports tier 0, the next one tier 1 and the one after it tier 2. The event
            // carries the threshold, not the sum. Thresholds should rise, since a tier below the
            // last reported one is passed over until the next day.
            if (tier > reported && thresholds[tier] <= today)
            {
                Preferences.SetInt(ReportedTierKey, tier);
                CustomEvent(tier, thresholds[tier]);
                return;
            }
        }
    }
}
