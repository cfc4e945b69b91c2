using Orlix;
using Vendors;

namespace SDKAdapter.ApplovinMax;

/// <summary>One rewarded MAX unit. A video that is closed before its reward calls no callback.</summary>
public sealed class ApplovinMaxRewardedAdsHandler()
    : MaxFullScreenHandler(sdk.RewardedAds, AdTypeForMax.Reward, "s_ads_reward_", "AppLovin-rewardAd")
{
    private Action<bool>? m_RewardedCb;

    public void InitializeRewardedAds(TDAdConfigApplovinMax row)
    {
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

    private void OnRewardedAdLoadedEvent(string unitId, MaxAd ad) => OnLoaded(unitId, ad);
    private void OnRewardedAdLoadFailedEvent(string unitId, MaxError error) => OnLoadFailed(unitId, error);
    private void OnRewardedAdDisplayedEvent(string unitId, MaxAd ad) => OnDisplayed(ad);
    private void OnRewardedAdClickedEvent(string unitId, MaxAd ad) => OnClicked(ad);
    private void OnRewardedAdRevenuePaidEvent(string unitId, MaxAd ad) => OnRevenuePaid(unitId, ad);
    private void OnRewardedAdFailedToDisplayEvent(string unitId, MaxError error, MaxAd ad) => OnDisplayFailed(error, ad);

    private void OnRewardedAdHiddenEvent(string unitId, MaxAd ad)
    {
        LogAd("Hidden", ad);
        Report("hidden");
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent(string unitId, MaxReward reward, MaxAd ad)
    {
        LogAd("ReceivedReward", ad);
        EventSystem.S.Send(SDKEventID.OnAdECPM, EcpmOf(ad));
        m_RewardedCb?.Invoke(m_IsClick);
        Report("received");
    }
}
