namespace Orlix;

/// <summary>
/// A listener of an <see cref="EventSystem"/>. All listeners of one send share the <paramref name="param"/> array.
/// </summary>
public delegate void OnEvent(int key, params object[] param);

/// <summary>A synchronous event bus keyed by ints or enumeration values. Main thread only.</summary>
/// <remarks><c>S</c> is the global bus; private buses come from <see cref="ObjectPool{T}"/>.</remarks>
public partial class EventSystem : TSingleton<EventSystem>, ICacheAble
{
    private static readonly object[] s_EmptyParam = [];

    private readonly Dictionary<int, ListenerWrap> m_AllListenerMap = new(50);
    private bool m_CacheFlag;

    public bool cacheFlag { get => m_CacheFlag; set => m_CacheFlag = value; }

    /// <summary>Adds a listener behind the key's others. False, with a warning, when it is there already.</summary>
    public bool Register<T>(T key, OnEvent fun)
        where T : IConvertible
    {
        var id = IntKey.Of(key);
        if (!m_AllListenerMap.TryGetValue(id, out var listeners))
        {
            m_AllListenerMap[id] = listeners = new ListenerWrap();
        }

        if (listeners.Add(fun))
        {
            return true;
        }

        Log.w("Already Register Same Event:{0}", key);
        return false;
    }

    public void UnRegister<T>(T key, OnEvent fun)
        where T : IConvertible
    {
        m_AllListenerMap.GetValueOrDefault(IntKey.Of(key))?.Remove(fun);
    }

    /// <inheritdoc cref="Send{T}(T, object[])"/>
    public bool Send<T>(T key)
        where T : IConvertible
    {
        return Send(key, s_EmptyParam);
    }

    /// <summary>Runs the listeners of <paramref name="key"/> in the order in which they were added.</summary>
    /// <returns>False when nobody has ever registered for the key.</returns>
    /// <remarks>A listener may add or remove listeners. Its exception reaches the sender.</remarks>
    public bool Send<T>(T key, params object[] param)
        where T : IConvertible
    {
        var id = IntKey.Of(key);
        if (!m_AllListenerMap.TryGetValue(id, out var listeners))
        {
            return false;
        }

        listeners.Fire(id, param);
        return true;
    }

    /// <summary>Drops a key that will never be used again, and its listeners.</summary>
    internal void Forget(int key)
    {
        if (m_AllListenerMap.Remove(key, out var listeners))
        {
            listeners.Clear();
        }
    }

    public virtual void OnCacheReset()
    {
        // Emptied one by one, because a dispatch that is under way still holds its list.
        foreach (var listeners in m_AllListenerMap.Values)
        {
            listeners.Clear();
        }

        m_AllListenerMap.Clear();
    }
}
