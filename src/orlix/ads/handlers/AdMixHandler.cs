namespace Orlix;

/// <summary>The base of mix units: a native ad or a banner, in a view or over the whole screen.</summary>
public class AdMixHandler : AdHandler
{
    /// <summary>Kept by the network's handler.</summary>
    protected bool m_IsShowing;

    public override bool ShowAd() => isAdReady && EnterIf(DoShowAd(), AdState.Showing);

    public override bool PreLoadAd() => PreLoadIfIdle(DoPreLoadAd);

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
            DoHideAd();
        }
    }

    protected virtual bool DoShowAd() => false;

    protected virtual void DoHideAd() { }

    protected virtual bool DoPreLoadAd() => false;

    protected virtual bool DoRefreshAd() => false;
}
