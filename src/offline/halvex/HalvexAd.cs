namespace Offline;

/// <summary>What the ad SDK's objects of every format answer.</summary>
public abstract class HalvexAd
{
    internal const string FilterInterface = HalvexSdk.Package + "requestfilter.LineItemFilter";

    private protected const string Listeners = HalvexSdk.Package + "listener.newapi.base.";

    private protected HalvexAd(Activity activity) => ArgumentNullException.ThrowIfNull(activity);

    public string? UnitId { get; private set; }

    public bool IsDestroyed { get; private protected set; }

    private protected static IAdSupply Supply => HalvexSdk.Supply;

    private protected BridgeProxy? Listener { get; set; }

    /// <summary>Calls the ad's listener, unless the ad has been destroyed in the meantime.</summary>
    public void Notify(string callback, params object?[] arguments)
    {
        if (!IsDestroyed)
        {
            Listener?.Invoke(callback, arguments);
        }
    }

    public void setAdUnitId(string? id) => UnitId = id;
    public void setMuted(bool muted) { }
    public void setNetworkConfigs(HalvexNetworkConfigs configs) { }
    public void setLineItemFilter([Implements(FilterInterface)] BridgeProxy filter) => Supply.SetFilter(this, filter);
    public bool isReady() => Supply.ReadyLineItem(this) is not null;
}

/// <summary>Any format but the splash.</summary>
public abstract class HalvexInGameAd(Activity activity) : HalvexAd(activity)
{
    public object? getReadyLineItem() => Supply.ReadyLineItem(this);
    public void destroy() => IsDestroyed = true;
}

public sealed class HalvexSplash(Activity activity) : HalvexAd(activity)
{
    public void setOstraADListener([Implements(Listeners + "BaseSplashAdListener")] BridgeProxy proxy) => Listener = proxy;
    public void setExpressAdSize(HalvexAdSize size) { }
    public void setOstraBottomView(string? view) { }
    public void setBottomText(string? title, string? description) { }
    public void loadAdOnly() => Supply.Load(this);
    public void showOstra(int orientation) => Supply.Show(this, null);
    public void showOstra(string? sceneId, int orientation) => Supply.Show(this, sceneId);
}
