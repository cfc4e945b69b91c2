/*
 * Offers shortcuts to values of the line item behind a tracker event, fetching it from the client
 * on each call.
 */
namespace HalvexAdSdk.Api;

/// <summary>The line item and the content that a tracker event is about.</summary>
public sealed class TrackerInfo(ITrackerInfoClient client)
{
    private readonly ITrackerInfoClient mClient = client;

    public LineItem GetLineItem() => mClient.GetLineItem();

    public AdContentInfo GetAdContentInfo() => mClient.GetAdContentInfo();

    /// <summary>
    /// Goes through the line item to its ad unit, so both must be present.
    /// </summary>
    public string? GetAdUnitId() => GetLineItem().GetAdUnit().GetId();

    public string? GetAdUnitName() => GetLineItem().GetAdUnit().GetName();

    /// <summary>
    /// The type comes from the line item itself, not from its ad unit.
    /// </summary>
    public AdType GetAdType() => GetLineItem().GetAdType();

    public Network GetNetworkId() => GetLineItem().GetNetwork();

    public float GeteCPM() => GetLineItem().GetEcpm();

    public string? GetNetworkAdUnitId() => GetLineItem().GetNetworkAdUnitId();

    public override string ToString() => $"LineItem is [{GetLineItem()}], AdContentInfo is [{GetAdContentInfo()}]";
}
