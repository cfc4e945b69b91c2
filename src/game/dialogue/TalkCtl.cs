using System.Text.Json;

/// <summary>Reads every level's dialogue as it is created, and links each line to those that may follow it.</summary>
public sealed class TalkCtl : Component
{
    private const string TalkResource = "Config/Talk";

    private static readonly JsonSerializerOptions s_Json = new() { RespectNullableAnnotations = true };

    /// <summary>Empty when the file is missing or cannot be read.</summary>
    public TalkLevelEntity talk { get; set; } = new();

    public ConversationManager? talkManager { get; private set; }

    /// <summary>Appends the lines that each line names to its followers. An id that its level lacks is passed over.</summary>
    public void BuildTalkRelative()
    {
        talkManager = new ConversationManager();
        foreach (var (lv, level) in talk.Level.Index())
        {
            foreach (var line in level.Talk)
            {
                foreach (var next in line.NextId?.Select(id => FindNodeById(lv, id)).OfType<ConversationNode>() ?? [])
                {
                    line.AddNextNode(next);
                }
            }
        }
    }

    /// <summary>The level's first line with exactly that id, or null.</summary>
    public ConversationNode? FindNodeById(int lv, string id) =>
        talk.Level.ElementAtOrDefault(lv)?.Talk.Find(line => line.Id == id);

    protected override void OnCreated()
    {
        if (Assets.LoadResource<TextAsset>(TalkResource) is { } file)
        {
            ERunner.Run(() => talk = JsonSerializer.Deserialize<TalkLevelEntity>(file.Text, s_Json) ?? talk);
        }

        BuildTalkRelative();
    }
}
