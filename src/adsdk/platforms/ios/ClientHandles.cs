using System.Collections.Concurrent;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>The numbers by which the library's callbacks name their clients. A handle keeps its client alive.</summary>
/// <remarks>A number is never used twice, so a late callback cannot reach a newer client.</remarks>
internal static class ClientHandles
{
    private static readonly ConcurrentDictionary<nint, object> sClients = new();
    private static long sLastHandle;

    public static nint Add(object client)
    {
        var handle = (nint)Interlocked.Increment(ref sLastHandle);
        sClients[handle] = client;
        return handle;
    }

    public static T? Find<T>(nint handle)
        where T : class => sClients.GetValueOrDefault(handle) as T;

    /// <summary>Gives the handle up and zeroes it, so that doing so again does nothing.</summary>
    public static void Release(ref nint handle) => sClients.TryRemove(Interlocked.Exchange(ref handle, 0), out _);
}
