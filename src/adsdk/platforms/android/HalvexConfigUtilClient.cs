/*
 * Reads configuration values through static Java methods that need an activity. The activity is
 * taken once in the constructor and reused by each query, so an instance goes on using it even if
 * the current activity changes.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>Asks the Android SDK for its configuration, always with the activity that was current at construction.</summary>
public sealed class HalvexConfigUtilClient : IHalvexConfigUtilClient
{
    private readonly BridgeClass playerClass = new(Utils.OstraActivityClassName);
    private readonly BridgeObject activity;
    private readonly BridgeClass gameConfigUtilClass = new(Utils.GameConfigClassName);

    /// <summary>
    /// Field initialisers run before this body, so playerClass is already set.
    /// </summary>
    public HalvexConfigUtilClient() => activity = playerClass.GetStatic<BridgeObject>(Bridge.ActivityField);

    public string? GetAppId() => gameConfigUtilClass.CallStatic<string?>("getAppId", activity);

    public string? GetAdUnitId(string? name) => gameConfigUtilClass.CallStatic<string?>("getAdUnitId", activity, name);

    public string? GetChannel() => gameConfigUtilClass.CallStatic<string?>("getChannel", activity);

    public string? GetString(string? name) => gameConfigUtilClass.CallStatic<string?>("getString", activity, name);
}
