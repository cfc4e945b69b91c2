/*
 * Reads one native line item through its handle. Wrap is the way in for the ad unit, content and
 * tracker clients, which fetch a handle and pass it here. Simple values come from one native call
 * each, while the ad unit and the secondary line item are wrapped as new objects that read their
 * own values later.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads a line item of the iOS library. Like all data handles, this one is never released.</summary>
public sealed class LineItemClient(nint lineItem) : ILineItemClient
{
    private readonly nint mLineItem = lineItem;

    public string? GetMediationVersion() => HVADGetLineItemMediationVersion(mLineItem);
    public string? GetName() => HVADGetLineItemName(mLineItem);
    public AdType GetAdType() => (AdType)HVADGetLineItemAdType(mLineItem);
    /// <summary>
    /// The cast is unchecked, so a network number that the enum lacks is passed on instead of
    /// throwing.
    /// </summary>
    public Network GetNetwork() => (Network)HVADGetLineItemNetwork(mLineItem);
    public int GetPriority() => HVADGetLineItemPriority(mLineItem);
    public float GetEcpm() => HVADGetLineItemEcpm(mLineItem);
    public int GetRequestTimeOut() => HVADGetLineItemRequestTimeOut(mLineItem);
    public bool IsHeaderBidding() => HVADGetLineItemIsHeaderBidding(mLineItem);
    public int GetHeaderBiddingTimeOut() => HVADGetLineItemHeaderBiddingTimeOut(mLineItem);
    public Dictionary<string, string?> GetServerExtras() =>
        Conversions.ToStringDictionary(HVADGetLineItemServerExtras(mLineItem));
    public string? GetNetworkAdUnitId() => HVADGetLineItemNetworkAdUnitId(mLineItem);
    /// <summary>
    /// An ad unit can list line items and a line item leads back to an ad unit; this ends because a
    /// wrapper fetches nothing until called.
    /// </summary>
    public AdUnit GetAdUnit() => AdUnitClient.Wrap(HVADGetLineItemAdUnit(mLineItem));
    public SecondaryLineItem GetSecondaryLineItem() =>
        new(new SecondaryLineItemClient(HVADGetLineItemSecondaryLineItem(mLineItem)));
    public string? GetTId() => HVADGetLineItemTId(mLineItem);

    internal static LineItem Wrap(nint lineItem) => new(new LineItemClient(lineItem));
}
