/*
 * Reads the loading strategy and its settings from the client on each call.
 */
namespace HalvexAdSdk.Api;

/// <summary>How an ad unit works through its line items.</summary>
public sealed class LoadMode(ILoadModeClient client)
{
    private readonly ILoadModeClient mClient = client;

    /// <summary>
    /// Numbering starts at 1, so AutoLoad is 4 and zero matches no member.
    /// </summary>
    public enum Mode
    {
        Serial = 1,
        Parallel,
        Shuffle,
        AutoLoad,
    }

    public Mode GetMode() => mClient.GetMode();
    public int GetParallelCount() => mClient.GetParallelCount();
    public bool IsUseWaterfallCacheFirst() => mClient.IsUseWaterfallCacheFirst();
    public AutoLoadConfig GetAutoLoadConfig() => mClient.GetAutoLoadConfig();

    /// <summary>
    /// Names the argument, not this object's own mode; a value outside the enum, such as 0, gives
    /// "UnKnown".
    /// </summary>
    public string GetModeName(Mode mode) => Enum.GetName(mode) ?? "UnKnown";

    public override string ToString() =>
        $"Mode : {GetMode()}, ParallelCount: {GetParallelCount().Plain()}"
        + $", IsUseWaterfallCacheFirst: {IsUseWaterfallCacheFirst()}, AutoLoadConfig: {GetAutoLoadConfig()}";
}
