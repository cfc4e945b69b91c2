namespace HalvexAdSdk.Api;

/// <summary>Names the line item that served an event.</summary>
public class AdEventArgs : EventArgs
{
    public required LineItem LineItem { get; set; }
}

/// <summary>What the user has earned.</summary>
public sealed class RewardedEventArgs : AdEventArgs
{
    public required RewardItem RewardItem { get; set; }
}

/// <summary>Why a load failed.</summary>
public sealed class AdFailedToLoadEventArgs : EventArgs
{
    public required AdError AdError { get; set; }
}
