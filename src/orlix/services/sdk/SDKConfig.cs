namespace Orlix;

/// <summary>The outside SDKs' settings. <see cref="S"/> is a copy, so changes leave the shipped asset alone.</summary>
public sealed class SDKConfig : SettingsAsset
{
    private const string AssetPath = "Resources/Config/SDKConfig";

    private static SDKConfig? s_Instance;

    public string bundleIDIos = "";
    public string bundleIDAndroid = "";
    public string iosAppID = "";
    public string channelID = "";
    public DataAnalysisConfig dataAnalysisConfig = new();
    public AdsConfig adsConfig = new();
    public SocialConfig socialConfig = new();
    public AccountConfig accountConfig = new();
    public FirebaseConfig firebaseConfig = new();
    public StoreConfig storeConfig = new();

    /// <summary>Null when the asset is missing; every access then looks for it again.</summary>
    public static SDKConfig? S => s_Instance is { IsAlive: true } ? s_Instance : LoadInstance();

    public string bundleID => bundleIDAndroid;

    public static SDKConfig? LoadInstance()
    {
        var loader = ResLoader.Allocate("SDKConfig");
        s_Instance = (loader.LoadSync(AssetPath) as SDKConfig)?.Clone();
        if (s_Instance is null)
        {
            Log.e("Not Find SDK Config, Will Use Default App Config.");
        }

        loader.Recycle2Cache();
        return s_Instance;
    }

    public void InitSDKConfig() => Log.i("Init[SDKConfig]");
}
