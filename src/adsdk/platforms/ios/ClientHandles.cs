using System.Collections.Concurrent;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>The numbers by which the library's callbacks name their clients. A handle keeps its client alive.</summary>
/// <remarks>A number is never used twice, so a late callback cannot reach a newer client.</remarks>
internal static class ClientHandles
{
    private static readonly ConcurrentDictionary<nint, object> sClients = new();
    private static long sLastHandle;

    private static nint Add(object client)
    {
        var handle = (nint)Interlocked.Increment(ref sLastHandle);
        sClients[handle] = client;
        return handle;
    }

    /// <summary>
    /// Makes the client's handle and runs the native set-up that is given it. When the set-up fails, the handle is
    /// given up again: the caller never got a client that it could dispose, and the table would keep it for good.
    /// </summary>
    public static void Add(object client, ref nint handle, Action<nint> setUp)
    {
        handle = Add(client);
        try
        {
            setUp(handle);
        }
        catch
        {
            Release(ref handle);
            throw;
        }
    }

    public static T? Find<T>(nint handle)
        where T : class => sClients.GetValueOrDefault(handle) as T;

    /// <summary>Gives the handle up and zeroes it, so that doing so again does nothing.</summary>
    public static void Release(ref nint handle) => sClients.TryRemove(Interlocked.Exchange(ref handle, 0), out _);
}
