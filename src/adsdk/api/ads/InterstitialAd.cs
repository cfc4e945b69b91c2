using HalvexAdSdk.Platforms;

namespace HalvexAdSdk.Api;

/// <summary>An ad that covers the screen until the user closes it.</summary>
public sealed class InterstitialAd : FullScreenAd<IInterstitialClient>
{
    public InterstitialAd(string? adUnitId)
        : base(ClientFactory.BuildInterstitialClient(adUnitId)) => ConfigureInterstitialEvents();

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    private void ConfigureInterstitialEvents()
    {
        ForwardAdEvents();
        ForwardVideoEvents();
    }
}
