namespace Lunetra.Game;

/// <summary>The Home scene's controller. The scene has nothing to control.</summary>
public sealed class SceneHomeCtrller : Component;
