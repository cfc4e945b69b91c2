namespace HalvexAdSdk.Platforms.Android;

/// <summary>A mixed view on Android.</summary>
public sealed class MixViewClient(string? adUnitId) : ViewAdClient(Utils.MixViewAdClassName, adUnitId), IMixViewClient
{
    public void SetPosition(AdPosition position) => mAd.Call("setPositionOstra", (int)position);

    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        mAd.Call("setPositionOstraRelative", (int)position, offsetX, offsetY);

    public void SetBannerAdSize(BannerAdSize adSize) => mAd.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(adSize));

    public void SetNativeAdLayout(NativeAdLayout? layout) => SendNativeAdLayout(layout);

    public void SetWidth(int widthPx) => mAd.Call("setOstraWidth", widthPx);

    public void SetHeight(int heightPx) => mAd.Call("setOstraHeight", heightPx);

    public void SetAndroidWidth(float widthDp) => mAd.Call("setOstraWidthDp", widthDp);

    public void SetAndroidHeight(float heightDp) => mAd.Call("setOstraHeightDp", heightDp);

    public void Show(string? sceneId) => mAd.Call("showOstra", sceneId);
}
