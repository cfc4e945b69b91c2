namespace Orlix;

/// <summary>Where a banner stands on the screen. The presets have the numbers that the publisher's SDK gives them.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,

    /// <summary>At the interface's <see cref="AdInterface.adCustomGrid"/>.</summary>
    CustomDefine = 100,
}
