/*
 * Keeps one mix view through repeated shows. The first preload creates it, sets its layout and
 * loads it; showing positions it first, and hiding loads the next ad into the same object.
 * DoCleanAd drops the object, so that the following preload starts anew.
 */
using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>A mix unit of the publisher's SDK that is shown in a positioned view.</summary>
public sealed class HalvexAdMixViewHandler : HalvexMixHandler
{
    private MixViewAd? m_MixViewAd;

    public override bool isAdReady => m_MixViewAd?.IsReady() == true;

    public override void SyncAdPosition()
    {
        // The grid holds absolute coordinates for Custom, and offsets from the named position
        // otherwise.
        var (x, y) = mixInterface.adCustomGrid;
        if (mixInterface.adMixPos == HalvexAdSdk.Api.AdPosition.Custom)
        {
            m_MixViewAd?.SetPosition(x, y);
        }
        else
        {
            m_MixViewAd?.SetPositionRelative(mixInterface.adMixPos, x, y);
        }
    }

    protected override bool DoPreLoadAd()
    {
        if (m_MixViewAd is not null)
        {
            // An existing object is not loaded again here: true means that it has no ad yet, false
            // that one is ready.
            return !m_MixViewAd.IsReady();
        }

        m_MixViewAd = new MixViewAd(m_Config.unitID);
        m_MixViewAd.OnAdLoaded += OnAdLoaded;
        m_MixViewAd.OnAdFailedToLoad += OnAdFailedToLoad;
        m_MixViewAd.OnAdShown += OnAdShown;
        m_MixViewAd.OnAdClicked += OnAdClicked;
        m_MixViewAd.OnAdClosed += OnAdClosed;
        SetLayout(m_MixViewAd);
        m_MixViewAd.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_MixViewAd is null)
        {
            return false;
        }

        m_IsShowing = true;
        // Placed before Show, so that the view does not appear at an old position.
        SyncAdPosition();
        if (string.IsNullOrEmpty(m_AdInterface.adSceneId))
        {
            m_MixViewAd.Show();
        }
        else
        {
            m_MixViewAd.Show(m_AdInterface.adSceneId);
        }

        return true;
    }

    protected override void DoHideAd()
    {
        if (m_MixViewAd is not null)
        {
            m_IsShowing = false;
            m_MixViewAd.Hide();
            // The ad just hidden is used up, so the unit returns to loading.
            m_AdState = AdState.Loading;
            m_MixViewAd.LoadAd();
        }
    }

    protected override void DoCleanAd()
    {
        // Should the dropped object fill after all, the unit would count as loaded with nothing to show.
        m_MixViewAd?.OnAdLoaded -= OnAdLoaded;
        m_MixViewAd?.OnAdFailedToLoad -= OnAdFailedToLoad;
        m_MixViewAd = null;
    }

    private void SetLayout(MixViewAd ad)
    {
        int widthDp = DisplayMetricsUtil.PixelToDp(mixInterface.width);
        int heightDp = DisplayMetricsUtil.PixelToDp(mixInterface.height);
        ad.SetNativeAdLayout(CreateLayout());
        // A width or height of zero or less sets no Android size, though SetExpressAdSize below
        // gets both values regardless.
        if (mixInterface.width > 0)
        {
            ad.SetAndroidWidth(widthDp);
        }

        if (mixInterface.height > 0)
        {
            ad.SetAndroidHeight(heightDp);
        }

        ad.SetExpressAdSize(widthDp, heightDp);
    }

    private void OnAdShown(object? sender, AdEventArgs args)
    {
        // Goes through the ordered queue instead of being set directly inside the SDK's callback.
        PostInOrder(() => m_IsShowing = true);
        HandleOnAdOpened();
    }
}
