/*
 * Reads how an ad unit loads: the mode, translated from the SDK's id by SdkCodes, the parallel
 * count, the cache preference, and the auto-load settings in a reader of their own.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads a load mode of the Android SDK.</summary>
public sealed class LoadModeClient(BridgeObject? loadMode) : ILoadModeClient
{
    private readonly BridgeObject? mLoadMode = loadMode;

    public LoadMode.Mode GetMode() => SdkCodes.ToLoadMode(mLoadMode.Child("getMode").Read<int>("getId"));
    public int GetParallelCount() => mLoadMode.Read<int>("getParallelCount");
    public bool IsUseWaterfallCacheFirst() => mLoadMode.Read<bool>("isUseWaterfallCacheAdFirst");
    public AutoLoadConfig GetAutoLoadConfig() => new(new AutoLoadConfigClient(mLoadMode.Child("getAutoLoadConfig")));
}
