namespace Orlix;

// The queue of resources still to load, and the two ways to drain it.
public sealed partial class ResLoader
{
    private readonly LinkedList<IRes> m_WaitLoadList = new();
    private readonly HashSet<IRes> m_Started = [];
    private Action? m_Listener;

    // Queued and started resources together.
    private int m_LoadingCount;

    // Changes when the load is cancelled, so that code resuming after a callback can tell that its load is gone.
    private int m_Generation;

    /// <summary>From 0 to 1. Resources that have left the queue for good count as done, and an empty queue gives 1.</summary>
    public float progress => m_WaitLoadList.Count == 0
        ? 1
        : (m_ResArray.Count - m_LoadingCount + m_WaitLoadList.Sum(res => res.progress)) / m_ResArray.Count;

    /// <summary>Loads everything queued, now. It does not wait for a resource that is loading asynchronously.</summary>
    public void LoadSync()
    {
        int generation = m_Generation;
        while (m_WaitLoadList.First?.Value is { } res)
        {
            Dequeue(res);
            bool isLoaded = res.LoadSync();
            if (generation != m_Generation)
            {
                return;
            }

            if (isLoaded)
            {
                res.AcceptLoaderStrategySync(this, m_Strategy);
            }
        }

        m_Strategy.OnAllTaskFinish(this);
    }

    /// <summary>Adds the resource, loads everything queued and gives the asset, which this loader keeps alive.</summary>
    public EngineObject? LoadSync(string? name)
    {
        Add2Load(name);
        LoadSync();
        var res = ResMgr.S.GetRes(name);
        if (res is null)
        {
            Log.e("Failed to Load Res:{0}", name);
        }

        return res?.asset;
    }

    /// <summary>Starts the queued loads. The listener is called once all have ended, whether or not they succeeded.</summary>
    public void LoadAsync(Action? listener = null)
    {
        m_Listener = listener;
        DoLoadAsync();
    }

    private void DoLoadAsync()
    {
        int generation = m_Generation;
        while (NextToStart() is { } res)
        {
            Start(res);
            if (generation != m_Generation)
            {
                return;
            }
        }

        if (m_LoadingCount == 0)
        {
            CallListener();
        }
    }

    private IRes? NextToStart()
    {
        // With nothing under way, a resource that still lacks a dependency would wait for ever: the dependency has failed
        // or lies on a cycle. It is started as a synchronous load would start it, and succeeds or fails by itself.
        return m_WaitLoadList.FirstOrDefault(HasAllItNeeds) ?? (m_Started.Count == 0 ? m_WaitLoadList.First?.Value : null);
    }

    // A bundle whose owner left during its load ends up open while those that it needs are closed, so look past it.
    private static bool HasAllItNeeds(IRes res) =>
        res.IsDependResLoadFinish() && res.AllDependRes().All(dependency => dependency.IsDependResLoadFinish());

    private void Start(IRes res)
    {
        if (eResState.isReady(res.resState))
        {
            Dequeue(res);
            return;
        }

        m_WaitLoadList.Remove(res);
        m_Started.Add(res);
        res.LoaderRegisteListener(OnResLoadFinish);
        res.LoadAsync();

        // A resource that declined to start will never report.
        if (res.resState == eResState.kWaiting && m_Started.Contains(res))
        {
            (res as AbstractRes)?.OnResLoadFaild();
            OnResLoadFinish(false, res);
        }
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        // An earlier listener has answered the end of the last load by starting another: wait for that one.
        if (res.resState == eResState.kLoading)
        {
            res.LoaderRegisteListener(OnResLoadFinish);
            return;
        }

        if (!StopWaitingFor(res))
        {
            return;
        }

        int generation = m_Generation;
        res.AcceptLoaderStrategyAsync(this, m_Strategy);
        if (generation == m_Generation)
        {
            ContinueLoad();
        }
    }

    private void ContinueLoad()
    {
        if (m_LoadingCount != 0)
        {
            DoLoadAsync();
            return;
        }

        RemoveAllCallbacks(false);
        m_Strategy.OnAllTaskFinish(this);
        CallListener();
    }

    private void CallListener()
    {
        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
    }

    private void CancelLoad()
    {
        m_Generation++;
        m_Listener = null;
        m_LoadingCount = 0;
        m_WaitLoadList.Clear();
        m_Started.Clear();
    }

    private void Enqueue(IRes res, bool lastOrder)
    {
        m_LoadingCount++;
        if (lastOrder)
        {
            m_WaitLoadList.AddLast(res);
        }
        else
        {
            m_WaitLoadList.AddFirst(res);
        }
    }

    private bool Dequeue(IRes res) => CountAsEnded(m_WaitLoadList.Remove(res));

    private bool StopWaitingFor(IRes res) => CountAsEnded(m_Started.Remove(res));

    private bool CountAsEnded(bool wasPending)
    {
        m_LoadingCount -= wasPending ? 1 : 0;
        return wasPending;
    }
}
