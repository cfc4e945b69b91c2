/*
 * Links the loaded Gaming scene to its lasting logic in SceneGame. On creation it registers with
 * SceneLogicMgr, which passes it to SceneGame; that calls RegisterEvts once the scene has loaded
 * and UnRegisterEvts before it is replaced. The component's own life cycle drives the modules'
 * Init, Tick and Clean.
 */
namespace Lunetra.Game;

/// <summary>The Gaming scene's controller: sets the camera up and runs the scene's modules.</summary>
public sealed class SceneGameCtrller : Component, ISceneCtrller
{
    private readonly List<IGameModule> m_LstModules = [];

    public void RegisterEvts() => m_LstModules.ForEach(module => module.RegisterEvts());

    public void UnRegisterEvts() => m_LstModules.ForEach(module => module.UnRegisterEvts());

    protected override void OnCreated()
    {
        // Must happen before the scene counts as loaded, because SceneGame.OnSceneLoaded uses the
        // controller without a null check.
        SceneLogicMgr.S.RegisterSceneCtrller(this, SceneEnum.Gaming);
        GameCamMgr.S.AdjustCamSize();
        Gestures.AddCamera(GameCamMgr.S.gameplayCamera);
    }

    protected override void OnStarted() => m_LstModules.ForEach(module => module.Init(this));

    protected override void OnFrame() => m_LstModules.ForEach(static module => module.Tick(Clock.DeltaTime));

    protected override void OnDestroyed() => m_LstModules.ForEach(module => module.Clean());
}
