/*
 * Gives managed access to an ad unit and the settings that hang from it, each class holding one
 * native handle. Control starts at AdUnitClient.Wrap; GetLoadMode leads to a LoadModeClient, which
 * leads on to an AutoLoadConfigClient, and GetSegment leads to a SegmentClient. Every step fetches
 * the child's handle and wraps it, while the child's values wait for their own getters. Nothing is
 * cached, so two calls give two separate wrappers.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads an ad unit of the iOS library.</summary>
public sealed class AdUnitClient(nint adUnit) : IAdUnitClient
{
    private readonly nint mAdUnit = adUnit;

    public string? GetName() => HVADGetAdUnitName(mAdUnit);
    public string? GetId() => HVADGetAdUnitId(mAdUnit);
    /// <summary>
    /// An unchecked cast: a native number without an AdType member is returned as it is.
    /// </summary>
    public AdType GetAdType() => (AdType)HVADGetAdUnitAdType(mAdUnit);
    public LoadMode GetLoadMode() => new(new LoadModeClient(HVADGetAdUnitLoadMode(mAdUnit)));
    public BannerAdSize GetBannerAdSize() => SdkCodes.ToBannerAdSize(HVADGetAdUnitBannerAdSize(mAdUnit));
    public int GetBannerRefreshInterval() => HVADGetAdUnitBannerRefreshInterval(mAdUnit);
    public RewardItem GetRewardItem() => RewardItemClient.Wrap(HVADGetAdUnitRewardItem(mAdUnit));
    public Segment GetSegment() => new(new SegmentClient(HVADGetAdUnitSegment(mAdUnit)));

    public List<LineItem> GetLineItemList()
    {
        // The array handle must be fetched first, because both the count and the item calls take
        // it instead of the ad unit.
        nint array = HVADGetAdUnitLineItemArray(mAdUnit);
        int count = HVADGetAdUnitLineItemArrayCount(array);
        List<LineItem> lineItems = [];
        // Indexes run from 0 to count - 1, so a count of 2 reads items 0 and 1 in native order. A
        // count of zero or less skips the loop and gives an empty list, not null.
        for (int i = 0; i < count; i++)
        {
            lineItems.Add(LineItemClient.Wrap(HVADGetAdUnitLineItem(array, i)));
        }
        return lineItems;
    }

    internal static AdUnit Wrap(nint adUnit) => new(new AdUnitClient(adUnit));
}

/// <summary>Reads a load mode of the iOS library.</summary>
public sealed class LoadModeClient(nint loadMode) : ILoadModeClient
{
    private readonly nint mLoadMode = loadMode;

    /// <summary>
    /// The native id is translated by SdkCodes, so its numbers need not match the values of
    /// LoadMode.Mode.
    /// </summary>
    public LoadMode.Mode GetMode() => SdkCodes.ToLoadMode(HVADGetLoadModeId(mLoadMode));
    public int GetParallelCount() => HVADGetLoadModeParallelCount(mLoadMode);
    public bool IsUseWaterfallCacheFirst() => HVADGetLoadModeIsUseWaterfallCacheFirst(mLoadMode);
    public AutoLoadConfig GetAutoLoadConfig() => new(new AutoLoadConfigClient(HVADGetLoadModeAutoLoadConfig(mLoadMode)));
}

/// <summary>Reads the auto-load settings of the iOS library.</summary>
public sealed class AutoLoadConfigClient(nint autoLoad) : IAutoLoadConfigClient
{
    private readonly nint mAutoLoad = autoLoad;

    public int GetCacheCount() => HVADGetAutoLoadConfigCacheCount(mAutoLoad);
    public int GetParallelCount() => HVADGetAutoLoadConfigParallelCount(mAutoLoad);
    /// <summary>
    /// The native names of the four wait times end in Time, not WaitTime; the pairs of error and
    /// freeze, min and max must stay matched.
    /// </summary>
    public int GetMinErrorWaitTime() => HVADGetAutoLoadConfigMinErrorTime(mAutoLoad);
    public int GetMaxErrorWaitTime() => HVADGetAutoLoadConfigMaxErrorTime(mAutoLoad);
    public int GetMinFreezeWaitTime() => HVADGetAutoLoadConfigMinFreezeTime(mAutoLoad);
    public int GetMaxFreezeWaitTime() => HVADGetAutoLoadConfigMaxFreezeTime(mAutoLoad);
    public float GetDelayFactor() => HVADGetAutoLoadConfigDelayFactor(mAutoLoad);
}

/// <summary>Reads a segment of the iOS library.</summary>
public sealed class SegmentClient(nint segment) : ISegmentClient
{
    private readonly nint mSegment = segment;

    public string? GetId() => HVADGetSegmentId(mSegment);
    public int GetPriority() => HVADGetSegmentPriority(mSegment);
    public string? GetChannel() => HVADGetSegmentChannel(mSegment);
    public string? GetCondition() => HVADGetSegmentCondition(mSegment);
}
