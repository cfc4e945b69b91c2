/*
 * Reads one native ad unit through its handle, one native call per simple getter. Nested objects
 * come back as new wrappers around their own handles, and their values are read only when asked
 * for.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads an ad unit of the iOS library.</summary>
public sealed class AdUnitClient(nint adUnit) : IAdUnitClient
{
    private readonly nint mAdUnit = adUnit;

    public string? GetName() => HVADGetAdUnitName(mAdUnit);
    public string? GetId() => HVADGetAdUnitId(mAdUnit);
    public AdType GetAdType() => (AdType)HVADGetAdUnitAdType(mAdUnit);
    public LoadMode GetLoadMode() => new(new LoadModeClient(HVADGetAdUnitLoadMode(mAdUnit)));
    /// <summary>
    /// The native size code goes through a lookup in SdkCodes, unlike the ad type, which is cast
    /// directly.
    /// </summary>
    public BannerAdSize GetBannerAdSize() => SdkCodes.ToBannerAdSize(HVADGetAdUnitBannerAdSize(mAdUnit));
    public int GetBannerRefreshInterval() => HVADGetAdUnitBannerRefreshInterval(mAdUnit);
    public RewardItem GetRewardItem() => RewardItemClient.Wrap(HVADGetAdUnitRewardItem(mAdUnit));
    public Segment GetSegment() => new(new SegmentClient(HVADGetAdUnitSegment(mAdUnit)));

    public List<LineItem> GetLineItemList()
    {
        // The count and the items are read through this array handle, not through the ad unit.
        nint array = HVADGetAdUnitLineItemArray(mAdUnit);
        int count = HVADGetAdUnitLineItemArrayCount(array);
        List<LineItem> lineItems = [];
        for (int i = 0; i < count; i++)
        {
            lineItems.Add(LineItemClient.Wrap(HVADGetAdUnitLineItem(array, i)));
        }
        return lineItems;
    }

    internal static AdUnit Wrap(nint adUnit) => new(new AdUnitClient(adUnit));
}
