namespace HalvexAdSdk.Platforms.iOS;

/// <summary>The iOS client of a format that covers the screen and may play a video.</summary>
public abstract class FullScreenAdClient<TSelf> : AdClient<TSelf>
    where TSelf : FullScreenAdClient<TSelf>
{
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    private protected static void RaiseVideoStarted(nint client, nint lineItem) =>
        Raise(client, ad => ad.OnVideoStarted, lineItem);

    private protected static void RaiseVideoCompleted(nint client, nint lineItem) =>
        Raise(client, ad => ad.OnVideoCompleted, lineItem);
}
