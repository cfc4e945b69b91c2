namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads a reward of the Android SDK. None reads as an empty one.</summary>
public sealed class RewardItemClient(BridgeObject? rewardItem) : IRewardItemClient
{
    private readonly BridgeObject? mRewardItem = rewardItem;

    public string? GetRewardType() => mRewardItem is null ? "" : mRewardItem.Read<string?>("getType");
    public int GetAmount() => mRewardItem is null ? 0 : mRewardItem.Read<int>("getAmount");

    internal static RewardItem Wrap(BridgeObject? rewardItem) => new(new RewardItemClient(rewardItem));
}
