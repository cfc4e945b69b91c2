/*
 * Checks how GOPoolMgr and a single GOPool hand out copies of a template and take them back.
 * Destroy returns whether the pool took the object. A step is run before looking at destroyed
 * objects, as their end may come with the next frame.
 */
using Dovemark.Game;

namespace Tests.Kit;

public sealed class KitPoolTests : TracedTest
{
    private readonly GOPoolMgr _pools = new();
    private readonly SceneObject _template = new("Star");

    [IsolatedFact]
    public void The_first_request_is_a_plain_clone_and_later_ones_are_pooled_copies_that_come_back_tidied()
    {
        var plain = _pools.Instantiate(_template, true)!;
        var pooled = _pools.Instantiate(_template, true)!;
        Assert.Equal(("Star(Clone)", true), (plain.Transform.Path, plain.IsActive));
        Assert.Equal(("_pool_Star/Star", false), (pooled.Transform.Path, pooled.IsActive));

        // The copy is activated, moved out and scaled, so that the return has something to tidy.
        pooled.SetActive(true);
        pooled.Transform.SetParent(null);
        pooled.Transform.LocalScale = new Vector3(3);
        // The plain clone belongs to no pool, so it gets false and is really destroyed.
        Assert.Equal((false, true), (_pools.Destroy(plain), _pools.Destroy(pooled)));
        Headless.Step();

        Assert.False(plain.IsAlive);
        Assert.Equal(
            ("_pool_Star/Star", false, Vector3.One),
            (pooled.Transform.Path, pooled.IsActive, pooled.Transform.LocalScale));
        // By name the returned copy comes first, then a new one; a name without a pool gives null.
        Assert.Same(pooled, _pools.Instantiate("Star"));
        Assert.NotSame(pooled, _pools.Instantiate("Star"));
        Assert.Null(_pools.Instantiate("Moon"));
    }

    [IsolatedFact]
    public void A_pool_takes_a_copy_back_once_never_hands_out_a_dead_one_and_ends_with_its_holder()
    {
        var pool = new GOPool(_template, new SceneObject("Shelf"));
        var copy = pool.Instantiate()!;
        Assert.Equal((true, false), (pool.Destroy(copy), pool.Destroy(copy)));
        // The copy dies while it lies in the pool, so the next request must pass over it and still
        // give a live object.
        copy.DestroyNow();
        Assert.True(pool.Instantiate().Exists());

        pool.DestroyPool();
        Headless.Step();
        Assert.Null(pool.Instantiate());
        Assert.Equal(["DestroyPool Shelf"], Headless.Messages);
    }
}
