namespace HalvexAdSdk.Api;

/// <summary>What every format shares. An ad object keeps no state: it forwards to its client and raises its events.</summary>
/// <remarks>Events come on the SDK's threads, so a handler must post its work to the main thread.</remarks>
public abstract class AdObject<TClient>(TClient client)
    where TClient : IAdClient
{
    private protected readonly TClient mClient = client;

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public void SetMuted(bool muted) => mClient.SetMuted(muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetNetworkConfigs(networkConfigs);

    public void SetLineItemFilter(LineItemFilter? filter) => mClient.SetLineItemFilter(filter);

    public void LoadAd() => mClient.LoadAd();

    public bool IsReady() => mClient.IsReady();

    private protected void ForwardAdEvents()
    {
        mClient.OnAdLoaded += (_, args) => OnAdLoaded?.Invoke(this, args);
        mClient.OnAdShown += (_, args) => OnAdShown?.Invoke(this, args);
        mClient.OnAdClicked += (_, args) => OnAdClicked?.Invoke(this, args);
        mClient.OnAdClosed += (_, args) => OnAdClosed?.Invoke(this, args);
        mClient.OnAdFailedToLoad += (_, args) => OnAdFailedToLoad?.Invoke(this, args);
    }
}

/// <summary>Any format but the splash: one that can be shown again and again, and destroyed.</summary>
public abstract class InGameAd<TClient>(TClient client) : AdObject<TClient>(client)
    where TClient : IInGameAdClient
{
    public LineItem? GetReadyLineItem() => mClient.GetReadyLineItem();

    public void Show() => mClient.Show();

    public void Destroy() => mClient.Destroy();
}

/// <summary>A format that covers the screen and may play a video.</summary>
public abstract class FullScreenAd<TClient>(TClient client) : InGameAd<TClient>(client)
    where TClient : IFullScreenAdClient
{
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    public void Show(string? sceneId) => mClient.Show(sceneId);

    private protected void ForwardVideoEvents()
    {
        mClient.OnVideoStarted += (_, args) => OnVideoStarted?.Invoke(this, args);
        mClient.OnVideoCompleted += (_, args) => OnVideoCompleted?.Invoke(this, args);
    }
}

/// <summary>A full-screen format that may reward the user.</summary>
public abstract class RewardingAd<TClient>(TClient client) : FullScreenAd<TClient>(client)
    where TClient : IRewardingAdClient
{
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;

    private protected void ForwardRewardEvents()
    {
        mClient.OnRewarded += (_, args) => OnRewarded?.Invoke(this, args);
        mClient.OnRewardFailed += (_, args) => OnRewardFailed?.Invoke(this, args);
    }
}
