/*
 * Reads a line item's values through its client, and takes the banner settings from the ad unit it
 * belongs to. ToString gathers most of this into one line and relies on GetServerExtrasDesc for
 * the dictionary.
 */
namespace HalvexAdSdk.Api;

/// <summary>One placement of an ad network in the SDK's waterfall. Each getter asks the SDK anew.</summary>
public sealed class LineItem(ILineItemClient client)
{
    private readonly ILineItemClient mClient = client;

    public string? GetMediationVersion() => mClient.GetMediationVersion();
    public string? GetName() => mClient.GetName();
    public AdType GetAdType() => mClient.GetAdType();
    public Network GetNetwork() => mClient.GetNetwork();
    public int GetPriority() => mClient.GetPriority();
    public float GetEcpm() => mClient.GetEcpm();
    public int GetRequestTimeOut() => mClient.GetRequestTimeOut();
    public bool IsHeaderBidding() => mClient.IsHeaderBidding();
    public int GetHeaderBiddingTimeOut() => mClient.GetHeaderBiddingTimeOut();
    public Dictionary<string, string?>? GetServerExtras() => mClient.GetServerExtras();
    public string? GetNetworkAdUnitId() => mClient.GetNetworkAdUnitId();
    public AdUnit GetAdUnit() => mClient.GetAdUnit();
    public SecondaryLineItem GetSecondaryLineItem() => mClient.GetSecondaryLineItem();
    public string? GetTId() => mClient.GetTId();

    /// <summary>
    /// The size belongs to the ad unit, so this fails with a NullReferenceException if the client
    /// returns no ad unit; ToString allows for that case.
    /// </summary>
    public BannerAdSize GetBannerAdSize() => GetAdUnit().GetBannerAdSize();

    public int GetBannerRefreshInterval() => GetAdUnit().GetBannerRefreshInterval();

    /// <summary>
    /// Null extras give "[]". The pairs a=1 and b=2 give "[a: 1; b: 2; ]", with a separator after
    /// the last pair too.
    /// </summary>
    public string GetServerExtrasDesc() =>
        $"[{string.Concat((GetServerExtras() ?? []).Select(extra => $"{extra.Key}: {extra.Value}; "))}]";

    public override string ToString()
    {
        // Fetched once and tested for null, so a missing ad unit leaves two blanks in the text.
        // Only two of its values are printed: AdUnit.ToString prints its line items, so printing
        // the whole unit here would recurse without end.
        AdUnit? adUnit = GetAdUnit();
        return $"Name is: {GetName()}, Network is: {GetNetwork()}, Priority is: {GetPriority().Plain()}"
            + $", eCPM is: {GetEcpm().Plain()}, BannerAdSize is: {adUnit?.GetBannerAdSize()}"
            + $", BannerRefreshInterval is: {adUnit?.GetBannerRefreshInterval().Plain()}"
            + $", RequestTimeOut is: {GetRequestTimeOut().Plain()}, IsHeaderBidding is: {IsHeaderBidding()}"
            + $", HeaderBiddingTimeOut is: {GetHeaderBiddingTimeOut().Plain()}, GetServerExtras is: {GetServerExtrasDesc()}"
            + $", SecondaryLineItem is: [{GetSecondaryLineItem()}]";
    }
}
