namespace HalvexAdSdk.Common;

/// <summary>What the client of every format offers.</summary>
public interface IAdClient
{
    event EventHandler<AdEventArgs>? OnAdLoaded;
    event EventHandler<AdEventArgs>? OnAdShown;
    event EventHandler<AdEventArgs>? OnAdClicked;
    event EventHandler<AdEventArgs>? OnAdClosed;
    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    void SetMuted(bool muted);
    void SetNetworkConfigs(NetworkConfigs? networkConfigs);
    void SetLineItemFilter(LineItemFilter? filter);
    void LoadAd();
    bool IsReady();
}

/// <summary>The client of any format but the splash.</summary>
public interface IInGameAdClient : IAdClient
{
    LineItem? GetReadyLineItem();
    void Show();
    void Destroy();
}

/// <summary>The client of a format that covers the screen.</summary>
public interface IFullScreenAdClient : IInGameAdClient
{
    event EventHandler<AdEventArgs>? OnVideoStarted;
    event EventHandler<AdEventArgs>? OnVideoCompleted;

    void Show(string? sceneId);
}

/// <summary>The client of a format that may reward the user.</summary>
public interface IRewardingAdClient : IFullScreenAdClient
{
    event EventHandler<RewardedEventArgs>? OnRewarded;
    event EventHandler<AdEventArgs>? OnRewardFailed;
}

/// <summary>Carries out <see cref="BannerAd"/> on one platform.</summary>
public interface IBannerClient : IInGameAdClient
{
    void SetPosition(BannerAdPosition position);
    void SetPosition(int x, int y);
    void SetAdSize(BannerAdSize adSize);
    void SetExpressAdSize(float width, float height);
    void Hide();
}

/// <summary>Carries out <see cref="InterstitialAd"/> on one platform.</summary>
public interface IInterstitialClient : IFullScreenAdClient
{
    void SetExpressAdSize(float width, float height);
}

/// <summary>Carries out <see cref="RewardedVideoAd"/> on one platform.</summary>
public interface IRewardedVideoClient : IRewardingAdClient
{
    RewardItem? GetRewardItem();
}

/// <summary>Carries out <see cref="MixViewAd"/> on one platform.</summary>
public interface IMixViewClient : IInGameAdClient
{
    void SetPosition(AdPosition position);
    void SetPosition(int x, int y);
    void SetPositionRelative(AdPosition position, int offsetX, int offsetY);
    void SetBannerAdSize(BannerAdSize adSize);
    void SetExpressAdSize(float width, float height);
    void SetNativeAdLayout(NativeAdLayout? layout);
    void SetWidth(int widthPx);
    void SetHeight(int heightPx);
    void SetAndroidWidth(float widthDp);
    void SetAndroidHeight(float heightDp);
    void Show(string? sceneId);
    void Hide();
}

/// <summary>Carries out <see cref="MixFullScreenAd"/> on one platform.</summary>
public interface IMixFullScreenClient : IRewardingAdClient
{
    void SetBannerAdSize(BannerAdSize adSize);
    void SetExpressAdSize(float width, float height);
    void SetNativeAdLayout(NativeAdLayout? layout);
    void SetBackPressEnable(bool enable);
}

/// <summary>Carries out <see cref="SplashAd"/> on one platform.</summary>
public interface ISplashClient : IAdClient
{
    event EventHandler<AdEventArgs>? OnAdSkipped;

    void SetExpressAdSize(float width, float height);
    void SetBottomView(string? bottomView);
    void SetBottomText(string? title, string? desc);
    void Show(SplashOrientation orientation);
    void Show(string? sceneId, SplashOrientation orientation);
}
