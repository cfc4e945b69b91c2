/*
 * Fills in the steps of the base application root: frame rate, tween and SDK settings, a screen
 * that stays awake, and the hand-over to GameMgr.
 */
namespace Lunetra.Game;

/// <summary>The game's application root.</summary>
[TMonoSingleton("[App]/ApplicationMgr")]
public sealed class ApplicationMgr : AbstractApplicationMgr<ApplicationMgr>
{
    protected override void InitThirdLibConfig()
    {
        Application.TargetFrameRate = 60;
        Application.VerticalSyncCount = 0;
        Tweens.Configure(safeMode: true, TweenLogging.ErrorsOnly);
        // Tweens that choose no ease, such as the fade in RewardLabel, run at constant speed.
        Tweens.DefaultEase = Ease.Linear;
        SDKMgr.S.Init();
    }

    protected override void InitAppEnvironment() => Screen.StaysAwake = true;

    /// <summary>
    /// Reading GameMgr.S creates the manager if there is none yet, before InitGameMgr runs on it.
    /// </summary>
    protected override void StartGame() => GameMgr.S.InitGameMgr();
}
