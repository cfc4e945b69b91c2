/*
 * Adds reward events to the full-screen formats by fixing the listener interface to the rewarded
 * video one; a derived format chooses just its load method.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>The Android client of a format that may reward the user.</summary>
public abstract class RewardingAdClient(string loadMethod)
    : FullScreenAdClient(Utils.RewardedVideoAdListenerClassName, loadMethod), IRewardingAdClient
{
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;

    /// <summary>
    /// Null arguments are wrapped too, so a missing reward reaches handlers as amount 0.
    /// </summary>
    public void onRewarded(BridgeObject? lineItem, BridgeObject? rewardItem) => OnRewarded?.Invoke(
        this, new RewardedEventArgs { LineItem = LineItemClient.Wrap(lineItem), RewardItem = RewardItemClient.Wrap(rewardItem) });

    public void onRewardFailed(BridgeObject? lineItem) => OnRewardFailed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
