namespace HalvexAdSdk.Platforms.Android;

/// <summary>Owns one ad object of the Android SDK and is its listener: the SDK calls the methods named <c>on...</c>.</summary>
/// <remarks>Each format keeps its ad object in a field of its own and hands it over through <see cref="Ad"/>.</remarks>
public abstract class AdClient : BridgeProxy, IAdClient
{
    private readonly string mLoadMethod;

    private protected AdClient(string listenerInterface, string loadMethod)
        : base(listenerInterface) => mLoadMethod = loadMethod;

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    /// <summary>The format's ad object, made by <see cref="NewAd(string, BridgeObject, string?)"/> in its constructor.</summary>
    private protected abstract BridgeObject Ad { get; }

    public void SetMuted(bool muted) => Ad.Call("setMuted", muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        Ad.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter) => Ad.Call("setLineItemFilter", new AndroidLineItemFilter(filter));

    public void LoadAd() => Ad.Call(mLoadMethod);

    public bool IsReady() => Ad.Call<bool>("isReady");

    public void onAdLoaded(BridgeObject? lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdShown(BridgeObject? lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClicked(BridgeObject? lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClosed(BridgeObject? lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdFailedToLoad(BridgeObject? adError) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(adError));

    /// <summary>Creates an ad object of a class on the current activity, for this proxy to listen to.</summary>
    private protected BridgeObject NewAd(string adClass, string? adUnitId) => NewAd(adClass, Utils.GetActivity(), adUnitId);

    /// <summary>Creates an ad object of a class on an activity, for this proxy to listen to.</summary>
    private protected BridgeObject NewAd(string adClass, BridgeObject activity, string? adUnitId)
    {
        var ad = new BridgeObject(adClass, activity);
        ad.Call("setAdUnitId", adUnitId);
        ad.Call("setOstraADListener", this);
        return ad;
    }

    private protected void SendExpressAdSize(float width, float height) =>
        Ad.Call("setExpressAdSize", Utils.GetJavaAdSize(width, height));

    private protected void SendNativeAdLayout(NativeAdLayout? layout)
    {
        if (Utils.ToJavaOstraNativeAdLayout(layout) is { } javaLayout)
        {
            Ad.Call("setOstraNativeAdLayout", javaLayout);
        }
    }
}
