/*
 * Declares the native functions and callback types for interstitial ads. The handle from
 * HVADCreateInterstitialAd is the first argument of the other functions, which set callbacks and
 * options, load the ad, test whether it is ready, show it and destroy it. Events come back through
 * the delegates, each with the client value first, so that the receiver can tell which client is
 * meant.
 */
using System.Runtime.InteropServices;

namespace HalvexAdSdk.Platforms.iOS;

internal delegate void HVADInterstitialDidReceiveAdCallback(nint client, nint lineItem);
/// <summary>
/// Carries no line item; an error code and a text take its place.
/// </summary>
internal delegate void HVADInterstitialDidFailToReceiveAdWithErrorCallback(nint client, int errorCode, NativeText errorMessage);
internal delegate void HVADInterstitialWillPresentScreenCallback(nint client, nint lineItem);
internal delegate void HVADInterstitialWillLeaveApplicationCallback(nint client, nint lineItem);
internal delegate void HVADInterstitialVideoStartCallback(nint client, nint lineItem);
internal delegate void HVADInterstitialVideoCompleteCallback(nint client, nint lineItem);
internal delegate void HVADInterstitialDidDismissScreenCallback(nint client, nint lineItem);

internal static partial class Native
{
    /// <summary>
    /// The ad unit id crosses as UTF-8 and may be null. The client argument comes before it and is
    /// a plain nint.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADCreateInterstitialAd(nint client, [MarshalAs(Utf8)] string? adUnitId);

    /// <summary>
    /// The native function receives these by position, and here clicked comes before the video
    /// events and closed comes last, unlike the banner order. Distinct delegate types let the
    /// compiler catch a swapped argument, but not a declaration that differs from the native one.
    /// Keep the delegates referenced while the ad can still call back.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetInterstitialAdCallbacks(
        nint ad,
        HVADInterstitialDidReceiveAdCallback loaded,
        HVADInterstitialDidFailToReceiveAdWithErrorCallback failedToLoad,
        HVADInterstitialWillPresentScreenCallback shown,
        HVADInterstitialWillLeaveApplicationCallback clicked,
        HVADInterstitialVideoStartCallback videoStarted,
        HVADInterstitialVideoCompleteCallback videoCompleted,
        HVADInterstitialDidDismissScreenCallback closed);

    [LibraryImport(Library)]
    public static partial void HVADSetInterstitialAdExpressAdSize(nint ad, float width, float height);

    [LibraryImport(Library)]
    public static partial void HVADSetInterstitialAdMuted(nint ad, [MarshalAs(Flag)] bool muted);

    /// <summary>
    /// Takes the handle of a native configuration object, not the managed NetworkConfigs.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetInterstitialAdNetworkConfigs(nint ad, nint configs);

    [LibraryImport(Library)]
    public static partial void HVADSetInterstitialLineItemFilterCallback(nint ad, HVADAdLineItemFilterCallback accept);

    [LibraryImport(Library)]
    public static partial void HVADLoadInterstitialAd(nint ad);

    [LibraryImport(Library)]
    [return: MarshalAs(Flag)]
    public static partial bool HVADIsInterstitialAdReady(nint ad);

    [LibraryImport(Library)]
    public static partial nint HVADGetInterstitialAdReadyLineItem(nint ad);

    [LibraryImport(Library)]
    public static partial void HVADShowInterstitialAd(nint ad);

    /// <summary>
    /// A separate export, not an overload, because the method name serves as the native entry
    /// point.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADShowInterstitialAdWithSceneId(nint ad, [MarshalAs(Utf8)] string? sceneId);

    [LibraryImport(Library)]
    public static partial void HVADDestroyInterstitialAd(nint ad);
}
