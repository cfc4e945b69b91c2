namespace Engine;

/// <summary>
/// A shape that <see cref="Physics.CastRay"/> can hit while it is enabled. It moves, turns and scales with its object.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the shape in local space.</summary>
    public Vector3 Center;

    /// <summary>A trigger is hit only by rays that ask for triggers.</summary>
    public bool IsTrigger;

    internal static List<Collider> All { get; } = [];

    /// <summary>How far along <paramref name="ray"/> it enters the shape; null when it misses or starts inside.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal))
        {
            return null;
        }

        // The direction is not normalised again, so that a distance along it is still one of the world.
        return Enter(Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal));
    }

    /// <summary>
    /// The multiple of <paramref name="direction"/> at which a ray, given relative to the centre, enters the shape.
    /// </summary>
    private protected abstract float? Enter(Vector3 origin, Vector3 direction);

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
