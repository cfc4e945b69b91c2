namespace Engine;

/// <summary>Where a text sits in its rectangle.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>All that decides the layout of a text.</summary>
internal readonly record struct TextSettings(
    string Value,
    Font Font,
    float Size,
    Rect Area,
    TextAlignment Alignment = TextAlignment.TopLeft,
    bool Wraps = true,
    bool Bold = false,
    bool RichText = false,
    float LineSpacing = 1)
{
    /// <summary>The point of the area at which the text is anchored, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 Anchor => new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;
}
