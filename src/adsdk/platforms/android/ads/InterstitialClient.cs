/*
 * Makes the interstitial object and keeps it together with the activity it was created on, because
 * the inherited Show passes that activity back to it.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>An interstitial on Android.</summary>
public sealed class InterstitialClient : FullScreenAdClient, IInterstitialClient
{
    private readonly BridgeObject mInterstitialAd;
    private readonly BridgeObject mActivity;

    /// <summary>
    /// Ad and Activity return null until this body has run, so base constructors must not use them.
    /// </summary>
    public InterstitialClient(string? adUnitId)
        : base(Utils.InterstitialAdListenerClassName, "loadAd")
    {
        (mActivity, mInterstitialAd) = NewFullScreenAd(Utils.InterstitialAdClassName, adUnitId);
    }

    private protected override BridgeObject Ad => mInterstitialAd;

    private protected override BridgeObject Activity => mActivity;

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);
}
