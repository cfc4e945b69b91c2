/*
 * Declares the native functions and callback types for mixed full-screen ads. Use begins with
 * HVADCreateMixFullScreenAd, whose handle goes first into the other functions for callbacks, size,
 * layout, loading, showing and destroying. The callback set joins screen, click and video events
 * with two reward outcomes, so it is longer than that of the interstitial.
 */
using System.Runtime.InteropServices;

namespace HalvexAdSdk.Platforms.iOS;

internal delegate void HVADMixFullScreenAdDidReceiveAdCallback(nint client, nint lineItem);
/// <summary>
/// Loading failures give a code and a text, with no line item to wrap.
/// </summary>
internal delegate void HVADMixFullScreenAdDidFailToReceiveAdWithErrorCallback(nint client, int errorCode, NativeText errorMessage);
internal delegate void HVADMixFullScreenAdWillPresentScreenCallback(nint client, nint lineItem);
internal delegate void HVADMixFullScreenAdDidDismissScreenCallback(nint client, nint lineItem);
internal delegate void HVADMixFullScreenAdWillLeaveApplicationCallback(nint client, nint lineItem);
internal delegate void HVADMixFullScreenAdVideoDidStartCallback(nint client, nint lineItem);
internal delegate void HVADMixFullScreenAdVideoDidCompleteCallback(nint client, nint lineItem);
/// <summary>
/// The only callback here with reward data. Its text and amount fit the RewardItemClient
/// constructor that stores values instead of a handle.
/// </summary>
internal delegate void HVADMixFullScreenAdDidRewardCallback(nint client, nint lineItem, NativeText type, int amount);
/// <summary>
/// Reports only the client and line item, with no error code or reason.
/// </summary>
internal delegate void HVADMixFullScreenAdDidFailedToRewardCallback(nint client, nint lineItem);

internal static partial class Native
{
    [LibraryImport(Library)]
    public static partial nint HVADCreateMixFullScreenAd(nint client, [MarshalAs(Utf8)] string? adUnitId);

    /// <summary>
    /// Arguments go over by position: closed stands before clicked here, while the interstitial
    /// call has clicked first and closed last. Check the order when copying code between the two.
    /// The library gets function pointers only, so the nine delegates need managed references while
    /// events may still arrive.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetMixFullScreenAdCallbacks(
        nint ad,
        HVADMixFullScreenAdDidReceiveAdCallback loaded,
        HVADMixFullScreenAdDidFailToReceiveAdWithErrorCallback failedToLoad,
        HVADMixFullScreenAdWillPresentScreenCallback shown,
        HVADMixFullScreenAdDidDismissScreenCallback closed,
        HVADMixFullScreenAdWillLeaveApplicationCallback clicked,
        HVADMixFullScreenAdVideoDidStartCallback videoStarted,
        HVADMixFullScreenAdVideoDidCompleteCallback videoCompleted,
        HVADMixFullScreenAdDidRewardCallback rewarded,
        HVADMixFullScreenAdDidFailedToRewardCallback rewardFailed);

    /// <summary>
    /// Takes the size as a native int code, not as a BannerAdSize.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetMixFullScreenAdBannerAdSize(nint ad, int size);

    [LibraryImport(Library)]
    public static partial void HVADSetMixFullScreenAdExpressAdSize(nint ad, float width, float height);

    /// <summary>
    /// The layout is passed as a native handle, so it has to exist on the native side before this
    /// call.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetMixFullScreenAdLayout(nint ad, nint layout);

    [LibraryImport(Library)]
    public static partial void HVADSetMixFullScreenAdMuted(nint ad, [MarshalAs(Flag)] bool muted);

    [LibraryImport(Library)]
    public static partial void HVADSetMixFullScreenAdNetworkConfigs(nint ad, nint configs);

    [LibraryImport(Library)]
    public static partial void HVADSetMixFullScreenAdLineItemFilterCallback(nint ad, HVADAdLineItemFilterCallback accept);

    [LibraryImport(Library)]
    public static partial void HVADLoadMixFullScreenAd(nint ad);

    /// <summary>
    /// The Flag attribute applies to the return value; without it the import generator rejects a
    /// bool.
    /// </summary>
    [LibraryImport(Library)]
    [return: MarshalAs(Flag)]
    public static partial bool HVADIsMixFullScreenAdReady(nint ad);

    /// <summary>
    /// The nint result is a line item handle, to be read through LineItemClient.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADGetMixFullScreenAdReadyLineItem(nint ad);

    [LibraryImport(Library)]
    public static partial void HVADShowMixFullScreenAd(nint ad);

    [LibraryImport(Library)]
    public static partial void HVADShowMixFullScreenAdWithSceneId(nint ad, [MarshalAs(Utf8)] string? sceneId);

    [LibraryImport(Library)]
    public static partial void HVADDestroyMixFullScreenAd(nint ad);
}
