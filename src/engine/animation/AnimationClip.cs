namespace Engine;

/// <summary>
/// Keyframes that move, turn, scale, fade and switch the objects below an <see cref="Animator"/> or a <see cref="ClipPlayer"/>.
/// </summary>
public sealed class AnimationClip : SettingsAsset
{
    /// <summary>Seconds.</summary>
    public float Length = 1;

    public bool Loop;
    public Track[] Tracks = [];

    internal List<(float Time, string MethodName)> Events { get; } = [];

    /// <summary>
    /// Whenever the clip passes <paramref name="time"/>, calls that parameterless method on the playing object's components.
    /// </summary>
    public void AddEvent(float time, string methodName) => Events.Add((time, methodName));
}
