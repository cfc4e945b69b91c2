/*
 * Declares the native functions and callback types for mixed view ads, which are placed on the
 * screen and can be hidden. HVADCreateMixViewAd returns the handle that the other functions take
 * first. Its callbacks match the banner's five events in kind and order, while the layout setter
 * and the show call with a scene id are shared in form with the mixed full-screen ad.
 */
using System.Runtime.InteropServices;

namespace HalvexAdSdk.Platforms.iOS;

internal delegate void HVADMixViewAdDidReceiveAdCallback(nint client, nint lineItem);
/// <summary>
/// Has the failure shape of the other ad kinds: client, error code and text instead of a line item.
/// </summary>
internal delegate void HVADMixViewAdDidFailToReceiveAdWithErrorCallback(nint client, int errorCode, NativeText errorMessage);
internal delegate void HVADMixViewAdWillPresentScreenCallback(nint client, nint lineItem);
internal delegate void HVADMixViewAdDidDismissScreenCallback(nint client, nint lineItem);
internal delegate void HVADMixViewAdWillLeaveApplicationCallback(nint client, nint lineItem);

internal static partial class Native
{
    [LibraryImport(Library)]
    public static partial nint HVADCreateMixViewAd(nint client, [MarshalAs(Utf8)] string? adUnitId);

    /// <summary>
    /// The order is loaded, failed, shown, closed, clicked, and must agree with the native
    /// signature. As the library keeps only function pointers, a delegate without a managed
    /// reference could be collected before its event arrives.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetMixViewAdCallbacks(
        nint ad,
        HVADMixViewAdDidReceiveAdCallback loaded,
        HVADMixViewAdDidFailToReceiveAdWithErrorCallback failedToLoad,
        HVADMixViewAdWillPresentScreenCallback shown,
        HVADMixViewAdDidDismissScreenCallback closed,
        HVADMixViewAdWillLeaveApplicationCallback clicked);

    /// <summary>
    /// Placement has three forms: a position code alone, a pair of coordinates, or a position code
    /// with x and y offsets. Each is its own export, so the names must stay distinct.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetMixViewAdPosition(nint ad, int position);

    [LibraryImport(Library)]
    public static partial void HVADSetMixViewAdPositionWithPos(nint ad, int x, int y);

    [LibraryImport(Library)]
    public static partial void HVADSetMixViewAdPositionRelative(nint ad, int position, int offsetX, int offsetY);

    [LibraryImport(Library)]
    public static partial void HVADSetMixViewAdBannerAdSize(nint ad, int size);

    [LibraryImport(Library)]
    public static partial void HVADSetMixViewAdExpressAdSize(nint ad, float width, float height);

    [LibraryImport(Library)]
    public static partial void HVADSetMixViewAdLayout(nint ad, nint layout);

    [LibraryImport(Library)]
    public static partial void HVADSetMixViewAdMuted(nint ad, [MarshalAs(Flag)] bool muted);

    [LibraryImport(Library)]
    public static partial void HVADSetMixViewAdNetworkConfigs(nint ad, nint configs);

    /// <summary>
    /// The filter delegate is stored on the native side as a function pointer as well, so it needs
    /// the same managed reference as the event callbacks.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetMixViewAdLineItemFilterCallback(nint ad, HVADAdLineItemFilterCallback accept);

    [LibraryImport(Library)]
    public static partial void HVADLoadMixViewAd(nint ad);

    [LibraryImport(Library)]
    [return: MarshalAs(Flag)]
    public static partial bool HVADIsMixViewAdReady(nint ad);

    [LibraryImport(Library)]
    public static partial nint HVADGetMixViewAdReadyLineItem(nint ad);

    /// <summary>
    /// The show exports are named MixView without Ad, while hide and destroy say MixViewAd; these
    /// names are what the binding looks up.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADShowMixView(nint ad);

    [LibraryImport(Library)]
    public static partial void HVADShowMixViewWithSceneId(nint ad, [MarshalAs(Utf8)] string? sceneId);

    /// <summary>
    /// Hiding is separate from destroying, and it takes the same ad handle.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADHideMixViewAd(nint ad);

    [LibraryImport(Library)]
    public static partial void HVADDestroyMixViewAd(nint ad);
}
