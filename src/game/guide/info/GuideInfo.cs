namespace Lunetra.Game;

/// <summary>Two positions that were noted down for a tutorial.</summary>
public sealed class GuideInfo
{
    public string? Position1;
    public string? Position2;
}
