using System.Collections;

namespace Lunetra.Game;

/// <summary>Changes scenes behind the loading panel, and runs the logic of the current one.</summary>
public sealed class SceneLogicMgr : TMonoSingleton<SceneLogicMgr>
{
    private const float LoadDelaySeconds = 0.5f;
    private const int PercentPerFrame = 2;

    // A load whose activation is held back stops short of 1.
    private const float ReadyProgress = 0.85f;

    private readonly Dictionary<int, ISceneBase> m_DicScenes = [];
    private SceneEnum m_CurSceneEnum;
    private SceneEnum m_LastSceneEnum;
    private ISceneBase? m_CurScene;
    private bool m_Loading;

    public SceneEnum CurSceneEnum => m_CurSceneEnum;

    public SceneEnum LastSceneEnum => m_LastSceneEnum;

    public ISceneBase? CurScene => m_CurScene;

    /// <summary>Runs the Home logic in the scene that is already loaded.</summary>
    public void Init()
    {
        m_DicScenes[(int)SceneEnum.Home] = new SceneHome();
        m_DicScenes[(int)SceneEnum.Gaming] = new SceneGame();
        m_CurSceneEnum = SceneEnum.Home;
        DoSceneLogic(SceneEnum.Home, []);
    }

    public void DoSceneLogic(SceneEnum type, object[] args)
    {
        m_LastSceneEnum = m_CurSceneEnum;
        m_CurSceneEnum = type;
        if (m_DicScenes.TryGetValue((int)type, out var scene))
        {
            m_CurScene = scene;
            scene.OnSceneLoaded(args);
        }
    }

    /// <summary>Replaces the loaded scenes, whatever <paramref name="additive"/> says. Ignored during another change.</summary>
    public void ChangeScene(SceneEnum type, bool additive, object[] args)
    {
        if (m_Loading)
        {
            return;
        }

        m_Loading = true;
        UIMgr.S.OpenTopPanel(UIID.LoadingPanel, _ => StartRoutine(LoadScene(type, false, args)));
    }

    /// <summary>Holds the new scene back until a counter has passed 100, so that the loading panel never just flashes.</summary>
    public IEnumerator LoadScene(SceneEnum type, bool additive, object[] args)
    {
        yield return Wait.Seconds(LoadDelaySeconds);

        CleanCurrentScene();
        var percent = 0;
        var load = Scenes.LoadAsync(type.ToString(), additive);
        load.HoldActivation = true;
        while (!load.IsDone)
        {
            var target = load.Progress >= ReadyProgress ? 100 : (int)(load.Progress * 100);
            if (percent <= target)
            {
                percent += PercentPerFrame;
            }
            else if (target == 100)
            {
                load.HoldActivation = false;
            }

            yield return Wait.EndOfFrame;
        }

        Scenes.Active = Scenes.Get(type.ToString()) ?? throw new InvalidOperationException($"The scene {type} did not load.");
        m_Loading = false;
        DoSceneLogic(type, args);
    }

    /// <summary>Unloads the previous scene, then runs the logic of <paramref name="nextType"/>.</summary>
    public IEnumerator UnloadAdditiveLevelScene(SceneEnum nextType, object[] args)
    {
        CleanCurrentScene();
        var unload = Scenes.UnloadAsync(m_LastSceneEnum.ToString());
        while (!unload.IsDone)
        {
            yield return Wait.EndOfFrame;
        }

        DoSceneLogic(nextType, args);
    }

    public void CleanCurrentScene() => m_CurScene?.OnSceneClean();

    public void TickSceneLogic(float deltaTime) => m_CurScene?.OnSceneTick(deltaTime);

    public void RegisterSceneCtrller(ISceneCtrller ctrller, SceneEnum type) =>
        m_DicScenes.GetValueOrDefault((int)type)?.OnSceneCtrllerInited(ctrller);

    protected override void OnFrame() => TickSceneLogic(Clock.DeltaTime);
}
