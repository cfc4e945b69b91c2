namespace Orlix;

/// <summary>Where items sit across a list's axis. A value that does not suit the list's direction centres them.</summary>
public enum Alignment
{
    Left,

    /// <summary>Also centres a list of equal items that is shorter than its view.</summary>
    Mid,
    Right,

    /// <summary>Toward the smaller y, which on screen is the lower edge.</summary>
    Top,

    /// <summary>Toward the larger y, which on screen is the upper edge.</summary>
    Bottom,
}
