/*
 * Reads an ad unit's settings from its Java object on demand and wraps nested objects in readers
 * of their own. The line item list is copied element by element into a C# list.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads an ad unit of the Android SDK.</summary>
public sealed class AdUnitClient(BridgeObject? adUnit) : IAdUnitClient
{
    private readonly BridgeObject? mAdUnit = adUnit;

    public string? GetName() => mAdUnit.Read<string?>("getName");
    public string? GetId() => mAdUnit.Read<string?>("getId");
    /// <summary>
    /// Casts the number that Java's getType reports, not an ordinal, so the order of the Java
    /// constants does not matter here.
    /// </summary>
    public AdType GetAdType() => (AdType)mAdUnit.Child("getAdType").Read<int>("getType");
    public LoadMode GetLoadMode() => new(new LoadModeClient(mAdUnit.Child("getLoadMode")));
    public BannerAdSize GetBannerAdSize() => Utils.FromJavaBannerAdSize(mAdUnit.Child("getBannerAdSize"));
    public int GetBannerRefreshInterval() => mAdUnit.Read<int>("getBannerRefreshInterval");
    public RewardItem GetRewardItem() => RewardItemClient.Wrap(mAdUnit.Child("getRewardItem"));
    public Segment GetSegment() => new(new SegmentClient(mAdUnit.Child("getSegment")));

    public List<LineItem> GetLineItemList()
    {
        BridgeObject? list = mAdUnit.Child("getLineItemList");
        int size = list.Read<int>("size");
        List<LineItem> lineItems = [];
        for (int i = 0; i < size; i++)
        {
            // With size 2 this asks for indexes 0 and 1. A null element is wrapped, not skipped,
            // so positions match the Java list.
            lineItems.Add(LineItemClient.Wrap(list!.Call<BridgeObject?>("get", i)));
        }
        return lineItems;
    }

    internal static AdUnit Wrap(BridgeObject? adUnit) => new(new AdUnitClient(adUnit));
}
