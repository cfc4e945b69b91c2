namespace Engine;

/// <summary>One UTF-16 unit of a laid-out text. Tags, line breaks and the second halves of pairs have no width.</summary>
public readonly record struct PlacedCharacter
{
    /// <summary>Where the character starts on its baseline, in the text's own space.</summary>
    public Vector2 Pen { get; internal init; }

    public float Width { get; internal init; }

    /// <summary>Counted from 0 at the top.</summary>
    public int Line { get; internal init; }

    /// <summary>Null for what leaves no ink.</summary>
    internal Glyph? Glyph { get; init; }

    /// <summary>The colour that a tag gives the character.</summary>
    internal Color? Color { get; init; }
}
