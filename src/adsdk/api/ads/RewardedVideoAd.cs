using HalvexAdSdk.Platforms;

namespace HalvexAdSdk.Api;

/// <summary>A video that earns the user something when watched to its end.</summary>
public sealed class RewardedVideoAd : RewardingAd<IRewardedVideoClient>
{
    public RewardedVideoAd(string? adUnitId)
        : base(ClientFactory.BuildRewardedVideoClient(adUnitId)) => ConfigureRewardedVideoEvents();

    public RewardItem? GetRewardItem() => mClient.GetRewardItem();

    private void ConfigureRewardedVideoEvents()
    {
        ForwardAdEvents();
        ForwardVideoEvents();
        ForwardRewardEvents();
    }
}
