namespace Orlix;

/// <summary>The application root: it starts everything in a fixed order and announces pause, focus and quit.</summary>
/// <typeparam name="T">The application's own manager class.</typeparam>
public abstract class AbstractApplicationMgr<T> : TMonoSingleton<T>
    where T : AbstractApplicationMgr<T>
{
    /// <summary>Raised every frame, unguarded.</summary>
    public event Action? onApplicationUpdate;

    protected override void OnStarted()
    {
        I18Mgr.S.Init();
        InitThirdLibConfig();
        InitAppEnvironment();
        StartGame();
    }

    protected override void OnFrame() => onApplicationUpdate?.Invoke();

    protected override void OnPauseChanged(bool paused)
    {
        EventSystem.S.Send(EngineEventID.OnApplicationPauseChange, paused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, paused);
    }

    protected override void OnFocusChanged(bool focused)
    {
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, focused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationFocusChange, focused);
    }

    protected override void OnQuit()
    {
        isApplicationQuit = true;
        EventSystem.S.Send(EngineEventID.OnApplicationQuit);
    }

    /// <summary>Configures outside libraries. The language has been chosen by now.</summary>
    protected virtual void InitThirdLibConfig()
    {
    }

    protected virtual void InitAppEnvironment()
    {
    }

    protected virtual void StartGame()
    {
    }
}
