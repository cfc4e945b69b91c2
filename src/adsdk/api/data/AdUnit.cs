/*
 * Exposes an ad unit's settings by asking the client on each call. ToString also descends into the
 * load mode, reward, segment and line items, so one call triggers many client reads.
 */
namespace HalvexAdSdk.Api;

/// <summary>A place for ads in the app, with the line items that compete for it.</summary>
public sealed class AdUnit(IAdUnitClient client)
{
    private readonly IAdUnitClient mClient = client;

    public string? GetName() => mClient.GetName();
    public string? GetId() => mClient.GetId();
    public AdType GetAdType() => mClient.GetAdType();
    public LoadMode GetLoadMode() => mClient.GetLoadMode();
    public BannerAdSize GetBannerAdSize() => mClient.GetBannerAdSize();
    public int GetBannerRefreshInterval() => mClient.GetBannerRefreshInterval();
    public RewardItem GetRewardItem() => mClient.GetRewardItem();
    public Segment GetSegment() => mClient.GetSegment();
    public List<LineItem> GetLineItemList() => mClient.GetLineItemList();

    public override string ToString()
    {
        // A null list counts as empty and gives "[]". Each item starts on a new line, so items A
        // and B give "\n, lineItem is A\n, lineItem is B" between the brackets.
        string lineItems = string.Concat((GetLineItemList() ?? []).Select(lineItem => $"\n, lineItem is {lineItem}"));
        return $"AdUnit Name: {GetName()}, Id: {GetId()}, AdType: {GetAdType()}, LoadMode: {GetLoadMode()}"
            + $", BannerAdSize: {GetBannerAdSize()}, BannerRefreshInterval: {GetBannerRefreshInterval().Plain()}"
            + $"ms, RewardItem: {GetRewardItem()}, Segment: {GetSegment()}, LineItemList: [{lineItems}]";
    }
}
