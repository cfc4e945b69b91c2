namespace HalvexAdSdk.Platforms.Android;

/// <summary>An interstitial on Android.</summary>
public sealed class InterstitialClient(string? adUnitId)
    : FullScreenAdClient(Utils.InterstitialAdClassName, Utils.InterstitialAdListenerClassName, "loadAd", adUnitId),
    IInterstitialClient
{
    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);
}
