/*
 * Reads one native load mode, translating its id through SdkCodes and handing the auto-load
 * settings to an AutoLoadConfigClient of their own.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads a load mode of the iOS library.</summary>
public sealed class LoadModeClient(nint loadMode) : ILoadModeClient
{
    private readonly nint mLoadMode = loadMode;

    public LoadMode.Mode GetMode() => SdkCodes.ToLoadMode(HVADGetLoadModeId(mLoadMode));
    public int GetParallelCount() => HVADGetLoadModeParallelCount(mLoadMode);
    public bool IsUseWaterfallCacheFirst() => HVADGetLoadModeIsUseWaterfallCacheFirst(mLoadMode);
    /// <summary>
    /// Makes a new wrapper at each call; only the handle is fetched here, not the settings.
    /// </summary>
    public AutoLoadConfig GetAutoLoadConfig() => new(new AutoLoadConfigClient(HVADGetLoadModeAutoLoadConfig(mLoadMode)));
}
