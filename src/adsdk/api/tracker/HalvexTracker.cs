/*
 * Relays the events of one tracker client to the app through a single shared object. First use
 * runs the static constructor, which creates the instance; that obtains the client and then
 * attaches a relay for each event it passes on. Events come in two parallel sets, one per line
 * item and one per ad unit, with different argument types.
 */
using HalvexAdSdk.Platforms;

namespace HalvexAdSdk.Api;

/// <summary>Reports each step of every ad request of the app, per line item and per ad unit, on the SDK's threads.</summary>
/// <remarks>The first use of the class registers it with the SDK, for good. The two "skipped" events are never raised.</remarks>
public sealed class HalvexTracker
{
    public static readonly HalvexTracker sInstance;

    /// <summary>
    /// Field initializers run before the constructor body, so the client exists by the time the
    /// relays are attached.
    /// </summary>
    private readonly IHalvexTrackerClient mClient = ClientFactory.HalvexTrackerClient();

    /// <summary>
    /// If creating the instance throws, the runtime does not retry: later uses of the class fail
    /// with a TypeInitializationException.
    /// </summary>
    static HalvexTracker() => sInstance = new HalvexTracker();

    private HalvexTracker() => ConfigureHalvexTrackerEvents();

#pragma warning disable CS0067 // The "skipped" events.
    /// <summary>
    /// The tracker lives as long as the process, so it keeps its subscribers alive until they
    /// remove their handlers.
    /// </summary>
    public event EventHandler<TrackerEventArgs>?
        OnAdRequest, OnAdLoaded, OnAdFailedToLoad, OnAdShown, OnAdCallShow, OnAdClicked,
        OnAdSkipped, OnAdClosed, OnVideoStarted, OnVideoCompleted, OnRewarded, OnRewardFailed;

    public event EventHandler<TrackerAdUnitEventArgs>?
        OnAdUnitRequest, OnAdUnitLoaded, OnAdUnitFailedToLoad, OnAdUnitShown, OnAdUnitCallShow, OnAdUnitClicked,
        OnAdUnitSkipped, OnAdUnitClosed, OnAdUnitVideoStarted, OnAdUnitVideoCompleted,
        OnAdUnitRewarded, OnAdUnitRewardFailed;
#pragma warning restore CS0067

    public static HalvexTracker Instance => sInstance;

    /// <summary>
    /// Each relay replaces the sender with the tracker and passes the same argument object on. The
    /// event is read when it is raised, so handlers added after construction are still called, and
    /// without handlers nothing happens. A new event needs a line here as well as its declaration.
    /// </summary>
    private void ConfigureHalvexTrackerEvents()
    {
        mClient.OnAdRequest += (_, args) => OnAdRequest?.Invoke(this, args);
        mClient.OnAdLoaded += (_, args) => OnAdLoaded?.Invoke(this, args);
        mClient.OnAdFailedToLoad += (_, args) => OnAdFailedToLoad?.Invoke(this, args);
        mClient.OnAdCallShow += (_, args) => OnAdCallShow?.Invoke(this, args);
        mClient.OnAdShown += (_, args) => OnAdShown?.Invoke(this, args);
        mClient.OnAdClicked += (_, args) => OnAdClicked?.Invoke(this, args);
        mClient.OnAdClosed += (_, args) => OnAdClosed?.Invoke(this, args);
        mClient.OnVideoStarted += (_, args) => OnVideoStarted?.Invoke(this, args);
        mClient.OnVideoCompleted += (_, args) => OnVideoCompleted?.Invoke(this, args);
        mClient.OnRewarded += (_, args) => OnRewarded?.Invoke(this, args);
        mClient.OnRewardFailed += (_, args) => OnRewardFailed?.Invoke(this, args);

        // The ad unit set mirrors the line item set above, so a change to one usually calls for
        // the same change here.
        mClient.OnAdUnitRequest += (_, args) => OnAdUnitRequest?.Invoke(this, args);
        mClient.OnAdUnitLoaded += (_, args) => OnAdUnitLoaded?.Invoke(this, args);
        mClient.OnAdUnitFailedToLoad += (_, args) => OnAdUnitFailedToLoad?.Invoke(this, args);
        mClient.OnAdUnitCallShow += (_, args) => OnAdUnitCallShow?.Invoke(this, args);
        mClient.OnAdUnitShown += (_, args) => OnAdUnitShown?.Invoke(this, args);
        mClient.OnAdUnitClicked += (_, args) => OnAdUnitClicked?.Invoke(this, args);
        mClient.OnAdUnitClosed += (_, args) => OnAdUnitClosed?.Invoke(this, args);
        mClient.OnAdUnitVideoStarted += (_, args) => OnAdUnitVideoStarted?.Invoke(this, args);
        mClient.OnAdUnitVideoCompleted += (_, args) => OnAdUnitVideoCompleted?.Invoke(this, args);
        mClient.OnAdUnitRewarded += (_, args) => OnAdUnitRewarded?.Invoke(this, args);
        mClient.OnAdUnitRewardFailed += (_, args) => OnAdUnitRewardFailed?.Invoke(this, args);
    }
}
