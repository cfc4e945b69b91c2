namespace Orlix;

/// <summary>The one pool of a type of plain objects, last in first out. Main thread only.</summary>
public class ObjectPool<T> : TSingleton<ObjectPool<T>>, CountObserverAble
    where T : class, ICacheAble, new()
{
    private readonly Stack<T> m_CacheStack = new();
    private int m_MaxCount;
    private int m_CreateCount;
    private int m_MaxCreateCount;

    public virtual int currentCount => m_CacheStack.Count;

    /// <summary>How many objects <see cref="Allocate"/> may ever construct: 0 for no limit, below 0 for none at all.</summary>
    public int maxCreateCount { get => m_MaxCreateCount; set => m_MaxCreateCount = value; }

    /// <summary>How many objects are kept; 0 or less for no limit. Lowering it drops the surplus.</summary>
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

    /// <summary>Sets the cache limit and fills the cache up to <paramref name="initCount"/> objects.</summary>
    public void Init(int maxCount, int initCount)
    {
        if (maxCount > 0)
        {
            initCount = Math.Min(maxCount, initCount);
        }

        m_MaxCount = maxCount;
        for (var i = currentCount; i < initCount; i++)
        {
            Recycle(new T());
        }
    }

    /// <summary>A cached object or a new one. Whoever sets <see cref="maxCreateCount"/> must expect null.</summary>
    public T Allocate()
    {
        if (!m_CacheStack.TryPop(out var result))
        {
            if (m_MaxCreateCount != 0 && m_CreateCount >= m_MaxCreateCount)
            {
                return null!;
            }

            m_CreateCount++;
            result = new T();
        }

        result.cacheFlag = false;
        return result;
    }

    /// <summary>Takes an object back. False when it was cached already or the cache is full.</summary>
    public bool Recycle(T? t)
    {
        if (t == null || t.cacheFlag)
        {
            return false;
        }

        if (m_MaxCount > 0 && m_CacheStack.Count >= m_MaxCount)
        {
            t.OnCacheReset();
            return false;
        }

        t.cacheFlag = true;
        t.OnCacheReset();
        m_CacheStack.Push(t);
        return true;
    }
}
