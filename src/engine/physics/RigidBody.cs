namespace Engine;

/// <summary>Moves and spins its object under force, gravity and drag. It collides with nothing.</summary>
public sealed class RigidBody : Component
{
    public float Mass = 1;
    public bool UsesGravity = true;

    /// <summary>A kinematic body is moved only through its transform: it loses its speed and ignores forces.</summary>
    public bool IsKinematic;

    /// <summary>The rate per second at which <see cref="Velocity"/> decays.</summary>
    public float Drag;

    /// <summary>The rate per second at which <see cref="AngularVelocity"/> decays.</summary>
    public float AngularDrag = 0.05f;

    public Vector3 Velocity;

    /// <summary>Along the world axis of the spin; its length is the speed in radians per second.</summary>
    public Vector3 AngularVelocity;

    private Vector3 _acceleration;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Continuous)
    {
        if (IsKinematic)
        {
            return;
        }

        Vector3 change = kind is ForceKind.Continuous or ForceKind.Impulse ? force / Mass : force;
        if (kind is ForceKind.Impulse or ForceKind.Velocity)
        {
            Velocity += change;
        }
        else
        {
            _acceleration += change;
        }
    }

    protected override void OnFrame()
    {
        if (IsKinematic)
        {
            Velocity = AngularVelocity = _acceleration = Vector3.Zero;
            return;
        }

        float seconds = Clock.DeltaTime;
        Velocity += (UsesGravity ? _acceleration + Physics.Gravity : _acceleration) * seconds;
        Velocity *= MathF.Exp(-Drag * seconds);
        AngularVelocity *= MathF.Exp(-AngularDrag * seconds);
        _acceleration = Vector3.Zero;

        Transform.Position += Velocity * seconds;
        if (AngularVelocity.Length() is > 0 and var spin)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / spin, spin * seconds);
            Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        }
    }
}
