/*
 * Tests the language table: lookup by key, switching language while labels are shown, and
 * replacing the table with one from a server. Languages supplies an English and a French table and
 * a label whose text comes from the key "hi". I18Mgr.S.Init has to run before the table is read,
 * and the label is created after the table has loaded. Label texts and TDLanguageTable are then
 * compared.
 */
using Orlix;

namespace Tests.Resources;

public sealed class LocalisationTests
{
    private const int French = 14;

    /// <summary>
    /// The headings differ between the tables, and one has a third column, yet both are read, so
    /// columns count by position. The label's type capitalises the first letter, turning "hello"
    /// into "Hello".
    /// </summary>
    private static Fixtures Languages => new Fixtures
    {
        ["resources/Label.json"] = """
            { "name": "Hi", "rect": {},
              "components": { "Text": {}, "AutoTranslation": { "m_Key": "hi", "m_Type": "Capital1stAny" } } }
            """,
    }
        .Without("config/language")
        .Table("language", "Any\tNames\tNote", "hi\thello\tx", "two\tone\\ntwo\tx", "count\t{0} left\tx")
        .Table("language_fr", "Id\tValue", "hi\técoute");

    [IsolatedFact]
    public void TextsComeByKeyAndAMissingKeyStandsForItself()
    {
        using var headless = Start(Languages);
        // A written "\n" in the table becomes a real line break. An unknown key returns itself
        // with a warning, while "-1" and null give an empty text without one.
        Assert.Equal(["one\ntwo", "nope", "", ""], new[] { "two", "nope", "-1", null }.Select(TDLanguageTable.Get));
        Assert.Equal("1.5 left", TDLanguageTable.GetFormat("count", 1.5));
        Assert.False(TDLanguageTable.TryGet("other", out _));
        Assert.Equal(["Can't find key nope in TDLanguage"], headless.Logged(LogKind.Warning));
    }

    [IsolatedFact]
    public void SwitchingTheLanguageRereadsTheTableAndRefreshesHiddenLabelsToo()
    {
        using var headless = Start(Languages);
        var label = AddLabel();
        Assert.Equal("Hello", label.Value);
        // The label is hidden before the switch, so a refresh that visits only active objects
        // would miss it.
        label.SceneObject.SetActive(false);

        string? shownAtTheEvent = null;
        // The text is captured inside the handler, because labels must already be refreshed when
        // this event arrives.
        EventSystem.S.Register(EngineEventID.OnLanguageTableSwitchFinish, (_, _) => shownAtTheEvent = label.Value);
        I18Mgr.S.SwitchLanguage(French);
        headless.AwaitOutside(() => shownAtTheEvent is not null);
        // The count of 1 shows that the French table replaces the three English rows and is not
        // merged with them.
        Assert.Equal(("écoute", 1), (shownAtTheEvent, TDLanguageTable.count));
    }

    /// <summary>
    /// A 200 reply is used only if all of it parses: the row "cut" has no value and spoils the
    /// valid row before it, so the installed text stays. A 204 leads on to another address, where
    /// the server offers "plain".
    /// </summary>
    [IsolatedTheory]
    [InlineData(200, "\t\n\t\nId\tValue\nhi\tcloud\n", "Cloud")]
    [InlineData(200, "", "Hello")]
    [InlineData(200, "<html>\n<body>\n<p>\nSign in\n</p>\n", "Hello")]
    [InlineData(200, "\t\n\t\nId\tValue\nhi\tcloud\ncut\n", "Hello")]
    [InlineData(204, "", "Plain")]
    public void OnlyACloudReplyThatParsesReplacesTheTable(int status, string reply, string expected)
    {
        using var server = new LoopbackServer(context => context.Request.Path.Value!.EndsWith("/language_en.txt")
            ? LoopbackServer.Reply(context, reply, status)
            : LoopbackServer.Reply(context, Fixtures.TableText("Id\tValue", "hi\tplain")));
        using var headless = new Headless(
            Languages.Setting("AppConfig", "m_IsCloudLanguage", true).Setting("AppConfig", "m_CloudUtl", server.Url));
        I18Mgr.S.Init();
        // The installed table is read first, so there is a "Hello" to keep when a reply is
        // rejected.
        headless.ReadTables(TDLanguageTable.metaData);
        var label = AddLabel();

        // Called for its effect: it starts the request to the server, and the returned metadata is
        // not needed here.
        TDLanguageTable.GetLanguageMetaData();
        // A rejected reply never changes the label, so the wait must also end on the message that
        // reports it.
        headless.AwaitOutside(() => label.Value != "Hello" || headless.Messages.Any(message => message.Contains("Is Invalid")));
        Assert.Equal((expected, expected.ToLowerInvariant()), (label.Value, TDLanguageTable.Get("hi")));
        Assert.Equal($"/{Application.Identifier}/language_en.txt", server.Requests[0].Target);
    }

    private static Text AddLabel() => Assets.LoadResource<Text>("Label")!.Clone(UIMgr.S.uiRoot.Transform);

    private static Headless Start(Fixtures fixtures)
    {
        var headless = new Headless(fixtures);
        I18Mgr.S.Init();
        // The module loads its tables over several frames, so Start returns only once they are
        // finished.
        var module = new SceneObject("Modules").Add<AbstractActor>().AddCom<TableModule>();
        headless.AwaitOutside(() => module.isTableLoadFinish);
        return headless;
    }

    private sealed class TableModule : AbstractTableModule
    {
        /// <summary>
        /// Only the language table is preloaded, which keeps other tables out of these tests.
        /// </summary>
        protected override void InitPreLoadTableMetaData() =>
            TableConfig.preLoadTableArray = [TDLanguageTable.GetLanguageMetaData()];
    }
}
