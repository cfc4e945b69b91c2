/*
 * Turns play time, rewarded videos, interstitials and game progress into a waiting interval and a
 * user grade. Each counter change goes through Count, which saves it and has CalInterval recompute
 * the interval and, through SetUserGrade, the grade. A repeating timer compares its tick count
 * with the interval and sets the flag that IsInterAvailable returns; AddInterShowCount starts that
 * timer again. OnSingletonInit has to load the saved counters before the weights, since the first
 * calculation already uses them.
 */
using static Orlix.AdsAnalysisDefine;

namespace Orlix;

/// <summary>Paces interstitials: the more active a user, the shorter the interval and the higher the grade.</summary>
/// <remarks>It reads its weights from the remote configuration on first use. Its counters carry over between runs.</remarks>
public sealed class AdsAnalysisMgr : TSingleton<AdsAnalysisMgr>
{
    public const int defaultInterVal = -1;
    public const int userGradeCount = 10;

    /// <summary>
    /// Lies below both defaultInterVal and 0, the least that CalInterval yields, so without a
    /// configured value IsSecInterAvaliable is false.
    /// </summary>
    private const int NoSecondInterstitial = -99;

    private readonly int[] m_UserGradeValue = new int[userGradeCount];
    private int m_PlayMinTime;
    private int m_RewardShowCount;
    private int m_InterShowCount;
    private int m_GameProcess;
    private int m_ShowInter_Interval;
    private float m_TimeWeight;
    private float m_RewardWeight;
    private float m_InterWeight;
    private float m_ProcessWeight;
    private int m_SecInterTime;
    private List<int>? m_ShowInterTime;
    private bool m_InterIsReady;
    private int m_IntTimerCheck = TimerSlot.None;
    private int m_UserGradeIndex;
    private int m_LastShowVideoTime;

    /// <summary>The minutes played at the time of the last rewarded video.</summary>
    public int lastVideoShowTime
    {
        get => m_LastShowVideoTime;
        set => Preferences.SetInt(LAST_VIDEO_SHOW_TIME, m_LastShowVideoTime = value);
    }

    /// <summary>The minutes played since the last rewarded video.</summary>
    public int lastShowVideoPassTime => m_PlayMinTime - m_LastShowVideoTime;

    public override void OnSingletonInit()
    {
        m_PlayMinTime = Preferences.GetInt(PLAY_MINTIME);
        m_RewardShowCount = Preferences.GetInt(REWARD_SHOW_COUNT);
        m_InterShowCount = Preferences.GetInt(INTER_SHOW_COUNT);
        m_GameProcess = Preferences.GetInt(GAME_PROCESS);
        m_UserGradeIndex = Preferences.GetInt(USER_GRADE);
        m_LastShowVideoTime = Preferences.GetInt(LAST_VIDEO_SHOW_TIME);
        m_ShowInter_Interval = Preferences.GetInt(INTER_INTERVAL, defaultInterVal);
        ParseWeightData();
        InitUserGrade();
        Timer.S.Post2Really(StartPassTimeCount, TimeSpan.SecondsPerMinute, TimerSlot.Forever);
        m_IntTimerCheck = StartIntervalTimer();
    }

    public void AddRewardShowCount()
    {
        lastVideoShowTime = m_PlayMinTime;
        Count(ref m_RewardShowCount, REWARD_SHOW_COUNT);
    }

    /// <summary>Also starts the interval anew. Interstitials stay allowed until its first second has passed.</summary>
    public void AddInterShowCount()
    {
        Count(ref m_InterShowCount, INTER_SHOW_COUNT);
        TimerSlot.Cancel(ref m_IntTimerCheck);
        m_IntTimerCheck = StartIntervalTimer();
    }

    /// <summary>Counts one step of progress in the game.</summary>
    public void SetGameProcess() => Count(ref m_GameProcess, GAME_PROCESS);

    public bool IsInterAvailable() => m_InterIsReady;

    /// <summary>Draws lots for a second interstitial: grade 0 wins one time in ten, grades 9 and 10 always.</summary>
    public bool IsSecInterAvaliable() =>
        m_SecInterTime >= m_ShowInter_Interval && RandomHelper.Range(0, userGradeCount) <= m_UserGradeIndex;

    private void ParseWeightData()
    {
        m_TimeWeight = TDRemoteConfigTable.QueryFloat(TIME_WEIGHT);
        m_RewardWeight = TDRemoteConfigTable.QueryFloat(REWARD_WEIGHT);
        m_InterWeight = TDRemoteConfigTable.QueryFloat(INTER_WEIGHT);
        m_ProcessWeight = TDRemoteConfigTable.QueryFloat(PROCESS_WEIGHT);
        m_ShowInterTime = TDRemoteConfigTable.QueryIntList(SHOW_INTER_TIME);
        m_SecInterTime = TDRemoteConfigTable.QueryInt(SEC_INTER_TIME, NoSecondInterstitial);
        CalInterval();
    }

    private void InitUserGrade()
    {
        if (m_ShowInterTime is not [var baseInterval, ..])
        {
            return;
        }

        for (int i = 0; i < userGradeCount; i++)
        {
            // Integer division spaces the thresholds: a base of 60 gives 0, 6, 12 and so on up to
            // 54, and so does a base of 65.
            m_UserGradeValue[i] = i * (baseInterval / userGradeCount);
        }

        SetUserGrade();
    }

    private void StartPassTimeCount(int count) => Count(ref m_PlayMinTime, PLAY_MINTIME);

    private void Count(ref int counter, string key)
    {
        // The counter is a reference to the field itself, so its new value is in place when
        // CalInterval reads it.
        Preferences.SetInt(key, ++counter);
        CalInterval();
    }

    private void CalInterval()
    {
        // With fewer than two entries in the list, the interval keeps its saved value, or
        // defaultInterVal if none was saved.
        if (m_ShowInterTime is [var baseInterval, var step, ..])
        {
            float activity = (m_TimeWeight * m_PlayMinTime) + (m_RewardWeight * m_RewardShowCount)
                + (m_InterWeight * m_InterShowCount) + (m_ProcessWeight * m_GameProcess);
            // Activity loses its fraction first: base 60, step 5 and activity 3.7 give 60 - 15 =
            // 45. The product is a long so that a large step cannot overflow it.
            m_ShowInter_Interval = (int)Math.Clamp(baseInterval - ((long)step * (int)activity), 0, int.MaxValue);
            Preferences.SetInt(INTER_INTERVAL, m_ShowInter_Interval);
        }

        SetUserGrade();
    }

    private void SetUserGrade()
    {
        // Finds the first threshold that covers the interval: with base 60, an interval of 45
        // meets 48 at index 8 and gets grade 2, while 0 gets grade 10. Above the last threshold,
        // as 60 is above 54, nothing matches and the grade stays as it was.
        int index = Array.FindIndex(m_UserGradeValue, threshold => threshold >= m_ShowInter_Interval);
        if (index >= 0)
        {
            m_UserGradeIndex = userGradeCount - index;
        }

        // The saved grade is the one last reported, so the event goes out only on a change, even
        // across runs.
        if (m_UserGradeIndex != Preferences.GetInt(USER_GRADE))
        {
            Preferences.SetInt(USER_GRADE, m_UserGradeIndex);
            DataAnalysisMgr.S.CustomEventWithDate(USER_GRADE, USER_GRADE + m_UserGradeIndex, true);
        }
    }

    private int StartIntervalTimer() => Timer.S.Post2Really(StartIntervalCheck, 1, TimerSlot.Forever);

    private void StartIntervalCheck(int second)
    {
        // An interval of 30 turns ready at count 31. It is read afresh on each tick, so activity
        // during the wait can shorten it.
        m_InterIsReady = m_ShowInter_Interval < second;
        if (m_InterIsReady)
        {
            TimerSlot.Cancel(ref m_IntTimerCheck);
        }
    }
}
