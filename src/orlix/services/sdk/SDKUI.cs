namespace Orlix;

/// <summary>The panels of the SDK layer. They share one space of ids with <see cref="EngineUI"/> and the game's own.</summary>
public enum SDKUI
{
    MIN = 200000,
    AdTestPanel = 200001,
    FBTestPanel = 200002,
    NativeBannerTestPanel = 200003,
    AdDisplayer = 200004,
    NativeAdPanel = 200005,
    FBLoginPanel = 200006,
    FBLogoutPanel = 200007,
    FBPlayerInfoPanel = 200008,
    FBRankPanel = 200009,
    CrossExtensionPanel = 200010,
    NativeAdHandlerPanel = 200011,
    PromotePanel = 200013,
    VideoADPanel = 200014,
}
