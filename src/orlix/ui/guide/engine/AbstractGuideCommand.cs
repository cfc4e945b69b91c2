namespace Orlix;

/// <summary>Something that an active step does. One object may be started and finished many times.</summary>
public class AbstractGuideCommand
{
    protected GuideStep? m_GuideStep;
    private bool m_IsRunning;

    public GuideStep? guideStep
    {
        get => m_GuideStep;
        set => m_GuideStep = value;
    }

    /// <inheritdoc cref="ITrigger.SetParam"/>
    public virtual void SetParam(object?[]? pv) { }

    public void Start()
    {
        if (!m_IsRunning)
        {
            m_IsRunning = true;
            OnStart();
        }
    }

    /// <inheritdoc cref="OnFinish"/>
    public void Finish(bool forceClean)
    {
        if (m_IsRunning)
        {
            m_IsRunning = false;
            OnFinish(forceClean);
        }
    }

    /// <summary>Reports the step done. All that follows from it happens before this returns.</summary>
    public void FinishStep() => m_GuideStep?.OnCommandFinish();

    protected virtual void OnStart() { }

    /// <param name="forceClean">The step was abandoned: remove everything that was shown, whatever the parameters say.</param>
    protected virtual void OnFinish(bool forceClean) { }
}
