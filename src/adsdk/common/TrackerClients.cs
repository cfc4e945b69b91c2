/*
 * Describes how a platform reports the progress of ads, as two parallel families of events and the
 * readers behind their payloads. An implementation wraps the platform's own info object in a
 * reader, puts the reader into a TrackerInfo or TrackerAdUnitInfo, and raises the matching event
 * with it. Subscribers therefore see the same types on each platform.
 */
namespace HalvexAdSdk.Common;

/// <summary>Raises the steps that the SDK reports on one platform.</summary>
public interface IHalvexTrackerClient
{
    event EventHandler<TrackerEventArgs>? OnAdRequest;
    event EventHandler<TrackerEventArgs>? OnAdLoaded;
    event EventHandler<TrackerEventArgs>? OnAdFailedToLoad;
    event EventHandler<TrackerEventArgs>? OnAdShown;
    event EventHandler<TrackerEventArgs>? OnAdCallShow;
    event EventHandler<TrackerEventArgs>? OnAdClicked;
    event EventHandler<TrackerEventArgs>? OnAdSkipped;
    event EventHandler<TrackerEventArgs>? OnAdClosed;
    event EventHandler<TrackerEventArgs>? OnVideoStarted;
    event EventHandler<TrackerEventArgs>? OnVideoCompleted;
    event EventHandler<TrackerEventArgs>? OnRewarded;
    event EventHandler<TrackerEventArgs>? OnRewardFailed;

    /// <summary>
    /// These mirror the twelve events above name for name, but carry ad unit info. A step added to
    /// one family usually needs its twin here and in both places of each implementation.
    /// </summary>
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRequest;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitLoaded;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitFailedToLoad;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitShown;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitCallShow;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClicked;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitSkipped;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClosed;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoStarted;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoCompleted;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewarded;
    event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewardFailed;
}

/// <summary>Reads the values of a <see cref="TrackerInfo"/>.</summary>
public interface ITrackerInfoClient
{
    /// <summary>
    /// This is where the two readers differ: here the subject is a line item, below it is an ad
    /// unit.
    /// </summary>
    LineItem GetLineItem();
    AdContentInfo GetAdContentInfo();
}

/// <summary>Reads the values of a <see cref="TrackerAdUnitInfo"/>.</summary>
public interface ITrackerAdUnitInfoClient
{
    AdUnit GetAdUnit();
    AdContentInfo GetAdContentInfo();
}
