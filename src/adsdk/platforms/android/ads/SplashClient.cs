namespace HalvexAdSdk.Platforms.Android;

/// <summary>A splash ad on Android.</summary>
public sealed class SplashClient(string? adUnitId)
    : AdClient(Utils.GetActivity(), Utils.SplashAdClassName, Utils.SplashAdListenerClassName, "loadAdOnly", adUnitId),
    ISplashClient
{
    public event EventHandler<AdEventArgs>? OnAdSkipped;

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    public void SetBottomView(string? bottomView) => mAd.Call("setOstraBottomView", bottomView);

    public void SetBottomText(string? title, string? desc) => mAd.Call("setBottomText", title, desc);

    public void Show(SplashOrientation orientation) => mAd.Call("showOstra", (int)orientation);

    public void Show(string? sceneId, SplashOrientation orientation) => mAd.Call("showOstra", sceneId, (int)orientation);

    public void onAdSkipped(BridgeObject? lineItem) => OnAdSkipped?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
