/*
 * Checks how the dialogue file is read into levels of lines and how each line finds its followers.
 * Adding TalkCtl to an object loads the file, so fixtures must be in place before that. The last
 * test covers files that cannot be used.
 */
namespace Tests.Puzzle;

public sealed class DialogueTests
{
    private const string TalkFile = "resources/Config/Talk.txt";

    [IsolatedFact]
    public void LinesAreLinkedInOrderAndOnlyWithinTheirLevel()
    {
        using var app = new Headless(new Fixtures
        {
            [TalkFile] = """
                { "Level": [
                  { "Name": "One", "Talk": [
                    { "Id": "a", "Value": "Hi", "Belong": 1, "NextBelong": 1, "NextId": ["c", "x", "B", "b", "a"] },
                    { "Id": "b", "nextid": ["a"] }, { "Id": "c", "NextId": ["x"] } ] },
                  { "Talk": [ { "Id": "x" } ] }, {} ] }
                """,
        });
        var dialogue = new SceneObject("Talk").Add<TalkCtl>();

        var first = dialogue.FindNodeById(0, "a")!;
        Assert.Equal(("Hi", ConversationBelong.Npc, ConversationBelong.Npc), (first.Value, first.Belong, first.NextBelong));
        // The order is that of NextId. "x" drops out because it belongs to another level, and "B"
        // because ids are compared by case.
        Assert.Equal(["c", "b", "a"], first.GetNextConversationList()!.Select(line => line.Id));
        // The second line has its key in lower case, which is not read, and the third names just a
        // line of another level, so neither has a follower.
        Assert.Equal([true, false, false], dialogue.talk.Level[0].Talk.Select(line => line.HaveNextNode()));
        Assert.Null(dialogue.FindNodeById(1, "a"));

        var made = dialogue.talkManager!.CreateConversationNode(ConversationBelong.Player, "z", "Bye");
        Assert.Equal(("z", "Bye", ConversationBelong.Player), (made.Id, made.Value, made.Belong));
        Assert.True(made.NextId is null && made.GetNextConversationList() is null && !made.HaveNextNode());
    }

    [IsolatedFact]
    public void EveryFollowerInTheShippedDialogueExistsAndIsSaidByWhoIsNext()
    {
        using var app = new Headless();
        var talk = new SceneObject("Talk").Add<TalkCtl>().talk;
        var lines = talk.Level.SelectMany(level => level.Talk).Where(line => line.NextId is not null);

        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(lines);
        // Comparing whole sequences covers two things: an id without a line makes the lengths
        // differ, and a wrong speaker makes the values differ.
        Assert.All(lines, line =>
            Assert.Equal(line.NextId!.Select(_ => line.NextBelong), line.NextConversationList!.Select(next => next.Belong)));
    }

    [IsolatedTheory]
    [InlineData(null)]
    [InlineData("""{ "Level": [ { "Talk": """)]
    [InlineData("""{ "Level": null }""")]
    public void AMissingOrDamagedFileLeavesTheDialogueEmpty(string? text)
    {
        using var app = new Headless(text is null ? new Fixtures().Without(TalkFile) : new Fixtures { [TalkFile] = text });
        var dialogue = new SceneObject("Talk").Add<TalkCtl>();

        Assert.Empty(dialogue.talk.Level);
        Assert.NotNull(dialogue.talkManager);
        // A missing file is a normal case and logs no exception. Damaged text and a null level
        // list report one each, which is taken here, and still leave a usable empty dialogue.
        Assert.Equal(text is null ? 0 : 1, app.TakeExceptions().Length);
    }
}
