namespace Orlix;

// Reports that are made once a run, once an install or once an install day. All of them reach AppsFlyer too.
// The mark is used up even while no adapter is there to hear the report.
public partial class DataAnalysisMgr
{
    private readonly Dictionary<string, bool> m_SingleEventMap = [];

    /// <summary>Once a run for each event and label.</summary>
    public void CustomEventSingleton(string eventID, string? label = null)
    {
        if (m_SingleEventMap.TryAdd(eventID + label, true))
        {
            CustomEventWithAppsflyer(eventID, label);
        }
    }

    /// <summary>Once an install, whatever the label.</summary>
    public void CustomEventLifeCircleSingle(string? eventID, string? label = null)
    {
        if (!string.IsNullOrEmpty(eventID) && TakeInstallMark(eventID))
        {
            CustomEventWithAppsflyer(eventID, label);
        }
    }

    /// <summary>Once an install.</summary>
    public void CustomEventDicLifeCircleSingle(string? eventID, Dictionary<string, string>? dic)
    {
        if (!string.IsNullOrEmpty(eventID) && TakeInstallMark(eventID))
        {
            CustomEventDic(eventID, dic);
        }
    }

    /// <summary>Every time, with the install day after the label. With <paramref name="max"/> the day stops at 30.</summary>
    public void CustomEventWithDate(string eventID, string? label = null, bool max = false)
    {
        var day = max ? m_InstallDaysStringMax : m_InstallDaysString;
        CustomEventWithAppsflyer(eventID, string.IsNullOrEmpty(label) ? day : $"{label}_{day}");
    }

    /// <summary>Once an install day for each event and label, as <see cref="CustomEventWithDate"/> sends it.</summary>
    public void CustomEventDailySingle(string eventID, string? label = null, bool max = false)
    {
        if (TakeDailyMark(eventID + label))
        {
            CustomEventWithDate(eventID, label, max);
        }
    }

    /// <summary>Once an install day.</summary>
    public void CustomEventDailySingleDic(string eventID, Dictionary<string, string>? dic)
    {
        if (TakeDailyMark(eventID))
        {
            CustomEventDic(eventID, dic);
        }
    }

    private static bool TakeInstallMark(string key)
    {
        if (Preferences.GetInt(key) > 0)
        {
            return false;
        }

        Preferences.SetInt(key, 1);
        return true;
    }

    private bool TakeDailyMark(string key)
    {
        if (Preferences.GetInt(key, -1) == m_InstallDays)
        {
            return false;
        }

        Preferences.SetInt(key, m_InstallDays);
        Preferences.Flush();
        return true;
    }
}
