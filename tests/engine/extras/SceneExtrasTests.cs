/*
 * Checks camera shakes and the spawn pool over simulated time. The shake tests watch the object's
 * position and the list of running shakes; the pool test follows copies through spawning,
 * despawning and destruction.
 */
namespace Tests.Platform;

public class SceneExtrasTests
{
    [IsolatedFact]
    public void A_single_shake_trembles_within_its_magnitude_and_leaves_the_object_where_others_put_it()
    {
        using var engine = new Headless();
        var shaker = new SceneObject().Add<CameraShake>();
        shaker.ShakeOnce(2, 10, 0.2f, 0.5f);
        var reach = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            engine.Step();
            reach = Math.Max(reach, Math.Abs(shaker.Transform.Position.X));
        }

        Assert.InRange(reach, 0.05f, 0.2f);
        // Moved by other code while the shaker is at work: once the shake is over, the object must
        // be exactly here and not back where it began.
        shaker.Transform.Position = Vector3.One;
        engine.Run(0.3f);
        Assert.Equal((Vector3.One, Quaternion.Identity), (shaker.Transform.Position, shaker.Transform.LocalRotation));
        Assert.Empty(shaker.Shakes);
    }

    [IsolatedFact]
    public void A_kept_shake_lasts_until_faded_out_and_can_be_faded_in_again()
    {
        using var engine = new Headless();
        var shaker = new SceneObject().Add<CameraShake>();
        var shake = shaker.StartSustained(1, 10, 0.1f);
        // Keeps the shake in the list at zero strength, so that it can be faded in again below.
        shake.RemoveWhenIdle = false;
        engine.Run(3);
        shake.FadeOut(1);
        engine.Run(0.5f);
        // Half of the one-second fade has passed, so the strength has fallen evenly from 1 to 0.5.
        Assert.Equal(0.5f, shake.Strength, 0.001f);

        engine.Run(1);
        Assert.Equal(Vector3.Zero, shaker.Transform.Position);
        shake.FadeIn(0);
        engine.Step();
        Assert.NotEqual(Vector3.Zero, shaker.Transform.Position);

        shake.RemoveWhenIdle = true;
        shake.FadeOut(0);
        // With no fade time left, one step is enough to end the shake and remove it.
        engine.Step();
        Assert.Empty(shaker.Shakes);
    }

    [IsolatedFact]
    public void A_pool_reuses_despawned_copies_within_its_capacity_and_forgets_destroyed_ones()
    {
        using var engine = new Headless();
        var template = new SceneObject("Spark");
        template.SetActive(false);
        SpawnPool.Of(template).Capacity = 2;
        var (first, second) = (Spawn()!, Spawn()!);
        // Both places are taken, so a third spawn gives null and does not exceed the capacity.
        Assert.Null(Spawn());

        SpawnPool.Despawn(first);
        // A second despawn of the same copy must not list it twice, or two later spawns would
        // share one object.
        SpawnPool.Despawn(first);
        Assert.Equal((false, 1), (first.IsActive, SpawnPool.Of(template).ReadyCount));
        Assert.Same(first, Spawn());
        Assert.Equal((true, Vector3.One), (first.IsActive, first.Transform.Position));

        second.DestroyNow();
        // Destroying a copy that is in use frees its place. The new copy is active although the
        // template is not.
        Assert.True(Spawn()!.IsActive);

        var stranger = new SceneObject();
        // An object that came from no pool is destroyed instead of being kept.
        SpawnPool.Despawn(stranger);
        engine.Step();
        Assert.False(stranger.IsAlive);

        SceneObject? Spawn() => SpawnPool.Of(template).Spawn(Vector3.One, Quaternion.Identity);
    }
}
