/*
 * Creates a native tracker and turns its callbacks into .NET events. The constructor obtains a
 * client handle, creates the tracker with it and registers one static callback for each event.
 * When the library calls back, it passes that handle and an info handle; the callback picks its
 * event and hands both to Raise, which finds the tracker object through Callbacks.Deliver and
 * invokes the subscribers with the info wrapped in event arguments. Dispose forgets the tracker
 * and then gives up the client handle, which ends delivery.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Listens to the iOS library's tracker.</summary>
public sealed class HalvexTrackerClient : IHalvexTrackerClient, IDisposable
{
    // The library keeps these callbacks, so they must outlive every client.
    private static readonly HVADTrackAdRequestCallback sAdRequest =
        (client, info) => Raise(client, tracker => tracker.OnAdRequest, info);
    /// <summary>
    /// The callback is static and captures nothing, so one delegate serves all trackers; the client
    /// handle tells which one is meant. The event is chosen by a function because its subscribers
    /// must be read from that tracker at the time of the call.
    /// </summary>
    private static readonly HVADTrackAdLoadedCallback sAdLoaded =
        (client, info) => Raise(client, tracker => tracker.OnAdLoaded, info);
    private static readonly HVADTrackAdFailedToLoadCallback sAdFailedToLoad =
        (client, info) => Raise(client, tracker => tracker.OnAdFailedToLoad, info);
    private static readonly HVADTrackAdCallShowCallback sAdCallShow =
        (client, info) => Raise(client, tracker => tracker.OnAdCallShow, info);
    private static readonly HVADTrackAdShownCallback sAdShown =
        (client, info) => Raise(client, tracker => tracker.OnAdShown, info);
    private static readonly HVADTrackAdClickedCallback sAdClicked =
        (client, info) => Raise(client, tracker => tracker.OnAdClicked, info);
    private static readonly HVADTrackAdSkippedCallback sAdSkipped =
        (client, info) => Raise(client, tracker => tracker.OnAdSkipped, info);
    private static readonly HVADTrackAdClosedCallback sAdClosed =
        (client, info) => Raise(client, tracker => tracker.OnAdClosed, info);
    private static readonly HVADTrackVideoStartedCallback sVideoStarted =
        (client, info) => Raise(client, tracker => tracker.OnVideoStarted, info);
    private static readonly HVADTrackVideoCompletedCallback sVideoCompleted =
        (client, info) => Raise(client, tracker => tracker.OnVideoCompleted, info);
    private static readonly HVADTrackRewardedCallback sRewarded =
        (client, info) => Raise(client, tracker => tracker.OnRewarded, info);
    private static readonly HVADTrackRewardFailedCallback sRewardFailed =
        (client, info) => Raise(client, tracker => tracker.OnRewardFailed, info);

    /// <summary>
    /// From here on the selected events carry TrackerAdUnitEventArgs, and that type alone makes the
    /// compiler pick the other Raise overload, which wraps the info handle as ad unit info.
    /// </summary>
    private static readonly HVADTrackAdUnitRequestCallback sAdUnitRequest =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitRequest, info);
    private static readonly HVADTrackAdUnitLoadedCallback sAdUnitLoaded =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitLoaded, info);
    private static readonly HVADTrackAdUnitFailedToLoadCallback sAdUnitFailedToLoad =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitFailedToLoad, info);
    private static readonly HVADTrackAdUnitCallShowCallback sAdUnitCallShow =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitCallShow, info);
    private static readonly HVADTrackAdUnitShownCallback sAdUnitShown =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitShown, info);
    private static readonly HVADTrackAdUnitClickedCallback sAdUnitClicked =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitClicked, info);
    private static readonly HVADTrackAdUnitSkippedCallback sAdUnitSkipped =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitSkipped, info);
    private static readonly HVADTrackAdUnitClosedCallback sAdUnitClosed =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitClosed, info);
    private static readonly HVADTrackAdUnitVideoStartedCallback sAdUnitVideoStarted =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitVideoStarted, info);
    private static readonly HVADTrackAdUnitVideoCompletedCallback sAdUnitVideoCompleted =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitVideoCompleted, info);
    private static readonly HVADTrackAdUnitRewardedCallback sAdUnitRewarded =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitRewarded, info);
    private static readonly HVADTrackAdUnitRewardFailedCallback sAdUnitRewardFailed =
        (client, info) => Raise(client, tracker => tracker.OnAdUnitRewardFailed, info);

    /// <summary>
    /// Zero means that no native tracker is held, as before creation and after Destroy.
    /// </summary>
    private nint mTrackerPtr;
    /// <summary>
    /// Filled in by ClientHandles.Add and given up in Dispose. The library sends this value back as
    /// the first argument of each callback.
    /// </summary>
    private nint mTrackerClientPtr;

    /// <summary>
    /// The native tracker needs the client handle at creation, so the work is done in a function
    /// that receives it from ClientHandles.Add.
    /// </summary>
    public HalvexTrackerClient() => ClientHandles.Add(this, ref mTrackerClientPtr, client =>
    {
        // Goes through the property, which stores the new tracker before the callbacks are
        // registered on it.
        TrackerPtr = HVADCreateTracker(client);
        // Arguments are matched by position, and here AdCallShow comes before AdShown, unlike in
        // the event declarations below. Each callback has its own delegate type, which helps the
        // compiler catch a swapped pair.
        HVADSetTrackerCallbacks(
            TrackerPtr,
            sAdRequest, sAdLoaded, sAdFailedToLoad, sAdCallShow, sAdShown, sAdClicked,
            sAdSkipped, sAdClosed, sVideoStarted, sVideoCompleted, sRewarded, sRewardFailed,
            sAdUnitRequest, sAdUnitLoaded, sAdUnitFailedToLoad, sAdUnitCallShow, sAdUnitShown, sAdUnitClicked,
            sAdUnitSkipped, sAdUnitClosed, sAdUnitVideoStarted, sAdUnitVideoCompleted, sAdUnitRewarded, sAdUnitRewardFailed);
    });

    /// <summary>
    /// Gives up the client handle of a tracker that is collected without Dispose. It runs on the
    /// finalizer thread.
    /// </summary>
    ~HalvexTrackerClient() => Dispose();

    /// <summary>
    /// Raised with the tracker as sender. The order of the names has no effect, since callbacks
    /// select events by name.
    /// </summary>
    public event EventHandler<TrackerEventArgs>?
        OnAdRequest, OnAdLoaded, OnAdFailedToLoad, OnAdShown, OnAdCallShow, OnAdClicked,
        OnAdSkipped, OnAdClosed, OnVideoStarted, OnVideoCompleted, OnRewarded, OnRewardFailed;

    /// <summary>
    /// The ad unit counterparts of the events above, told apart by their argument type, on which
    /// the choice of Raise overload depends.
    /// </summary>
    public event EventHandler<TrackerAdUnitEventArgs>?
        OnAdUnitRequest, OnAdUnitLoaded, OnAdUnitFailedToLoad, OnAdUnitShown, OnAdUnitCallShow, OnAdUnitClicked,
        OnAdUnitSkipped, OnAdUnitClosed, OnAdUnitVideoStarted, OnAdUnitVideoCompleted,
        OnAdUnitRewarded, OnAdUnitRewardFailed;

    /// <summary>The native tracker. Setting it releases the one before.</summary>
    public nint TrackerPtr
    {
        get => mTrackerPtr;
        set
        {
            // The old handle must go to the library before the field is overwritten, as nothing
            // else here remembers it. On the first assignment, from the constructor, it is 0.
            HVADRelease(mTrackerPtr);
            mTrackerPtr = value;
        }
    }

    /// <summary>Forgets the native tracker without releasing it.</summary>
    public void Destroy() => mTrackerPtr = 0;

    /// <summary>Also gives up the client handle, after which no callback arrives.</summary>
    public void Dispose()
    {
        // Cleanup is done here, so the finalizer need not repeat it.
        GC.SuppressFinalize(this);
        Destroy();
        // Passed by reference so that the helper can change the field itself and not a copy.
        ClientHandles.Release(ref mTrackerClientPtr);
    }

    /// <summary>
    /// The event arguments and info wrappers are built only if the event has subscribers, because
    /// the null-conditional call skips its arguments when the selected event is null.
    /// </summary>
    private static void Raise(nint client, Func<HalvexTrackerClient, EventHandler<TrackerEventArgs>?> handlers, nint info) =>
        Callbacks.Deliver<HalvexTrackerClient>(client, tracker => handlers(tracker)?.Invoke(
            tracker, new TrackerEventArgs { TrackerInfo = new TrackerInfo(new TrackerInfoClient(info)) }));

    /// <summary>
    /// Works as the overload above, but wraps the handle in TrackerAdUnitInfoClient. The two must
    /// stay separate because the info and argument types differ.
    /// </summary>
    private static void Raise(nint client, Func<HalvexTrackerClient, EventHandler<TrackerAdUnitEventArgs>?> handlers, nint info) =>
        Callbacks.Deliver<HalvexTrackerClient>(client, tracker => handlers(tracker)?.Invoke(
            tracker, new TrackerAdUnitEventArgs { TrackerAdUnitInfo = new TrackerAdUnitInfo(new TrackerAdUnitInfoClient(info)) }));
}
