namespace Orlix;

/// <summary>Base of skills: keeps the run time and tells the releaser of release and removal.</summary>
public class AbstractSkill : ISkill
{
    /// <summary>Seconds since the release.</summary>
    public float runTime { get; private set; }

    public SkillInfo? skillInfo { get; set; }

    public AbstractSkillSystem? skillSystem { get; private set; }

    public ISkillReleaser? skillReleaser { get; private set; }

    public void StopSelf() => skillSystem?.RemoveSkill(this);

    public void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser)
    {
        runTime = 0;
        skillSystem = system;
        skillReleaser = releaser;
        OnSkillRelease();
        skillReleaser?.OnSkillRelease(this);
    }

    public void DoSkillUpdate(float deltaTime)
    {
        runTime += deltaTime;
        OnSkillUpdate(deltaTime);
    }

    public void DoSkillRemove()
    {
        OnSkillRemove();
        skillReleaser?.OnSkillRemove(this);
        skillReleaser = null;
        skillInfo = null;
        skillSystem = null;
    }

    protected virtual void OnSkillUpdate(float deltaTime)
    {
    }

    protected virtual void OnSkillRelease()
    {
    }

    protected virtual void OnSkillRemove()
    {
    }
}
