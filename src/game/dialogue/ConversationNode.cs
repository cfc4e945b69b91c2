using System.Text.Json.Serialization;

/// <summary>Who says a line.</summary>
public enum ConversationBelong
{
    Player = 0,
    Npc = 1,
}

/// <summary>One line of a dialogue, whose value is its text, and the lines that may follow it.</summary>
public sealed class ConversationNode : GraphNode<string>
{
    public ConversationNode() { }

    public ConversationNode(ConversationBelong belong, string? id, string? value, string[]? nextIds)
        : base(id, value)
    {
        Belong = belong;
        NextId = nextIds is null or [] ? null : [.. nextIds];
    }

    public ConversationBelong Belong { get; set; }

    public ConversationBelong NextBelong { get; set; }

    /// <summary>Ids of lines of the same level; null when there are none.</summary>
    public List<string>? NextId { get; set; }

    /// <summary>Null until a line is linked.</summary>
    [JsonIgnore]
    public List<ConversationNode>? NextConversationList { get; private set; }

    public void AddNextNode(ConversationNode n) => (NextConversationList ??= []).Add(n);

    public bool HaveNextNode() => NextConversationList is [_, ..];

    public List<ConversationNode>? GetNextConversationList() => NextConversationList;
}
