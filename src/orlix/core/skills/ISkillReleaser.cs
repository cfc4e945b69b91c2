namespace Orlix;

/// <summary>Whoever sets skills off, such as a character or an item.</summary>
public interface ISkillReleaser
{
    void OnSkillRelease(ISkill skill);

    void OnSkillRemove(ISkill skill);
}
