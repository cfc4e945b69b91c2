namespace Orlix;

/// <summary>The base of components that play one tween.</summary>
public class TweenBehaviour : Component
{
    /// <summary>Set it while debugging to play the tween once.</summary>
    [Authored] protected bool m_DebugFlag;

    [Authored] protected bool m_AutoPlayOnStart;

    /// <summary>For derived components whose tween can repeat.</summary>
    [Authored] protected bool m_IsLoop;

    public virtual void StartAnim(float delayTime = 0)
    {
    }

    public virtual void StopAnim()
    {
    }

    protected override void OnStarted()
    {
        if (m_AutoPlayOnStart)
        {
            StartAnim(0);
        }
    }

    protected override void OnFrame()
    {
        if (m_DebugFlag)
        {
            m_DebugFlag = false;
            StartAnim(0);
        }
    }
}
