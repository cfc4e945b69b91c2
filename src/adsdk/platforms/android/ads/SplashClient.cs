/*
 * Makes the splash object and adds the skip event, the bottom area and showing by orientation. It
 * derives straight from AdClient, so it has no Destroy or GetReadyLineItem. Loading goes through
 * loadAdOnly, and showing is a separate call to Show.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>A splash ad on Android.</summary>
public sealed class SplashClient : AdClient, ISplashClient
{
    private readonly BridgeObject mSplashAd;

    public SplashClient(string? adUnitId)
        : base(Utils.SplashAdListenerClassName, "loadAdOnly") => mSplashAd = NewAd(Utils.SplashAdClassName, adUnitId);

    public event EventHandler<AdEventArgs>? OnAdSkipped;

    private protected override BridgeObject Ad => mSplashAd;

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    public void SetBottomView(string? bottomView) => mSplashAd.Call("setOstraBottomView", bottomView);

    public void SetBottomText(string? title, string? desc) => mSplashAd.Call("setBottomText", title, desc);

    public void Show(SplashOrientation orientation) => mSplashAd.Call("showOstra", (int)orientation);

    /// <summary>
    /// The orientation crosses as its enum number and comes last, after the scene.
    /// </summary>
    public void Show(string? sceneId, SplashOrientation orientation) => mSplashAd.Call("showOstra", sceneId, (int)orientation);

    public void onAdSkipped(BridgeObject? lineItem) => OnAdSkipped?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
