namespace Engine;

/// <summary>Ways in which the screen may be held.</summary>
[Flags]
public enum Orientations
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    Landscape = LandscapeLeft | LandscapeRight,
}
