/*
 * Gives the plugin tests their small helpers: a recorder of events, a filter and a listener to
 * pass in, a network config with chosen handles, and a factory of ads by format name. Heard
 * subscribes by reflection when it is made, so it must exist before the action whose events
 * matter.
 */
using HalvexAdSdk.Api;

namespace Tests.AdPlugin;

/// <summary>Hears every event of an ad object, a tracker or a client.</summary>
public sealed class Heard
{
    public Heard(object source)
    {
        foreach (var declared in source.GetType().GetEvents())
        {
            EventHandler<EventArgs> hear = (sender, args) =>
            {
                // An event with another sender gets that sender in its name, so a comparison of
                // names fails on it.
                Events.Add((sender == source ? declared.Name : $"{declared.Name} from {sender}", args));
                Thread = Environment.CurrentManagedThreadId;
            };
            // The event may want a handler of a derived argument type. A method that takes plain
            // EventArgs fits each of them, and the target carries the captured event name.
            declared.AddEventHandler(source, Delegate.CreateDelegate(declared.EventHandlerType!, hear.Target, hear.Method));
        }
    }

    public List<(string Name, EventArgs Args)> Events { get; } = [];

    public string Names => string.Join(' ', Events.Select(heard => heard.Name));

    public int Thread { get; private set; }

    public T Args<T>(string name) => Assert.IsType<T>(Events.First(heard => heard.Name == name).Args);
}

public sealed class Filter(Func<LineItem, bool> accept) : LineItemFilter
{
    public bool Accept(LineItem lineItem) => accept(lineItem);
}

public sealed class AuthorizationListener : List<ATTrackingAuthorizationStatus>, ATTrackingManager.ATTrackingAuthorizationListener
{
    public void OnCompletion(ATTrackingAuthorizationStatus status) => Add(status);
}

public sealed class TestNetworkConfig : NetworkConfig
{
    public TestNetworkConfig(nint pointer, BridgeObject? android) => (mNativeConfig, mAndroidConfig) = (pointer, android);

    public TestNetworkConfig(NetworkConfig baseConfig)
        : this(-1, null) => mBaseConfig = baseConfig;
}

/// <summary>The six formats by name, for tests that treat them alike.</summary>
public static class AdFormats
{
    /// <summary>
    /// Any name not listed gives a splash ad rather than an error.
    /// </summary>
    public static dynamic Create(string format) => format switch
    {
        "Banner" => new BannerAd("unit"),
        "Interstitial" => new InterstitialAd("unit"),
        "RewardedVideo" => new RewardedVideoAd("unit"),
        "MixView" => new MixViewAd("unit"),
        "MixFullScreen" => new MixFullScreenAd("unit"),
        _ => new SplashAd("unit"),
    };
}
