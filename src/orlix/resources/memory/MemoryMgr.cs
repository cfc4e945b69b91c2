namespace Orlix;

/// <summary>A debugging aid: shows memory figures and resource counts, and warns when memory crosses its limits.</summary>
[TMonoSingleton("[App]/MemoryMgr")]
public sealed class MemoryMgr : TMonoSingleton<MemoryMgr>
{
    // A limit is watched only above this share of it.
    private const float WatchedShare = 0.7f;

    private static bool s_isFreeMemory;
    private static bool s_isFreeMemory2;
    private static bool s_isFreeHeapMemory;
    private static bool s_isFreeHeapMemory2;

    /// <summary>The limit of all memory, in MB.</summary>
    public int m_MaxMemoryUse = 170;

    /// <summary>The limit of the managed heap, in MB.</summary>
    public int m_MaxHeapMemoryUse = 50;

    public bool m_DisplayOnGUI = true;

    public static float ByteToM(long byteCount) => byteCount / (float)(1 << 20);

    public void Init() => Log.i("InitMrmoryMgr");

    /// <summary>Warns once for each crossing of a limit.</summary>
    public void MonitorMemorySize() => MonitorMemorySize(MemoryUsage.Current);

    /// <inheritdoc cref="MonitorMemorySize()"/>
    public void MonitorMemorySize(MemoryUsage usage)
    {
        s_isFreeMemory = ByteToM(usage.Reserved) > WatchedShare * m_MaxMemoryUse;
        if (s_isFreeMemory)
        {
            WarnOnce(ByteToM(usage.Allocated), m_MaxMemoryUse, ref s_isFreeMemory2, "总内存超标告警 ！当前总内存使用量： ");
        }

        s_isFreeHeapMemory = ByteToM(usage.HeapUsed) > WatchedShare * m_MaxHeapMemoryUse;
        if (s_isFreeHeapMemory)
        {
            WarnOnce(ByteToM(usage.HeapUsed), m_MaxHeapMemoryUse, ref s_isFreeHeapMemory2, "堆内存超标告警 ！当前堆内存使用量： ");
        }
    }

    protected override void OnDebugDraw()
    {
        if (!m_DisplayOnGUI)
        {
            return;
        }

        var usage = MemoryUsage.Current;
        Show($"Reserved：{ByteToM(usage.Reserved)}M, TotalAllocated:{ByteToM(usage.Allocated)}M");
        Show($"Heap：{ByteToM(usage.Heap)}M, HeadUsed:{ByteToM(usage.HeapUsed)}M");
        Show($"ResLoader:{ResLoader.activeResLoaderCount}, Res:{ResMgr.S.totalResCount}, AB:{AssetBundleRes.activeCount}");
    }

    private static void Show(FormattableString line) => DebugLabels.Field(FormattableString.Invariant(line));

    private static void WarnOnce(float megabytes, int limit, ref bool hasWarned, string warning)
    {
        if (megabytes > limit && !hasWarned)
        {
            PlatformLog.Error(FormattableString.Invariant($"{warning}{megabytes}M"));
        }

        hasWarned = megabytes > limit;
    }
}
