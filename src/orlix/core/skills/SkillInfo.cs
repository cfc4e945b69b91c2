namespace Orlix;

/// <summary>Where a skill's record is in its life. The two middle states are left to derived systems.</summary>
public enum SkillState
{
    kUnInit = 0,
    kReleased = 1,
    kRunning = 2,
    kRemove = 4,
}

/// <summary>The pooled record of one release of a skill.</summary>
public class SkillInfo : ICacheAble, ICacheType
{
    private static int s_NextSkillID;

    /// <summary>Counts from 1; -1 while the record is not in use.</summary>
    public int skillID { get; private set; } = -1;

    public SkillState skillState { get; set; }

    public ISkill? skill { get; set; }

    public bool cacheFlag { get; set; }

    public static SkillInfo Allocate()
    {
        var info = ObjectPool<SkillInfo>.S.Allocate();
        info.skillID = ++s_NextSkillID;
        return info;
    }

    public static void ResetSkillID() => s_NextSkillID = 0;

    public virtual void Recycle2Cache() => ObjectPool<SkillInfo>.S.Recycle(this);

    public virtual void OnCacheReset()
    {
        skillID = -1;
        skillState = SkillState.kUnInit;
    }
}
