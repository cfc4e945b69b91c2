namespace Vendors;

/// <summary>The second ad SDK. Every answer comes on the main thread, and never inside the call that asked for it.</summary>
public interface IMaxSdk
{
    event Action<MaxConfiguration>? Started;

    MaxConfiguration Configuration { get; }
    IMaxBanners Banners { get; }
    IMaxFullScreenAds Interstitials { get; }
    IMaxFullScreenAds RewardedAds { get; }

    /// <summary>Comes before <see cref="Start"/>.</summary>
    void SetKey(string key);

    void Start();

    void IdentifyUser(string userId);
}

/// <summary>What the SDK has found out about the user.</summary>
public sealed record MaxConfiguration(string CountryCode);

/// <summary>All banner units. A banner loads and refreshes by itself, and is hidden until it is shown.</summary>
public interface IMaxBanners
{
    MaxEvents Events { get; }

    void CreateAtBottom(string unitId);
    void SetBackground(string unitId, Color color);
    void Show(string unitId);
    void Hide(string unitId);
}

/// <summary>All units of one full-screen format.</summary>
public interface IMaxFullScreenAds
{
    MaxEvents Events { get; }

    void Load(string unitId);

    /// <summary>True only while a loaded ad is waiting.</summary>
    bool IsReady(string unitId);

    void Show(string unitId);
}
