/// <summary>The dialogue file: the levels' dialogues, by level index.</summary>
public sealed class TalkLevelEntity
{
    public List<TalkEntity> Level { get; set; } = [];
}

/// <summary>The lines of one level.</summary>
public sealed class TalkEntity
{
    public string? Name { get; set; }

    public List<ConversationNode> Talk { get; set; } = [];
}
