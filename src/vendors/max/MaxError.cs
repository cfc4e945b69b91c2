namespace Vendors;

/// <summary>Why an ad could not be loaded or displayed.</summary>
public sealed record MaxError(MaxErrorCode Code, string Message)
{
    public string LoadDetails { get; init; } = "";

    /// <summary>The serving network's own code.</summary>
    public int NetworkCode { get; init; }

    public string NetworkMessage { get; init; } = "";
}

/// <summary>The known error codes. Their names go into analytics events.</summary>
public enum MaxErrorCode
{
    Unspecified = -1,
    NoFill = 204,
    AdLoadFailed = -5001,
    AdDisplayFailed = -4205,
    NetworkError = -1000,
    NetworkTimeout = -1001,
    NoNetwork = -1009,
    FullscreenAdAlreadyShowing = -23,
    FullscreenAdNotReady = -24,
    NoActivity = -5601,
    DontKeepActivitiesEnabled = -5602,
}
