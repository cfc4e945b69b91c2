/*
 * Declares the calls that drive one rewarded video ad in the iOS library and the delegate types
 * through which the library reports back. HVADCreateRewardedVideoAd takes a client handle and
 * returns the ad handle that the other functions expect first, up to HVADDestroyRewardedVideoAd.
 * The callbacks also start with a client handle, so one handler can tell several ads apart.
 * Handles are plain nint values, so the compiler cannot catch an ad passed where a client or line
 * item belongs.
 */
using System.Runtime.InteropServices;

namespace HalvexAdSdk.Platforms.iOS;

internal delegate void HVADRewardVideoDidReceiveAdCallback(nint client, nint lineItem);
internal delegate void HVADRewardVideoDidOpenCallback(nint client, nint lineItem);
internal delegate void HVADRewardVideoWillLeaveApplicationCallback(nint client, nint lineItem);
internal delegate void HVADRewardVideoDidCloseCallback(nint client, nint lineItem);
/// <summary>
/// Brings no line item, unlike its neighbours, only a code and a text. Converting the NativeText to
/// a string copies it into managed memory.
/// </summary>
internal delegate void HVADRewardVideoDidFailToReceiveAdWithErrorCallback(nint client, int errorCode, NativeText errorMessage);
internal delegate void HVADRewardVideoDidStartCallback(nint client, nint lineItem);
internal delegate void HVADRewardVideoDidCompleteCallback(nint client, nint lineItem);
internal delegate void HVADRewardVideoDidRewardCallback(nint client, nint lineItem, NativeText type, int amount);
internal delegate void HVADRewardVideoDidFailedToRewardCallback(nint client, nint lineItem);

internal static partial class Native
{
    [LibraryImport(Library)]
    public static partial nint HVADCreateRewardedVideoAd(nint client, [MarshalAs(Utf8)] string? adUnitId);

    /// <summary>
    /// The marshaller keeps these delegates alive only during this call, so the caller must hold
    /// references for as long as the library may call them. Seven share one signature, and a method
    /// group fits any of those, so argument order matters.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetRewardedVideoAdCallbacks(
        nint ad,
        HVADRewardVideoDidReceiveAdCallback loaded,
        HVADRewardVideoDidOpenCallback shown,
        HVADRewardVideoWillLeaveApplicationCallback clicked,
        HVADRewardVideoDidCloseCallback closed,
        HVADRewardVideoDidFailToReceiveAdWithErrorCallback failedToLoad,
        HVADRewardVideoDidStartCallback videoStarted,
        HVADRewardVideoDidCompleteCallback videoCompleted,
        HVADRewardVideoDidRewardCallback rewarded,
        HVADRewardVideoDidFailedToRewardCallback rewardFailed);

    [LibraryImport(Library)]
    public static partial void HVADSetRewardedVideoAdMuted(nint ad, [MarshalAs(Flag)] bool muted);

    [LibraryImport(Library)]
    public static partial void HVADSetRewardedVideoAdNetworkConfigs(nint ad, nint configs);

    [LibraryImport(Library)]
    public static partial void HVADSetRewardedVideoAdLineItemFilterCallback(nint ad, HVADAdLineItemFilterCallback accept);

    [LibraryImport(Library)]
    public static partial void HVADLoadRewardedVideoAd(nint ad);

    [LibraryImport(Library)]
    [return: MarshalAs(Flag)]
    public static partial bool HVADIsRewardedVideoAdReady(nint ad);

    [LibraryImport(Library)]
    public static partial nint HVADGetRewardedVideoAdReadyLineItem(nint ad);

    [LibraryImport(Library)]
    public static partial nint HVADGetRewardedVideoAdRewardItem(nint ad);

    [LibraryImport(Library)]
    public static partial void HVADShowRewardedVideoAd(nint ad);

    [LibraryImport(Library)]
    public static partial void HVADShowRewardedVideoAdWithSceneId(nint ad, [MarshalAs(Utf8)] string? sceneId);

    [LibraryImport(Library)]
    public static partial void HVADDestroyRewardedVideoAd(nint ad);
}
