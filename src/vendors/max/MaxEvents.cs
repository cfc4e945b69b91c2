namespace Vendors;

/// <summary>The events of all units of one format, with the unit's id first. Add listeners with <c>+=</c>.</summary>
public sealed class MaxEvents
{
    public Action<string, MaxAd>? Loaded { get; set; }
    public Action<string, MaxError>? LoadFailed { get; set; }
    public Action<string, MaxAd>? Clicked { get; set; }
    public Action<string, MaxAd>? RevenuePaid { get; set; }

    // Full-screen formats only.
    public Action<string, MaxAd>? Displayed { get; set; }
    public Action<string, MaxError, MaxAd>? DisplayFailed { get; set; }
    public Action<string, MaxAd>? Hidden { get; set; }
    public Action<string, MaxReward, MaxAd>? Rewarded { get; set; }

    // Banners only.
    public Action<string, MaxAd>? Expanded { get; set; }
    public Action<string, MaxAd>? Collapsed { get; set; }
}
