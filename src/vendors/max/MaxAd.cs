namespace Vendors;

/// <summary>The ad that an event is about.</summary>
public sealed record MaxAd(string UnitId)
{
    public string Format { get; init; } = "";
    public string Network { get; init; } = "";

    /// <summary>The unit as the serving network knows it.</summary>
    public string NetworkPlacement { get; init; } = "";

    public string Placement { get; init; } = "";
    public string CreativeId { get; init; } = "";

    /// <summary>In US dollars, for this one impression. Negative when unknown.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";
}

/// <summary>What a rewarded unit is set up to grant.</summary>
public sealed record MaxReward(string Label, int Amount);
