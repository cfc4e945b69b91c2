namespace Engine;

/// <summary>How the vector given to <see cref="RigidBody.AddForce"/> is meant.</summary>
public enum ForceKind
{
    /// <summary>A force that acts for the length of the next frame.</summary>
    Continuous,

    /// <summary>As <see cref="Continuous"/>, whatever the mass.</summary>
    Acceleration,

    /// <summary>A blow that changes the momentum at once.</summary>
    Impulse,

    /// <summary>As <see cref="Impulse"/>, whatever the mass.</summary>
    Velocity,
}
