/*
 * Loads and shows a rewarded video through one SDK object, created at the first preload and kept
 * afterwards, whose events are passed to the inherited HandleOn… methods.
 */
using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>A rewarded video unit of the publisher's SDK.</summary>
public sealed class HalvexAdRewardedVideoHandler : HalvexFullScreenHandler
{
    private RewardedVideoAd? m_RewardVideoAd;

    public override bool isAdReady => m_RewardVideoAd?.IsReady() == true;

    public override string ToString() => "#TillwickRewardVideo:" + m_Config.id;

    protected override bool DoPreLoadAd()
    {
        if (m_RewardVideoAd is not null)
        {
            // False when an ad is already held, which leaves the state at NONE; ShowAd still works
            // then, as it asks only the SDK. Otherwise the unit enters Loading without a second
            // LoadAd.
            return !m_RewardVideoAd.IsReady();
        }

        m_RewardVideoAd = new RewardedVideoAd(m_Config.unitID);
        m_RewardVideoAd.OnAdLoaded += (_, _) => HandleOnAdLoaded();
        m_RewardVideoAd.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.ToString());
        m_RewardVideoAd.OnAdShown += (_, _) => HandleOnAdOpened();
        m_RewardVideoAd.OnAdClicked += (_, _) => HandleOnAdClick();
        m_RewardVideoAd.OnAdClosed += OnAdClosed;
        m_RewardVideoAd.OnVideoCompleted += (_, _) => { }; // The end of the video earns nothing: only the reward does.
        m_RewardVideoAd.OnRewarded += (_, _) => HandleOnAdRewarded();
        m_RewardVideoAd.LoadAd();
        return true;
    }

    protected override bool DoShowAd() => Show(m_RewardVideoAd);

    private void OnAdClosed(object? sender, AdEventArgs args)
    {
        // Queued ahead of the close, because OnAdClose reads adEventArgs and would otherwise get
        // those of the previous ad.
        PostInOrder(() => m_AdEventArgs = args);
        HandleOnAdClosed();
    }
}
