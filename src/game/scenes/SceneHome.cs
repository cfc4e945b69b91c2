namespace Lunetra.Game;

/// <summary>The first scene has nothing to show, so its logic goes straight on to the puzzle.</summary>
public sealed class SceneHome : ISceneBase
{
    public void OnSceneCtrllerInited(ISceneCtrller ctrller) { }

    public void OnSceneLoaded(object[] args)
    {
        EventSystem.S.Send(EventID.OnSceneLoaded);
        SceneLogicMgr.S.ChangeScene(SceneEnum.Gaming, false, []);
    }

    public void OnSceneReset() { }

    public void OnSceneTick(float deltaTime) { }

    public void OnSceneClean() { }
}
