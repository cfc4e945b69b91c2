namespace Engine;

/// <summary>What the tween pass writes to the log.</summary>
public enum TweenLogging
{
    ErrorsOnly,

    /// <summary>Also misuse that was ignored, such as adding a step to a sequence that is already playing.</summary>
    ErrorsAndWarnings,
}
