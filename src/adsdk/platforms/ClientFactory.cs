/*
 * Decides once per process which set of clients stands behind the public ad objects. Each factory
 * method passes three constructors to Pick, which runs only the one for the current platform and
 * marks the choice as used. From then on the platform can no longer be changed, so that clients of
 * different sets are not mixed. Callers receive interfaces and never learn which set they got.
 */
namespace HalvexAdSdk.Platforms;

/// <summary>The three sets of clients.</summary>
public enum ClientPlatform
{
    Android,
    iOS,

    /// <summary>No SDK: every call is taken and nothing follows.</summary>
    None,
}

/// <summary>Builds the client behind each public object.</summary>
public static class ClientFactory
{
    /// <summary>
    /// Android applies when nobody sets Platform before the first client is built.
    /// </summary>
    private static ClientPlatform sPlatform = ClientPlatform.Android;
    /// <summary>
    /// Goes from false to true in Pick and is never reset.
    /// </summary>
    private static bool sInUse;

    /// <summary>Which set is built. Choose before the first use: the entries keep their clients for good.</summary>
    public static ClientPlatform Platform
    {
        get => sPlatform;
        // Setting the current value again is allowed even after use. For example, once an Android
        // client has been built, setting Android passes but setting None throws and leaves
        // sPlatform as it was.
        set => sPlatform = sInUse && value != sPlatform
            ? throw new InvalidOperationException($"{sPlatform} clients are already in use.")
            : value;
    }

    /// <summary>
    /// The Android and iOS branches return a shared Instance, while the ad builders below make a
    /// new client on each call.
    /// </summary>
    public static IHalvexClient HalvexClientInstance() => Pick<IHalvexClient>(
        () => Android.HalvexClient.Instance,
        () => iOS.HalvexClient.Instance,
        () => new DummyHalvexClient());

    /// <summary>
    /// The iOS branch deliberately matches the None branch: configuration is read through the SDK
    /// only on Android.
    /// </summary>
    public static IHalvexConfigUtilClient HalvexConfigUtilClient() => Pick<IHalvexConfigUtilClient>(
        () => new Android.HalvexConfigUtilClient(),
        () => new DummyHalvexConfigUtilClient(),
        () => new DummyHalvexConfigUtilClient());

    public static IHalvexTrackerClient HalvexTrackerClient() => Pick<IHalvexTrackerClient>(
        () => new Android.HalvexTrackerClient(),
        () => new iOS.HalvexTrackerClient(),
        () => new DummyHalvexTrackerClient());

    public static IBannerClient BuildBannerClient(string? adUnitId) => Pick<IBannerClient>(
        () => new Android.BannerClient(adUnitId),
        () => new iOS.BannerClient(adUnitId),
        () => new DummyBannerClient());

    public static IInterstitialClient BuildInterstitialClient(string? adUnitId) => Pick<IInterstitialClient>(
        () => new Android.InterstitialClient(adUnitId),
        () => new iOS.InterstitialClient(adUnitId),
        () => new DummyInterstitialClient());

    public static IRewardedVideoClient BuildRewardedVideoClient(string? adUnitId) => Pick<IRewardedVideoClient>(
        () => new Android.RewardedVideoClient(adUnitId),
        () => new iOS.RewardedVideoClient(adUnitId),
        () => new DummyRewardedVideoClient());

    public static IMixViewClient BuildMixViewClient(string? adUnitId) => Pick<IMixViewClient>(
        () => new Android.MixViewClient(adUnitId),
        () => new iOS.MixViewClient(adUnitId),
        () => new DummyMixViewClient());

    public static IMixFullScreenClient BuildMixFullScreenClient(string? adUnitId) => Pick<IMixFullScreenClient>(
        () => new Android.MixFullScreenClient(adUnitId),
        () => new iOS.MixFullScreenClient(adUnitId),
        () => new DummyMixFullScreenClient());

    public static ISplashClient BuildSplashClient(string? adUnitId) => Pick<ISplashClient>(
        () => new Android.SplashClient(adUnitId),
        () => new iOS.SplashClient(adUnitId),
        () => new DummySplashClient());

    public static IScreenUtilClient ScreenUtilClient() => Pick<IScreenUtilClient>(
        () => Android.ScreenUtilClient.Instance,
        () => iOS.ScreenUtilClient.Instance,
        () => new DummyScreenUtilClient());

    /// <summary>
    /// Goes round Pick because only iOS has such a client; callers must expect null elsewhere.
    /// Asking for it does not mark the platform as used.
    /// </summary>
    internal static iOS.ATTrackingManagerClient? TrackingManagerClient() =>
        Platform == ClientPlatform.iOS ? iOS.ATTrackingManagerClient.Instance : null;

    /// <summary>
    /// Takes functions, not objects, so that the constructors of the other platforms, which may
    /// reach into their native SDK, do not run.
    /// </summary>
    private static T Pick<T>(Func<T> android, Func<T> ios, Func<T> none)
    {
        // Set before the client is built, so the platform stays fixed even if the constructor
        // throws.
        sInUse = true;
        return sPlatform switch
        {
            ClientPlatform.Android => android(),
            ClientPlatform.iOS => ios(),
            _ => none(),
        };
    }
}
