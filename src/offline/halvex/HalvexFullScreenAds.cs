namespace Offline;

/// <summary>A format that covers the screen.</summary>
public abstract class HalvexFullScreenAd(Activity owner) : HalvexInGameAd(owner)
{
    public void show(Activity activity) => Supply.Show(this, null);
    public void show(Activity activity, string? sceneId) => Supply.Show(this, sceneId);
}

public sealed class HalvexInterstitial(Activity activity) : HalvexFullScreenAd(activity)
{
    public void setOstraADListener([Implements(Listeners + "BaseInterstitialAdListener")] BridgeProxy proxy) => Listener = proxy;
    public void setExpressAdSize(HalvexAdSize size) { }
    public void loadAd() => Supply.Load(this);
}

public sealed class HalvexRewardedVideo(Activity activity) : HalvexFullScreenAd(activity)
{
    public void setOstraADListener([Implements(Listeners + "BaseRewardedVideoAdListener")] BridgeProxy proxy) => Listener = proxy;
    public void loadAd() => Supply.Load(this);
    public object? getRewardItem() => Supply.RewardItem(this);
}

public sealed class HalvexMixFullScreen(Activity activity) : HalvexFullScreenAd(activity)
{
    public void setOstraADListener([Implements(Listeners + "BaseRewardedVideoAdListener")] BridgeProxy proxy) => Listener = proxy;
    public void setBannerAdSize(HalvexBannerSize size) { }
    public void setExpressAdSize(HalvexAdSize size) { }
    public void setOstraNativeAdLayout(HalvexNativeLayout layout) { }
    public void setBackPressEnable(bool enable) { }
    public void loadAdOstra() => Supply.Load(this);
}
