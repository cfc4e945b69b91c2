using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads a reward of the iOS library, or holds the one that a callback reported.</summary>
public sealed class RewardItemClient : IRewardItemClient
{
    private readonly string? mRewardType;
    private readonly int mAmount;
    private readonly nint? mRewardItem;

    public RewardItemClient(nint rewardItem) => mRewardItem = rewardItem;

    public RewardItemClient(string? rewardType, int amount) => (mRewardType, mAmount) = (rewardType, amount);

    public string? GetRewardType() => mRewardItem is { } handle ? (string?)HVADGetRewardItemType(handle) : mRewardType;
    public int GetAmount() => mRewardItem is { } handle ? HVADGetRewardItemAmount(handle) : mAmount;

    internal static RewardItem Wrap(nint rewardItem) => new(new RewardItemClient(rewardItem));
}

/// <summary>Holds the load error that a callback reported.</summary>
public sealed class AdErrorClient(int errorCode, string? errorMessage) : IAdErrorClient
{
    private readonly int mErrorCode = errorCode;
    private readonly string? mErrorMessage = errorMessage;

    public int GetCode() => mErrorCode;
    public string? GetMessage() => mErrorMessage;
}
