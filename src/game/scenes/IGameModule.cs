namespace Lunetra.Game;

/// <summary>A part of play that <see cref="SceneGameCtrller"/> runs for as long as its scene is loaded.</summary>
public interface IGameModule
{
    void Init(SceneGameCtrller ctrller);

    void Tick(float deltaTime);

    void Clean();

    void RegisterEvts();

    void UnRegisterEvts();
}
