/*
 * Declares the native banner functions and the delegate types through which the library reports
 * back. A banner starts with HVADCreateBannerAd, whose result is the ad handle that the other
 * functions take first. Callbacks and settings are attached to that handle, then come the calls to
 * load, check, show, hide and destroy.
 */
using System.Runtime.InteropServices;

namespace HalvexAdSdk.Platforms.iOS;

internal delegate void HVADBannerAdDidReceiveAdCallback(nint client, nint lineItem);
/// <summary>
/// The failure report has a code and a text where the other banner callbacks have a line item
/// handle.
/// </summary>
internal delegate void HVADBannerAdDidFailToReceiveAdWithErrorCallback(nint client, int errorCode, NativeText errorMessage);
internal delegate void HVADBannerAdWillPresentScreenCallback(nint client, nint lineItem);
internal delegate void HVADBannerAdDidDismissScreenCallback(nint client, nint lineItem);
internal delegate void HVADBannerAdWillLeaveApplicationCallback(nint client, nint lineItem);

internal static partial class Native
{
    /// <summary>
    /// No entry point is given, so the method name is also the name of the native export; renaming
    /// a method here breaks the binding.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADCreateBannerAd(nint client, [MarshalAs(Utf8)] string? adUnitId);

    /// <summary>
    /// The native side gets bare function pointers, which do not keep the delegates alive. The
    /// caller must hold a reference to each delegate for as long as the library may call it.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetBannerAdCallbacks(
        nint ad,
        HVADBannerAdDidReceiveAdCallback loaded,
        HVADBannerAdDidFailToReceiveAdWithErrorCallback failedToLoad,
        HVADBannerAdWillPresentScreenCallback shown,
        HVADBannerAdDidDismissScreenCallback closed,
        HVADBannerAdWillLeaveApplicationCallback clicked);

    [LibraryImport(Library)]
    public static partial void HVADSetBannerAdPosition(nint ad, int position);

    [LibraryImport(Library)]
    public static partial void HVADSetBannerAdPositionWithPos(nint ad, int x, int y);

    [LibraryImport(Library)]
    public static partial void HVADSetBannerAdSize(nint ad, int size);

    [LibraryImport(Library)]
    public static partial void HVADSetBannerAdExpressAdSize(nint ad, float width, float height);

    [LibraryImport(Library)]
    public static partial void HVADSetBannerAdMuted(nint ad, [MarshalAs(Flag)] bool muted);

    [LibraryImport(Library)]
    public static partial void HVADSetBannerAdNetworkConfigs(nint ad, nint configs);

    [LibraryImport(Library)]
    public static partial void HVADSetBannerLineItemFilterCallback(nint ad, HVADAdLineItemFilterCallback accept);

    [LibraryImport(Library)]
    public static partial void HVADLoadBannerAd(nint ad);

    [LibraryImport(Library)]
    [return: MarshalAs(Flag)]
    public static partial bool HVADIsBannerAdReady(nint ad);

    /// <summary>
    /// Returns a handle of the kind that LineItemClient.Wrap takes.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADGetBannerAdReadyLineItem(nint ad);

    [LibraryImport(Library)]
    public static partial void HVADShowBanner(nint ad);

    [LibraryImport(Library)]
    public static partial void HVADHideBannerAd(nint ad);

    [LibraryImport(Library)]
    public static partial void HVADDestroyBannerView(nint ad);
}
