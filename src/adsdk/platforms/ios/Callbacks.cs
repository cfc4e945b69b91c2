namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Runs our code for the library. An exception that reached its native frames would end the process.</summary>
internal static class Callbacks
{
    /// <summary>Runs a callback for the client that a handle names, if there is one of that kind.</summary>
    public static void Deliver<TClient>(nint handle, Action<TClient> callback)
        where TClient : class
    {
        if (ClientHandles.Find<TClient>(handle) is { } client)
        {
            PlatformLog.Guard(callback, client);
        }
    }

    /// <summary>No filter accepts everything; one that throws has not accepted.</summary>
    public static bool Accept(LineItemFilter? filter, nint lineItem)
    {
        bool accepted = false;
        PlatformLog.Guard(() => accepted = filter?.Accept(LineItemClient.Wrap(lineItem)) ?? true);
        return accepted;
    }
}
