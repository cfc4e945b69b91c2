/*
 * Reads a segment's id, priority, channel and condition from its native handle, which
 * AdUnitClient.GetSegment supplies, with one native call per getter and no caching.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads a segment of the iOS library.</summary>
public sealed class SegmentClient(nint segment) : ISegmentClient
{
    private readonly nint mSegment = segment;

    public string? GetId() => HVADGetSegmentId(mSegment);
    public int GetPriority() => HVADGetSegmentPriority(mSegment);
    public string? GetChannel() => HVADGetSegmentChannel(mSegment);
    public string? GetCondition() => HVADGetSegmentCondition(mSegment);
}
