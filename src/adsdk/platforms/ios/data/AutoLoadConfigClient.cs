/*
 * Exposes the numeric auto-load settings behind one native handle;
 * LoadModeClient.GetAutoLoadConfig creates it, and each getter makes a fresh native call.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads the auto-load settings of the iOS library.</summary>
public sealed class AutoLoadConfigClient(nint autoLoad) : IAutoLoadConfigClient
{
    private readonly nint mAutoLoad = autoLoad;

    public int GetCacheCount() => HVADGetAutoLoadConfigCacheCount(mAutoLoad);
    public int GetParallelCount() => HVADGetAutoLoadConfigParallelCount(mAutoLoad);
    /// <summary>
    /// The four wait times are all plain ints, so the compiler would not notice a swap of min and
    /// max or of error and freeze.
    /// </summary>
    public int GetMinErrorWaitTime() => HVADGetAutoLoadConfigMinErrorTime(mAutoLoad);
    public int GetMaxErrorWaitTime() => HVADGetAutoLoadConfigMaxErrorTime(mAutoLoad);
    public int GetMinFreezeWaitTime() => HVADGetAutoLoadConfigMinFreezeTime(mAutoLoad);
    public int GetMaxFreezeWaitTime() => HVADGetAutoLoadConfigMaxFreezeTime(mAutoLoad);
    public float GetDelayFactor() => HVADGetAutoLoadConfigDelayFactor(mAutoLoad);
}
