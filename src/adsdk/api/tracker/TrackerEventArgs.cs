namespace HalvexAdSdk.Api;

/// <summary>A step of one line item.</summary>
public sealed class TrackerEventArgs : EventArgs
{
    public required TrackerInfo TrackerInfo { get; set; }
}

/// <summary>A step of a whole ad unit.</summary>
public sealed class TrackerAdUnitEventArgs : EventArgs
{
    public required TrackerAdUnitInfo TrackerAdUnitInfo { get; set; }
}
