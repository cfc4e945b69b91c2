namespace Lunetra.Game;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreated() => SceneObject.KeepAcrossScenes();
}
