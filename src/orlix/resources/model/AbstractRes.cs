using System.Collections;

namespace Orlix;

/// <summary>The state, listeners and dependency handling that every kind of resource shares.</summary>
public abstract class AbstractRes : RefCounter, IRes, ICacheAble
{
    protected string m_Name;
    protected EngineObject? m_Asset;

    private readonly ResListenerList m_ResListener = new();
    private readonly ResListenerList m_LoaderListener = new();
    private short m_ResState = eResState.kWaiting;
    private bool m_CacheFlag;

    protected AbstractRes(string name = "") => m_Name = name;

    public string name { get => m_Name; set => m_Name = value; }

    public EngineObject? asset { get => m_Asset; set => m_Asset = value; }

    public bool cacheFlag { get => m_CacheFlag; set => m_CacheFlag = value; }

    public virtual object? rawAsset => null;

    public short resState
    {
        get => m_ResState;
        set
        {
            m_ResState = value;
            if (value == eResState.kReady)
            {
                NotifyResEvent(true);
            }
        }
    }

    public float progress => m_ResState switch
    {
        eResState.kLoading => CalculateProgress(),
        eResState.kReady => 1,
        _ => 0,
    };

    public void RegisteResListener(Action<bool, IRes>? listener) => Register(m_ResListener, listener);

    public void UnRegisteResListener(Action<bool, IRes>? listener) => m_ResListener.Remove(listener);

    public void LoaderRegisteListener(Action<bool, IRes>? listener) => Register(m_LoaderListener, listener);

    public void LoaderUnRegisteListener(Action<bool, IRes>? listener) => m_LoaderListener.Remove(listener);

    public virtual void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public virtual void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public virtual bool LoadSync() => false;

    public virtual void LoadAsync()
    {
    }

    public virtual string[]? GetDependResList() => null;

    public virtual bool UnloadImage(bool flag) => false;

    public bool IsDependResLoadFinish() =>
        Array.TrueForAll(GetDependResList() ?? [], name => ResMgr.S.GetRes(name)?.resState == eResState.kReady);

    public bool ReleaseRes()
    {
        m_ResListener.Clear();
        m_LoaderListener.Clear();
        if (m_ResState == eResState.kReady)
        {
            OnReleaseRes();
            m_ResState = eResState.kWaiting;
        }

        return m_ResState != eResState.kLoading;
    }

    public virtual void Recycle2Cache()
    {
    }

    public virtual void OnCacheReset()
    {
        m_Name = "";
        m_ResListener.Clear();
    }

    public virtual IEnumerator StartIEnumeratorTask(Action finishCallback)
    {
        // The place under the cap is given back even when a listener throws.
        try
        {
            foreach (object? wait in LoadSteps())
            {
                yield return wait;
            }
        }
        finally
        {
            finishCallback();
        }
    }

    /// <summary>Takes a resource of that kind from its pool and names it.</summary>
    protected static T Allocate<T>(string name)
        where T : AbstractRes, new()
    {
        var res = ObjectPool<T>.S.Allocate()!;
        res.m_Name = name;

        // An over-released resource must not hand its debt to the next one that uses the object.
        res.m_RefCount = 0;
        return res;
    }

    /// <summary>The body of the loading routine: what it yields is waited for.</summary>
    protected virtual IEnumerable LoadSteps() => Array.Empty<object>();

    protected virtual float CalculateProgress() => 0;

    protected virtual void OnReleaseRes()
    {
    }

    protected bool CheckLoadAble() => m_ResState == eResState.kWaiting;

    /// <summary>Enters the loading state. False for a resource that is loading or ready, or has no name.</summary>
    protected bool BeginLoad()
    {
        if (!CheckLoadAble() || m_Name.Length == 0)
        {
            return false;
        }

        m_ResState = eResState.kLoading;
        return true;
    }

    /// <summary>Queues the loading routine, unless the resource is loading or ready.</summary>
    protected void PostLoad()
    {
        if (BeginLoad())
        {
            ResMgr.S.PostIEnumeratorTask(this);
        }
    }

    /// <summary>Ends the load: ready with what was loaded, or, with nothing, failed after logging the error.</summary>
    protected bool EndLoad(EngineObject? loaded, string error)
    {
        if (loaded is null)
        {
            Fail(error);
            return false;
        }

        m_Asset = loaded;
        resState = eResState.kReady;
        return true;
    }

    protected void Fail(string error)
    {
        Log.e(error);
        OnResLoadFaild();
    }

    /// <summary>Fails the load, and answers true, when nobody holds the resource any more.</summary>
    protected bool FailIfUnwanted()
    {
        if (refCount > 0)
        {
            return false;
        }

        OnResLoadFaild();
        return true;
    }

    protected internal void OnResLoadFaild()
    {
        m_ResState = eResState.kWaiting;
        NotifyResEvent(false);
    }

    protected void HoldDependRes() => ForEachDependRes(res => res.AddRef());

    protected void UnHoldDependRes() => ForEachDependRes(res => res.SubRef());

    protected override void OnZeroRef()
    {
        // A running load notices the missing references at its next step.
        if (m_ResState != eResState.kLoading)
        {
            ReleaseRes();
        }
    }

    private void ForEachDependRes(Action<IRes> action)
    {
        string[] names = GetDependResList() ?? [];
        for (int i = names.Length - 1; i >= 0; i--)
        {
            if (ResMgr.S.GetRes(names[i]) is { } res)
            {
                action(res);
            }
        }
    }

    private void Register(ResListenerList list, Action<bool, IRes>? listener)
    {
        if (m_ResState == eResState.kReady)
        {
            listener?.Invoke(true, this);
        }
        else if (listener is not null)
        {
            list.Add(listener);
        }
    }

    private void NotifyResEvent(bool result)
    {
        m_ResListener.Notify(result, this);
        m_LoaderListener.Notify(result, this);
    }
}
