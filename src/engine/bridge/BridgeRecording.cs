using System.Collections.Concurrent;

namespace Engine;

/// <summary>The calls made through the bridge, on any thread, since <see cref="Bridge.Record"/>.</summary>
public sealed class BridgeRecording : IDisposable
{
    private readonly ConcurrentQueue<BridgeCall> calls = new();

    internal BridgeRecording() => Bridge.Called += calls.Enqueue;

    public IReadOnlyList<BridgeCall> Calls => [.. calls];

    /// <summary>Returns the calls so far as text, and forgets them.</summary>
    public string[] Take()
    {
        List<string> lines = [];
        while (calls.TryDequeue(out BridgeCall? call))
        {
            lines.Add(call.ToString());
        }
        return [.. lines];
    }

    public void Dispose() => Bridge.Called -= calls.Enqueue;
}
