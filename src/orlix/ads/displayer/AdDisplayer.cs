/*
 * Serves one ad request from opening to result. OnPanelOpen and StartRequest settle the cases that
 * need no ad, then ShowAD tries the interface at m_AdIndex. ShowFullAd either shows it or starts a
 * wait, which a load event or the timer ends through EndWait, leading back to ShowAD. Every ending
 * sets m_IsFinish; OnFrame then closes the panel, and OnClose hands the collected flags to the
 * caller.
 */
using System.Globalization;
using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>The panel that serves one request for a full-screen ad, and gives the caller the result as it closes.</summary>
/// <remarks>
/// It tries the placement's first interface and may wait for it to load. The second interface is the fallback after a wait in
/// vain or, for some users, the source of a second interstitial.
/// </remarks>
public sealed partial class AdDisplayer : AbstractPanel, IAdInterfaceEventListener
{
    private const float GuardSeconds = 60;
    private const string TransactionsKey = "halvexTid";

    [Authored] private SceneObject m_LoadingRoot = null!;
    [Authored] private Image m_MaskImg = null!;

    private AdDisplayerBuilder? m_Builder;
    private int m_WaitTimer = TimerSlot.None;
    /// <summary>
    /// 0 is the first interface and 1 the second; reaching 2, the builder's interface count, ends
    /// the request.
    /// </summary>
    private int m_AdIndex = -1;
    private bool m_IsShowSuccess;
    private bool m_IsRewardSuccess;
    private bool m_IsClickAd;
    /// <summary>
    /// Asks OnFrame to close the panel; until then ShowAD refuses to start anything.
    /// </summary>
    private bool m_IsFinish;
    private AdInterface? m_AdInterface;
    private AdPlacement? m_Placement;
    private AdEventArgs? m_AdArgs;
    private int m_ErrorTimer = TimerSlot.None;
    private Tween? m_Spin;

    public string? adPlacementID => m_Placement?.data.id ?? "";

    public string? currentAdName => m_Builder?.GetAdInterfaceName(m_AdIndex);

    private bool isWaiting => m_WaitTimer != TimerSlot.None;

    /// <summary>
    /// Success and failure are handled alike, because EndWait asks the interface itself whether it
    /// is ready.
    /// </summary>
    public void OnAdLoadEvent() => EndWait();

    public void OnAdLoadFailedEvent() => EndWait();

    public void OnAdRewardEvent()
    {
        m_IsRewardSuccess = true;
        CancelWaitAdLoading();
        AdsAnalysisMgr.S.AddRewardShowCount();
    }

    public void OnAdClickEvent() => m_IsClickAd = true;

    public void OnAdCloseEvent()
    {
        // Must be read before ShowAD or TryCloseSelfPanel, which both unbind m_AdInterface.
        m_AdArgs = m_AdInterface?.closedAdArgs;
        RecordTransaction();
        m_MaskImg.Enabled = true;
        // Moves on before the test below, which looks up the interface by the new index.
        m_AdIndex++;
        CancelWaitAdLoading();
        if (IsSecondInterstitialDue())
        {
            ShowAD();
        }
        else
        {
            TryCloseSelfPanel();
        }

        m_Placement?.RecordShowTime();
    }

    protected override void OnOpen()
    {
        m_LoadingRoot.SetActive(false);
        m_MaskImg.Enabled = false;
    }

    protected override void OnPanelOpen(params object[] args)
    {
        // The panel is cached between requests.
        m_Builder = args.FirstOrDefault() as AdDisplayerBuilder;
        m_IsShowSuccess = m_IsRewardSuccess = m_IsClickAd = m_IsFinish = false;
        m_Placement = null;
        m_AdArgs = null;
        if (m_Builder is null)
        {
            OnAdShowFailed();
        }
        else if (AdsMgr.S.isNoAdsMode && !m_Builder.forceShow)
        {
            // Ad-free mode reports both a show and a reward, although no ad appears.
            FinishWithoutAd(isSuccess: true);
        }
        else
        {
            StartRequest(m_Builder);
        }
    }

    protected override void OnFrame()
    {
        // The panel closes here, a step after the request ended, and not inside the ad's own
        // callback.
        if (m_IsFinish)
        {
            m_IsFinish = false;
            CloseSelfPanel();
        }
    }

    protected override void OnClose()
    {
        // Timers and listener are released before the caller is told, so this request can no
        // longer change the flags. The finally block drops the builder even when the callback
        // throws.
        TimerSlot.Cancel(ref m_ErrorTimer);
        CancelWaitAdLoading();
        Bind(null);
        try
        {
            m_Builder?.onAdShowResultCallback?.Invoke(m_IsShowSuccess, m_IsRewardSuccess, m_IsClickAd, m_Builder.rewardID);
        }
        finally
        {
            m_Builder = null;
            m_Placement?.RecordShowTime();
        }
    }

    private void StartRequest(AdDisplayerBuilder builder)
    {
        m_Placement = AdsMgr.S.GetAdPlacement(builder.placementData?.id);
        if (m_Placement is null)
        {
            OnAdShowFailed();
        }
        else if (!m_Placement.data.isEnable)
        {
            // The table decides whether a disabled placement counts as shown and rewarded or as
            // failed.
            FinishWithoutAd(m_Placement.data.rewardWhenDisable);
        }
        else if (!m_Placement.IsTimeShowAble())
        {
            DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.AD_IN_CD, builder.adTag);
            FinishWithoutAd(isSuccess: false);
        }
        else
        {
            builder.CustomAdTag("request");
            builder.CustomAdTag_RequestClick();
            m_AdIndex = 0;
            TimerSlot.Cancel(ref m_ErrorTimer);
            // Only a request whose first interface has a name starting with "Inter" gets the
            // guard. It covers waiting as well as showing, since only OnClose or a new request
            // cancels it.
            if (Helper.StringStartWith(currentAdName, "Inter"))
            {
                m_ErrorTimer = Timer.S.Post2Really(OnInterTimeout, GuardSeconds);
            }

            ShowAD();
        }
    }

    private void ShowAD()
    {
        // Once an ad was shown, index 0 is not tried again, but index 1 still passes for the
        // second interstitial.
        if (m_Builder is not { } builder || m_IsFinish || (m_IsShowSuccess && m_AdIndex <= 0))
        {
            return;
        }

        // After a wait this panel is still the interface's listener. Without unbinding, ShowFullAd
        // would take it for another request's and refuse.
        Bind(null);
        // Reached when both interfaces were waited for in vain, or when no second one follows a
        // shown ad; only the former is reported as failed.
        if (m_AdIndex >= builder.GetAdInterfaceCount())
        {
            OnAdShowFailed();
            if (!m_IsShowSuccess)
            {
                builder.CustomAdTag("failed");
                builder.CustomAdTag_Complex("failed");
            }
        }
        else if (currentAdName is not { Length: > 0 } name || !ShowFullAd(builder, name, wait: true))
        {
            // A refusal ends the request at once. Only EndWait and OnAdCloseEvent move on to the
            // next interface.
            OnAdShowFailed();
        }
    }

    /// <returns>Whether an ad is now on screen or being waited for.</returns>
    private bool ShowFullAd(AdDisplayerBuilder builder, string name, bool wait)
    {
        if (AdsMgr.S.GetAdInterface(name) is not { } adInterface)
        {
            Log.e("Not Find ADInterface:" + name);
            return false;
        }

        // An interface has one listener. Taking it from another request would leave that without its reward and its end.
        if (adInterface.adEventListener is AdDisplayer)
        {
            return false;
        }

        if (adInterface.isAdStateReady)
        {
            return ShowReadyAd(builder, adInterface);
        }

        // A maxWaitTime of zero or less means that the placement never waits.
        if (!wait || m_Placement is not { data.maxWaitTime: > 0 and var seconds })
        {
            return false;
        }

        // The wait starts and the listener is bound before loading, because EndWait ignores
        // results that arrive while nothing is waiting.
        StartWaitAdLoading(seconds);
        Bind(adInterface);
        adInterface.PreLoadAd();
        return true;
    }

    private bool ShowReadyAd(AdDisplayerBuilder builder, AdInterface adInterface)
    {
        if (adInterface.adType == AdType.Interstitial)
        {
            // An interstitial at index 0 counts as rewarded by being shown; one at index 1 leaves
            // the flag as it was. If ShowAd then refuses, OnAdShowFailed clears the flag unless an
            // earlier ad was shown.
            m_IsRewardSuccess |= m_AdIndex <= 0;
            AdsAnalysisMgr.S.AddInterShowCount();
        }

        if (!adInterface.ShowAd(builder.rewardID))
        {
            return false;
        }

        AdsMgr.S.IsAdPause = true;
        adInterface.SetAdTag(builder.adTag);
        m_IsShowSuccess = true;
        m_MaskImg.Enabled = false;
        builder.CustomAdTag(m_AdIndex.ToString(CultureInfo.InvariantCulture));
        builder.CustomAdTag_Complex("success");
        // ShowAD unbound the panel, so without this the ad's reward, click and close would not
        // arrive.
        Bind(adInterface);
        m_Placement?.RecordShowTime();
        return true;
    }

    private bool IsSecondInterstitialDue() =>
        AdsMgr.S.GetAdInterface(currentAdName) is not null
        && CustomExtensions.IsAfNonOrganic()
        && AdsAnalysisMgr.S.IsSecInterAvaliable();

    private void StartWaitAdLoading(int seconds)
    {
        if (!isWaiting)
        {
            m_WaitTimer = Timer.S.Post2Really(OnWaitTimeTick, seconds);
            m_LoadingRoot.SetActive(true);
            m_Spin = AdSpinner.Spin(m_LoadingRoot);
        }
    }

    private void CancelWaitAdLoading()
    {
        if (isWaiting)
        {
            TimerSlot.Cancel(ref m_WaitTimer);
            m_Spin?.Kill();
            m_LoadingRoot.OrNull()?.SetActive(false);
        }
    }

    private void OnWaitTimeTick(int count) => EndWait();

    // Each interface gets one wait, so that a request always ends.
    private void EndWait()
    {
        // An interface goes on loading while one of its ads is on screen. That must not disturb the request.
        if (!isWaiting)
        {
            return;
        }

        CancelWaitAdLoading();
        // A ready interface is tried again at the same index, otherwise the next one is. With a
        // maxWaitTime of 5, two interfaces that never load take two waits, about 10 seconds,
        // before index 2 ends the request.
        if (m_AdInterface is not { isAdStateReady: true })
        {
            m_AdIndex++;
        }

        ShowAD();
    }

    private void OnInterTimeout(int count)
    {
        // The timer has already fired, so its id is only forgotten, not cancelled.
        m_ErrorTimer = TimerSlot.None;
        Log.e("AdDisplayer interstitial timeout:{0}", count);
        OnAdShowFailed();
    }

    // What an ad that was shown has earned stays earned, whatever fails after it.
    private void OnAdShowFailed()
    {
        if (!m_IsShowSuccess)
        {
            m_IsRewardSuccess = m_IsClickAd = false;
        }

        TryCloseSelfPanel();
    }

    private void FinishWithoutAd(bool isSuccess)
    {
        m_IsShowSuccess = m_IsRewardSuccess = isSuccess;
        TryCloseSelfPanel();
    }

    private void TryCloseSelfPanel()
    {
        m_IsFinish = true;
        // Unbinding now keeps late ad events from changing the flags before OnFrame closes the
        // panel.
        Bind(null);
    }

    private void Bind(AdInterface? adInterface)
    {
        // The old interface is released first, so the panel listens to one at a time; null only
        // releases.
        m_AdInterface?.RemoveListener(this);
        m_AdInterface = adInterface;
        adInterface?.adEventListener = this;
    }

    // A transaction that is rewarded twice is a sign of a replayed ad.
    private void RecordTransaction()
    {
        if (m_AdArgs?.LineItem.GetTId() is not { Length: > 0 } id)
        {
            return;
        }

        string known = Preferences.GetString(TransactionsKey);
        // The separators on both sides make only whole ids match: with "12;3;" stored, 3 is found
        // but 2 is not.
        if (!$";{known}".Contains($";{id};"))
        {
            Preferences.SetString(TransactionsKey, $"{known}{id};");
        }
        else if (m_IsRewardSuccess)
        {
            DataAnalysisMgr.S.CustomEventLifeCircleSingle("RepeatTid", id);
        }
    }
}
