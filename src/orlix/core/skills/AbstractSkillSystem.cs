namespace Orlix;

/// <summary>Releases, updates and removes skills, newest first.</summary>
/// <remarks>
/// A removed skill ends at once, but its record stays until the next update: hooks may release and remove freely.
/// </remarks>
public class AbstractSkillSystem
{
    private readonly List<ISkillReleaseFilter> m_SkillFilterList = [];
    private readonly HashSet<ISkillReleaseFilter> m_skillFilterMap = [];
    private readonly List<SkillInfo> m_SkillInfoList = [];
    private bool m_IsPause;

    public bool isPause { get => m_IsPause; set => m_IsPause = value; }

    public void RegisterSkillFilter(ISkillReleaseFilter filter)
    {
        if (m_skillFilterMap.Add(filter))
        {
            m_SkillFilterList.Add(filter);
        }
    }

    public void UnRegisterSkillFilter(ISkillReleaseFilter filter)
    {
        if (m_skillFilterMap.Remove(filter))
        {
            m_SkillFilterList.Remove(filter);
        }
    }

    /// <summary>Sets a skill off, unless it is running already or a filter objects. The newest filter is asked first.</summary>
    public bool ReleaseSkill(ISkill? skill, ISkillReleaser? releaser)
    {
        if (skill == null)
        {
            return false;
        }

        if (skill.skillInfo != null)
        {
            Log.w("Skill Already Release.");
            return false;
        }

        if (!Enumerable.Reverse(m_SkillFilterList).All(filter => filter.CheckSkillReleaseAble(skill, releaser)))
        {
            return false;
        }

        var info = SkillInfo.Allocate();
        info.skill = skill;
        skill.skillInfo = info;
        m_SkillInfoList.Add(info);
        skill.DoSkillRelease(this, releaser);
        return true;
    }

    public void RemoveSkill(ISkill? skill) => Remove(skill?.skillInfo);

    public void RemoveSkillByReleaser(ISkillReleaser? releaser)
    {
        if (releaser != null)
        {
            RemoveWhere(skill => skill.skillReleaser == releaser);
        }
    }

    public void RemoveAllSkill() => RemoveWhere(static _ => true);

    public void Update(float time)
    {
        if (m_IsPause)
        {
            return;
        }

        for (var i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            var info = m_SkillInfoList[i];
            if (info is { skillState: not SkillState.kRemove, skill: { } skill })
            {
                skill.DoSkillUpdate(time);
            }
            else
            {
                Remove(info);
                m_SkillInfoList.RemoveAt(i);
                info.Recycle2Cache();
            }
        }
    }

    private static void Remove(SkillInfo? info)
    {
        info?.skillState = SkillState.kRemove;
        if (info?.skill is { } skill)
        {
            // Detached first: a removal hook that stops the skill again must not recurse.
            info.skill = null;
            skill.DoSkillRemove();
            skill.skillInfo = null;
        }
    }

    private void RemoveWhere(Predicate<ISkill> matches)
    {
        for (var i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            if (m_SkillInfoList[i] is { skill: { } skill } info && matches(skill))
            {
                Remove(info);
            }
        }
    }
}
