namespace Orlix;

/// <summary>Where a skill's record is in its life. The two middle states are left to derived systems.</summary>
public enum SkillState
{
    kUnInit = 0,
    kReleased = 1,
    kRunning = 2,
    kRemove = 4,
}
