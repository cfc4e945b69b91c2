namespace Orlix;

/// <summary>Runs callbacks after a delay in real time or game time, and announces a change of day. Main thread only.</summary>
/// <remarks>
/// A callback is told how often it has fired, counting from 1. Delays count from the start of the current frame, so a repeating
/// entry fires at most once a frame and does not make up for missed periods. Callbacks are not guarded.
/// </remarks>
[TMonoSingleton("[Tools]/Timer")]
public partial class Timer : TMonoSingleton<Timer>
{
    private const float DayCheckInterval = 60f;

    private readonly BinaryHeap<TimeItem> m_UnScaleTimeHeap = new(128, eBinaryHeapSortMode.kMin);
    private readonly BinaryHeap<TimeItem> m_ScaleTimeHeap = new(128, eBinaryHeapSortMode.kMin);
    private int m_LastDay4Year;
    private float m_CurrentUnScaleTime = -1;
    private float m_CurrentScaleTime = -1;

    /// <summary>Real seconds at the start of this frame.</summary>
    public float currentUnScaleTime => m_CurrentUnScaleTime;

    /// <summary>Game seconds at the start of this frame.</summary>
    public float currentScaleTime => m_CurrentScaleTime;

    public override void OnSingletonInit()
    {
        ResetMgr();
        StartMgr();
        m_LastDay4Year = Clock.Now.DayOfYear;
        Post2Really(CheckDayChange, DayCheckInterval, -1);
    }

    /// <summary>Forgets every waiting entry, the day check included.</summary>
    public void ResetMgr()
    {
        m_UnScaleTimeHeap.Clear();
        m_ScaleTimeHeap.Clear();
    }

    /// <summary>Reads both clocks again.</summary>
    public void StartMgr()
    {
        m_CurrentUnScaleTime = Clock.RealTime;
        m_CurrentScaleTime = Clock.Time;
    }

    /// <summary>Fires every <paramref name="delay"/> real seconds, as often as asked (negative: for ever).</summary>
    /// <returns>The id for <see cref="Cancel"/>.</returns>
    public int Post2Really(Run<int>? callback, float delay, int repeat = 1) =>
        Post2Really(TimeItem.Allocate(callback, delay, repeat));

    /// <summary>Fires once at a local date and time, to the whole second.</summary>
    public int Post2Really(Run<int>? callback, DateTime toTime)
    {
        var seconds = (toTime - Clock.Now).Ticks / TimeSpan.TicksPerSecond;
        if (seconds < 0)
        {
            Log.w("Timer Set Pass Time...");
            seconds = 0;
        }

        return Post2Really(callback, seconds);
    }

    /// <summary>Like <see cref="Post2Really(Run{int}, float, int)"/>, in seconds that follow the game's time scale.</summary>
    public int Post2Scale(Run<int>? callback, float delay, int repeat = 1) =>
        Post2Scale(TimeItem.Allocate(callback, delay, repeat));

    /// <summary>Stops an entry. False when the id was never handed out or its entry is gone.</summary>
    public bool Cancel(int id)
    {
        var item = TimeItem.GetTimeItemByID(id);
        item?.Cancel();
        return item != null;
    }

    // Both ask the clock: a caller that runs before the timer in a frame would find the last frame's time in the fields.
    internal int Post2Really(TimeItem item) => Post(m_UnScaleTimeHeap, Clock.RealTime, item);

    internal int Post2Scale(TimeItem item) => Post(m_ScaleTimeHeap, Clock.Time, item);

    protected override void OnFrame()
    {
        StartMgr();
        FireDue(m_UnScaleTimeHeap, m_CurrentUnScaleTime);
        FireDue(m_ScaleTimeHeap, m_CurrentScaleTime);
    }

    private static int Post(BinaryHeap<TimeItem> heap, float now, TimeItem item)
    {
        // A negative delay would be due at once, and a callback that posts again would never let the frame end.
        item.sortScore = now + Math.Max(item.DelayTime(), 0f);
        heap.Insert(item);
        return item.id;
    }

    private static void FireDue(BinaryHeap<TimeItem> heap, float now)
    {
        while (heap.Top() is { } item && (!item.isEnable || item.sortScore < now))
        {
            heap.Pop();
            if (item.isEnable)
            {
                item.OnTimeTick();
            }

            if (item.isEnable && item.NeedRepeat())
            {
                Post(heap, now, item);
            }
            else
            {
                item.Recycle2Cache();
            }
        }
    }

    private void CheckDayChange(int count)
    {
        var today = Clock.Now.DayOfYear;
        if (today != m_LastDay4Year)
        {
            m_LastDay4Year = today;
            EventSystem.S.Send(EngineEventID.OnDateUpdate);
        }
    }
}
