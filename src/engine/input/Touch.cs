namespace Engine;

public enum TouchStage
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on the screen as the current frame sees it.</summary>
/// <param name="Delta">The movement since the last frame, in pixels.</param>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position, Vector2 Delta = default)
{
    public bool IsLifted => Stage is TouchStage.Ended or TouchStage.Canceled;
}
