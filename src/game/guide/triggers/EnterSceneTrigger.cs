/*
 * Caches the current scene whenever a scene has loaded or a panel has updated, and isReady
 * compares that cache with the wanted scene. Start only subscribes, so nothing is reported before
 * the first of these events.
 */
namespace Lunetra.Game;

/// <summary>Ready while a scene is current. Parameter: its name. Until the first event, the Home scene is assumed.</summary>
public sealed class EnterSceneTrigger : ITrigger
{
    private Action<bool, ITrigger>? m_Listener;
    private SceneEnum m_TarScene;
    private SceneEnum m_CurScene;

    public bool isReady => m_CurScene == m_TarScene;

    public void SetParam(object?[]? param) =>
        m_TarScene = CustomExtensions.GetStringEnum<SceneEnum>(GuideParams.At<string>(param, 0)!);

    public void Start(Action<bool, ITrigger>? l)
    {
        m_Listener = l;
        EventSystem.S.Register(EventID.OnSceneLoaded, OnEventListener);
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, OnEventListener);
    }

    public void Stop()
    {
        m_Listener = null;
        EventSystem.S.UnRegister(EventID.OnSceneLoaded, OnEventListener);
        EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, OnEventListener);
    }

    private void OnEventListener(int key, params object[] args)
    {
        m_CurScene = SceneLogicMgr.S.CurSceneEnum;
        // Sends true for every event, even when the scene does not match, so a listener has to
        // read isReady. The cache is set first for that reason.
        m_Listener?.Invoke(true, this);
    }
}
