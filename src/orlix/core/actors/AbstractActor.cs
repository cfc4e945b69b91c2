namespace Orlix;

/// <summary>A component that owns parts, at most one of each class, and drives their lifecycle.</summary>
/// <remarks>
/// Every pass goes from the newest part to the oldest, and parts may be added or removed during it. A part that joins late
/// catches up at once on what the others have had. Failures of parts are not caught.
/// </remarks>
public class AbstractActor : Component
{
    private readonly List<ICom> m_ComponentList = [];
    private readonly List<ICom> m_UpdateComList = [];
    private bool m_HasAwake;
    private bool m_HasStart;
    private EventSystem? m_EventSystem;

    /// <summary>The actor's private bus.</summary>
    public EventSystem eventSystem => m_EventSystem ??= ObjectPool<EventSystem>.S.Allocate();

    /// <summary>Creates and adds a plain part. It is returned even when it was refused as a duplicate.</summary>
    public T AddCom<T>()
        where T : ICom, new()
    {
        var com = new T();
        AddCom(com);
        return com;
    }

    public T AddMonoCom<T>()
        where T : Component, ICom
    {
        var com = SceneObject.Add<T>();
        AddCom(com);
        return com;
    }

    public void AddCom(ICom? com)
    {
        if (com == null)
        {
            return;
        }

        if (GetCom(com.GetType()) != null)
        {
            Log.w("Already Add Component:" + Name);
            return;
        }

        m_ComponentList.Add(com);
        if (com is not Component)
        {
            m_UpdateComList.Insert(m_UpdateComList.FindLastIndex(other => other.comOrder <= com.comOrder) + 1, com);
        }

        OnAddCom(com);
        if (m_HasAwake)
        {
            com.AwakeCom(this);
        }

        if (m_HasStart)
        {
            com.OnComStart();
        }
    }

    /// <summary>The part whose class is exactly <paramref name="t"/>.</summary>
    public ICom? GetCom(Type t) => m_ComponentList.FindLast(com => com.GetType() == t);

    /// <summary>The newest part that is a <typeparamref name="T"/> or derives from it.</summary>
    public T? GetCom<T>()
        where T : class
    {
        return m_ComponentList.FindLast(com => com is T) as T;
    }

    public void RemoveCom<T>()
        where T : class
    {
        RemoveCom(GetCom<T>() as ICom);
    }

    /// <summary>Removes and destroys a part.</summary>
    public void RemoveCom(ICom? com)
    {
        if (com == null || !m_ComponentList.Remove(com))
        {
            return;
        }

        m_UpdateComList.Remove(com);
        OnRemoveCom(com);
        com.DestroyCom();
    }

    public void ProcessAllCom(Action<ICom> process) => Walk(m_ComponentList, process);

    protected override void OnCreated()
    {
        foreach (var com in FindAll<ICom>())
        {
            AddCom(com);
        }

        OnActorAwake();

        // Set before the pass, so that a part which another adds from its own hook is not left out.
        m_HasAwake = true;
        ProcessAllCom(com => com.AwakeCom(this));
    }

    protected override void OnStarted()
    {
        OnActorStart();
        m_HasStart = true;
        ProcessAllCom(static com => com.OnComStart());
    }

    protected override void OnFrame() => Walk(m_UpdateComList, static com => com.OnComUpdate(Clock.DeltaTime));

    protected override void OnLateFrame() => Walk(m_UpdateComList, static com => com.OnComLateUpdate(Clock.DeltaTime));

    protected override void OnDestroyed()
    {
        ProcessAllCom(static com => com.DestroyCom());
        m_ComponentList.Clear();
        m_UpdateComList.Clear();
        OnActorDestroy();
    }

    protected virtual void OnActorAwake()
    {
    }

    protected virtual void OnActorStart()
    {
    }

    protected virtual void OnActorDestroy()
    {
    }

    protected virtual void OnAddCom(ICom com)
    {
    }

    protected virtual void OnRemoveCom(ICom com)
    {
    }

    /// <summary>Visits, last first, the parts that were there when the walk began and still are when their turn comes.</summary>
    private static void Walk(List<ICom> parts, Action<ICom> visit)
    {
        var snapshot = ListPool<ICom>.Allocate();
        snapshot.AddRange(parts);
        for (var i = snapshot.Count - 1; i >= 0; i--)
        {
            if (parts.Contains(snapshot[i]))
            {
                visit(snapshot[i]);
            }
        }

        ListPool<ICom>.Recycle(snapshot);
    }
}
