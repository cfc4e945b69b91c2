/*
 * Turns callbacks from the Android tracker into .NET events. Creating an instance registers it
 * with the Java tracker as a listener; the SDK then calls a lower-case method with a Java info
 * object, which is wrapped in event arguments and passed to the subscribers of the matching event.
 * The line item steps and the ad unit steps follow the same path with different wrappers.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>Listens to the Android SDK's tracker, which calls the methods named <c>on...</c>.</summary>
public sealed class HalvexTrackerClient : BridgeProxy, IHalvexTrackerClient
{
    /// <summary>
    /// C# runs this initialiser before the base constructor, so the tracker is at hand when the
    /// constructor body registers.
    /// </summary>
    private readonly BridgeObject mHalvexClient = new BridgeClass(Utils.TrackerClassName).CallStatic<BridgeObject>("getInstance");

    /// <summary>
    /// Registers only after the base constructor has set up the proxy. Each instance registers
    /// itself and this class has no call to undo it, so a second instance would receive every step
    /// as well.
    /// </summary>
    public HalvexTrackerClient()
        : base(Utils.TrackerListenerClassName) => mHalvexClient.Call("registerListener", this);

    public event EventHandler<TrackerEventArgs>?
        OnAdRequest, OnAdLoaded, OnAdFailedToLoad, OnAdShown, OnAdCallShow, OnAdClicked,
        OnAdSkipped, OnAdClosed, OnVideoStarted, OnVideoCompleted, OnRewarded, OnRewardFailed;

    public event EventHandler<TrackerAdUnitEventArgs>?
        OnAdUnitRequest, OnAdUnitLoaded, OnAdUnitFailedToLoad, OnAdUnitShown, OnAdUnitCallShow, OnAdUnitClicked,
        OnAdUnitSkipped, OnAdUnitClosed, OnAdUnitVideoStarted, OnAdUnitVideoCompleted,
        OnAdUnitRewarded, OnAdUnitRewardFailed;

    /// <summary>
    /// The Java side finds these methods by name, so renaming one compiles but cuts off its event.
    /// With no subscriber, the null-conditional call skips its arguments too: nothing is wrapped
    /// and the step is dropped, not queued for later.
    /// </summary>
    public void onAdRequest(BridgeObject? info) => OnAdRequest?.Invoke(this, FromTrackerInfo(info));
    public void onAdLoaded(BridgeObject? info) => OnAdLoaded?.Invoke(this, FromTrackerInfo(info));
    public void onAdFailedToLoad(BridgeObject? info) => OnAdFailedToLoad?.Invoke(this, FromTrackerInfo(info));
    public void onAdCallShow(BridgeObject? info) => OnAdCallShow?.Invoke(this, FromTrackerInfo(info));
    public void onAdShown(BridgeObject? info) => OnAdShown?.Invoke(this, FromTrackerInfo(info));
    public void onAdClicked(BridgeObject? info) => OnAdClicked?.Invoke(this, FromTrackerInfo(info));
    public void onAdSkipped(BridgeObject? info) => OnAdSkipped?.Invoke(this, FromTrackerInfo(info));
    public void onAdClosed(BridgeObject? info) => OnAdClosed?.Invoke(this, FromTrackerInfo(info));
    public void onVideoStarted(BridgeObject? info) => OnVideoStarted?.Invoke(this, FromTrackerInfo(info));
    public void onVideoCompleted(BridgeObject? info) => OnVideoCompleted?.Invoke(this, FromTrackerInfo(info));
    public void onRewarded(BridgeObject? info) => OnRewarded?.Invoke(this, FromTrackerInfo(info));
    public void onRewardFailed(BridgeObject? info) => OnRewardFailed?.Invoke(this, FromTrackerInfo(info));

    /// <summary>
    /// From here on the steps carry ad unit info, so they must go through FromAdUnitInfo; their
    /// events have a different argument type.
    /// </summary>
    public void onAdUnitRequest(BridgeObject? info) => OnAdUnitRequest?.Invoke(this, FromAdUnitInfo(info));
    public void onAdUnitLoaded(BridgeObject? info) => OnAdUnitLoaded?.Invoke(this, FromAdUnitInfo(info));
    public void onAdUnitFailedToLoad(BridgeObject? info) => OnAdUnitFailedToLoad?.Invoke(this, FromAdUnitInfo(info));
    public void onAdUnitCallShow(BridgeObject? info) => OnAdUnitCallShow?.Invoke(this, FromAdUnitInfo(info));
    public void onAdUnitShown(BridgeObject? info) => OnAdUnitShown?.Invoke(this, FromAdUnitInfo(info));
    public void onAdUnitClicked(BridgeObject? info) => OnAdUnitClicked?.Invoke(this, FromAdUnitInfo(info));
    public void onAdUnitSkipped(BridgeObject? info) => OnAdUnitSkipped?.Invoke(this, FromAdUnitInfo(info));
    public void onAdUnitClosed(BridgeObject? info) => OnAdUnitClosed?.Invoke(this, FromAdUnitInfo(info));
    public void onAdUnitVideoStarted(BridgeObject? info) => OnAdUnitVideoStarted?.Invoke(this, FromAdUnitInfo(info));
    public void onAdUnitVideoCompleted(BridgeObject? info) => OnAdUnitVideoCompleted?.Invoke(this, FromAdUnitInfo(info));
    public void onAdUnitRewarded(BridgeObject? info) => OnAdUnitRewarded?.Invoke(this, FromAdUnitInfo(info));
    public void onAdUnitRewardFailed(BridgeObject? info) => OnAdUnitRewardFailed?.Invoke(this, FromAdUnitInfo(info));

    /// <summary>
    /// Makes new arguments for each step, shared by all subscribers of that event. A null info is
    /// not stopped here but handed to the reader, and values are read from it only through the
    /// reader's getters.
    /// </summary>
    private static TrackerEventArgs FromTrackerInfo(BridgeObject? info) =>
        new() { TrackerInfo = new TrackerInfo(new TrackerInfoClient(info)) };

    /// <summary>
    /// The ad unit twin of FromTrackerInfo; a change in how info is wrapped generally belongs in
    /// both.
    /// </summary>
    private static TrackerAdUnitEventArgs FromAdUnitInfo(BridgeObject? info) =>
        new() { TrackerAdUnitInfo = new TrackerAdUnitInfo(new TrackerAdUnitInfoClient(info)) };
}
