/*
 * Solves the hit from the ray's closest approach to the centre.
 */
namespace Engine;

/// <summary>A ball; an uneven scale stretches it.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    private protected override float? Enter(Vector3 origin, Vector3 direction)
    {
        float nearest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        float depthSquared = Radius * Radius - (origin + direction * nearest).LengthSquared();
        if (depthSquared < 0)
        {
            return null;
        }

        // With radius 0.5, origin z -3 and direction z 2, nearest is 1.5 and half the chord 0.25,
        // so enter is 1.25.
        float enter = nearest - MathF.Sqrt(depthSquared / direction.LengthSquared());
        return enter >= 0 ? enter : null;
    }
}
