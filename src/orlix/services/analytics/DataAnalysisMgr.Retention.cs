using System.Globalization;
using static Orlix.DataAnalysisDefine;

namespace Orlix;

// What the facade reports unasked: starts, retention and login patterns, counted in days since the install.
public partial class DataAnalysisMgr
{
    public const string KEY_APP_INSTALL_TIME = "key_install1027";

    private const string AppStartEvent = "AppStart";
    private const int LastLabelledDay = 30;

    // Long enough for the permission answers, without which there is no adapter to hear the reports.
    private const float StartReportDelay = 15;

    private readonly List<int> m_AnalysisLifeFocusMinsList = [1, 2, 3, 5, 10, 20, 30, 60, 120];
    private int m_InstallDays;
    private string? m_InstallDaysString;
    private string? m_InstallDaysStringMax;

    /// <summary>Fixes the install day for this run and schedules the reports of a cold start.</summary>
    public void InitDataAnalysisEnv()
    {
        if (TryReadInstallTime(out var installTime))
        {
            m_InstallDays = GetPassDay(installTime);
            m_InstallDaysString = ReportValues.Text(m_InstallDays);
            m_InstallDaysStringMax = ReportValues.Text(Math.Min(m_InstallDays, LastLabelledDay));
        }
        else
        {
            Timer.S.Post2Really(_ => CustomEvent("s_parse_time_error"), StartReportDelay);
        }

        Timer.S.Post2Really(_ => ReportColdStart(), StartReportDelay);
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnFocusChanges);
    }

    /// <summary>Whole days from a moment to the start of today: a moment of yesterday still gives 0.</summary>
    public int GetPassDay(DateTime time) => (Clock.Now.Date - time).Days;

    /// <summary>The first check notes the time; one on the next UTC calendar day, and only then, reports the return.</summary>
    public void CheckRetention(bool isPauseCheck)
    {
        if (Preferences.GetInt(HAS_RETENTION) != 0)
        {
            return;
        }

        var now = CustomExtensions.CurrentTimeMillis();
        if (!long.TryParse(Preferences.GetString(FIRST_INSTALL_TIMESTAMP), CultureInfo.InvariantCulture, out var firstCheck))
        {
            Preferences.SetString(FIRST_INSTALL_TIMESTAMP, ReportValues.Text(now));
        }
        else if (now / TimeSpan.MillisecondsPerDay - firstCheck / TimeSpan.MillisecondsPerDay == 1)
        {
            CustomEventSingleton(W_RETENTION, "7");
            CustomEventSingleton("Day1 Retention", "7");
            CustomEventSingleton(DAY1_RETENTION, "7");
            Preferences.SetInt(HAS_RETENTION, 1);
        }
    }

    public void OnFocusChanges(int key, params object[] args)
    {
        if (args is [true, ..])
        {
            CustomEventWithAppsflyer(AppStartEvent, "hotLa");
            OnApplicationFocus();
        }
    }

    /// <summary>Counts this start in each login pattern.</summary>
    public void CustomEventExtension()
    {
        RecordLogIn5Days(5);
        RecordLogOut7Days(7);
        RecordLog5In1Day(5);
        RecordLogOnLineTimeDaily(10);
    }

    /// <summary>Counts the starts before install day <paramref name="days"/>, and reports their number once afterwards.</summary>
    public void RecordLogIn5Days(int days = 5)
    {
        var eventID = LOGIN_COUNT_INDAY + ReportValues.Text(days);
        var starts = Preferences.GetInt(eventID);
        if (m_InstallDays < days)
        {
            Preferences.SetInt(eventID, starts + 1);
            Preferences.Flush();
        }
        else if (TakeInstallMark(eventID + "_sent"))
        {
            CustomEventWithAppsflyer(eventID, ReportValues.Text(starts));
        }
    }

    /// <summary>Reports the first start after install day <paramref name="days"/>.</summary>
    public void RecordLogOut7Days(int days = 7)
    {
        if (m_InstallDays > days)
        {
            CustomEventLifeCircleSingle(LOGIN_OUTDAY + ReportValues.Text(days));
        }
    }

    /// <summary>Reports the first start after a day that had at least <paramref name="counts"/> starts.</summary>
    public void RecordLog5In1Day(int counts = 5)
    {
        var eventID = LOGIN_DAILY_COUNT + ReportValues.Text(counts);
        var counterKey = "Log__Daily_Times" + ReportValues.Text(counts);

        // The stored counter is one less than the day's starts.
        var earlierStarts = Preferences.GetInt(counterKey, -1) + 1;
        if (MoveToToday(eventID))
        {
            if (earlierStarts >= counts)
            {
                CustomEventWithDate(eventID, max: true);
            }

            earlierStarts = 0;
        }

        Preferences.SetInt(counterKey, earlierStarts);
        Preferences.Flush();
    }

    /// <summary>Reports the first start after a day with more than <paramref name="minutes"/> of play.</summary>
    /// <remarks>A game that wants this event adds its minutes to the preference <see cref="LOGIN_DAILY_TIMES"/>.</remarks>
    public void RecordLogOnLineTimeDaily(int minutes = 10)
    {
        var eventID = LOGIN_DAILY_TIMES + ReportValues.Text(minutes);
        if (MoveToToday(eventID))
        {
            if (Preferences.GetInt(LOGIN_DAILY_TIMES) > minutes)
            {
                CustomEventWithDate(eventID, max: true);
            }

            Preferences.SetInt(LOGIN_DAILY_TIMES, 0);
        }

        Preferences.Flush();
    }

    /// <summary>Reports, once an install, each milestone of the total play time.</summary>
    public void OnAnalysisTimeTickForEvent(int minutes)
    {
        if (m_AnalysisLifeFocusMinsList.Contains(minutes))
        {
            CustomEventLifeCircleSingle("life_time_minute_" + ReportValues.Text(minutes));
        }
    }

    private static bool TryReadInstallTime(out DateTime installTime)
    {
        var text = Preferences.GetString(KEY_APP_INSTALL_TIME);
        if (text.Length == 0)
        {
            text = ReportValues.Text(Clock.Now.Ticks);
            Preferences.SetString(KEY_APP_INSTALL_TIME, text);
            Preferences.SetString(FIRST_INSTALL_TIME, text);
            Preferences.Flush();
        }

        var isDate = long.TryParse(text, CultureInfo.InvariantCulture, out var ticks)
            && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
        installTime = isDate ? new DateTime(ticks) : default;
        return isDate;
    }

    private void ReportColdStart()
    {
        CustomEventWithAppsflyer(AppStartEvent, "coldLa");
        CustomEventDailySingle("Retain");
        CustomEventDailySingle("RetainDaily", "Retain_" + m_InstallDaysStringMax, max: true);
        CustomEventExtension();
    }

    /// <summary>Stores the install day under a key. True when another day was stored there.</summary>
    private bool MoveToToday(string key)
    {
        var last = Preferences.GetInt(key, -1);
        Preferences.SetInt(key, m_InstallDays);
        return last != -1 && last != m_InstallDays;
    }
}
