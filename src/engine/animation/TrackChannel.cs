namespace Engine;

/// <summary>
/// What a <see cref="Track"/> changes. Values are relative to the pose that the object had before it was first animated.
/// </summary>
public enum TrackChannel
{
    /// <summary>Added to the local x; <see cref="Y"/> and <see cref="Z"/> likewise.</summary>
    X,
    Y,
    Z,

    /// <summary>Degrees added about the z axis, anticlockwise.</summary>
    Turn,

    /// <summary>A factor on all axes.</summary>
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>A factor on the alpha of the object's canvas group, else its graphic, else its sprite renderer.</summary>
    Alpha,

    /// <summary>Switches the object on (1) or off (0). The value holds from one key to the next.</summary>
    Active,
}
