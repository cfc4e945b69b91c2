namespace Orlix;

/// <summary>A timed effect that an <see cref="AbstractSkillSystem"/> runs.</summary>
public interface ISkill
{
    /// <summary>The system's record of the skill; null while it is not released.</summary>
    SkillInfo? skillInfo { get; set; }

    AbstractSkillSystem? skillSystem { get; }

    ISkillReleaser? skillReleaser { get; }

    void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser);

    void DoSkillRemove();

    void DoSkillUpdate(float deltaTime);
}
