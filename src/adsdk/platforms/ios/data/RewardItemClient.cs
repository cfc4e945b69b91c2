/*
 * Serves a reward from one of two sources, fixed by the constructor used: a native handle, asked
 * at each call, or a type and amount held in managed fields.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads a reward of the iOS library, or holds the one that a callback reported.</summary>
public sealed class RewardItemClient : IRewardItemClient
{
    private readonly string? mRewardType;
    private readonly int mAmount;
    /// <summary>
    /// Null means that the fields above hold the reward. A handle of 0 is not null, so it still
    /// takes the native path.
    /// </summary>
    private readonly nint? mRewardItem;

    public RewardItemClient(nint rewardItem) => mRewardItem = rewardItem;

    public RewardItemClient(string? rewardType, int amount) => (mRewardType, mAmount) = (rewardType, amount);

    /// <summary>
    /// The cast converts NativeText so that both branches yield string?.
    /// </summary>
    public string? GetRewardType() => mRewardItem is { } handle ? (string?)HVADGetRewardItemType(handle) : mRewardType;
    public int GetAmount() => mRewardItem is { } handle ? HVADGetRewardItemAmount(handle) : mAmount;

    internal static RewardItem Wrap(nint rewardItem) => new(new RewardItemClient(rewardItem));
}
