/*
 * Holds achievement rows and the table that finds them by id. The private fields carry the
 * columns, and the properties let other code read them but not change them.
 */
namespace Lunetra.Game;

/// <summary>One achievement: its texts, its two conditions and its reward.</summary>
public sealed class TDAchievement : TDRow<TDAchievement>
{
    /// <summary>
    /// The initial values are what a row holds until its columns are filled.
    /// </summary>
    [Column] private int m_Id = 0;
    [Column] private int m_Group = 0;
    [Column] private int m_RewardGold = 0;
    [Column] private string? m_Describe = null;
    [Column] private int m_Condition1 = 0;
    /// <summary>
    /// The title is held as a number, unlike the description, which is text and may be null.
    /// </summary>
    [Column] private int m_Title = 0;
    [Column] private int m_Condition2 = 0;

    public int id => m_Id;

    public int group => m_Group;

    public int rewardGold => m_RewardGold;

    public string? describe => m_Describe;

    public int condition1 => m_Condition1;

    public int title => m_Title;

    public int condition2 => m_Condition2;
}

/// <summary>The achievements, by id.</summary>
public sealed class TDAchievementTable() : TDTable<TDAchievementTable, int, TDAchievement>("achievement", row => row.id);
