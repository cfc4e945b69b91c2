/*
 * Declares the calls that create a tracker in the iOS library and hook managed handlers to its
 * events. HVADCreateTracker takes a client handle and returns the tracker handle, which
 * HVADSetTrackerCallbacks then needs together with the whole set of handlers. The events come in
 * two parallel series, one for the ad and one for the ad unit, with the same twelve steps from
 * request to failed reward. Each handler receives a client handle and an info handle, both
 * untyped.
 */
using System.Runtime.InteropServices;

namespace HalvexAdSdk.Platforms.iOS;

internal delegate void HVADTrackAdRequestCallback(nint client, nint info);
internal delegate void HVADTrackAdLoadedCallback(nint client, nint info);
internal delegate void HVADTrackAdFailedToLoadCallback(nint client, nint info);
internal delegate void HVADTrackAdCallShowCallback(nint client, nint info);
internal delegate void HVADTrackAdShownCallback(nint client, nint info);
internal delegate void HVADTrackAdClickedCallback(nint client, nint info);
internal delegate void HVADTrackAdSkippedCallback(nint client, nint info);
internal delegate void HVADTrackAdClosedCallback(nint client, nint info);
internal delegate void HVADTrackVideoStartedCallback(nint client, nint info);
internal delegate void HVADTrackVideoCompletedCallback(nint client, nint info);
internal delegate void HVADTrackRewardedCallback(nint client, nint info);
internal delegate void HVADTrackRewardFailedCallback(nint client, nint info);
/// <summary>
/// From here the twelve steps repeat for the ad unit. A step added to one series needs a delegate
/// here and a parameter in HVADSetTrackerCallbacks, in the order that the native function has.
/// </summary>
internal delegate void HVADTrackAdUnitRequestCallback(nint client, nint info);
internal delegate void HVADTrackAdUnitLoadedCallback(nint client, nint info);
internal delegate void HVADTrackAdUnitFailedToLoadCallback(nint client, nint info);
internal delegate void HVADTrackAdUnitCallShowCallback(nint client, nint info);
internal delegate void HVADTrackAdUnitShownCallback(nint client, nint info);
internal delegate void HVADTrackAdUnitClickedCallback(nint client, nint info);
internal delegate void HVADTrackAdUnitSkippedCallback(nint client, nint info);
internal delegate void HVADTrackAdUnitClosedCallback(nint client, nint info);
internal delegate void HVADTrackAdUnitVideoStartedCallback(nint client, nint info);
internal delegate void HVADTrackAdUnitVideoCompletedCallback(nint client, nint info);
internal delegate void HVADTrackAdUnitRewardedCallback(nint client, nint info);
internal delegate void HVADTrackAdUnitRewardFailedCallback(nint client, nint info);

internal static partial class Native
{
    [LibraryImport(Library)]
    public static partial nint HVADCreateTracker(nint client);

    /// <summary>
    /// Arguments are matched to the native function by position alone. As the delegates all have
    /// the same signature, a method group passed in the wrong place still compiles and would report
    /// one event as another. The caller must keep references to all of them while the library may
    /// call back, because the marshaller holds them only until this call returns.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetTrackerCallbacks(
        nint tracker,
        HVADTrackAdRequestCallback adRequest,
        HVADTrackAdLoadedCallback adLoaded,
        HVADTrackAdFailedToLoadCallback adFailedToLoad,
        HVADTrackAdCallShowCallback adCallShow,
        HVADTrackAdShownCallback adShown,
        HVADTrackAdClickedCallback adClicked,
        HVADTrackAdSkippedCallback adSkipped,
        HVADTrackAdClosedCallback adClosed,
        HVADTrackVideoStartedCallback videoStarted,
        HVADTrackVideoCompletedCallback videoCompleted,
        HVADTrackRewardedCallback rewarded,
        HVADTrackRewardFailedCallback rewardFailed,
        HVADTrackAdUnitRequestCallback adUnitRequest,
        HVADTrackAdUnitLoadedCallback adUnitLoaded,
        HVADTrackAdUnitFailedToLoadCallback adUnitFailedToLoad,
        HVADTrackAdUnitCallShowCallback adUnitCallShow,
        HVADTrackAdUnitShownCallback adUnitShown,
        HVADTrackAdUnitClickedCallback adUnitClicked,
        HVADTrackAdUnitSkippedCallback adUnitSkipped,
        HVADTrackAdUnitClosedCallback adUnitClosed,
        HVADTrackAdUnitVideoStartedCallback adUnitVideoStarted,
        HVADTrackAdUnitVideoCompletedCallback adUnitVideoCompleted,
        HVADTrackAdUnitRewardedCallback adUnitRewarded,
        HVADTrackAdUnitRewardFailedCallback adUnitRewardFailed);
}
