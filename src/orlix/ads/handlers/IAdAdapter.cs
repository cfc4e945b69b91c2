namespace Orlix;

/// <summary>One ad network. Each factory gives a new handler, or null for a format that the network lacks.</summary>
public interface IAdAdapter : ISDKAdapter
{
    /// <summary>The lower-case key by which rows name the network.</summary>
    string? adPlatform { get; }

    /// <summary>Added to the eCPM of each of the network's rows when handlers are ordered.</summary>
    int adPlatformScore { get; }

    /// <summary>The adapter's place in the registry, and so the number of its waterfall.</summary>
    int platformIndex { get; set; }

    AdHandler? CreateBannerHandler();
    AdHandler? CreateInterstitialHandler();
    AdHandler? CreateRewardVideoHandler();
    AdHandler? CreateNativeAdHandler();
    AdHandler? CreateAppWallHandler();
    AdHandler? CreateSplashAdHandler();
    AdHandler? CreateMixViewHandler();
    AdHandler? CreateMixFullScreenHandler();
    void InitWithData();
}
