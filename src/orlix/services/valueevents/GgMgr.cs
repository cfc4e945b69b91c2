using System.Globalization;
using static Orlix.DataAnalysisDefine;

namespace Orlix;

/// <summary>
/// Tells the attribution vendors what a new player is worth: levels and rewarded ads in the first 24 hours, withdrawals,
/// and the ad revenue of the first week.
/// </summary>
[TMonoSingleton("[SDK]/GgMgr")]
public class GgMgr : TMonoSingleton<GgMgr>
{
    private const string FirstStartKey = "gg_first_start_day";
    private const string FirstDayEndKey = "gg_first_start_day_hours";
    private const string PassDayKey = "gg_pass_day";
    private const string FirstDayAdsKey = "gg_ipu_firstday";
    private const string EcpmTotalKey = "ostra_ecpm_all";
    private const int UnknownDay = 9999;
    private const float DayCheckSeconds = 60;
    private const float RevenueReportDelay = 5;

    private static readonly string[] s_LevelEvents =
        [FirstDay_LevelEvents_FortyPercent, FirstDay_LevelEvents_ThirtyFivePercent, FirstDay_LevelEvents_ThirtyPercent];

    private static readonly string[] s_RewardEvents =
        [FirstDay_RewardVideo_FortyPercent, FirstDay_RewardVideo_ThirtyFivePercent, FirstDay_RewardVideo_ThirtyPercent];

    private readonly OrderedDictionary<string, List<int>> m_DicConfigByCountryLevel = [];
    private readonly OrderedDictionary<string, List<int>> m_DicConfigByCountryIPU = [];
    private List<string> m_LstAllConfigStringLevel = [];
    private List<string> m_LstAllConfigStringIPU = [];
    private bool m_Init;
    private int m_GameplayTimer;

    // The language whose thresholds hold for every language that has none: the first that the texts name.
    private string m_NatvieCountry = "";

    /// <summary>Starts the counting, once. Nothing starts when a threshold cannot be read.</summary>
    /// <param name="args">The level tiers' texts (40, 35 and 30 %), then those of the rewarded-ad tiers.</param>
    public void Init(params object[] args)
    {
        if (m_Init)
        {
            return;
        }

        if (Preferences.GetString(FirstStartKey).Length == 0)
        {
            Preferences.SetString(FirstStartKey, ReportValues.Text(Clock.Now));
            Preferences.SetString(FirstDayEndKey, ReportValues.Text(Clock.Now.AddDays(1)));
        }

        ResetDailyData();
        if (!TryReadThresholds(args))
        {
            return;
        }

        EventSystem.S.Register(EngineEventID.OnRewardAdsSuccess, OnRewardAdsSuccess);
        EventSystem.S.Register(SDKEventID.OnWithDrawTaskSuccess, OnWithDrawTaskSuccess);
        EventSystem.S.Register(SDKEventID.OnAdECPM, OnAdECPM);
        StartTimeRecord();
        m_Init = true;
    }

    /// <summary>Whole spans of 24 hours since the first start; 9999 when its record is unreadable.</summary>
    public int GetPassDay() => TimeUntil(FirstStartKey, TimeSpan.Zero) is { } span ? -span.Days : UnknownDay;

    /// <summary>The seconds that are left of the first 24 hours, negative afterwards; -1 when the record is unreadable.</summary>
    public int GetPass24Hours() => TimeUntil(FirstDayEndKey, TimeSpan.FromDays(1)) is { } span ? (int)span.TotalSeconds : -1;

    public void ResetDailyData()
    {
        var day = GetPassDay();
        if (Preferences.GetInt(PassDayKey, -1) < day)
        {
            Preferences.SetInt(PassDayKey, day);
        }
    }

    public void StartTimeRecord()
    {
        ResetDailyData();
        Timer.S.Cancel(m_GameplayTimer);
        m_GameplayTimer = Timer.S.Post2Really(_ => ResetDailyData(), DayCheckSeconds, -1);
        Timer.S.CallWithDelay(UpdateDailyEcpm, RevenueReportDelay);
    }

    /// <summary>Call with each level that the player reaches.</summary>
    public void UpdateLevelCount(int level)
    {
        if (GetPass24Hours() > 0)
        {
            if (m_DicConfigByCountryLevel.Count == 0)
            {
                return;
            }

            Preferences.SetInt("gg_level_firstday", level);
            ReportTiers(m_DicConfigByCountryLevel, s_LevelEvents, level);
        }

        Preferences.SetInt("all_level_count", level);
        if (level >= 10)
        {
            DataAnalysisMgr.S.CustomEventLifeCircleSingle(Pass_Level_10);
        }
    }

    /// <summary>Reports the ad revenue so far, in US dollars, once on each of the days 1 to 7.</summary>
    public void UpdateDailyEcpm()
    {
        var revenue = ReportValues.Text(Preferences.GetFloat(EcpmTotalKey) / 1000);
        var day = GetPassDay();
        if (day is >= 1 and <= 7)
        {
            DataAnalysisMgr.S.CustomEventDailySingleDic(af_purchase, new() { ["purchase"] = revenue });
        }

        if (day is >= 1 and <= 6)
        {
            DataAnalysisMgr.S.CustomEventDailySingleDic(af_app_opened, new() { ["session"] = revenue });
        }
    }

    /// <summary>From now to the stored moment. Null when the text is no moment.</summary>
    private static TimeSpan? TimeUntil(string key, TimeSpan whenAbsent)
    {
        if (!Preferences.Has(key))
        {
            return whenAbsent;
        }

        var text = Preferences.GetString(key);
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, out var moment) ? moment - Clock.Now : null;
    }

    private bool TryReadThresholds(object[] args)
    {
        var half = args.Length / 2;
        m_LstAllConfigStringLevel = [.. args.Take(half).Select(ReportValues.Text)];
        m_LstAllConfigStringIPU = [.. args.Skip(half).Select(ReportValues.Text)];
        if (!TierThresholds.TryRead(m_LstAllConfigStringLevel, m_DicConfigByCountryLevel)
            || !TierThresholds.TryRead(m_LstAllConfigStringIPU, m_DicConfigByCountryIPU))
        {
            // The tiers that were not reached would stand at 0, which every player passes.
            m_DicConfigByCountryLevel.Clear();
            m_DicConfigByCountryIPU.Clear();
            return false;
        }

        m_NatvieCountry = m_DicConfigByCountryLevel.Keys.Concat(m_DicConfigByCountryIPU.Keys).FirstOrDefault("");
        return true;
    }

    private void OnRewardAdsSuccess(int key, params object[] args)
    {
        if (GetPass24Hours() > 0 && m_DicConfigByCountryIPU.Count > 0)
        {
            var count = Preferences.GetInt(FirstDayAdsKey) + 1;
            Preferences.SetInt(FirstDayAdsKey, count);
            ReportTiers(m_DicConfigByCountryIPU, s_RewardEvents, count);
        }
    }

    private void OnWithDrawTaskSuccess(int key, params object[] args)
    {
        if (GetPassDay() <= 0)
        {
            DataAnalysisMgr.S.CustomEventLifeCircleSingle(FirstDay_withdraw_success);
        }

        DataAnalysisMgr.S.CustomEventLifeCircleSingle(Daily_withdraw_success);
    }

    private void OnAdECPM(int key, params object[] args)
    {
        if (args is [var value, ..])
        {
            // A negative value stands for a revenue that the network did not tell.
            var ecpm = Math.Max(0, Helper.String2Float(ReportValues.Text(value)));
            Preferences.SetFloat(EcpmTotalKey, Preferences.GetFloat(EcpmTotalKey) + ecpm);
            UpdateDailyEcpm();
        }
    }

    private void ReportTiers(OrderedDictionary<string, List<int>> byLanguage, string[] events, int reached)
    {
        var language = I18Mgr.S.langugePrefix ?? "";
        var thresholds = byLanguage.GetValueOrDefault(language) ?? byLanguage.GetValueOrDefault(m_NatvieCountry);
        foreach (var (eventID, threshold) in events.Zip(thresholds ?? []))
        {
            if (reached >= threshold)
            {
                DataAnalysisMgr.S.CustomEventLifeCircleSingle(eventID);
            }
        }
    }
}
