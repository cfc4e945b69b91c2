/*
 * Turns the SDK configuration into running network adapters, and table rows into the unit handlers
 * that those adapters make. InitSupportedAdapter passes the configured adapter to RegisterAdapter,
 * which creates it by class name and files it under its adPlatform. CreateAdHandler later finds it
 * there by the row's adPlatform, so adapters must be registered before handlers are requested.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orlix;

// The ad networks' adapters, and the unit handlers that they make.
public partial class AdsMgr
{
    /// <summary>
    /// The test against this is a strict less-than: a row at exactly -99999 still gets a handler,
    /// one at -100000 does not.
    /// </summary>
    private const int LowestEnabledEcpm = -99999;

    private readonly Dictionary<string, IAdAdapter> m_AdAdapterMap = [];
    private readonly Dictionary<string, AdHandler?> m_AdHandlerMap = [];
    private readonly Dictionary<string, AdHandler?> m_AdHandlerIDMap = [];
    private Dictionary<string, string> m_AfPlatformName = [];
    private int m_PlatformCount;

    public int platformCount => m_PlatformCount;

    /// <summary>The name by which attribution knows an ad network.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static string? SwitchSdkName(string? name) => name?.ToLowerInvariant() switch
    {
        "facebook" => "fb",
        "tillwick" => "tavomob",
        var other => other,
    };

    /// <summary>Starts the ad networks. Call it once, before any interface is built: each sizes its waterfalls by them.</summary>
    public void InitSupportedAdapter(SDKConfig config)
    {
        m_PlatformCount = 0;
        m_AdAdapterMap.Clear();
        if (!config.adsConfig.isEnable)
        {
            Log.w("Ads System Is Not Enable.");
            return;
        }

        RegisterAdapter(config, config.adsConfig.halvexAdAdsConfig);
        // Copies the keys registered so far, so it must come after registration; for an adapter
        // added later GetAfPlatformName gives "" until this runs again.
        InitAfPlatformName();
    }

    /// <returns>Whether there was an adapter to ask, even if it then declined to start.</returns>
    public bool RegisterAdapter(SDKConfig sdkConfig, SDKAdapterConfig adapterConfig)
    {
        if (!adapterConfig.isEnable || CreateAdapter(adapterConfig.adapterClassName) is not { } adapter)
        {
            return false;
        }

        // The order matters: only an adapter that has started is filed. One that repeats a
        // registered platform has already been started when TryAdd turns it down, and gets no
        // index.
        if (adapter.InitWithConfig(sdkConfig, adapterConfig)
            && adapter.adPlatform is { } key
            && m_AdAdapterMap.TryAdd(key, adapter))
        {
            // Indexes run from 0 without gaps: after two successes they are 0 and 1, and the count
            // is 2.
            adapter.platformIndex = m_PlatformCount++;
            Log.i("Success Register AdAdapter:" + key);
        }
        else
        {
            Log.w("Failed Register AdAdapter:" + adapter.adPlatform);
        }

        return true;
    }

    public IAdAdapter? GetAdAdapter(string? platformName) => Lookup(m_AdAdapterMap, platformName);

    public void InitAfPlatformName() =>
        m_AfPlatformName = m_AdAdapterMap.Keys.ToDictionary(key => key, key => SwitchSdkName(key));

    public string GetAfPlatformName(string? key) => Lookup(m_AfPlatformName, key) ?? "";

    /// <summary>The handler of a row; null when the row is switched off, not supported or served already.</summary>
    public AdHandler? CreateAdHandler(TDAdConfig data)
    {
        // The interface name is part of the key, so one unit can serve two interfaces, but only
        // once in each for the same platform and ad type.
        string key = FormattableString.Invariant($"{data.adPlatform}_{data.adType}_{data.unitID}_{data.adInterface}");
        if (string.IsNullOrEmpty(data.unitID) || data.ecpm < LowestEnabledEcpm || m_AdHandlerMap.ContainsKey(key))
        {
            return null;
        }

        if (GetAdAdapter(data.adPlatform) is not { } adapter)
        {
            Log.e("Not Find AdAdapter For Ad:" + data.id);
            // Leaves before the key is stored, so the same row can succeed once its adapter is
            // registered.
            return null;
        }

        var handler = data.adType switch
        {
            AdType.Banner => adapter.CreateBannerHandler(),
            AdType.Interstitial => adapter.CreateInterstitialHandler(),
            AdType.RewardedVideo => adapter.CreateRewardVideoHandler(),
            AdType.NativeAD => adapter.CreateNativeAdHandler(),
            AdType.SplashAD => adapter.CreateSplashAdHandler(),
            AdType.MixView => adapter.CreateMixViewHandler(),
            AdType.MixFullScreen => adapter.CreateMixFullScreenHandler(),
            AdType.AppWall => adapter.CreateAppWallHandler(),
            _ => null,
        };
        handler?.SetAdConfig(data);
        handler?.BindAdapter(adapter);
        // A null handler is stored too, so a row whose type the adapter does not support is not
        // tried again.
        m_AdHandlerMap[key] = m_AdHandlerIDMap[key] = handler;
        Log.i("AD-Init Handle:" + data.id);
        return handler;
    }

    /// <summary>Always null: no network supplies native ads to draw with our own UI.</summary>
    public NativeAdHandler? GetNativeAdHandler(string? id) => null;

    private static IAdAdapter? CreateAdapter(string className)
    {
        if (TypeLookup.Find(className) is not { } type)
        {
            Log.w("Not Support Ads:" + className);
            return null;
        }

        // Without a public static GetInstance that takes no parameters, the class needs a public
        // parameterless constructor, or CreateInstance throws.
        object? instance = type.GetMethod("GetInstance", Type.EmptyTypes) is { IsStatic: true } getInstance
            ? getInstance.Invoke(null, null)
            : Activator.CreateInstance(type);
        if (instance is not IAdAdapter)
        {
            Log.e("AdAdapter Create Failed:" + className);
        }

        return instance as IAdAdapter;
    }

    /// <summary>
    /// A dictionary throws on a null key, so null is answered here like a miss.
    /// </summary>
    private static T? Lookup<T>(Dictionary<string, T> map, string? key) where T : class =>
        key is null ? null : map.GetValueOrDefault(key);
}
