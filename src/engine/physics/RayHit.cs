namespace Engine;

/// <summary>Where a ray met a collider, in world space.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
