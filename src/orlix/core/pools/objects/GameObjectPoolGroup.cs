namespace Orlix;

/// <summary>Named pools that share a parent for their containers and a strategy.</summary>
public class GameObjectPoolGroup(Transform? parent, IGameObjectPoolStrategy? strategy = null)
{
    private readonly Transform? m_Parent = parent;
    private readonly IGameObjectPoolStrategy? m_Strategy = strategy;
    private readonly Dictionary<string, GameObjectPool> m_PoolMap = [];

    public bool HasPool(string poolName) => m_PoolMap.ContainsKey(poolName);

    /// <summary>Builds a pool, unless the name is taken. A <paramref name="maxCount"/> of 0 or less sets no limit.</summary>
    public void AddPool(string poolName, SceneObject? prefab, int maxCount, int initCount)
    {
        if (HasPool(poolName))
        {
            Log.w("Already Init GameObjectPool:" + poolName);
            return;
        }

        var pool = new GameObjectPool();
        pool.InitPool(poolName, m_Parent, prefab, maxCount, initCount, m_Strategy);
        m_PoolMap.Add(poolName, pool);
    }

    /// <summary>Registers a ready pool. Throws when its name is taken.</summary>
    public void AddPool(GameObjectPool pool) => m_PoolMap.Add(pool.poolName, pool);

    public void RemovePool(string poolName, bool destroyPrefab)
    {
        if (m_PoolMap.Remove(poolName, out var pool))
        {
            pool.RemoveAllObject(true, destroyPrefab);
        }
    }

    public void RemoveAllPool(bool destroyPrefab)
    {
        foreach (var pool in m_PoolMap.Values)
        {
            pool.RemoveAllObject(true, destroyPrefab);
        }

        m_PoolMap.Clear();
    }

    /// <inheritdoc cref="GameObjectPool.Allocate"/>
    public SceneObject? Allocate(string poolName) => FindPool(poolName, "Allocate Not Find Pool:")?.Allocate();

    public void Recycle(string poolName, SceneObject? obj) => FindPool(poolName, "Recycle Not Find Pool:")?.Recycle(obj);

    /// <summary>Returns an instance to the pool that is named like it.</summary>
    public void Recycle(SceneObject obj) => Recycle(obj.Name, obj);

    private GameObjectPool? FindPool(string poolName, string complaint)
    {
        if (!m_PoolMap.TryGetValue(poolName, out var pool))
        {
            Log.e(complaint + poolName);
        }

        return pool;
    }
}
