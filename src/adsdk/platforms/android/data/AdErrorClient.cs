namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads a load error of the Android SDK.</summary>
public sealed class AdErrorClient(BridgeObject? adError) : IAdErrorClient
{
    private readonly BridgeObject? mAdError = adError;

    public int GetCode() => mAdError.Read<int>("getCode");
    public string? GetMessage() => mAdError.Read<string?>("getMessage");
}
