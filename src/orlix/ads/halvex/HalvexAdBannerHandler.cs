/*
 * Runs one banner unit through loading, showing, refreshing and hiding. The first preload creates
 * the BannerAd, whose events are passed to the base class's handlers, and later calls reuse it
 * until DestryAD drops it. m_IsShowing records whether the banner is wanted on screen, and
 * DoRefreshAd depends on it.
 */
using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>A banner unit of the publisher's SDK.</summary>
public sealed class HalvexAdBannerHandler : AdBannerHandler
{
    private BannerAd? m_BannerView;

    /// <summary>
    /// A screen with twice DEFAULT_DPI gives 2.
    /// </summary>
    public static float screenDensity => Screen.Dpi / DisplayMetricsUtil.DEFAULT_DPI;

    /// <summary>
    /// A banner that is still loading counts as ready too.
    /// </summary>
    public override bool isAdReady => m_AdState != AdState.Failed;

    /// <summary>
    /// Casts by number, so both enums must keep matching values. CustomDefine is handled separately
    /// in DoShowAd.
    /// </summary>
    public static BannerAdPosition ConvertAdPosition(AdPosition position) => (BannerAdPosition)position;

    /// <exception cref="NotSupportedException">Always.</exception>
    public Vector2Int GetBannerSizeInPixel() => throw new NotSupportedException("The SDK does not tell the size of its banners.");

    public void DestryAD()
    {
        m_IsShowing = false;
        m_BannerView?.Destroy();
        // Clearing the field lets the next preload build a new banner; until then DoShowAd returns
        // false.
        m_BannerView = null;
    }

    public override string ToString() => "#TillwickBanner:" + m_Config.id;

    protected override bool DoPreLoadAd()
    {
        if (!hasUnitID)
        {
            return false;
        }

        // Handlers are attached only on creation, so that repeated loads do not report twice.
        if (m_BannerView is null)
        {
            m_BannerView = new BannerAd(m_Config.unitID);
            m_BannerView.OnAdLoaded += (_, _) => HandleOnAdLoaded();
            m_BannerView.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.GetMessage());
            m_BannerView.OnAdShown += (_, _) => HandleOnAdOpened();
            m_BannerView.OnAdClosed += (_, _) => HandleOnAdClosed();
        }

        m_BannerView.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_BannerView is null)
        {
            return false;
        }

        m_IsShowing = true;
        if (m_AdInterface.adPosition == AdPosition.CustomDefine)
        {
            m_BannerView.SetPosition(m_AdInterface.adCustomGrid.x, m_AdInterface.adCustomGrid.y);
        }
        else
        {
            m_BannerView.SetPosition(ConvertAdPosition(m_AdInterface.adPosition));
        }

        m_BannerView.Show();
        return true;
    }

    protected override bool DoRefreshAd()
    {
        // A hidden banner is not reloaded, and false tells the caller so.
        if (m_IsShowing)
        {
            m_AdState = AdState.Loading;
            m_BannerView?.LoadAd();
        }

        return m_IsShowing;
    }

    protected override void DoHideAd()
    {
        m_IsShowing = false;
        m_BannerView?.Hide();
    }
}
