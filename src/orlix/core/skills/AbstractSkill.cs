namespace Orlix;

/// <summary>Base of skills: keeps the run time and tells the releaser of release and removal.</summary>
public class AbstractSkill : ISkill
{
    private float m_RunTime;
    private SkillInfo? m_SkillInfo;
    private AbstractSkillSystem? m_SkillSystem;
    private ISkillReleaser? m_SkillReleaser;

    /// <summary>Seconds since the release.</summary>
    public float runTime => m_RunTime;

    public SkillInfo? skillInfo { get => m_SkillInfo; set => m_SkillInfo = value; }

    public AbstractSkillSystem? skillSystem => m_SkillSystem;

    public ISkillReleaser? skillReleaser => m_SkillReleaser;

    public void StopSelf() => m_SkillSystem?.RemoveSkill(this);

    public void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser)
    {
        m_RunTime = 0;
        m_SkillSystem = system;
        m_SkillReleaser = releaser;
        OnSkillRelease();
        m_SkillReleaser?.OnSkillRelease(this);
    }

    public void DoSkillUpdate(float deltaTime)
    {
        m_RunTime += deltaTime;
        OnSkillUpdate(deltaTime);
    }

    public void DoSkillRemove()
    {
        OnSkillRemove();
        m_SkillReleaser?.OnSkillRemove(this);
        m_SkillReleaser = null;
        m_SkillInfo = null;
        m_SkillSystem = null;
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
