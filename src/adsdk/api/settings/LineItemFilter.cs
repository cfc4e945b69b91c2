namespace HalvexAdSdk.Api;

/// <summary>Asked by the SDK, on a thread of its own, whether it may use a line item.</summary>
public interface LineItemFilter
{
    bool Accept(LineItem lineItem);
}
