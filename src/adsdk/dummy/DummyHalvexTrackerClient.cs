/*
 * Lets code subscribe to tracker events when there is no SDK: handlers are stored in the event
 * fields and are never called. It registers with nothing, so creating one has no side effect,
 * unlike creating the Android tracker.
 */
namespace HalvexAdSdk.Common;

#pragma warning disable CS0067 // Subscriptions are kept, but nothing is ever raised.

/// <summary>A tracker that has nothing to report.</summary>
public sealed class DummyHalvexTrackerClient : IHalvexTrackerClient
{
    public event EventHandler<TrackerEventArgs>?
        OnAdRequest, OnAdLoaded, OnAdFailedToLoad, OnAdShown, OnAdCallShow, OnAdClicked,
        OnAdSkipped, OnAdClosed, OnVideoStarted, OnVideoCompleted, OnRewarded, OnRewardFailed;

    public event EventHandler<TrackerAdUnitEventArgs>?
        OnAdUnitRequest, OnAdUnitLoaded, OnAdUnitFailedToLoad, OnAdUnitShown, OnAdUnitCallShow, OnAdUnitClicked,
        OnAdUnitSkipped, OnAdUnitClosed, OnAdUnitVideoStarted, OnAdUnitVideoCompleted,
        OnAdUnitRewarded, OnAdUnitRewardFailed;
}
