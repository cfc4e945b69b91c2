namespace Orlix;

/// <summary>Owns the default group of scene-object pools, and makes pools and groups that belong to their callers.</summary>
[TMonoSingleton("[Tools]/PoolMgr")]
public class GameObjectPoolMgr : TMonoSingleton<GameObjectPoolMgr>
{
    public GameObjectPoolGroup group { get; private set; } = null!;

    public override void OnSingletonInit() => group = CreatePoolGroup();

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
        group.AddPool(poolName, prefab, maxCount, initCount);

    /// <inheritdoc cref="GameObjectPoolGroup.AddPool(GameObjectPool)"/>
    public void AddPool(GameObjectPool pool) => group.AddPool(pool);

    public void RemovePool(string poolName, bool destroyPrefab) => group.RemovePool(poolName, destroyPrefab);

    public void RemoveAllPool(bool destroyPrefab) => group.RemoveAllPool(destroyPrefab);

    /// <inheritdoc cref="GameObjectPool.Allocate"/>
    public SceneObject? Allocate(string poolName) => group.Allocate(poolName);

    public void Recycle(string poolName, SceneObject? obj) => group.Recycle(poolName, obj);

    /// <inheritdoc cref="GameObjectPoolGroup.Recycle(SceneObject)"/>
    public void Recycle(SceneObject obj) => group.Recycle(obj);
}
