/*
 * Keeps one mixed view object, which the base classes load, show, hide and destroy through Ad. The
 * setters here forward position, size and layout to it by Java method name.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>A mixed view on Android.</summary>
public sealed class MixViewClient : ViewAdClient, IMixViewClient
{
    private readonly BridgeObject mMixViewAd;

    public MixViewClient(string? adUnitId) => mMixViewAd = NewAd(Utils.MixViewAdClassName, adUnitId);

    private protected override BridgeObject Ad => mMixViewAd;

    /// <summary>
    /// Shares its Java name with the inherited x, y overload and differs by its single argument,
    /// the enum's number, so AdPosition's values must keep matching the SDK's.
    /// </summary>
    public void SetPosition(AdPosition position) => mMixViewAd.Call("setPositionOstra", (int)position);

    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        mMixViewAd.Call("setPositionOstraRelative", (int)position, offsetX, offsetY);

    public void SetBannerAdSize(BannerAdSize adSize) => mMixViewAd.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(adSize));

    public void SetNativeAdLayout(NativeAdLayout? layout) => SendNativeAdLayout(layout);

    public void SetWidth(int widthPx) => mMixViewAd.Call("setOstraWidth", widthPx);

    public void SetHeight(int heightPx) => mMixViewAd.Call("setOstraHeight", heightPx);

    /// <summary>
    /// Takes dp through a Java method of its own, so no pixel conversion happens here.
    /// </summary>
    public void SetAndroidWidth(float widthDp) => mMixViewAd.Call("setOstraWidthDp", widthDp);

    public void SetAndroidHeight(float heightDp) => mMixViewAd.Call("setOstraHeightDp", heightDp);

    public void Show(string? sceneId) => mMixViewAd.Call("showOstra", sceneId);
}
