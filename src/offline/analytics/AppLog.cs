namespace Offline;

/// <summary>AppLog's entry class. Events go nowhere, and the player is in no experiment.</summary>
public static class AppLog
{
    public static void init(Context context, Setup setup) { }

    public static void setUserUniqueID(string id) { }

    public static void onEventV3(string name) { }

    public static void onEventV3(string name, JavaJson parameters) { }

    public static int getAbConfig(string key, int fallback) => fallback;

    public static bool getAbConfig(string key, bool fallback) => fallback;

    public static string? getAbConfig(string key, string? fallback) => fallback;

    public static string getAbSdkVersion() => "";

    internal static void Install()
    {
        Bridge.Register("com.bytedance.applog.AppLog", typeof(AppLog));
        Bridge.Register<Setup>("com.bytedance.applog.InitConfig");
        Bridge.Register<Picker>("com.bytedance.applog.picker.Picker");
    }

    /// <summary>The settings with which the SDK is started.</summary>
    public sealed record Setup(string AppId, string Channel)
    {
        public Setup setUriConfig(int region) => this;

        public Setup setPicker(Picker picker) => this;

        public Setup setAbEnable(bool on) => this;

        public Setup setEnablePlay(bool on) => this;

        public Setup setAutoStart(bool on) => this;
    }

    /// <summary>The tool for marking views to be tracked.</summary>
    public sealed record Picker(ApplicationContext Application, Setup Setup);
}
