/*
 * Creates one interstitial on the first preload, forwards its events to the base class and leaves
 * showing to the inherited Show.
 */
using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>An interstitial unit of the publisher's SDK.</summary>
public sealed class HalvexAdInterstitialHandler : HalvexFullScreenHandler
{
    private InterstitialAd? m_InterstitialAd;

    /// <summary>
    /// Before the first preload there is no object, which counts as not ready.
    /// </summary>
    public override bool isAdReady => m_InterstitialAd?.IsReady() == true;

    public override string ToString() => "#TillwickInterstitial:" + m_Config.id;

    protected override bool DoPreLoadAd()
    {
        // The null test keeps handlers from being attached twice, and they are attached before
        // LoadAd so that no result is missed.
        if (hasUnitID && m_InterstitialAd is null)
        {
            m_InterstitialAd = new InterstitialAd(m_Config.unitID);
            m_InterstitialAd.OnAdLoaded += (_, _) => HandleOnAdLoaded();
            m_InterstitialAd.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.GetMessage());
            m_InterstitialAd.OnAdShown += (_, _) => HandleOnAdOpened();
            m_InterstitialAd.OnAdClosed += (_, _) => HandleOnAdClosed();
            m_InterstitialAd.LoadAd();
        }

        return hasUnitID;
    }

    protected override bool DoShowAd() => Show(m_InterstitialAd);
}
