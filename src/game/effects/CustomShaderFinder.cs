namespace Lunetra.Game;

/// <summary>Marks an object that has shaders of its own. They load with their materials, so nothing is left to find.</summary>
public sealed class CustomShaderFinder : Component
{
    public void DoFinder()
    {
    }
}
