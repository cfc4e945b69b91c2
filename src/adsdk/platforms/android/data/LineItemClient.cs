/*
 * Reads a line item's values from its Java object on demand. The ad unit and secondary line item
 * are wrapped, not read, which matters because an ad unit lists line items that lead back to ad
 * units.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads a line item of the Android SDK.</summary>
public sealed class LineItemClient(BridgeObject? lineItem) : ILineItemClient
{
    private readonly BridgeObject? mLineItem = lineItem;

    public string? GetMediationVersion() => mLineItem.Read<string?>("getMediationVersion");
    public string? GetName() => mLineItem.Read<string?>("getName");
    public AdType GetAdType() => (AdType)mLineItem.Child("getAdType").Read<int>("getType");
    /// <summary>
    /// Cast from the SDK's network id, so Network's values must equal those ids.
    /// </summary>
    public Network GetNetwork() => (Network)mLineItem.Child("getNetwork").Read<int>("getNetworkId");
    public int GetPriority() => mLineItem.Read<int>("getPriority");
    public float GetEcpm() => mLineItem.Read<float>("getEcpm");
    public int GetRequestTimeOut() => mLineItem.Read<int>("getRequestTimeOut");
    public bool IsHeaderBidding() => mLineItem.Read<bool>("isHeaderBidding");
    public int GetHeaderBiddingTimeOut() => mLineItem.Read<int>("getHeaderBiddingTimeOut");
    public Dictionary<string, string?> GetServerExtras() => Utils.ToStringDictionary(mLineItem.Child("getServerExtras"));
    public string? GetNetworkAdUnitId() => mLineItem.Read<string?>("getNetworkAdUnitId");
    public AdUnit GetAdUnit() => AdUnitClient.Wrap(mLineItem.Child("getAdUnit"));
    /// <summary>
    /// Without a secondary line item, the result reads as Network.Unknown with an eCPM of 0.
    /// </summary>
    public SecondaryLineItem GetSecondaryLineItem() => new(new SecondaryLineItemClient(mLineItem.Child("getSecondaryLineItem")));
    public string? GetTId() => mLineItem.Read<string?>("getTId");

    /// <summary>
    /// A null line item still gives a LineItem; its getters fail when used.
    /// </summary>
    internal static LineItem Wrap(BridgeObject? lineItem) => new(new LineItemClient(lineItem));
}
