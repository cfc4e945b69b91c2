namespace Orlix;

/// <summary>The direction in which a list's items follow each other and its view scrolls.</summary>
public enum Layout
{
    Vertical,
    Horizontal,
}
