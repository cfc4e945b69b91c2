namespace Lunetra.Game;

/// <summary>The logic of one scene. It lives for the whole run, while the scene's objects come and go.</summary>
public interface ISceneBase
{
    /// <summary>The scene's controller has woken. This comes before <see cref="OnSceneLoaded"/>.</summary>
    void OnSceneCtrllerInited(ISceneCtrller ctrller);

    void OnSceneLoaded(object[] args);

    void OnSceneReset();

    void OnSceneTick(float deltaTime);

    /// <summary>The scene is about to be replaced; its objects are still there.</summary>
    void OnSceneClean();
}
