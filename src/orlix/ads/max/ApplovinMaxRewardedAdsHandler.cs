/*
 * Connects the SDK's rewarded events to the load cycle of MaxFullScreenHandler. The reward and the
 * close are separate events: the reward runs the success callback and sends the eCPM, while the
 * close only reports and loads the next video. The manager passes its callbacks through SetCb
 * before it shows a video, and a failed display runs the other one.
 */
using Orlix;
using Vendors;

namespace SDKAdapter.ApplovinMax;

/// <summary>One rewarded MAX unit. A video that is closed before its reward calls no callback.</summary>
public sealed class ApplovinMaxRewardedAdsHandler()
    : MaxFullScreenHandler(sdk.RewardedAds, AdTypeForMax.Reward, "s_ads_reward_request", "AppLovin-rewardAd")
{
    private Action<bool>? m_RewardedCb;

    public void InitializeRewardedAds(TDAdConfigApplovinMax row)
    {
        // Initialize must stay last, since it starts the first load and these listeners handle the
        // outcome.
        events.Loaded += Own<MaxAd>(OnRewardedAdLoadedEvent);
        events.LoadFailed += Own<MaxError>(OnRewardedAdLoadFailedEvent);
        events.Displayed += Own<MaxAd>(OnRewardedAdDisplayedEvent);
        events.Clicked += Own<MaxAd>(OnRewardedAdClickedEvent);
        events.RevenuePaid += Own<MaxAd>(OnRewardedAdRevenuePaidEvent);
        events.Hidden += Own<MaxAd>(OnRewardedAdHiddenEvent);
        events.DisplayFailed += Own<MaxError>(OnRewardedAdFailedToDisplayEvent);
        events.Rewarded += Own<MaxReward>(OnRewardedAdReceivedRewardEvent);
        Initialize(row);
    }

    /// <summary>The callbacks stay until they are replaced.</summary>
    public void SetCb(Action<bool>? rewardedCallBack, Action? failedCallBack) =>
        (m_RewardedCb, m_ShowFailedCb) = (rewardedCallBack, failedCallBack);

    public void LoadRewardedAd() => Load();

    private void OnRewardedAdLoadedEvent(string unitId, MaxAd ad) => OnLoaded(ad, "s_ads_reward_fill");
    private void OnRewardedAdLoadFailedEvent(string unitId, MaxError error) => OnLoadFailed(error, "s_ads_reward_load_failed");
    private void OnRewardedAdDisplayedEvent(string unitId, MaxAd ad) => OnDisplayed(ad, "s_ads_reward_displayed");
    private void OnRewardedAdClickedEvent(string unitId, MaxAd ad) => OnClicked(ad, "s_ads_reward_displayed_click");
    private void OnRewardedAdRevenuePaidEvent(string unitId, MaxAd ad) => OnRevenuePaid(ad, "s_ads_reward_imp");

    private void OnRewardedAdFailedToDisplayEvent(string unitId, MaxError error, MaxAd ad) =>
        OnDisplayFailed(error, ad, "s_ads_reward_displayed_failed");

    private void OnRewardedAdHiddenEvent(string unitId, MaxAd ad)
    {
        LogAd("Hidden", ad);
        Report("s_ads_reward_hidden");
        // The next load starts on the close, whether or not a reward came.
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent(string unitId, MaxReward reward, MaxAd ad)
    {
        LogAd("ReceivedReward", ad);
        // TaichiMgr listens for this message. A video closed before its reward therefore adds
        // nothing to its counts, even if OnRevenuePaid has reported revenue for it.
        EventSystem.S.Send(SDKEventID.OnAdECPM, EcpmOf(ad));
        // Tells of clicks up to this moment. A click after the reward still sets the flag, but the
        // callback has already run.
        m_RewardedCb?.Invoke(m_IsClick);
        Report("s_ads_reward_received");
    }
}
