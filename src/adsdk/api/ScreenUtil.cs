/*
 * Tells whether the screen is portrait and whether it is a tablet's, by asking a client taken from
 * ClientFactory on the class's first use.
 */
using HalvexAdSdk.Platforms;

namespace HalvexAdSdk.Api;

/// <summary>The screen as the SDK sees it.</summary>
public static class ScreenUtil
{
    private static readonly IScreenUtilClient mClient;

    static ScreenUtil() => mClient = GetScreenUtilClient();

    public static IScreenUtilClient GetScreenUtilClient() => ClientFactory.ScreenUtilClient();

    public static bool IsPortrait() => mClient.IsPortrait();

    public static bool IsTablet() => mClient.IsTablet();
}
