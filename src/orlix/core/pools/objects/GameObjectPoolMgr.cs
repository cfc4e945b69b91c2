/*
 * Forwards calls that name a pool to one default group, created when the singleton initialises.
 * Pools and groups made here hang their containers under this object's transform. The default
 * group does not know them, so a lookup by name misses a separately created pool until it is
 * passed to AddPool.
 */
namespace Orlix;

/// <summary>Owns the default group of scene-object pools, and makes pools and groups that belong to their callers.</summary>
[TMonoSingleton("[Tools]/PoolMgr")]
public class GameObjectPoolMgr : TMonoSingleton<GameObjectPoolMgr>
{
    private GameObjectPoolGroup m_Group = null!;

    public GameObjectPoolGroup group => m_Group;

    public override void OnSingletonInit() => m_Group = CreatePoolGroup();

    /// <summary>
    /// With a missing template, InitPool returns early and the caller still gets a pool, whose
    /// Allocate logs an error and returns null.
    /// </summary>
    public GameObjectPool CreatePool(
        string poolName, SceneObject? prefab, int maxCount, int initCount, IGameObjectPoolStrategy? strategy = null)
    {
        var pool = new GameObjectPool();
        pool.InitPool(poolName, Transform, prefab, maxCount, initCount, strategy);
        return pool;
    }

    public GameObjectPoolGroup CreatePoolGroup(IGameObjectPoolStrategy? strategy = null) => new(Transform, strategy);

    /// <inheritdoc cref="GameObjectPoolGroup.AddPool(string, SceneObject, int, int)"/>
    public void AddPool(string poolName, SceneObject? prefab, int maxCount, int initCount) =>
        m_Group.AddPool(poolName, prefab, maxCount, initCount);

    /// <inheritdoc cref="GameObjectPoolGroup.AddPool(GameObjectPool)"/>
    public void AddPool(GameObjectPool pool) => m_Group.AddPool(pool);

    /// <summary>
    /// Instances in use that were moved out of the container survive; recycling one by this name
    /// afterwards only logs an error.
    /// </summary>
    public void RemovePool(string poolName, bool destroyPrefab) => m_Group.RemovePool(poolName, destroyPrefab);

    public void RemoveAllPool(bool destroyPrefab) => m_Group.RemoveAllPool(destroyPrefab);

    /// <inheritdoc cref="GameObjectPool.Allocate"/>
    public SceneObject? Allocate(string poolName) => m_Group.Allocate(poolName);

    public void Recycle(string poolName, SceneObject? obj) => m_Group.Recycle(poolName, obj);

    /// <inheritdoc cref="GameObjectPoolGroup.Recycle(SceneObject)"/>
    public void Recycle(SceneObject obj) => m_Group.Recycle(obj);
}
