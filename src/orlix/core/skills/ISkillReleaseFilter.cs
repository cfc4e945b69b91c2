namespace Orlix;

/// <summary>May veto the release of a skill.</summary>
public interface ISkillReleaseFilter
{
    int filterSort { get; }

    bool CheckSkillReleaseAble(ISkill skill, ISkillReleaser? releaser);
}
