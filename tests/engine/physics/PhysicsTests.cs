/*
 * Checks ray casts against colliders and the motion of rigid bodies with numbers that can be
 * worked out by hand. At puts a component on a new object at height 0, and Ahead looks from the
 * origin along Z, so a collider's z is its distance. The motion tests set up a body, let the
 * engine run for a known time, and compare position and velocity.
 */
namespace Tests.Platform;

public class PhysicsTests
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [IsolatedFact]
    public void A_ray_hits_the_nearest_collider_that_it_is_allowed_to()
    {
        using var engine = new Headless();
        var far = At<SphereCollider>(0, 20);
        var trigger = At<BoxCollider>(0, 10);
        var near = At<BoxCollider>(0, 5);
        // This sphere surrounds the start of the ray and the next box lies behind it; neither may
        // count as a hit.
        At<SphereCollider>(0, 0);
        At<BoxCollider>(0, -5);
        trigger.IsTrigger = true;
        near.SceneObject.Layer = 5;

        Assert.True(Physics.CastRay(Ahead, out var hit));
        // The box is 1 wide, so its near face lies at 5 - 0.5 = 4.5.
        Assert.Equal(new RayHit(near, new Vector3(0, 0, 4.5f), 4.5f), hit);
        // The mask leaves out layer 5, and so the near box. The trigger counts because it is asked
        // for; the cast below passes through it to the sphere at 20 - 0.5 = 19.5.
        Assert.True(Physics.CastRay(Ahead, out hit, layerMask: ~(1 << 5), includeTriggers: true));
        Assert.Same(trigger, hit.Collider);

        near.Enabled = false;
        Assert.True(Physics.CastRay(Ahead, out hit));
        Assert.Equal((far, 19.5f), (hit.Collider, hit.Distance));
        Assert.False(Physics.CastRay(Ahead, out _, maxDistance: 19));
    }

    [IsolatedFact]
    public void A_collider_turns_and_scales_with_its_object()
    {
        using var engine = new Headless();
        var box = At<BoxCollider>(1.2f, 10);
        // Now 2 wide, the box spans x from 0.2 to 2.2 and the ray at 0 misses. Turned by 45
        // degrees, its corner reaches 1.2 - 1.414 = -0.214, so the ray hits the face at 10 - 1 =
        // 9.
        box.Transform.LocalScale = new Vector3(2);
        Assert.False(Physics.CastRay(Ahead, out _));

        box.Transform.LocalAngles = new Vector3(0, 0, 45);
        Assert.True(Physics.CastRay(Ahead, out var hit));
        Assert.Equal(9, hit.Distance, 0.001f);
    }

    [IsolatedTheory]
    [InlineData(ForceKind.Continuous, 0.5f)]
    [InlineData(ForceKind.Acceleration, 1f)]
    [InlineData(ForceKind.Impulse, 5f)]
    [InlineData(ForceKind.Velocity, 10f)]
    public void A_force_acts_once_by_its_kind(ForceKind kind, float speed)
    {
        using var engine = new Headless();
        var body = At<RigidBody>(0, 0);
        body.Mass = 2;
        // With mass 2 and a step of 0.1 s: Continuous gives 10 / 2 * 0.1 = 0.5, Acceleration 10 *
        // 0.1 = 1, Impulse 10 / 2 = 5, and Velocity 10 as it is.
        body.AddForce(new Vector3(10, 0, 0), kind);
        engine.Step(2, 0.1f);

        // The speed covers both steps in full, so velocity changes before the body moves, and the
        // force is gone in the second step.
        Assert.Equal(speed * 0.2f, body.Transform.Position.X, 0.001f);
        Assert.Equal(Physics.Gravity.Y * 0.2f, body.Velocity.Y, 0.001f);
    }

    [IsolatedFact]
    public void Drag_slows_a_body_and_a_kinematic_one_stands_still()
    {
        using var engine = new Headless();
        var body = At<RigidBody>(0, 0);
        (body.Drag, body.AngularDrag, body.Velocity, body.AngularVelocity) = (1, 2, Vector3.UnitX, Vector3.UnitZ);
        engine.Run(1);
        // Drag 1 leaves e^-1 = 0.368 of the speed after one second. The turn with drag 2 adds up
        // to (1 - e^-2) / 2 = 0.432 radians, or about 24.8 degrees.
        Assert.Equal(0.368f, body.Velocity.X, 0.001f);
        Assert.InRange(body.Transform.Angles.Z, 24, 25);

        var position = body.Transform.Position;
        body.IsKinematic = true;
        // Neither this impulse, nor gravity, nor the speed left from before may move a kinematic
        // body.
        body.AddForce(Vector3.One, ForceKind.Impulse);
        engine.Run(1);
        Assert.Equal(position, body.Transform.Position);
    }

    private static T At<T>(float x, float z) where T : Component =>
        new SceneObject { Transform = { Position = new Vector3(x, 0, z) } }.Add<T>();
}
