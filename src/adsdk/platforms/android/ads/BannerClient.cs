namespace HalvexAdSdk.Platforms.Android;

/// <summary>A banner on Android.</summary>
public sealed class BannerClient(string? adUnitId) : ViewAdClient(Utils.BannerAdClassName, adUnitId), IBannerClient
{
    public void SetPosition(BannerAdPosition position) => mAd.Call("setPositionOstra", (int)position);

    public void SetAdSize(BannerAdSize adSize) => mAd.Call("setAdSize", Utils.GetJavaBannerAdSize(adSize));
}
