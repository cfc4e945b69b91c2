namespace HalvexAdSdk.Api;

/// <summary>The network that really served, when a line item is itself a mediator.</summary>
public sealed class SecondaryLineItem(ISecondaryLineItemClient client)
{
    private readonly ISecondaryLineItemClient mClient = client;

    public Network GetNetwork() => mClient.GetNetwork();
    public float GetEcpm() => mClient.GetEcpm();
    public string? GetAdUnitId() => mClient.GetAdUnitId();

    public override string ToString() => $"Network is: {GetNetwork()}, AdUnitId is: {GetAdUnitId()}, eCPM is: {GetEcpm().Plain()}";
}
