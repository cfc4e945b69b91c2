namespace HalvexAdSdk.Platforms.Android;

/// <summary>A rewarded video on Android.</summary>
public sealed class RewardedVideoClient(string? adUnitId)
    : RewardingAdClient(Utils.RewardedVideoAdClassName, "loadAd", adUnitId), IRewardedVideoClient
{
    public RewardItem GetRewardItem() => RewardItemClient.Wrap(mAd.Child("getRewardItem"));
}
