/*
 * Wraps the client that holds a load failure's code and message, and names the known codes.
 */
namespace HalvexAdSdk.Api;

/// <summary>Why the SDK could not load an ad.</summary>
public sealed class AdError(IAdErrorClient client)
{
    /// <summary>
    /// Zero is a real error here, not success. These are readonly fields, not constants, so they
    /// cannot serve as case labels.
    /// </summary>
    public static readonly int ERROR_CODE_INTERNAL_ERROR = 0;
    public static readonly int ERROR_CODE_INVALID_REQUEST = 1;
    public static readonly int ERROR_CODE_NETWORK_ERROR = 2;
    public static readonly int ERROR_CODE_NO_FILL = 3;
    public static readonly int ERROR_CODE_TIMEOUT = 4;

    private readonly IAdErrorClient mClient = client;

    public int GetCode() => mClient.GetCode();
    public string? GetMessage() => mClient.GetMessage();

    public override string ToString() => $"ErrorCode is [{GetCode().Plain()}], Message is {GetMessage()}";
}
