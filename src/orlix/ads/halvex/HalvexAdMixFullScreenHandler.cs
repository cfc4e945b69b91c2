/*
 * Keeps one full-screen mix ad, created with its handlers and layout on the first preload. Loading
 * and showing then work on that same object, and its events go to inherited handlers.
 */
using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>A mix unit of the publisher's SDK that covers the screen.</summary>
public sealed class HalvexAdMixFullScreenHandler : HalvexMixHandler
{
    private MixFullScreenAd? m_MixFullscreenAd;

    public override bool isAdReady => m_MixFullscreenAd?.IsReady() == true;

    protected override bool DoPreLoadAd()
    {
        if (m_MixFullscreenAd is null)
        {
            m_MixFullscreenAd = new MixFullScreenAd(m_Config.unitID);
            m_MixFullscreenAd.OnAdLoaded += OnAdLoaded;
            m_MixFullscreenAd.OnAdFailedToLoad += OnAdFailedToLoad;
            m_MixFullscreenAd.OnAdShown += (_, _) => HandleOnAdOpened();
            m_MixFullscreenAd.OnAdClicked += OnAdClicked;
            m_MixFullscreenAd.OnAdClosed += OnAdClosed;
            m_MixFullscreenAd.SetNativeAdLayout(CreateLayout());
        }

        // Runs on every preload, unlike the setup above, which must happen once.
        m_MixFullscreenAd.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_MixFullscreenAd is null)
        {
            return false;
        }

        // True means that the show was requested; OnAdShown reports the actual opening.
        m_IsShowing = true;
        m_MixFullscreenAd.Show();
        return true;
    }
}
