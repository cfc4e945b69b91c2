/*
 * Reads the automatic loading limits from the client on each call, without caching or checking
 * them. LoadMode hands out this object and embeds its text in its own.
 */
namespace HalvexAdSdk.Api;

/// <summary>How many ads the SDK keeps loaded by itself, and how long it waits after a failure.</summary>
public sealed class AutoLoadConfig(IAutoLoadConfigClient client)
{
    private readonly IAutoLoadConfigClient mClient = client;

    public int GetCacheCount() => mClient.GetCacheCount();
    public int GetParallelCount() => mClient.GetParallelCount();
    public int GetMinErrorWaitTime() => mClient.GetMinErrorWaitTime();
    public int GetMaxErrorWaitTime() => mClient.GetMaxErrorWaitTime();
    public int GetMinFreezeWaitTime() => mClient.GetMinFreezeWaitTime();
    public int GetMaxFreezeWaitTime() => mClient.GetMaxFreezeWaitTime();
    public float GetDelayFactor() => mClient.GetDelayFactor();

    /// <summary>
    /// The labels are shorter than the getter names, for instance MinFreezeTime for
    /// GetMinFreezeWaitTime. The wait times are printed without a unit, unlike the refresh interval
    /// in the text of AdUnit.
    /// </summary>
    public override string ToString() =>
        $"CacheCount: {GetCacheCount().Plain()}, ParallelCount: {GetParallelCount().Plain()}"
        + $", MixErrorTime: {GetMinErrorWaitTime().Plain()}, MaxErrorTime: {GetMaxErrorWaitTime().Plain()}"
        + $", MinFreezeTime: {GetMinFreezeWaitTime().Plain()}, MaxFreezeTime: {GetMaxFreezeWaitTime().Plain()}"
        + $", DelayFactor: {GetDelayFactor().Plain()}";
}
