/*
 * Reads the auto-load settings straight from the Java object at each call, without caching or
 * checking them. Counts and wait times are ints and the delay factor is a float, passed on in the
 * SDK's own units.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads the auto-load settings of the Android SDK.</summary>
public sealed class AutoLoadConfigClient(BridgeObject? autoLoad) : IAutoLoadConfigClient
{
    private readonly BridgeObject? mAutoLoad = autoLoad;

    public int GetCacheCount() => mAutoLoad.Read<int>("getCacheCount");
    public int GetParallelCount() => mAutoLoad.Read<int>("getParallelCount");
    public int GetMinErrorWaitTime() => mAutoLoad.Read<int>("getMinErrorWaitTime");
    public int GetMaxErrorWaitTime() => mAutoLoad.Read<int>("getMaxErrorWaitTime");
    public int GetMinFreezeWaitTime() => mAutoLoad.Read<int>("getMinFreezeWaitTime");
    public int GetMaxFreezeWaitTime() => mAutoLoad.Read<int>("getMaxFreezeWaitTime");
    public float GetDelayFactor() => mAutoLoad.Read<float>("getDelayFactor");
}
