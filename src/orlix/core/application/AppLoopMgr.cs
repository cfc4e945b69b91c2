namespace Orlix;

/// <summary>Gives plain objects a call every frame.</summary>
[TMonoSingleton("[App]/AppLoopMgr")]
public class AppLoopMgr : TMonoSingleton<AppLoopMgr>
{
    /// <summary>
    /// Raised every frame. A failure is logged and skips that frame's later subscribers. Any thread may subscribe.
    /// </summary>
    public event Action? onUpdate;

    protected override void OnFrame()
    {
        try
        {
            onUpdate?.Invoke();
        }
        catch (Exception e)
        {
            Log.e(e);
        }
    }
}
