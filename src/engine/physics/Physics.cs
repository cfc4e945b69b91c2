namespace Engine;

/// <summary>Ray casts against the enabled colliders, and the gravity that rigid bodies feel.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Finds the nearest collider that <paramref name="ray"/> enters. One that the ray starts in is not hit.</summary>
    /// <param name="layerMask">Bit n lets objects on layer n be hit.</param>
    public static bool CastRay(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, bool includeTriggers = false)
    {
        hit = default;
        foreach (Collider collider in Collider.All)
        {
            bool isWanted = (layerMask & 1 << collider.SceneObject.Layer) != 0 && (includeTriggers || !collider.IsTrigger);
            if (isWanted && collider.DistanceAlong(ray) is { } distance && distance <= maxDistance)
            {
                hit = new RayHit(collider, ray.PointAt(distance), distance);
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }
}
