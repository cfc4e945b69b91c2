/// <summary>Makes lines of dialogue in code.</summary>
public sealed class ConversationManager
{
    public ConversationNode CreateConversationNode(ConversationBelong belong, string id, string text) =>
        new(belong, id, text, null);
}
