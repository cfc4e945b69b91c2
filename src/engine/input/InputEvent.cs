namespace Engine;

public enum InputKind
{
    Press,
    Move,
    Release,

    /// <summary>Every held pointer and key is let go without effect, as when the window loses focus.</summary>
    Cancel,
    Scroll,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing that the user did. Members that its kind has no use for keep their defaults.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary><see cref="Input.Mouse"/>, or a finger's number from 0.</summary>
    public int Pointer { get; init; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; init; }

    /// <summary>In wheel notches; y is positive away from the user.</summary>
    public Vector2 Scroll { get; init; }

    public KeyCode Key { get; init; }

    public string? Text { get; init; }
}
