namespace Lunetra.Game;

/// <summary>Marks the component through which a scene's logic reaches the scene's objects.</summary>
public interface ISceneCtrller;
