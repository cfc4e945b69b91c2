/*
 * Reads a segment's id, priority, channel and condition from its Java object, asking it again at
 * each call.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads a segment of the Android SDK.</summary>
public sealed class SegmentClient(BridgeObject? segment) : ISegmentClient
{
    private readonly BridgeObject? mSegment = segment;

    public string? GetId() => mSegment.Read<string?>("getId");
    public int GetPriority() => mSegment.Read<int>("getPriority");
    public string? GetChannel() => mSegment.Read<string?>("getChannel");
    public string? GetCondition() => mSegment.Read<string?>("getCondition");
}
