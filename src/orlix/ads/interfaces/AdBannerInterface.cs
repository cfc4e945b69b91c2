/*
 * Keeps at most one unit of the slot current and moves to another when it fails or stalls. ShowAd,
 * a load failure and the refresh tick all lead to SelectAd2Show, which either switches to the best
 * unit or keeps the current one and refreshes it when due. Each refresh restarts two timers: one
 * selects again after 31 seconds, the other checks after 5 seconds whether the unit is still
 * loading. HideAd cancels both and forgets the unit.
 */
namespace Orlix;

/// <summary>A banner slot. It shows the best unit that has not failed, refreshes it, and drops one that stalls.</summary>
public class AdBannerInterface : AdInterface
{
    public const int MAX_DISPLAY_DURATION = 120;
    public const int REFRESH_DURATION = 30;

    private const int LoadingPatienceSeconds = 5;

    private AdHandler? m_CurrentHandler;
    private int m_RefreshTickTimer;
    private int m_CheckTickTimer;
    private float m_AlreadyShowDuration;
    /// <summary>
    /// The clock time of the last refresh. It is 0 before the first one and -1 after a hide, and
    /// KeepShowing counts no running time for either.
    /// </summary>
    private float m_RefreshTime;
    private bool m_IsBannerShow;

    protected override bool isLogEnable => false;

    public override bool ShowAd(string? rewardID)
    {
        if (m_IsBannerShow)
        {
            return false;
        }

        SelectAd2Show();
        m_IsBannerShow = true;
        // True even when no unit could be picked: it tells that the slot is open, not that an ad
        // is visible.
        return true;
    }

    public override void SyncAdPosition() => m_CurrentHandler?.SyncAdPosition();

    public override void HideAd()
    {
        if (!m_IsBannerShow)
        {
            return;
        }

        m_IsBannerShow = false;
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = null;
        m_AlreadyShowDuration = Clock.RealTime - m_RefreshTime;
        m_RefreshTime = -1;
        TimerSlot.Cancel(ref m_RefreshTickTimer);
        TimerSlot.Cancel(ref m_CheckTickTimer);
    }

    public override void OnAdLoadFailed()
    {
        base.OnAdLoadFailed();
        if (m_IsBannerShow)
        {
            // The failed unit is already in Failed, so the search passes over it.
            SelectAd2Show();
        }
    }

    private void SelectAd2Show()
    {
        // Null when there is no unit or all are backing off. A current unit is then hidden and
        // nothing replaces it.
        var pick = FindBestHandler();
        if (pick != m_CurrentHandler)
        {
            SwitchTo(pick);
        }
        else if (pick is not null)
        {
            KeepShowing(pick);
        }
    }

    private void SwitchTo(AdHandler? handler)
    {
        // The old unit goes first, so that two banners are not up together.
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = handler;
        m_AlreadyShowDuration = 0;
        if (handler is not null)
        {
            handler.PreLoadAd();
            handler.SyncAdPosition();
            handler.ShowAd();
            Refresh(handler);
        }
    }

    private void KeepShowing(AdHandler handler)
    {
        if (!m_IsBannerShow)
        {
            handler.ShowAd();
        }

        // After a switch the stored duration is 0, so the tick at 31 seconds finds 0 + 31 >= 30
        // and refreshes. If another unit fails at 10 seconds, 10 is too little and the banner is
        // left alone.
        if (m_AlreadyShowDuration + (m_RefreshTime > 0 ? Clock.RealTime - m_RefreshTime : 0) >= REFRESH_DURATION)
        {
            Refresh(handler);
        }
    }

    private void Refresh(AdHandler handler)
    {
        handler.RefreshAd();
        m_RefreshTime = Clock.RealTime;
        StartCheckTimeTick();
    }

    private void StartCheckTimeTick()
    {
        // A second late, so that the tick is sure to find the refresh due.
        TimerSlot.Restart(ref m_RefreshTickTimer, OnRefreshTimeTick, REFRESH_DURATION + 1);
        TimerSlot.Restart(ref m_CheckTickTimer, OnCheckCurrentAdStateTick, LoadingPatienceSeconds);
    }

    private void OnRefreshTimeTick(int count)
    {
        m_RefreshTickTimer = TimerSlot.None;
        SelectAd2Show();
    }

    private void OnCheckCurrentAdStateTick(int count)
    {
        m_CheckTickTimer = TimerSlot.None;
        if (m_CurrentHandler is { adState: AdState.Loading } stalled)
        {
            stalled.HideAd();
            // Has to come before the selection: a unit still in Loading could be picked again as
            // the best.
            stalled.SetAdStateFailed();
            SelectAd2Show();
        }
    }
}
