namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Holds the load error that a callback reported.</summary>
public sealed class AdErrorClient(int errorCode, string? errorMessage) : IAdErrorClient
{
    private readonly int mErrorCode = errorCode;
    private readonly string? mErrorMessage = errorMessage;

    public int GetCode() => mErrorCode;
    public string? GetMessage() => mErrorMessage;
}
