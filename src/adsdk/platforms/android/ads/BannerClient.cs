/*
 * Creates the banner object in its constructor and hands it to the base classes through Ad, so
 * inherited loading, showing, hiding and listener callbacks act on that one object.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>A banner on Android.</summary>
public sealed class BannerClient : ViewAdClient, IBannerClient
{
    private readonly BridgeObject mBannerAd;

    public BannerClient(string? adUnitId) => mBannerAd = NewAd(Utils.BannerAdClassName, adUnitId);

    private protected override BridgeObject Ad => mBannerAd;

    public void SetPosition(BannerAdPosition position) => mBannerAd.Call("setPositionOstra", (int)position);

    public void SetAdSize(BannerAdSize adSize) => mBannerAd.Call("setAdSize", Utils.GetJavaBannerAdSize(adSize));
}
