using HalvexAdSdk.Platforms;

namespace HalvexAdSdk.Api;

/// <summary>Looks values up in the app's SDK configuration. No default stands in for a missing one.</summary>
public static class HalvexConfigUtil
{
    private static readonly IHalvexConfigUtilClient mClient;

    static HalvexConfigUtil() => mClient = ClientFactory.HalvexConfigUtilClient();

    public static string? GetAppId() => mClient.GetAppId();

    public static string? GetAdUnitId(string? name) => mClient.GetAdUnitId(name);

    public static string? GetChannel() => mClient.GetChannel();

    public static string? GetString(string? name) => mClient.GetString(name);
}
