/*
 * Lets a view ad be driven as the SDK's own would be: loading, showing and hiding go to the shared
 * Supply, while size, position and layout calls are accepted and change nothing.
 */
namespace Offline;

/// <summary>A format that is a view laid over the game.</summary>
public abstract class HalvexViewAd(Activity activity) : HalvexInGameAd(activity)
{
    /// <summary>
    /// A second call replaces the first listener, so an ad reports to one proxy at a time.
    /// </summary>
    public void setOstraADListener([Implements(Listeners + "BaseAdListener")] BridgeProxy proxy) => Listener = proxy;
    public void setPositionOstra(int position) { }
    public void setPositionOstra(int x, int y) { }
    public void setExpressAdSize(HalvexAdSize size) { }
    public void loadAdOstra() => Supply.Load(this);
    /// <summary>
    /// Null means no scene; HalvexMixView adds an overload that passes one.
    /// </summary>
    public void showOstra() => Supply.Show(this, null);
    public void hideOstra() => Supply.Hide(this);
}

public sealed class HalvexBanner(Activity activity) : HalvexViewAd(activity)
{
    public void setAdSize(HalvexBannerSize size) { }
}

public sealed class HalvexMixView(Activity activity) : HalvexViewAd(activity)
{
    public void setPositionOstraRelative(int position, int offsetX, int offsetY) { }
    public void setBannerAdSize(HalvexBannerSize size) { }
    public void setOstraNativeAdLayout(HalvexNativeLayout layout) { }
    public void setOstraWidth(int pixels) { }
    public void setOstraHeight(int pixels) { }
    public void setOstraWidthDp(float dp) { }
    public void setOstraHeightDp(float dp) { }
    public void showOstra(string? sceneId) => Supply.Show(this, sceneId);
}
