namespace Engine;

/// <summary>Shakes its object around wherever other code puts it. Several shakes add up.</summary>
public sealed class CameraShake : Component
{
    /// <summary>The <see cref="Shake.PositionInfluence"/> that new shakes get.</summary>
    public Vector3 PositionInfluence = new(0.1f, 0.1f, 0);

    /// <summary>The <see cref="Shake.RotationInfluence"/> that new shakes get.</summary>
    public Vector3 RotationInfluence = new(0, 0, 1);

    private readonly List<Shake> _shakes = [];
    private (Vector3 Position, Quaternion Rotation) _rest;
    private (Vector3 Position, Quaternion Rotation)? _shaken;

    public IReadOnlyList<Shake> Shakes => _shakes;

    /// <summary>Starts a shake that lasts until it is faded out. Roughness is about the number of swings a second.</summary>
    public Shake StartSustained(float magnitude, float roughness, float fadeIn) =>
        Add(new Shake(magnitude, roughness, fadeIn, null));

    /// <summary>Starts a shake that fades out as soon as it has faded in.</summary>
    public Shake ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut) =>
        Add(new Shake(magnitude, roughness, fadeIn, fadeOut));

    protected override void OnFrame() => Restore();

    protected override void OnLateFrame()
    {
        (Vector3 offset, Vector3 angles) = (Vector3.Zero, Vector3.Zero);
        foreach (Shake shake in _shakes)
        {
            Vector3 displacement = shake.Advance(Clock.DeltaTime);
            offset += displacement * shake.PositionInfluence;
            angles += displacement * shake.RotationInfluence;
        }

        _shakes.RemoveAll(static shake => shake.IsIdle && shake.RemoveWhenIdle);
        if (offset != Vector3.Zero || angles != Vector3.Zero)
        {
            _rest = (Transform.LocalPosition, Transform.LocalRotation);
            Transform.LocalPosition += offset;
            Transform.Rotate(angles);
            _shaken = (Transform.LocalPosition, Transform.LocalRotation);
        }
    }

    protected override void OnDisabled() => Restore();

    private Shake Add(Shake shake)
    {
        shake.PositionInfluence = PositionInfluence;
        shake.RotationInfluence = RotationInfluence;
        _shakes.Add(shake);
        return shake;
    }

    // Takes the last shake back, except from what other code has written since.
    private void Restore()
    {
        if (Transform.LocalPosition == _shaken?.Position)
        {
            Transform.LocalPosition = _rest.Position;
        }

        if (Transform.LocalRotation == _shaken?.Rotation)
        {
            Transform.LocalRotation = _rest.Rotation;
        }

        _shaken = null;
    }
}
