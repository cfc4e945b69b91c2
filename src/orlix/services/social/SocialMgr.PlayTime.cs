namespace Orlix;

// The time played with focus, and the rate prompt that is timed by it.
public sealed partial class SocialMgr
{
    public const string APP_RUNTIME_RECORD_KEY = "record_runtime_12143";
    public const string RATE_RECORD_KEY = "record_rate_1202";

    private const float SecondsBetweenRatePrompts = 1200;
    private const float NeverPromptAgain = -1;

    private long m_StartRunningSecond = Helper.GetCurrentTimeSecond();

    /// <summary>In seconds, over all runs.</summary>
    public float GetGameTotalPlayingTime() =>
        Preferences.GetFloat(APP_RUNTIME_RECORD_KEY, 0) + (Helper.GetCurrentTimeSecond() - m_StartRunningSecond);

    public bool NeedShowRatePanel()
    {
        float lastPrompt = Preferences.GetFloat(RATE_RECORD_KEY, 1);
        return lastPrompt >= 0 && GetGameTotalPlayingTime() - lastPrompt > SecondsBetweenRatePrompts;
    }

    /// <summary>The prompt was opened: the wait for the next one begins.</summary>
    public void RecordOpenRatePanel() => Store(RATE_RECORD_KEY, GetGameTotalPlayingTime());

    /// <summary>The store page was shown: no prompt is due any more.</summary>
    public void RecordShowRatePanel()
    {
        Store(RATE_RECORD_KEY, NeverPromptAgain);
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.OPEN_MARKET);
    }

    private static void Store(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Flush();
    }

    private void OnApplicationFocusChange(int key, params object[] args)
    {
        if (args is [false])
        {
            Store(APP_RUNTIME_RECORD_KEY, GetGameTotalPlayingTime());
        }

        m_StartRunningSecond = Helper.GetCurrentTimeSecond();
    }
}
