namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads a secondary line item of the Android SDK. None, as without mediation, reads as an empty one.</summary>
public sealed class SecondaryLineItemClient(BridgeObject? secondary) : ISecondaryLineItemClient
{
    private readonly BridgeObject? mSecondary = secondary;

    public Network GetNetwork() =>
        mSecondary is null ? Network.Unknown : (Network)mSecondary.Child("getNetwork").Read<int>("getNetworkId");
    public float GetEcpm() => mSecondary is null ? 0 : (float)mSecondary.Read<double>("geteCPM");
    public string? GetAdUnitId() => mSecondary is null ? "" : mSecondary.Read<string?>("getAdUnitId");
}
