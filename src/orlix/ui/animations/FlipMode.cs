namespace Orlix;

/// <summary>The way in which a <see cref="BookEffect"/> turns its page.</summary>
public enum FlipMode
{
    RightToLeft,
    LeftToRight,
}
