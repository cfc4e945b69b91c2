namespace Lunetra.Game;

/// <summary>The game's scenes, named like their files in <c>content/scenes</c>.</summary>
public enum SceneEnum
{
    Home = 0,
    Gaming = 1,
}
