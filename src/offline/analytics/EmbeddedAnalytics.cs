namespace Offline;

/// <summary>The publisher's own analytics SDK. It takes every report and sends it nowhere.</summary>
public sealed class EmbeddedAnalytics
{
    public const string ClassName = "tavo.studio.embed.EmbedSDK";

    private static readonly EmbeddedAnalytics Instance = new();

    public static EmbeddedAnalytics getInstance() => Instance;

    public static void setWhitelist(string names) { }

    public static void setBlacklist(string names) { }

    public static void setUserProperty(Context context, string key, string value) { }

    public static void setUserAppId(Context context, string id) { }

    public static void reportSignUpSuccess(Context context, string type) { }

    public static void reportSignUpFailed(Context context, string type, string description) { }

    public static void reportLogInSuccess(Context context, string type) { }

    public static void reportLogInFailed(Context context, string type, string description) { }

    public static void reportLogOutSuccess(Context context) { }

    public static void reportLogOutFailed(Context context, string description) { }

    public static void reportUserADReward(Context context, string itemId, string itemType, string description, string value) { }

    public static void reportCustomEvent(Context context, string name, JavaMap? values) { }

    public static void setEventProperty(Context context, string key, string value) { }

    public static void removeEventProperty(Context context, string key) { }

    public EmbeddedAnalytics enableDebugMode(bool on) => this;

    public EmbeddedAnalytics enableAppsFlyer(bool on) => this;

    public EmbeddedAnalytics enableUmeng(bool on) => this;

    public EmbeddedAnalytics enableFacebook(bool on) => this;

    public EmbeddedAnalytics enableFireBase(bool on) => this;

    public void init(Context context) { }
}
