/*
 * Passes screen questions to the iOS library through one shared instance, asking afresh on each
 * call because the answers are not stored here.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Asks the iOS library about the screen.</summary>
public sealed class ScreenUtilClient : IScreenUtilClient
{
    private static readonly ScreenUtilClient sInstance = new();

    private ScreenUtilClient() { }

    public static ScreenUtilClient Instance => sInstance;

    public bool IsPortrait() => HVADScreen_IsPortrait();

    public bool IsTablet() => HVADScreen_IsTablet();
}
