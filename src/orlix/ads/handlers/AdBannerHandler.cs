namespace Orlix;

/// <summary>The base of banner units, which are shown first and fill afterwards.</summary>
public class AdBannerHandler : AdHandler
{
    protected bool m_IsShowing;

    public override int failedWaitDuration => 30;

    public override int failedWaitAddOffset => 10;

    public override bool ShowAd()
    {
        if (m_IsShowing || m_AdState == AdState.Failed)
        {
            return false;
        }

        if (!DoShowAd())
        {
            return m_IsShowing;
        }

        // The publisher's SDK is a mediator: its row's eCPM says nothing about the ad that it serves.
        if (!HalvexAdsAdapter.PlatformKey.Equals(m_Config.adPlatform, StringComparison.OrdinalIgnoreCase))
        {
            DataAnalysisMgr.S.CustomValueEvent("ADShow", m_Config.ecpm / 1000f, null, m_AfDataDic);
        }

        m_IsShowing = true;
        return true;
    }

    public override bool PreLoadAd() => DoPreLoadAd();

    public override void RefreshAd()
    {
        if (m_IsShowing)
        {
            DoRefreshAd();
        }
    }

    public override void HideAd()
    {
        if (m_IsShowing)
        {
            m_IsShowing = false;
            DoHideAd();
        }
    }

    protected virtual bool DoRefreshAd() => false;

    protected virtual bool DoShowAd() => false;

    protected virtual void DoHideAd() { }

    protected virtual bool DoPreLoadAd() => false;
}
