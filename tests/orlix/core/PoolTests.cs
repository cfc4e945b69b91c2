/*
 * Exercises the plain object pool and the pools of scene objects: what they keep, what they drop,
 * and when they stop creating. Item and Listener count their resets, which shows that a pool
 * resets an object it then refuses to keep. The scene pools are reached through a shared manager
 * and addressed by name. Destroyed scene objects disappear in the next frame, so those tests step
 * the engine before they look.
 */
using Orlix;

namespace Tests.Core;

public sealed class PoolTests : TracedTest
{
    private readonly ObjectPool<Item> _pool = new();

    [IsolatedFact]
    public void A_returned_object_is_reset_once_even_when_the_full_cache_drops_it()
    {
        // One object is made at once, so kept fills the second and last place. Its second return
        // is refused because it is already cached, and dropped is refused because the pool is
        // full, though it has been reset.
        _pool.Init(maxCount: 2, initCount: 1);
        var (kept, dropped) = (new Item(), new Item());
        Assert.Equal([true, false, false], [_pool.Recycle(kept), _pool.Recycle(kept), _pool.Recycle(dropped)]);
        Assert.Equal((1, 1, 2), (kept.Resets, dropped.Resets, _pool.currentCount));
        // The object returned last is handed out first.
        Assert.Same(kept, _pool.Allocate());
        Assert.False(kept.cacheFlag);
    }

    [IsolatedFact]
    public void The_limits_cap_filling_keeping_and_creating()
    {
        var observer = new SceneObject().Add<ObjectPoolObserver>();
        // Eight objects are asked for, but the limit of five caps the filling.
        _pool.Init(5, 8);
        observer.AddObserverObject("items", _pool);
        // Lowering the limit trims the cache at once; the observer goes on showing 5 until
        // UpdateState takes a new reading.
        _pool.maxCacheCount = 1;
        Assert.Equal([("items", 5)], observer.readings);
        observer.UpdateState();
        Assert.Equal([("items", 1)], observer.readings);

        // At -1 nothing may be created, so the one cached object is handed out and then null. At 1
        // a single new object may follow, although Init had made five before.
        _pool.maxCreateCount = -1;
        Assert.NotNull(_pool.Allocate());
        Assert.Null(_pool.Allocate());
        _pool.maxCreateCount = 1;
        Assert.NotNull(_pool.Allocate());
        Assert.Null(_pool.Allocate());
    }

    [IsolatedFact]
    public void Scene_objects_hide_in_their_pool_and_a_surplus_is_destroyed()
    {
        var pools = GameObjectPoolMgr.S;
        pools.AddPool("Coin", new SceneObject("Template").Add<Listener>().SceneObject, maxCount: 2, initCount: 0);
        var coins = Enumerable.Range(0, 3).Select(_ => pools.Allocate("Coin")!).ToList();
        // The coins are detached so that the path checked below proves that Recycle puts them back
        // under their pool.
        coins.ForEach(coin => coin.Transform.SetParent(null));
        Assert.All(coins, coin => Assert.True(coin.IsActive));

        coins.ForEach(pools.Recycle);
        Assert.All(coins, coin => Assert.Equal(1, coin.Find<Listener>()!.Resets));
        // The third coin exceeds the limit of two; its destruction takes effect in this step.
        Headless.Step();
        Assert.Equal([true, true, false], coins.Select(coin => coin.IsAlive));
        Assert.Equal(("[Tools]/PoolMgr/Coin/Coin", false), (coins[0].Transform.Path, coins[0].IsActive));
        Assert.Same(coins[1], pools.Allocate("Coin"));

        // The coin is destroyed behind the pool's back while cached, and the pool must answer null
        // instead of handing out a dead object.
        coins[0].DestroyNow();
        Assert.Null(pools.Allocate("Coin"));
    }

    [IsolatedFact]
    public void A_scene_object_pool_obeys_its_creation_limit_and_reports_misuse()
    {
        var (pools, template) = (GameObjectPoolMgr.S, new SceneObject());
        var pool = pools.CreatePool("Coin", template, maxCount: -1, initCount: 1);
        pool.maxCreateCount = 1;
        pools.AddPool(pool);
        var coin = pools.Allocate("Coin")!;
        // The creation limit of 1 is used up, so null comes back without a message.
        Assert.Null(pools.Allocate("Coin"));

        // From here on each misuse leaves one message, in the order listed below: a name taken
        // twice, a second InitPool, two calls for a pool that was removed, and an Allocate on the
        // emptied pool.
        pools.AddPool("Coin", template, 1, 1);
        pool.InitPool("Other", null, template, 1, 1);
        pools.RemoveAllPool(destroyPrefab: true);
        pools.Allocate("Coin");
        pools.Recycle(coin);
        pool.Allocate();
        Headless.Step();

        Assert.False(template.IsAlive || coin.IsAlive);
        Assert.Equal(
            [
                "Already Init GameObjectPool:Coin", "Already Init GameObjectPool.", "Allocate Not Find Pool:Coin",
                "Recycle Not Find Pool:Coin", "GameObjectPool Not Init With Prefab.",
            ],
            Headless.Messages);
    }

    private sealed class Item : ICacheAble
    {
        public int Resets { get; private set; }

        public bool cacheFlag { get; set; }

        public void OnCacheReset() => Resets++;
    }

    private sealed class Listener : PoolObjectComponent
    {
        public int Resets { get; private set; }

        public override void OnReset2Cache() => Resets++;
    }
}
