namespace HalvexAdSdk.Platforms.Android;

/// <summary>Lets the SDK ask our filter. Without a filter, every line item is accepted.</summary>
public sealed class AndroidLineItemFilter(LineItemFilter? filter) : BridgeProxy(Utils.LineItemFilterClassName)
{
    private readonly LineItemFilter? mLineItemFilter = filter;

    public bool accept(BridgeObject? lineItem) => mLineItemFilter?.Accept(LineItemClient.Wrap(lineItem)) ?? true;
}
