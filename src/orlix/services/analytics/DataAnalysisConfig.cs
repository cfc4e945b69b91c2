namespace Orlix;

/// <summary>The analytics section of the SDK settings: one section for each vendor.</summary>
public sealed class DataAnalysisConfig
{
    public bool isEnable = true;
    public AppsflyerConfig appsflyerConfig = new();
    public FacebookDataConfig facebookConfig = new();
    public FirebaseDataConfig firebaseConfig = new();
    public TalkingDataConfig talkingDataConfig = new();
    public RangersConfig rangersConfig = new();
    public EmbedSDKConfig embedsdkConfig = new();
    public ThinkingDataConfig thinkingDataConfig = new();

    /// <summary>The order in which the adapters start, and in which every report reaches them.</summary>
    public SDKAdapterConfig[] sections =>
        [thinkingDataConfig, appsflyerConfig, facebookConfig, talkingDataConfig, rangersConfig, embedsdkConfig, firebaseConfig];
}

public sealed class AppsflyerConfig : SDKAdapterConfig
{
    /// <summary>The developer key.</summary>
    public string appKey = "";

    public override string adapterClassName => "Orlix.AppsflyerDataAdapter";
}

public sealed class FacebookDataConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Orlix.FacebookDataAdapter";
}

/// <summary>Names an adapter that the framework does not have: Firebase gets its events from its own manager.</summary>
public sealed class FirebaseDataConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Orlix.FirebaseDataAdapter";
}

public sealed class TalkingDataConfig : SDKAdapterConfig
{
    public string appId = "";

    public override string adapterClassName => "Orlix.TalkingDataAdapter";
}

/// <summary>The settings of AppLog.</summary>
public sealed class RangersConfig : SDKAdapterConfig
{
    public string appId = "";

    /// <summary>Empty for the ad SDK's channel.</summary>
    public string channel = "";

    public override string adapterClassName => "Orlix.RangersAdapter";
}

public sealed class EmbedSDKConfig : SDKAdapterConfig
{
    /// <summary>Whether the embedded SDK identifies the user to AppsFlyer itself.</summary>
    public bool enableAF = true;

    public string afAppKey = "";

    public override string adapterClassName => "Orlix.EmbedSDKAdapter";
}

public sealed class ThinkingDataConfig : SDKAdapterConfig
{
    public string appId = "";

    /// <summary>The address that receives the events.</summary>
    public string serverUrl = "";

    public override string adapterClassName => "Orlix.ThinkingDataAdapter";
}
