/*
 * Makes the rewarded video object and keeps it with the activity that the inherited Show needs.
 * Reward and video events are raised by the base classes.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>A rewarded video on Android.</summary>
public sealed class RewardedVideoClient : RewardingAdClient, IRewardedVideoClient
{
    private readonly BridgeObject mRewardedVideoAd;
    private readonly BridgeObject mActivity;

    public RewardedVideoClient(string? adUnitId)
        : base("loadAd")
    {
        (mActivity, mRewardedVideoAd) = NewFullScreenAd(Utils.RewardedVideoAdClassName, adUnitId);
    }

    private protected override BridgeObject Ad => mRewardedVideoAd;

    private protected override BridgeObject Activity => mActivity;

    /// <summary>
    /// Never null: without a reward from the SDK, the item reads as type "" and amount 0.
    /// </summary>
    public RewardItem GetRewardItem() => RewardItemClient.Wrap(mRewardedVideoAd.Child("getRewardItem"));
}
