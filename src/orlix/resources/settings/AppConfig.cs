namespace Orlix;

/// <summary>Whether the application talks to the test servers or the live ones.</summary>
public enum APP_MODE
{
    DebugMode,
    TestMode,
    ReleaseMode,
}

/// <summary>Where the game server runs.</summary>
public enum eServerMode
{
    kLocal,
    kRemote,
}

/// <summary>The application's settings. <see cref="S"/> is a copy, so run-time changes leave the shipped asset alone.</summary>
public sealed class AppConfig : SettingsAsset
{
    private static AppConfig? s_Instance;

    [Authored] private string m_ServerIp = "";
    [Authored] private uint m_ServerPort = 0;
    [Authored] private eServerMode m_ServerMode = eServerMode.kLocal;
    [Authored] private APP_MODE m_AppMode = APP_MODE.DebugMode;
    [Authored] private DebugSetting m_DebugSetting = new();
    [Authored] private LogLevel m_LogLevel = LogLevel.Max;
    [Authored] private bool m_IsGuideActive = false;
    [Authored] private bool m_IsResUpdateActive = false;
    [Authored] private string m_ResUpdateVersion = "";
    [Authored] private string m_TavoMobAppKey = "";
    [Authored] private string m_TavoMobChannelID = "";
    [Authored] private string m_WebsocketUri = "";
    [Authored] private string m_CloudUtl = "";
    [Authored] private bool m_IsCloudLanguage = false;
    [Authored] private bool m_IsCloudCashout = false;
    [Authored] private bool m_IsCloudLevel = false;
    [Authored] private string m_TestServerIp = "";
    [Authored] private string m_TestWebsocketUri = "";
    [Authored] private string m_KvsServerIp = "";
    [Authored] private string m_TestKvsServerIp = "";
    [Authored] private string m_AppCode = "";

    /// <summary>Null only when neither settings asset was shipped.</summary>
    public static AppConfig S => (s_Instance is { IsAlive: true } ? s_Instance : LoadInstance())!;

    public APP_MODE appMode { get => m_AppMode; set => m_AppMode = value; }

    public string serverIp
    {
        get => ByMode(ref m_TestServerIp, ref m_ServerIp);
        set => ByMode(ref m_TestServerIp, ref m_ServerIp) = value;
    }

    public string websocketUri
    {
        get => ByMode(ref m_TestWebsocketUri, ref m_WebsocketUri);
        set => ByMode(ref m_TestWebsocketUri, ref m_WebsocketUri) = value;
    }

    public string KvsServerIp
    {
        get => ByMode(ref m_TestKvsServerIp, ref m_KvsServerIp);
        set => ByMode(ref m_TestKvsServerIp, ref m_KvsServerIp) = value;
    }

    public uint serverPort => m_ServerPort;
    public eServerMode serverMode => m_ServerMode;
    public string dumpPath => m_DebugSetting.m_DumpPath;
    public bool dumpToScreen => m_DebugSetting.m_DumpToScreen;
    public bool dumpToFile => m_DebugSetting.m_DumpToFile;
    public bool isGuideActive => m_IsGuideActive;
    public bool isResUpdateActive => m_IsResUpdateActive;
    public string resUpdateVersion => m_ResUpdateVersion;
    public string TavoMobAppkey => m_TavoMobAppKey;
    public string TavoMobChannelID => m_TavoMobChannelID;
    public string cloudUrl => m_CloudUtl;
    public bool isCloudLanguage => m_IsCloudLanguage;
    public bool isCloudCashout => m_IsCloudCashout;
    public bool isCloudLevel => m_IsCloudLevel;
    public string AppCode => m_AppCode;

    public static AppConfig? LoadInstance()
    {
        var loader = ResLoader.Allocate("AppConfig");
        var shipped = loader.LoadSync(ProjectPathConfig.appConfigPath) as AppConfig;
        if (shipped is null)
        {
            Log.w("Not Find App Config, Will Use Default App Config.");
            loader.ReleaseAllRes();
            shipped = loader.LoadSync(ProjectPathConfig.DEFAULT_APP_CONFIG_PATH) as AppConfig;
        }

        if (shipped is null)
        {
            Log.e("Not Find Default App Config File!");
        }

        s_Instance = shipped?.Clone();
        loader.Recycle2Cache();
        return s_Instance;
    }

    public void InitAppConfig()
    {
        Log.i("Init[AppConfig]");
        Log.Level = m_LogLevel;
    }

    private ref string ByMode(ref string test, ref string live) => ref m_AppMode == APP_MODE.TestMode ? ref test : ref live;
}
