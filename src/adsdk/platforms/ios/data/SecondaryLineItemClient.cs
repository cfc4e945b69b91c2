/*
 * Reads the network, price and ad unit id of a secondary line item from its native handle;
 * LineItemClient.GetSecondaryLineItem creates it.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads a secondary line item of the iOS library.</summary>
public sealed class SecondaryLineItemClient(nint secondaryLineItem) : ISecondaryLineItemClient
{
    private readonly nint mSecondaryLineItemClient = secondaryLineItem;

    /// <summary>
    /// An unchecked cast: an unlisted number becomes an undefined Network value.
    /// </summary>
    public Network GetNetwork() => (Network)HVADGetSecondaryLineItemNetwork(mSecondaryLineItemClient);
    public float GetEcpm() => HVADGetSecondaryLineItemEcpm(mSecondaryLineItemClient);
    public string? GetAdUnitId() => HVADGetSecondaryLineItemAdUnitId(mSecondaryLineItemClient);
}
