/*
 * Adds reward events to the full-screen client, raised by static methods that a format registers
 * as library callbacks and that find the client by its handle.
 */
namespace HalvexAdSdk.Platforms.iOS;

/// <summary>The iOS client of a format that may reward the user.</summary>
public abstract class RewardingAdClient<TSelf> : FullScreenAdClient<TSelf>
    where TSelf : RewardingAdClient<TSelf>
{
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;

    /// <summary>
    /// Cannot use Raise, whose arguments hold only a line item. The objects are built only if
    /// someone subscribed.
    /// </summary>
    private protected static void RaiseRewarded(nint client, nint lineItem, NativeText type, int amount) =>
        Callbacks.Deliver<TSelf>(client, ad => ad.OnRewarded?.Invoke(ad, new RewardedEventArgs
        {
            LineItem = LineItemClient.Wrap(lineItem),
            RewardItem = new RewardItem(new RewardItemClient(type, amount)),
        }));

    private protected static void RaiseRewardFailed(nint client, nint lineItem) =>
        Raise(client, ad => ad.OnRewardFailed, lineItem);
}
