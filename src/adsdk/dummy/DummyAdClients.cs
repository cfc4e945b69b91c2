namespace HalvexAdSdk.Common;

#pragma warning disable CS0067 // Subscriptions are kept, but nothing is ever raised.

/// <summary>An ad that takes every call and stays unloaded for ever.</summary>
public abstract class DummyAdClient : IAdClient
{
    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public void SetMuted(bool muted) { }
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) { }
    public void SetLineItemFilter(LineItemFilter? filter) { }
    /// <summary>
    /// Neither OnAdLoaded nor OnAdFailedToLoad follows, so a caller that waits for one of them
    /// before going on will wait for ever.
    /// </summary>
    public void LoadAd() { }
    /// <summary>
    /// Stays false after LoadAd too, so code that shows an ad only when it is ready skips the show.
    /// </summary>
    public bool IsReady() => false;
}

/// <inheritdoc/>
public abstract class DummyInGameAdClient : DummyAdClient, IInGameAdClient
{
    /// <summary>
    /// Null agrees with IsReady: with nothing loaded there is no line item to describe.
    /// </summary>
    public LineItem? GetReadyLineItem() => null;

    public void Show() { }

    public void Destroy() { }
}

/// <inheritdoc/>
public abstract class DummyFullScreenAdClient : DummyInGameAdClient, IFullScreenAdClient
{
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    /// <summary>
    /// Overloads the Show() inherited from the in-game ad; both do nothing, so OnAdShown and
    /// OnAdClosed do not follow.
    /// </summary>
    public void Show(string? sceneId) { }
}

/// <inheritdoc/>
public abstract class DummyRewardingAdClient : DummyFullScreenAdClient, IRewardingAdClient
{
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;
}

/// <inheritdoc/>
public sealed class DummyBannerClient : DummyInGameAdClient, IBannerClient
{
    public void SetPosition(BannerAdPosition position) { }
    public void SetPosition(int x, int y) { }
    public void SetAdSize(BannerAdSize adSize) { }

    public void SetExpressAdSize(float width, float height) { }
    public void Hide() { }
}

/// <inheritdoc/>
public sealed class DummyInterstitialClient : DummyFullScreenAdClient, IInterstitialClient
{
    public void SetExpressAdSize(float width, float height) { }
}

/// <inheritdoc/>
public sealed class DummyRewardedVideoClient : DummyRewardingAdClient, IRewardedVideoClient
{
    /// <summary>
    /// No ad is ever loaded here, so there is no reward to describe and callers must handle null.
    /// </summary>
    public RewardItem? GetRewardItem() => null;
}

/// <inheritdoc/>
public sealed class DummyMixViewClient : DummyInGameAdClient, IMixViewClient
{
    public void SetPosition(AdPosition position) { }
    public void SetPosition(int x, int y) { }
    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) { }
    public void SetBannerAdSize(BannerAdSize adSize) { }

    public void SetExpressAdSize(float width, float height) { }
    public void SetNativeAdLayout(NativeAdLayout? layout) { }
    public void SetWidth(int widthPx) { }
    public void SetHeight(int heightPx) { }
    public void SetAndroidWidth(float widthDp) { }
    public void SetAndroidHeight(float heightDp) { }

    /// <summary>
    /// Declared here because this class extends the in-game ad, not the full-screen one that
    /// already has a Show taking a scene.
    /// </summary>
    public void Show(string? sceneId) { }
    public void Hide() { }
}

/// <inheritdoc/>
public sealed class DummyMixFullScreenClient : DummyRewardingAdClient, IMixFullScreenClient
{
    public void SetBannerAdSize(BannerAdSize adSize) { }

    public void SetExpressAdSize(float width, float height) { }
    public void SetNativeAdLayout(NativeAdLayout? layout) { }
    public void SetBackPressEnable(bool enable) { }
}

/// <inheritdoc/>
public sealed class DummySplashClient : DummyAdClient, ISplashClient
{
    /// <summary>
    /// Splash extends the base ad directly, so it has no Destroy, no GetReadyLineItem and no Show
    /// without an orientation.
    /// </summary>
    public event EventHandler<AdEventArgs>? OnAdSkipped;

    public void SetExpressAdSize(float width, float height) { }

    public void SetBottomView(string? bottomView) { }
    public void SetBottomText(string? title, string? desc) { }
    public void Show(SplashOrientation orientation) { }
    public void Show(string? sceneId, SplashOrientation orientation) { }
}
