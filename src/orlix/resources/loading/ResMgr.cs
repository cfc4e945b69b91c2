/*
 * Maps each name to one shared resource object and sweeps out those without references. GetRes
 * takes no reference, so a caller that keeps the result must call AddRef itself. After giving
 * references back, callers use SetResMapDirty, and OnFrame then makes a single pass however often
 * it was called. Loading routines go through a separate queue, where each finished routine makes
 * room for the next.
 */
using System.Collections;

namespace Orlix;

/// <summary>The registry of live resources. It frees those that nobody holds and caps the loading routines.</summary>
[TMonoSingleton("[Tools]/ResMgr")]
public sealed partial class ResMgr : TMonoSingleton<ResMgr>
{
    private readonly Dictionary<string, IRes> m_ResDictionary = [];
    /// <summary>
    /// Holds the same resources as the dictionary, so both must change together.
    /// </summary>
    private readonly List<IRes> m_ResList = [];
    private readonly LinkedList<IEnumeratorTask> m_IEnumeratorTaskStack = new();
    private readonly int m_MaxCoroutineCount = 8;
    private readonly bool m_IsWorking = true;
    private int m_CurrentCoroutineCount;
    private TimeDebugger? m_TimeDebugger;
    private bool m_IsResMapDirty;

    public delegate IEnumerator EnumeratorTask();

    public int totalResCount => m_ResList.Count;

    public TimeDebugger timeDebugger => m_TimeDebugger ??= new TimeDebugger("#Res");

    /// <summary>The resource of exactly that name; one is made for it only with <paramref name="createNew"/>.</summary>
    public IRes? GetRes(string? name, bool createNew = false)
    {
        if (name is null)
        {
            return null;
        }

        if (m_ResDictionary.TryGetValue(name, out var res) || !createNew)
        {
            return res;
        }

        // When the factory gives null nothing is registered, so the next request for that name
        // tries again.
        res = ResFactory.Create(name);
        if (res is not null)
        {
            m_ResDictionary.Add(name, res);
            m_ResList.Add(res);
        }

        return res;
    }

    public T? GetRes<T>(string? name)
        where T : class, IRes => GetRes(name) as T;

    public T? GetAsset<T>(string? name)
        where T : EngineObject => GetRes(name)?.asset as T;

    /// <summary>Asks for a release pass in the next frame.</summary>
    public void SetResMapDirty() => m_IsResMapDirty = true;

    /// <summary>Queues a loading routine. Eight run at once; the others start in posting order.</summary>
    public void PostIEnumeratorTask(IEnumeratorTask? task)
    {
        if (task is not null)
        {
            m_IEnumeratorTaskStack.AddLast(task);
            TryStartNextIEnumeratorTask();
        }
    }

    /// <summary>Starts a routine at once, outside the cap.</summary>
    public void PostEnumeratorTask(EnumeratorTask task) => PostIEnumerator(task());

    /// <inheritdoc cref="PostEnumeratorTask"/>
    public void PostIEnumerator(IEnumerator routine) => StartRoutine(routine);

    public void Dump() => Log.i(string.Join('\n', [
        "## BEGIN DUMP ALL AssetBundle State",
        "# ActiveCount:" + AssetBundleRes.activeCount,
        .. m_ResList.OfType<AssetBundleRes>().Select(bundle => "    #ABName:" + bundle.name),
        "## END DUMP ALL AssetBundle State",
    ]));

    protected override void OnFrame()
    {
        if (m_IsWorking && m_IsResMapDirty)
        {
            RemoveUnusedRes();
        }
    }

    private void RemoveUnusedRes()
    {
        // Cleared before the walk, so that a mark set during it leads to another pass.
        m_IsResMapDirty = false;
        // Going backwards, RemoveAt shifts only entries already visited.
        for (int i = m_ResList.Count - 1; i >= 0; i--)
        {
            var res = m_ResList[i];
            // A resource still loading is kept even at zero references; it goes in a later pass,
            // once the registry is marked again.
            if (res.refCount <= 0 && res.resState != eResState.kLoading && res.ReleaseRes())
            {
                m_ResList.RemoveAt(i);
                // The key must go before recycling, because AbstractRes.OnCacheReset blanks the
                // name.
                m_ResDictionary.Remove(res.name);
                res.Recycle2Cache();
            }
        }
    }

    private void TryStartNextIEnumeratorTask()
    {
        // With eight running, 8 < 8 is false and a ninth task waits in the queue.
        if (m_IEnumeratorTaskStack.First?.Value is { } task && m_CurrentCoroutineCount < m_MaxCoroutineCount)
        {
            m_IEnumeratorTaskStack.RemoveFirst();
            // Counted before the start, so that a routine ending within StartRoutine does not
            // lower the count first.
            m_CurrentCoroutineCount++;
            StartRoutine(task.StartIEnumeratorTask(OnIEnumeratorTaskFinish));
        }
    }

    /// <summary>
    /// Must run exactly once per started task: a missed call loses a place for good, and a second
    /// one lets a ninth routine run.
    /// </summary>
    private void OnIEnumeratorTaskFinish()
    {
        m_CurrentCoroutineCount--;
        TryStartNextIEnumeratorTask();
    }
}
