namespace Engine;

/// <summary>One clip of an <see cref="Animator"/>, and when it plays.</summary>
public sealed class AnimatorState
{
    public string Name = "";

    /// <summary>The value of the animator's parameter that picks this state.</summary>
    public int Value;

    public AnimationClip Clip = null!;

    /// <summary>The state that follows when a clip that does not loop has ended. Without one, the last pose holds.</summary>
    public string? Next;

    /// <summary>Each layer plays one state; where two have a track for the same thing, the higher layer wins.</summary>
    public int Layer;
}
