namespace HalvexAdSdk.Api;

/// <summary>A group of users. One that the app builds has only a channel; one read from an ad unit has everything.</summary>
public sealed class Segment
{
    private string? mChannel;

    public Segment() { }

    public Segment(ISegmentClient client) => Client = client;

    public ISegmentClient? Client { get; }

    private ISegmentClient RequiredClient =>
        Client ?? throw new InvalidOperationException("A segment built by the app has no client, only a channel.");

    public void SetChannel(string? channel) => mChannel = channel;

    public string? GetChannel()
    {
        if (!string.IsNullOrEmpty(mChannel))
        {
            return mChannel;
        }
        return Client is null ? "" : Client.GetChannel();
    }

    public string? GetId() => RequiredClient.GetId();

    public int GetPriority() => RequiredClient.GetPriority();

    public string? GetCondition() => RequiredClient.GetCondition();

    public override string ToString() =>
        $"Id: {GetId()}, Priority: {GetPriority().Plain()}, Channel: {GetChannel()}, Condition: {GetCondition()}";
}
