namespace Orlix;

/// <summary>Keeps spare copies of one template under a container object. Container and copies bear the pool's name.</summary>
public class GameObjectPool
{
    private readonly Stack<SceneObject> m_CacheStack = new();
    private Transform? m_Root;
    private SceneObject? m_Prefab;
    private IGameObjectPoolStrategy m_Strategy = DefaultPoolStrategy.S;
    private int m_MaxCount = 10;
    private int m_CreateCount;
    private string m_PoolName = string.Empty;
    private int m_MaxCreateCount = -1;

    public string poolName => m_PoolName;

    public int currentCount => m_CacheStack.Count;

    /// <summary>How many instances the pool may ever create; 0 or less for no limit.</summary>
    public int maxCreateCount { get => m_MaxCreateCount; set => m_MaxCreateCount = value; }

    /// <summary>How many instances are kept; 0 or less for no limit. A surplus is forgotten, not destroyed.</summary>
    public int maxCacheCount
    {
        get => m_MaxCount;
        set
        {
            m_MaxCount = value;
            while (value > 0 && m_CacheStack.Count > value)
            {
                m_CacheStack.Pop();
            }
        }
    }

    /// <summary>Sets the pool up, once, and makes <paramref name="initCount"/> instances in advance.</summary>
    public void InitPool(
        string poolName, Transform? parent, SceneObject? prefab, int maxCount, int initCount,
        IGameObjectPoolStrategy? strategy = null)
    {
        if (m_Prefab.Exists())
        {
            Log.e("Already Init GameObjectPool.");
            return;
        }

        if (!prefab.Exists())
        {
            return;
        }

        m_PoolName = poolName;
        m_Strategy = strategy ?? DefaultPoolStrategy.S;
        m_Root = new SceneObject(poolName).Transform;
        m_Root.SetParent(parent);
        m_Strategy.ProcessContainer(m_Root.SceneObject);
        m_Prefab = prefab;
        m_MaxCount = maxCount;
        for (var missing = maxCount > 0 ? Math.Min(maxCount, initCount) : initCount; missing > 0; missing--)
        {
            Recycle(CreateInstance());
        }
    }

    /// <summary>An instance that still hangs under the container: the caller gives it a parent.</summary>
    /// <returns>Null when the creation limit is reached, or the cached instance has been destroyed meanwhile.</returns>
    public SceneObject? Allocate()
    {
        if (m_CacheStack.Count == 0 && !m_Prefab.Exists())
        {
            Log.e("GameObjectPool Not Init With Prefab.");
            return null;
        }

        var result = m_CacheStack.TryPop(out var cached) ? cached.OrNull() : CreateInstance();
        if (result != null)
        {
            m_Strategy.OnAllocate(result);
        }

        return result;
    }

    /// <summary>Takes an instance back, or destroys it when the cache is full. A second return is not detected.</summary>
    public void Recycle(SceneObject? t)
    {
        if (!t.Exists())
        {
            return;
        }

        if (m_MaxCount > 0 && m_CacheStack.Count >= m_MaxCount)
        {
            t.Destroy();
        }
        else
        {
            t.Transform.SetParent(m_Root.OrNull());
            m_Strategy.OnRecycle(t);
            m_CacheStack.Push(t);
        }

        t.Find<PoolObjectComponent>()?.OnReset2Cache();
    }

    /// <summary>Destroys the cached instances and, as asked, the container and the template.</summary>
    public void RemoveAllObject(bool destroySelf, bool destroyPrefab)
    {
        if (destroyPrefab)
        {
            m_Prefab?.Destroy();
            m_Prefab = null;
        }

        if (destroySelf)
        {
            m_Root?.SceneObject.Destroy();
            m_Root = null;
        }

        while (m_CacheStack.TryPop(out var instance))
        {
            instance.Destroy();
        }
    }

    private SceneObject? CreateInstance()
    {
        if (!m_Prefab.Exists() || (m_MaxCreateCount > 0 && m_CreateCount >= m_MaxCreateCount))
        {
            return null;
        }

        m_CreateCount++;
        var instance = m_Prefab.Clone(m_Root.OrNull(), keepWorld: true);
        instance.Name = m_PoolName;
        return instance;
    }
}
