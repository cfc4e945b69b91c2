namespace Lunetra.Game;

/// <summary>Starts a level each time the Gaming scene has loaded. It must hold a <see cref="SceneGameCtrller"/>.</summary>
public sealed class SceneGame : ISceneBase
{
    private SceneGameCtrller? m_Ctrller;

    public void OnSceneCtrllerInited(ISceneCtrller ctrller) => m_Ctrller = ctrller as SceneGameCtrller;

    public void OnSceneLoaded(object[] args)
    {
        m_Ctrller!.RegisterEvts();
        UIMgr.S.ClosePanelAsUIID(UIID.GamingPanel);
        UIMgr.S.OpenPanel(UIID.GamingPanel);
        UIMgr.S.ClosePanelAsUIID(UIID.LoadingPanel);
        GirlCtrl.S.InitClothes();
    }

    public void OnSceneReset() { }

    public void OnSceneTick(float deltaTime) { }

    public void OnSceneClean() => m_Ctrller!.UnRegisterEvts();
}
