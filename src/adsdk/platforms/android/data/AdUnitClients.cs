/*
 * Reads an ad unit and the settings that hang from it: its load mode, the auto-load settings
 * inside that, and its segment. Each reader holds one Java object, fetches a value when asked, and
 * wraps a child object in the next reader without reading it. A null child therefore shows up when
 * a getter is called, not when the wrapper is made.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads an ad unit of the Android SDK.</summary>
public sealed class AdUnitClient(BridgeObject? adUnit) : IAdUnitClient
{
    private readonly BridgeObject? mAdUnit = adUnit;

    public string? GetName() => mAdUnit.Read<string?>("getName");
    public string? GetId() => mAdUnit.Read<string?>("getId");
    /// <summary>
    /// Two steps: fetch the Java enum object, then cast the number its getType returns. AdType's
    /// values must equal those numbers.
    /// </summary>
    public AdType GetAdType() => (AdType)mAdUnit.Child("getAdType").Read<int>("getType");
    public LoadMode GetLoadMode() => new(new LoadModeClient(mAdUnit.Child("getLoadMode")));
    public BannerAdSize GetBannerAdSize() => Utils.FromJavaBannerAdSize(mAdUnit.Child("getBannerAdSize"));
    public int GetBannerRefreshInterval() => mAdUnit.Read<int>("getBannerRefreshInterval");
    public RewardItem GetRewardItem() => RewardItemClient.Wrap(mAdUnit.Child("getRewardItem"));
    public Segment GetSegment() => new(new SegmentClient(mAdUnit.Child("getSegment")));

    /// <summary>
    /// Builds a new list on each call, so changing the result does not touch the Java list, and
    /// callers in a loop should keep it.
    /// </summary>
    public List<LineItem> GetLineItemList()
    {
        BridgeObject? list = mAdUnit.Child("getLineItemList");
        int size = list.Read<int>("size");
        List<LineItem> lineItems = [];
        for (int i = 0; i < size; i++)
        {
            // The ! is sound because size was read from the same list first: a null list cannot
            // give a size above 0.
            lineItems.Add(LineItemClient.Wrap(list!.Call<BridgeObject?>("get", i)));
        }
        return lineItems;
    }

    internal static AdUnit Wrap(BridgeObject? adUnit) => new(new AdUnitClient(adUnit));
}

/// <summary>Reads a load mode of the Android SDK.</summary>
public sealed class LoadModeClient(BridgeObject? loadMode) : ILoadModeClient
{
    private readonly BridgeObject? mLoadMode = loadMode;

    /// <summary>
    /// Goes through SdkCodes instead of a cast, so the mapping from the SDK's id to Mode is kept
    /// there.
    /// </summary>
    public LoadMode.Mode GetMode() => SdkCodes.ToLoadMode(mLoadMode.Child("getMode").Read<int>("getId"));
    public int GetParallelCount() => mLoadMode.Read<int>("getParallelCount");
    /// <summary>
    /// The Java name has "Ad" before "First", unlike the C# one; the string must stay as it is.
    /// </summary>
    public bool IsUseWaterfallCacheFirst() => mLoadMode.Read<bool>("isUseWaterfallCacheAdFirst");
    public AutoLoadConfig GetAutoLoadConfig() => new(new AutoLoadConfigClient(mLoadMode.Child("getAutoLoadConfig")));
}

/// <summary>Reads the auto-load settings of the Android SDK.</summary>
public sealed class AutoLoadConfigClient(BridgeObject? autoLoad) : IAutoLoadConfigClient
{
    private readonly BridgeObject? mAutoLoad = autoLoad;

    public int GetCacheCount() => mAutoLoad.Read<int>("getCacheCount");
    /// <summary>
    /// Read from the auto-load object, separately from LoadModeClient's count of the same name.
    /// </summary>
    public int GetParallelCount() => mAutoLoad.Read<int>("getParallelCount");
    public int GetMinErrorWaitTime() => mAutoLoad.Read<int>("getMinErrorWaitTime");
    public int GetMaxErrorWaitTime() => mAutoLoad.Read<int>("getMaxErrorWaitTime");
    public int GetMinFreezeWaitTime() => mAutoLoad.Read<int>("getMinFreezeWaitTime");
    public int GetMaxFreezeWaitTime() => mAutoLoad.Read<int>("getMaxFreezeWaitTime");
    public float GetDelayFactor() => mAutoLoad.Read<float>("getDelayFactor");
}

/// <summary>Reads a segment of the Android SDK.</summary>
public sealed class SegmentClient(BridgeObject? segment) : ISegmentClient
{
    private readonly BridgeObject? mSegment = segment;

    public string? GetId() => mSegment.Read<string?>("getId");
    public int GetPriority() => mSegment.Read<int>("getPriority");
    public string? GetChannel() => mSegment.Read<string?>("getChannel");
    public string? GetCondition() => mSegment.Read<string?>("getCondition");
}
