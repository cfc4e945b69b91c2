/*
 * Answers screen questions through static methods of a Java helper class, using one shared
 * instance made on first use. The activity is looked up on each call, so answers follow the
 * activity that is current then.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>Asks the Android SDK about the screen of the current activity.</summary>
public sealed class ScreenUtilClient : IScreenUtilClient
{
    private static readonly ScreenUtilClient sInstance;

    private readonly BridgeClass mScreenUtil = new(Utils.ScreenUtilClassName);

    static ScreenUtilClient() => sInstance = new ScreenUtilClient();

    private ScreenUtilClient() { }

    public static ScreenUtilClient Instance => sInstance;

    public bool IsPortrait() => mScreenUtil.CallStatic<bool>("isScreenPortrait", Utils.GetActivity());

    public bool IsTablet() => mScreenUtil.CallStatic<bool>("isTablet", Utils.GetActivity());
}
