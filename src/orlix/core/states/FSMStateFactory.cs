namespace Orlix;

/// <summary>Makes states from int or enumeration keys, and caches them unless <paramref name="alwaysCreate"/> is set.</summary>
public class FSMStateFactory<T>(bool alwaysCreate)
{
    private readonly Dictionary<int, FSMState<T>> m_StateCache = [];
    private readonly Dictionary<int, StateCreator> m_CreatorMap = [];
    private readonly bool m_AlwaysCreate = alwaysCreate;

    public delegate FSMState<T> StateCreator();

    /// <summary>Sets the creator of a key, replacing an earlier one.</summary>
    public void RegisterCreator<TKey>(TKey key, StateCreator? creator)
        where TKey : IConvertible
    {
        if (creator == null)
        {
            Log.e("Can not register null State Creator.");
            return;
        }

        m_CreatorMap[IntKey.Of(key)] = creator;
    }

    /// <summary>Removes the creator of a key. A state that it made stays cached.</summary>
    public void UnRegisterCreator<TKey>(TKey key)
        where TKey : IConvertible
    {
        m_CreatorMap.Remove(IntKey.Of(key));
    }

    /// <summary>Caches a ready state, unless the key has one already.</summary>
    public void RegisterState<TKey>(TKey k, FSMState<T>? state)
        where TKey : IConvertible
    {
        if (state != null)
        {
            m_StateCache.TryAdd(IntKey.Of(k), state);
        }
    }

    public FSMState<T>? GetStateFromCache<TKey>(TKey key)
        where TKey : IConvertible
    {
        return m_StateCache.GetValueOrDefault(IntKey.Of(key));
    }

    /// <summary>The state of a key. <paramref name="forceCreate"/> asks for a fresh one and leaves the cache alone.</summary>
    public FSMState<T>? GetState<TKey>(TKey k, bool forceCreate = false)
        where TKey : IConvertible
    {
        var useCache = !forceCreate && !m_AlwaysCreate;
        if (useCache && GetStateFromCache(k) is { } cached)
        {
            return cached;
        }

        if (!m_CreatorMap.TryGetValue(IntKey.Of(k), out var creator))
        {
            if (m_CreatorMap.Count > 0)
            {
                Log.w("Not Find State Creator For: {0}", k);
            }

            return null;
        }

        var state = creator();
        if (useCache)
        {
            RegisterState(k, state);
        }

        return state;
    }
}
