namespace Orlix;

// One-call ways to an ad. "inter" names the interface whose readiness is tested, and "pId" the placement that is shown.
public static partial class CustomExtensions
{
    private static int m_AdNotShowCount;
    private static Action? m_AdShowCommonCallback;

    public static bool IsAdReady(string? adInterface) => AdsMgr.S.GetAdInterface(adInterface)?.isAdReady == true;

    public static bool IsMixViewAdReady(string? adPlacement)
    {
        var adInterface = AdsMgr.S.GetAdInterfaceByPlacementID(adPlacement, 0);
        return AdsMgr.S.GetAdPlacement(adPlacement)?.IsTimeShowAble() != false && adInterface?.isAdReady == true;
    }

    /// <summary>Sets what runs after every successful <see cref="PlayAd"/> and <see cref="PlayInterAd"/>.</summary>
    public static void SetAdCommonCallback(Action? callback) => m_AdShowCommonCallback = callback;

    /// <summary>Whether attribution credits this install to an advertisement.</summary>
    public static bool IsAfNonOrganic() =>
        Preferences.GetString(AppsFlyerInstance.AttributionKey).Trim().Equals("non-organic", StringComparison.OrdinalIgnoreCase);

    /// <summary>Shows an ad for a reward, in ad-free mode too. When none is ready, neither callback runs.</summary>
    /// <param name="successCallBack">Is told whether the ad was clicked.</param>
    /// <param name="pId">Counts as a rewarded video if it contains "MainReward", and as an interstitial if not.</param>
    public static void PlayAd(string tag, Action<bool>? successCallBack, Action? failedCallBack, string inter, string pId)
    {
        bool isRewarded = pId.Contains("MainReward");
        if (!TryShowAd(tag, inter, pId, isRewarded, OnResult) && isRewarded)
        {
            m_AdNotShowCount++;
            FloatMessage.S.ShowMsg(AdToasts.NotReady);
        }

        void OnResult(bool isShowSuccess, bool isRewardSuccess, bool isClickAd, string? rewardID)
        {
            if (isShowSuccess && isRewardSuccess)
            {
                OnAdSucceeded(tag, isRewarded, successCallBack, isClickAd);
                return;
            }

            if (AppConfig.S.appMode == APP_MODE.TestMode)
            {
                Log.e("tag:{0} pid:{1} ==== 广告没播放完毕，通常是插页视频，可中途返回的广告", tag, pId);
            }

            DataAnalysisMgr.S.CustomEvent("c_ads_reward_canceled", tag);
            FloatMessage.S.ShowMsg(AdToasts.Unfinished);
            failedCallBack?.Invoke();
        }
    }

    /// <summary>Shows an interstitial if one is ready, in ad-free mode too.</summary>
    /// <param name="callBack">Runs only when an ad was shown, and is told whether it was clicked.</param>
    public static void PlayInterAd(string tag, Action<bool>? callBack, string inter, string pId) =>
        TryShowAd(tag, inter, pId, isRewarded: false, (isShowSuccess, _, isClickAd, _) =>
        {
            if (isShowSuccess)
            {
                OnAdSucceeded(tag, isRewarded: false, callBack, isClickAd);
            }
        });

    private static bool TryShowAd(string tag, string inter, string pId, bool isRewarded, AdShowResultDelegate onResult)
    {
        DataAnalysisMgr.S.CustomEvent(isRewarded ? "c_ads_reward_click" : "c_ads_inter_cilck", tag);
        if (!IsAdReady(inter))
        {
            return false;
        }

        DataAnalysisMgr.S.CustomEvent(isRewarded ? "c_ads_reward_ready" : "c_ads_inter_ready", tag);
        m_AdNotShowCount = 0;
        AdDisplayer.Builder().SetOnAdShowResultCallback(onResult).SetForceShow(true).SetPlacementID(pId).Show(tag);
        return true;
    }

    private static void OnAdSucceeded(string tag, bool isRewarded, Action<bool>? callBack, bool isClickAd)
    {
        callBack?.Invoke(isClickAd);
        m_AdShowCommonCallback?.Invoke();
        DataAnalysisMgr.S.CustomEvent(isRewarded ? "c_ads_reward_succeed" : "c_ads_inter_success", tag);
        if (isRewarded)
        {
            EventSystem.S.Send(EngineEventID.OnRewardAdsSuccess);
        }
    }
}
