/*
 * Declares the parts of the iOS library that belong to no single ad: start-up, global settings,
 * network configurations, the segment, native ad layouts, screen queries and tracking
 * authorization. It also holds the library name and the two marshalling constants that the other
 * parts of Native use in their attributes. Settings objects are built by handle: a create function
 * returns one, further calls fill it, and a set function passes it to the library. Handles carry
 * no type, so the caller must keep the kinds apart.
 */
using System.Runtime.InteropServices;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>
/// Flag is private to Native and out of reach here, so the one-byte size is spelled out.
/// </summary>
[return: MarshalAs(UnmanagedType.U1)]
internal delegate bool HVADLineItemFilterCallback(nint lineItem);

/// <summary>
/// The filter for a single ad, which gets a client handle besides the line item. The global filter
/// above gets the line item alone.
/// </summary>
[return: MarshalAs(UnmanagedType.U1)]
internal delegate bool HVADAdLineItemFilterCallback(nint client, nint lineItem);

/// <summary>
/// The status is a bare int, as is the result of HVADTrackingAuthorizationStatus.
/// </summary>
internal delegate void HVADATTrackingAuthorizationCallback(int status);

/// <summary>The functions of the iOS library. Objects are opaque handles, and releasing the null handle does nothing.</summary>
internal static partial class Native
{
    // The library is linked into the application itself.
    private const string Library = "__Internal";

    // A C bool is one byte, where the runtime would assume four.
    private const UnmanagedType Flag = UnmanagedType.U1;
    /// <summary>
    /// LibraryImport does not compile a string whose encoding is left open, so each string
    /// parameter names this one. A null string arrives as a null pointer, not as empty text.
    /// </summary>
    private const UnmanagedType Utf8 = UnmanagedType.LPUTF8Str;

    [LibraryImport(Library)]
    public static partial void HVADRelease(nint obj);

    [LibraryImport(Library)]
    public static partial void HVADInit([MarshalAs(Utf8)] string? appId);

    [LibraryImport(Library)]
    public static partial void HVADSetGdprConsent([MarshalAs(Flag)] bool consent);

    [LibraryImport(Library)]
    public static partial void HVADSetLogEnable([MarshalAs(Flag)] bool enable);

    [LibraryImport(Library)]
    public static partial void HVADSetTestMode([MarshalAs(Flag)] bool testMode);

    [LibraryImport(Library)]
    public static partial void HVADSetTestServer([MarshalAs(Utf8)] string? testServer);

    [LibraryImport(Library)]
    public static partial void HVADSetGlobalNetworkDebugMode([MarshalAs(Flag)] bool debugMode);

    [LibraryImport(Library)]
    public static partial void HVADSetNetworkDebugMode(int network, [MarshalAs(Flag)] bool debugMode);

    [LibraryImport(Library)]
    public static partial void HVADSetGlobalNetworkTestMode([MarshalAs(Flag)] bool testMode);

    [LibraryImport(Library)]
    public static partial void HVADSetNetworkTestMode(int network, [MarshalAs(Flag)] bool testMode);

    [LibraryImport(Library)]
    public static partial void HVADSetiOSAppPauseOnBackground([MarshalAs(Flag)] bool pause);

    [LibraryImport(Library)]
    public static partial void HVADSetGlobalNetworkConfigs(nint configs);

    [LibraryImport(Library)]
    public static partial void HVADSetSegment(nint segment);

    /// <summary>
    /// The caller must hold a reference to the delegate while the filter is in force, since the
    /// library's pointer does not keep it from being collected.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADSetLineItemFilterCallback(HVADLineItemFilterCallback accept);

    /// <summary>
    /// Returned as NativeText so that the runtime does not free the library's memory. Converting it
    /// to a string makes a copy, or gives null for a null pointer.
    /// </summary>
    [LibraryImport(Library)]
    public static partial NativeText HVADGetUid();

    /// <summary>
    /// Gives an empty-handed caller the container that HVADAddNetworkConfig fills one entry at a
    /// time. The same kind of handle goes to HVADSetGlobalNetworkConfigs or, for one ad, to
    /// HVADSetRewardedVideoAdNetworkConfigs.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADCreateNetworkConfigs();

    [LibraryImport(Library)]
    public static partial void HVADAddNetworkConfig(nint configs, nint config);

    [LibraryImport(Library)]
    public static partial nint HVADCreateSegment();

    [LibraryImport(Library)]
    public static partial void HVADSetSegmentChannel(nint segment, [MarshalAs(Utf8)] string? channel);

    [LibraryImport(Library)]
    public static partial nint HVADCreateNativeAdLayout([MarshalAs(Utf8)] string? name);

    [LibraryImport(Library)]
    [return: MarshalAs(Flag)]
    public static partial bool HVADScreen_IsPortrait();

    [LibraryImport(Library)]
    [return: MarshalAs(Flag)]
    public static partial bool HVADScreen_IsTablet();

    [LibraryImport(Library)]
    public static partial int HVADTrackingAuthorizationStatus();

    /// <summary>
    /// The answer comes through the delegate, not as a result, so the delegate must stay referenced
    /// until it has been called.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADRequestTrackingAuthorization(HVADATTrackingAuthorizationCallback answered);

    /// <summary>
    /// This and the functions below each name one part of a layout from HVADCreateNativeAdLayout.
    /// They take no position or size, only the layout's handle.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaTitle(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaSubTitle(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaBody(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaAdvertiser(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaCallToAction(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaIcon(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaMediaView(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaAdChoices(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaRatingView(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaRatingLabel(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaPrice(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaStore(nint layout);

    [LibraryImport(Library)]
    public static partial void HVADAddInteractiveAreaRootView(nint layout);
}
