namespace Orlix;

/// <summary>Loads resources for one owner and holds one reference on each until it is released or recycled.</summary>
/// <remarks>Any listener may release or recycle the loader that calls it.</remarks>
public sealed partial class ResLoader : DisposableObject, IResLoader, ICacheAble, ICacheType
{
    private static readonly DefaultLoaderStrategy s_DefaultStrategy = new();
    private static readonly List<ResLoader> s_ActiveLoaderList = [];

    private readonly List<IRes> m_ResArray = [];
    private readonly LinkedList<CallBackWrap> m_CallbackRecardList = new();
    private IResLoaderStrategy m_Strategy = s_DefaultStrategy;
    private string? m_LoaderName;
    private bool m_CacheFlag;

    public static int activeResLoaderCount => s_ActiveLoaderList.Count;

    public string? loaderName => m_LoaderName;

    public bool cacheFlag { get => m_CacheFlag; set => m_CacheFlag = value; }

    /// <summary>Takes a loader from the pool. Its owner gives it up with <see cref="Recycle2Cache"/>.</summary>
    public static ResLoader Allocate(string? name = null, IResLoaderStrategy? strategy = null)
    {
        var loader = ObjectPool<ResLoader>.S.Allocate()!;
        loader.m_LoaderName = name;
        loader.SetStrategy(strategy);
        s_ActiveLoaderList.Add(loader);
        return loader;
    }

    public static void DumpAllResLoaderState() => Log.i(string.Join('\n', [
        "## BEGIN DUMP ALL ResLoader State",
        "# ActiveCount:" + activeResLoaderCount,
        .. s_ActiveLoaderList.Select(loader => "    #LoaderName:" + loader.m_LoaderName),
        "## END DUMP ALL ResLoader State",
    ]));

    public void SetStrategy(IResLoaderStrategy? strategy) => m_Strategy = strategy ?? s_DefaultStrategy;

    /// <summary>Holds the resource and what it depends on, and queues those that are not ready.</summary>
    /// <remarks>The listener of a resource that is ready is called before this returns.</remarks>
    public bool Add2Load(string? name, Action<bool, IRes>? listener = null, bool lastOrder = true)
    {
        var res = Hold(name, lastOrder, []);
        if (res is not null && listener is not null)
        {
            AddResListenerReward(res, listener);
            res.RegisteResListener(listener);
        }

        return res is not null;
    }

    /// <summary>Adds the names from the last to the first.</summary>
    public void Add2Load(IReadOnlyList<string>? names)
    {
        foreach (string name in (names ?? []).Reverse())
        {
            Add2Load(name);
        }
    }

    public bool IsAllResLoadSuccess() => m_ResArray.TrueForAll(res => eResState.isReady(res.resState));

    /// <summary>Gives back one resource. What it depends on stays held.</summary>
    public void ReleaseRes(string? name)
    {
        if (FindHeld(name) is not { } res)
        {
            return;
        }

        if (Dequeue(res) && m_LoadingCount == 0)
        {
            m_Listener = null;
        }

        bool wasStarted = Drop(res);
        ResMgr.S.SetResMapDirty();
        if (wasStarted)
        {
            ContinueLoad();
        }
    }

    public void ReleaseRes(string[]? names)
    {
        foreach (string name in Enumerable.Reverse(names ?? []))
        {
            ReleaseRes(name);
        }
    }

    public void ReleaseAllRes()
    {
        if (MonoSingleton.isApplicationQuit)
        {
            return;
        }

        CancelLoad();
        if (m_ResArray.Count > 0)
        {
            foreach (var res in m_ResArray.ToArray())
            {
                Drop(res);
            }

            ResMgr.S.SetResMapDirty();
        }

        RemoveAllCallbacks(true);
    }

    /// <summary>
    /// Gives back the bundles and keeps the rest; <paramref name="flag"/> says whether their assets die with them.
    /// </summary>
    public void UnloadImage(bool flag)
    {
        if (m_ResArray.Count == 0)
        {
            return;
        }

        bool wasStarted = false;
        for (int i = m_ResArray.Count - 1; i >= 0; i--)
        {
            var res = m_ResArray[i];
            if (res.UnloadImage(flag))
            {
                Dequeue(res);
                RemoveCallback(res, true);
                wasStarted |= Drop(res);
            }
        }

        ResMgr.S.SetResMapDirty();
        if (wasStarted)
        {
            ContinueLoad();
        }
    }

    /// <summary>Forgets the listeners added for a resource; with <paramref name="release"/> they are unregistered too.</summary>
    public void RemoveCallback(IRes res, bool release) => RemoveCallbacks(wrap => wrap.IsRes(res), release);

    public void RemoveAllCallbacks(bool release) => RemoveCallbacks(_ => true, release);

    public void Dump() => m_ResArray.ForEach(res => Log.i(res.name));

    public override void Dispose()
    {
        ReleaseAllRes();
        base.Dispose();
    }

    public void OnCacheReset()
    {
        s_ActiveLoaderList.Remove(this);
        ReleaseAllRes();
    }

    public void Recycle2Cache() => ObjectPool<ResLoader>.S.Recycle(this);

    private IRes? FindHeld(string? name) => m_ResArray.FindLast(res => res.name == name);

    /// <param name="visited">The names met on the way here, which end a dependency cycle.</param>
    private IRes? Hold(string? name, bool lastOrder, HashSet<string> visited)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.e("Res Name Is Null.");
            return null;
        }

        if (FindHeld(name) is { } held)
        {
            return held;
        }

        if (!visited.Add(name) || ResMgr.S.GetRes(name, true) is not { } res)
        {
            return null;
        }

        foreach (string dependency in res.GetDependResList() ?? [])
        {
            Hold(dependency, true, visited);
        }

        AddRes2Array(res, lastOrder);
        return res;
    }

    private void AddRes2Array(IRes res, bool lastOrder)
    {
        res.AddRef();
        m_ResArray.Add(res);
        if (!eResState.isReady(res.resState))
        {
            Enqueue(res, lastOrder);
        }
    }

    /// <summary>Gives back the reference. True when the loader was waiting for the end of that resource's load.</summary>
    private bool Drop(IRes res)
    {
        m_ResArray.Remove(res);
        res.LoaderUnRegisteListener(OnResLoadFinish);
        res.SubRef();
        return StopWaitingFor(res);
    }

    private void AddResListenerReward(IRes res, Action<bool, IRes> listener) =>
        m_CallbackRecardList.AddLast(new CallBackWrap(res, listener));

    private void RemoveCallbacks(Func<CallBackWrap, bool> match, bool release)
    {
        foreach (var wrap in m_CallbackRecardList.Where(match).ToArray())
        {
            m_CallbackRecardList.Remove(wrap);
            if (release)
            {
                wrap.Release();
            }
        }
    }

    /// <summary>A listener that this loader put on a resource, kept so that it can be taken back.</summary>
    private sealed class CallBackWrap(IRes res, Action<bool, IRes> listener)
    {
        private readonly Action<bool, IRes> m_Listener = listener;
        private readonly IRes m_Res = res;

        public void Release() => m_Res.UnRegisteResListener(m_Listener);

        public bool IsRes(IRes other) => other.name == m_Res.name;
    }
}
