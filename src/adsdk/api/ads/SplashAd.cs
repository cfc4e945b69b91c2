/*
 * Drives a splash ad through its platform client, which has no plain Show: the caller has to pass
 * an orientation. Besides the common events it relays one of its own, for a skipped ad.
 */
using HalvexAdSdk.Platforms;

namespace HalvexAdSdk.Api;

/// <summary>An ad that is shown while the app starts.</summary>
public sealed class SplashAd : AdObject<ISplashClient>
{
    public SplashAd(string? adUnitId)
        : base(ClientFactory.BuildSplashClient(adUnitId)) => ConfigureSplashEvents();

    public event EventHandler<AdEventArgs>? OnAdSkipped;

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void SetBottomView(string? bottomView) => mClient.SetBottomView(bottomView);

    public void SetBottomText(string? title, string? desc) => mClient.SetBottomText(title, desc);

    public void Show(SplashOrientation orientation) => mClient.Show(orientation);

    public void Show(string? sceneId, SplashOrientation orientation) => mClient.Show(sceneId, orientation);

    private void ConfigureSplashEvents()
    {
        ForwardAdEvents();
        // The relay puts this object in place of the client as sender, and does nothing while
        // there are no handlers.
        mClient.OnAdSkipped += (_, args) => OnAdSkipped?.Invoke(this, args);
    }
}
