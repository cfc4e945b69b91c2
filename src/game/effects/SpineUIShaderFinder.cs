namespace Lunetra.Game;

/// <summary>Marks a skeletal figure that is shown on a panel. It has no behaviour.</summary>
public sealed class SpineUIShaderFinder : Component;
