using System.Globalization;
using SDKAdapter.ApplovinMax;

namespace Orlix;

// The show calls. "inter" names a row of the MAX table, and "tag" is the caller's label for analytics.
public partial class AdsMgr
{
    private const string RewardClickKeyPrefix = "reward_event_time_";
    private const int RewardClickGateSeconds = 5;
    private const int MissesBeforeBlamingNetwork = 15;
    private const int NoLevel = -1;

    private int m_AdNotShowCount;
    private float m_InterCd = -1;
    private float m_SubInterCd = -1;
    private int m_InterOpenLevel = NoLevel;
    private int m_InterSubLevel = NoLevel;
    private float m_RecordShowTime;

    public bool IsRerwardReady(string inter) => ApplovinMaxAdsMgr.S.IsRewardedAdReady(inter);

    public void ShowBanner(string inter) => ApplovinMaxAdsMgr.S.ShowBanner(inter);

    public void HideBanner(string inter) => ApplovinMaxAdsMgr.S.HideBanner(inter);

    /// <summary>Shows a rewarded video. When none is ready the user gets a toast, and neither callback runs.</summary>
    /// <param name="successCallBack">Runs on the reward, and is told whether the ad was clicked.</param>
    /// <param name="failedCallBack">Runs when a ready ad cannot be displayed.</param>
    public void PlayRewardAd(string tag, Action<bool>? successCallBack, Action? failedCallBack, string inter)
    {
        ReportRewardClick(tag);
        if (!IsRerwardReady(inter))
        {
            m_AdNotShowCount++;
            FloatMessage.S.ShowMsg(m_AdNotShowCount >= MissesBeforeBlamingNetwork ? AdToasts.CheckNetwork : AdToasts.NotReady);
            return;
        }

        DataAnalysisMgr.S.CustomEvent("s_ads_reward_ready", tag);
        ApplovinMaxAdsMgr.S.PlayAd(isClick => OnShown(successCallBack, isClick, "s_ads_reward_success", tag), OnFailed, inter);
        m_AdNotShowCount = 0;

        void OnFailed()
        {
            failedCallBack?.Invoke();
            DataAnalysisMgr.S.CustomEvent("s_ads_reward_failed", tag);
        }
    }

    /// <summary>Shows an interstitial, if one is ready and the cool-down allows it at this level.</summary>
    /// <param name="callBack">Runs only when an ad was shown and closed, and is told whether it was clicked.</param>
    public void PlayInterAd(string tag, Action<bool>? callBack, int level, string inter)
    {
        if (!IsTimeShowAble(level))
        {
            DataAnalysisMgr.S.CustomEvent("s_ads_in_remote_cd", tag);
            return;
        }

        DataAnalysisMgr.S.CustomEvent("s_ads_inter_cilck", tag);
        if (ApplovinMaxAdsMgr.S.IsInterstitialReady(inter))
        {
            DataAnalysisMgr.S.CustomEvent("s_ads_inter_ready", tag);
            ApplovinMaxAdsMgr.S.PlayInterAd(
                isClick => OnShown(callBack, isClick, "s_ads_inter_success", tag),
                () => DataAnalysisMgr.S.CustomEvent("s_ads_inter_falied", tag),
                inter);
        }
    }

    /// <summary>Whether an interstitial may be shown at this level now. A rewarded video restarts the cool-down too.</summary>
    public bool IsTimeShowAble(int level)
    {
        if (m_InterOpenLevel >= 1 && m_InterOpenLevel >= level)
        {
            return false;
        }

        float coolDown = m_InterSubLevel >= 1 && m_InterSubLevel < level ? m_SubInterCd : m_InterCd;
        return Clock.RealTime - m_RecordShowTime >= coolDown;
    }

    /// <summary>No interstitial up to the open level; then one cool-down (seconds), and another above the sub level.</summary>
    public void SetInterCd(int opneLevel, float interCd, int subLevel, float subInterCd) =>
        (m_InterOpenLevel, m_InterCd, m_InterSubLevel, m_SubInterCd) = (opneLevel, interCd, subLevel, subInterCd);

    /// <summary>Takes the values of <see cref="SetInterCd"/> from a text such as "5|30|20|15". Those left out stay.</summary>
    public void InitRemoteInterCd(string? remoteConfig)
    {
        if (string.IsNullOrEmpty(remoteConfig))
        {
            return;
        }

        Log.i(remoteConfig);
        var numbers = Helper.String2ListFloat(remoteConfig, "|");
        SetInterCd(
            numbers.Count > 0 ? ToLevel(numbers[0]) : m_InterOpenLevel,
            numbers.Count > 1 ? numbers[1] : m_InterCd,
            numbers.Count > 2 ? ToLevel(numbers[2]) : m_InterSubLevel,
            numbers.Count > 3 ? numbers[3] : m_SubInterCd);

        static int ToLevel(float number) => number < 1 ? NoLevel : (int)number;
    }

    // An impatient user's taps count as one.
    private static void ReportRewardClick(string tag)
    {
        string key = RewardClickKeyPrefix + tag;
        var now = Clock.Now;
        if (long.TryParse(Preferences.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out long gateEnd)
            && gateEnd <= DateTime.MaxValue.Ticks
            && gateEnd - now.Ticks >= TimeSpan.TicksPerSecond)
        {
            return;
        }

        Preferences.SetString(key, now.AddSeconds(RewardClickGateSeconds).Ticks.ToString(CultureInfo.InvariantCulture));
        DataAnalysisMgr.S.CustomEvent("s_ads_reward_click", tag);
    }

    private void OnShown(Action<bool>? callBack, bool isClick, string eventID, string tag)
    {
        m_RecordShowTime = Clock.RealTime;
        callBack?.Invoke(isClick);
        DataAnalysisMgr.S.CustomEvent(eventID, tag);
    }
}
