/*
 * Asks the client for the reward's type and amount on each call and keeps no copy of either.
 */
namespace HalvexAdSdk.Api;

/// <summary>What watching an ad earns.</summary>
public sealed class RewardItem(IRewardItemClient client)
{
    private readonly IRewardItemClient mClient = client;

    public string? GetRewardType() => mClient.GetRewardType();
    public int GetAmount() => mClient.GetAmount();

    public override string ToString() => $"Type: {GetRewardType()}, Amount: {GetAmount().Plain()}";
}
