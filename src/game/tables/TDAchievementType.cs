namespace Lunetra.Game;

/// <summary>One kind of achievement, with the text of its progress.</summary>
public sealed class TDAchievementType : TDRow<TDAchievementType>
{
    [Column] private int m_Id = 0;
    [Column] private string? m_Process = null;

    public int id => m_Id;

    public string? process => m_Process;
}

/// <summary>The kinds of achievement, by id.</summary>
public sealed class TDAchievementTypeTable()
    : TDTable<TDAchievementTypeTable, int, TDAchievementType>("achievement_type", row => row.id);
