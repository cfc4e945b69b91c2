namespace HalvexAdSdk.Platforms.Android;

/// <summary>Owns one ad object of the Android SDK and is its listener: the SDK calls the methods named <c>on...</c>.</summary>
public abstract class AdClient : BridgeProxy, IAdClient
{
    private protected readonly BridgeObject mAd;
    private readonly string mLoadMethod;

    private protected AdClient(
        BridgeObject activity, string adClass, string listenerInterface, string loadMethod, string? adUnitId)
        : base(listenerInterface)
    {
        mLoadMethod = loadMethod;
        mAd = new BridgeObject(adClass, activity);
        mAd.Call("setAdUnitId", adUnitId);
        mAd.Call("setOstraADListener", this);
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public void SetMuted(bool muted) => mAd.Call("setMuted", muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mAd.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter) => mAd.Call("setLineItemFilter", new AndroidLineItemFilter(filter));

    public void LoadAd() => mAd.Call(mLoadMethod);

    public bool IsReady() => mAd.Call<bool>("isReady");

    public void onAdLoaded(BridgeObject? lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdShown(BridgeObject? lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClicked(BridgeObject? lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClosed(BridgeObject? lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdFailedToLoad(BridgeObject? adError) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(adError));

    private protected void SendExpressAdSize(float width, float height) =>
        mAd.Call("setExpressAdSize", Utils.GetJavaAdSize(width, height));

    private protected void SendNativeAdLayout(NativeAdLayout? layout)
    {
        if (Utils.ToJavaOstraNativeAdLayout(layout) is { } javaLayout)
        {
            mAd.Call("setOstraNativeAdLayout", javaLayout);
        }
    }
}
