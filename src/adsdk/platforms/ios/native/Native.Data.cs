/*
 * Declares the native getters behind the data clients, grouped by the kind of handle they take.
 * Callers go from object to object: a function that returns nint gives the handle of a nested
 * object, and that handle is the argument for the next group. Values come back as numbers, flags
 * or NativeText, and the clients convert them to enums and strings. A handle is an untyped nint,
 * so the compiler cannot tell an ad unit from a line item, and the caller must pass the right
 * kind.
 */
using System.Runtime.InteropServices;

namespace HalvexAdSdk.Platforms.iOS;

internal static partial class Native
{
    /// <summary>
    /// Text results are typed NativeText, not string, and become managed strings by conversion in
    /// the client.
    /// </summary>
    [LibraryImport(Library)]
    public static partial NativeText HVADGetLineItemMediationVersion(nint lineItem);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetLineItemName(nint lineItem);

    /// <summary>
    /// Enum values cross as int; LineItemClient casts this one to AdType and the next to Network.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int HVADGetLineItemAdType(nint lineItem);

    [LibraryImport(Library)]
    public static partial int HVADGetLineItemNetwork(nint lineItem);

    [LibraryImport(Library)]
    public static partial int HVADGetLineItemPriority(nint lineItem);

    [LibraryImport(Library)]
    public static partial float HVADGetLineItemEcpm(nint lineItem);

    [LibraryImport(Library)]
    public static partial int HVADGetLineItemRequestTimeOut(nint lineItem);

    /// <summary>
    /// Source-generated imports need bool marshalling spelled out, so each bool result or parameter
    /// in this class carries the Flag attribute.
    /// </summary>
    [LibraryImport(Library)]
    [return: MarshalAs(Flag)]
    public static partial bool HVADGetLineItemIsHeaderBidding(nint lineItem);

    [LibraryImport(Library)]
    public static partial int HVADGetLineItemHeaderBiddingTimeOut(nint lineItem);

    /// <summary>
    /// The whole set of extras arrives as a single text, which Conversions.ToStringDictionary turns
    /// into a dictionary.
    /// </summary>
    [LibraryImport(Library)]
    public static partial NativeText HVADGetLineItemServerExtras(nint lineItem);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetLineItemNetworkAdUnitId(nint lineItem);

    /// <summary>
    /// Returns a handle for AdUnitClient.Wrap, which makes it possible to go from a line item back
    /// to its ad unit.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADGetLineItemAdUnit(nint lineItem);

    /// <summary>
    /// The result belongs with the HVADGetSecondaryLineItem functions only, not with the line item
    /// getters above.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADGetLineItemSecondaryLineItem(nint lineItem);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetLineItemTId(nint lineItem);

    [LibraryImport(Library)]
    public static partial int HVADGetSecondaryLineItemNetwork(nint secondaryLineItem);

    [LibraryImport(Library)]
    public static partial float HVADGetSecondaryLineItemEcpm(nint secondaryLineItem);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetSecondaryLineItemAdUnitId(nint secondaryLineItem);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdUnitName(nint adUnit);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdUnitId(nint adUnit);

    [LibraryImport(Library)]
    public static partial int HVADGetAdUnitAdType(nint adUnit);

    [LibraryImport(Library)]
    public static partial nint HVADGetAdUnitLoadMode(nint adUnit);

    /// <summary>
    /// A native size code, to be translated with SdkCodes.ToBannerAdSize before use.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int HVADGetAdUnitBannerAdSize(nint adUnit);

    [LibraryImport(Library)]
    public static partial int HVADGetAdUnitBannerRefreshInterval(nint adUnit);

    /// <summary>
    /// The handle goes to RewardItemClient.Wrap, which picks the native path of that client.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADGetAdUnitRewardItem(nint adUnit);

    [LibraryImport(Library)]
    public static partial nint HVADGetAdUnitSegment(nint adUnit);

    /// <summary>
    /// First of three calls that read a list: get the array, then its count, then each item by
    /// index.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADGetAdUnitLineItemArray(nint adUnit);

    /// <summary>
    /// Takes the array handle from the call above, although the name speaks of an ad unit.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int HVADGetAdUnitLineItemArrayCount(nint array);

    /// <summary>
    /// AdUnitClient passes indexes from 0 up to one less than the count, and wraps each result as a
    /// line item.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADGetAdUnitLineItem(nint array, int index);

    /// <summary>
    /// A numeric id, not a LoadMode.Mode value; SdkCodes.ToLoadMode does the mapping.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int HVADGetLoadModeId(nint loadMode);

    [LibraryImport(Library)]
    public static partial int HVADGetLoadModeParallelCount(nint loadMode);

    [LibraryImport(Library)]
    [return: MarshalAs(Flag)]
    public static partial bool HVADGetLoadModeIsUseWaterfallCacheFirst(nint loadMode);

    /// <summary>
    /// The handle for the auto-load getters that follow. The load mode has a parallel count of its
    /// own, separate from the one in these settings.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADGetLoadModeAutoLoadConfig(nint loadMode);

    [LibraryImport(Library)]
    public static partial int HVADGetAutoLoadConfigCacheCount(nint autoLoad);

    [LibraryImport(Library)]
    public static partial int HVADGetAutoLoadConfigParallelCount(nint autoLoad);

    /// <summary>
    /// This and the next three back the wait time getters of AutoLoadConfigClient, which have
    /// WaitTime in their names.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int HVADGetAutoLoadConfigMinErrorTime(nint autoLoad);

    [LibraryImport(Library)]
    public static partial int HVADGetAutoLoadConfigMaxErrorTime(nint autoLoad);

    [LibraryImport(Library)]
    public static partial int HVADGetAutoLoadConfigMinFreezeTime(nint autoLoad);

    [LibraryImport(Library)]
    public static partial int HVADGetAutoLoadConfigMaxFreezeTime(nint autoLoad);

    [LibraryImport(Library)]
    public static partial float HVADGetAutoLoadConfigDelayFactor(nint autoLoad);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetSegmentId(nint segment);

    [LibraryImport(Library)]
    public static partial int HVADGetSegmentPriority(nint segment);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetSegmentChannel(nint segment);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetSegmentCondition(nint segment);

    /// <summary>
    /// Called only for a reward that was built from a handle; one reported by a callback already
    /// has its type and amount in managed memory.
    /// </summary>
    [LibraryImport(Library)]
    public static partial NativeText HVADGetRewardItemType(nint rewardItem);

    [LibraryImport(Library)]
    public static partial int HVADGetRewardItemAmount(nint rewardItem);

    /// <summary>
    /// Leads from the content back to a line item, which LineItemClient.Wrap takes.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADGetAdContentInfoLineItem(nint contentInfo);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoTitle(nint contentInfo);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoSubTitle(nint contentInfo);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoBody(nint contentInfo);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoAdvertiser(nint contentInfo);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoCallToAction(nint contentInfo);

    /// <summary>
    /// An int in spite of its name: the client casts it to the enum AdContentInfo.IsApp, so it must
    /// not be marshalled as a flag.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int HVADGetAdContentInfoIsApp(nint contentInfo);

    [LibraryImport(Library)]
    public static partial int HVADGetAdContentInfoContentType(nint contentInfo);

    [LibraryImport(Library)]
    public static partial int HVADGetAdContentInfoRenderType(nint contentInfo);

    /// <summary>
    /// Stays a plain int up to the public getter, unlike the content and render types above, which
    /// become enums.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int HVADGetAdContentInfoAdMode(nint contentInfo);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoIconUrl(nint contentInfo);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoImageUrl(nint contentInfo);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoClickUrl(nint contentInfo);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoVideoUrl(nint contentInfo);

    [LibraryImport(Library)]
    public static partial int HVADGetAdContentInfoVideoDuration(nint contentInfo);

    /// <summary>
    /// The rating is text, not a number, and reaches callers through GetRatinig.
    /// </summary>
    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoRating(nint contentInfo);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoPrice(nint contentInfo);

    [LibraryImport(Library)]
    public static partial NativeText HVADGetAdContentInfoStore(nint contentInfo);

    /// <summary>
    /// Tracker reports hold no values of their own here: this function and the next three only give
    /// handles of line items, ad units and content.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADGetTrackerInfoLineItem(nint trackerInfo);

    [LibraryImport(Library)]
    public static partial nint HVADGetTrackerInfoAdContentInfo(nint trackerInfo);

    [LibraryImport(Library)]
    public static partial nint HVADGetAdUnitInfoAdUnit(nint adUnitInfo);

    /// <summary>
    /// Gives the same kind of content handle as the tracker info function above, so both go through
    /// AdContentInfoClient.Wrap.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint HVADGetAdUnitInfoAdContentInfo(nint adUnitInfo);
}
