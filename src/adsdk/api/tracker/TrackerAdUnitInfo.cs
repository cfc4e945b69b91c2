/*
 * Resolves the ad unit's id, name and type through the client's ad unit on each call.
 */
namespace HalvexAdSdk.Api;

/// <summary>The ad unit and the content that a tracker event is about.</summary>
public sealed class TrackerAdUnitInfo(ITrackerAdUnitInfoClient client)
{
    private readonly ITrackerAdUnitInfoClient mClient = client;

    public AdUnit GetAdUnit() => mClient.GetAdUnit();

    public AdContentInfo GetAdContentInfo() => mClient.GetAdContentInfo();

    public string? GetAdUnitId() => GetAdUnit().GetId();

    public string? GetAdUnitName() => GetAdUnit().GetName();

    public AdType GetAdType() => GetAdUnit().GetAdType();

    /// <summary>
    /// Tests for a missing ad unit, which the three shortcuts above do not; they would throw a
    /// NullReferenceException.
    /// </summary>
    public override string ToString() =>
        GetAdUnit() is { } adUnit ? $"AdUnit is [{adUnit}], AdContentInfo is [{GetAdContentInfo()}]" : "AdUnit is null";
}
