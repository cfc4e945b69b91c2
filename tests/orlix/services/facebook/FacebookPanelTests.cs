/*
 * Drives the Facebook login, logout, player card, ranking and test panels in a headless UI against
 * a scripted SDK. The field initialisers install the SDK and start a UI world with JSON fixtures
 * for the panels; the constructor then initialises the adapter and registers the panels. A test
 * opens a panel, directly or through FBHelper, answers the SDK requests that this has queued, and
 * reads back the visible buttons, texts and images. The helpers at the end build the fixture JSON
 * and read that state.
 */
using Orlix;

namespace Tests.Services;

public sealed class FacebookPanelTests : IDisposable
{
    /// <summary>
    /// Stops right after a property name, so whatever uses it must append the object: "{}" for no
    /// settings, or one with the photo's width and height.
    /// </summary>
    private const string Photo = """ "RawImage": {}, "FBPhotoView": """;

    private static readonly string Cell = $$"""
        { "name": "Cell", "rect": { "size": [400, 80] }, "components": { "Image": {}, "FBRankCell": {
            "m_RankNum": "@Place", "m_NameLabel": "@Name", "m_MaxScore": "@Score", "m_Icon": "@Icon",
            "m_SelfBackGround": "@", "m_FirstColor": "#FF0000", "m_ScenedColor": "#0000FF",
            "m_RankIcon": "@Crown", "m_CrownImage": ["@1st", "@2nd", "@3rd"] } },
          "children": [ {{Labels("Place", "Name", "Score")}}, {{Node("Icon", Photo + "{}")}},
            {{Node("Crown", """ "Image": {} """)}},
            {{Picture("1st", "star")}}, {{Picture("2nd", "coin")}}, {{Picture("3rd", "tick")}} ] }
        """;

    /// <summary>
    /// Field initialisers run in textual order, so this SDK is installed before the UI world starts
    /// and before the constructor initialises the adapter.
    /// </summary>
    private readonly ScriptedFacebook _sdk = new();
    /// <summary>
    /// The Ok button of the login panel starts inactive through the Replace, which depends on the
    /// exact text that Node writes after the name; if that changed, nothing would match and the
    /// button would start visible. The High photo has both sizes and the Low one just a width,
    /// which leads to different picture requests.
    /// </summary>
    private readonly Headless _app = UiWorld.Start(new Fixtures { ["cell.json"] = Cell }
        .WithPanel(
            "FBLoginPanel",
            """ "FBLoginPanel": { "m_RetryButton": "@Retry", "m_OKButton": "@Ok", "m_CloseButton": "@Close" } """,
            Buttons("Retry", "Close", "Ok").Replace("\"Ok\",", "\"Ok\", \"active\": false,"))
        .WithPanel(
            "FBLogoutPanel",
            """ "FBLogoutPanel": { "m_OKButton": "@Ok", "m_CloseButton": "@Close" } """,
            Buttons("Ok", "Close"))
        .WithPanel(
            "FBPlayerInfoPanel",
            """
            "FBPlayerInfoPanel": { "m_HighQualityIcon": "@High", "m_LowQualityIcon": "@Low", "m_CloseButton": "@Close",
              "m_NameLabel": "@Name", "m_ScoreLabel": "@Score", "m_RankLabel": "@Rank" }
            """,
            string.Join(',', Labels("Name", "Score", "Rank"), Buttons("Close"),
                Node("High", Photo + """{ "m_PhotoWidth": 64, "m_PhotoHeight": 32 }"""),
                Node("Low", Photo + """{ "m_PhotoWidth": 64 }""")))
        .WithPanel(
            "FBRankPanel",
            """ "FBRankPanel": { "m_LoginButton": "@Login", "m_ListView": "@List" } """,
            Buttons("Login") + """
            , { "name": "List", "rect": { "size": [400, 400], "position": [0, -300] },
                "components": { "ScrollView": {}, "USimpleListView": { "itemPrefab": "cell.json" } } }
            """)
        .WithPanel(
            "FBTestPanel",
            """
            "FBTestPanel": { "m_LoginButton": "@Other", "m_OpenSharePanelButton": "@Share", "m_OpenRankPanelButton": "@Other",
              "m_OpenScoreTestButton": "@Other", "m_LikeButton": "@Other" }
            """,
            Buttons("Share", "Other") + "," + Node("UserIcon", """ "RawImage": {}, "NetImageView": {} """)));

    public FacebookPanelTests()
    {
        FacebookSocialAdapter.S.Init();
        // Registers the ids under their own names, which must equal the names given to WithPanel
        // above.
        foreach (var id in Enum.GetValues<SDKUI>().Where(id => id.ToString().StartsWith("FB")))
        {
            UIDataTable.AddPanelData(id, null, id.ToString());
        }
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// While the request is open no button shows; an error brings Retry and Close, and a success
    /// leaves Ok alone.
    /// </summary>
    [IsolatedFact]
    public void AFailedLoginCanBeRetried()
    {
        FBHelper.S.Login();
        _app.Step();
        var panel = UIMgr.S.FindPanel(SDKUI.FBLoginPanel)!;
        Assert.Equal("", ShownButtons(panel));
        _sdk.Answer("read public_profile", error: "cancelled");
        Assert.Equal("Retry Close", ShownButtons(panel));

        Click(panel, "Retry");
        // Answer does not touch the token, so it has to be in place before the success callback
        // runs.
        _sdk.Token = new("1", []);
        _sdk.Answer("read public_profile");
        Assert.Equal("Ok", ShownButtons(panel));

        // The key tracker closes the finished panel. Opened again with the token still there, it
        // goes straight to Ok and sends no new login request.
        new KeyCodeTracker().ProcessKeyDown();
        Assert.Null(UIMgr.S.FindPanel(SDKUI.FBLoginPanel));
        Assert.Equal("Ok", ShownButtons(_app.Open<FBLoginPanel>(SDKUI.FBLoginPanel)));
        Assert.DoesNotContain("read public_profile", _sdk.OpenRequests);
    }

    [IsolatedTheory]
    [InlineData("Ok", false)]
    [InlineData("Close", true)]
    public void OnlyOkLogsOut(string button, bool staysLoggedIn)
    {
        // Without a login there is nothing to leave, so no panel opens; the same call after LogIn
        // does open one.
        FBHelper.S.Logout();
        Assert.Null(UIMgr.S.FindPanel(SDKUI.FBLogoutPanel));
        _sdk.LogIn();
        FBHelper.S.Logout();
        _app.Step();

        Click(UIMgr.S.FindPanel(SDKUI.FBLogoutPanel)!, button);

        Assert.Equal(staysLoggedIn, FacebookSocialAdapter.S.isLoggedIn);
        Assert.Null(UIMgr.S.FindPanel(SDKUI.FBLogoutPanel));
    }

    [IsolatedFact]
    public void TheCardAsksForThePlayerButNotAgainAfterAFailure()
    {
        _sdk.LogIn();
        // LogIn has already loaded the player as "Zoe". Without clearing that, the card would have
        // its data and the request that fails below would not be sent.
        FacebookSocialAdapter.S.fbUserInfoMgr.ClearAllData();
        var panel = _app.Open<FBPlayerInfoPanel>(SDKUI.FBPlayerInfoPanel);
        _sdk.Answer("/1?", error: "offline");
        Assert.Empty(_sdk.OpenRequests);

        FacebookSocialAdapter.S.RefreshSelfPlayerInfo();
        _sdk.Answer("/1?", """{ "first_name": "Ann", "last_name": "Lee" }""");

        // The names are joined without a space, and with no scores loaded the card shows score -1
        // and rank 0.
        Assert.Equal("AnnLee -1 0", ShownTexts(panel));
        Assert.Equal(["/1/picture?width=64&height=32", "/1/picture"], _sdk.OpenRequests);
        // The question mark in the prefix picks the sized request, so the High photo gets its
        // texture and is enabled, while the Low one still waits.
        _sdk.Answer("/1/picture?", picture: Texture.White.Copy());
        Assert.Equal([true, false], panel.FindAllInChildren<RawImage>().Select(image => image.Enabled));
    }

    [IsolatedFact]
    public void TheRankingCrownsThreeAndSaysWhenItHasSomethingToShow()
    {
        var panel = _app.Open<FBRankPanel>(SDKUI.FBRankPanel);
        var readiness = new List<bool>();
        panel.RegisterReadyShowListener(() => readiness.Add(panel.isReady2Show));
        Assert.Equal("Login", ShownButtons(panel));

        _sdk.LogIn();
        _sdk.Answer("/app/scores?fields=score,user.limit(30)", ScriptedFacebook.Scores(("1", 5), ("2", 9), ("3", 2), ("4", 7)));
        _app.Step();

        Assert.Equal("", ShownButtons(panel));
        // Scores 5, 9, 2 and 7 are sorted to 9, 7, 5 and 2. Colours alternate from red, the first
        // three rows have a crown in place of the place label, and the fourth has "No.4" and no
        // crown.
        Assert.Equal(
            ["Mx 2 9 red star", "Mx 4 7 blue coin", "Mx 1 5 red tick", "No.4 Mx 3 2 blue -"],
            Enumerable.Range(0, 4).Select(index => Describe(panel.FindInChildren<IUListView>()!.GetCellRootByIndex(index)!)));

        // The listener hears changes, not refreshes: this one still leaves something to show and
        // adds no entry. Scores of -1 for the whole list then count as nothing to show, which adds
        // the false and takes the list away.
        Refresh(ScriptedFacebook.Scores(("1", 6)));
        Refresh(ScriptedFacebook.Scores(("1", -1), ("2", -1), ("3", -1), ("4", -1)));
        Assert.Equal([true, false], readiness);
        Assert.Null(panel.FindInChildren<IUListView>());

        static string Describe(Transform row)
        {
            var crown = row.FindChild("Crown")!.Find<Image>()!;
            // Red has R above 0 and blue has R equal to 0, so this one channel tells the two row
            // colours apart.
            var colour = row.Find<Image>()!.Color.R > 0 ? "red" : "blue";
            return $"{ShownTexts(row)} {colour} {(crown.SceneObject.IsActive ? crown.Sprite!.Name : "-")}";
        }

        void Refresh(string scores)
        {
            FacebookSocialAdapter.S.RefreshRankScore(30);
            _sdk.Answer("/app/scores", scores);
        }
    }

    [IsolatedFact]
    public void TheTestPanelShowsThePlayersPicture()
    {
        _sdk.LogIn();
        var panel = _app.Open<FBTestPanel>(SDKUI.FBTestPanel);
        Click(panel, "Share");
        // The login is over before the panel opens, so the test reports it to the panel by hand.
        // One picture request results, without sizes, as the fixture's icon sets none.
        panel.OnLogin(true);

        Assert.Contains("This is the share Button Click", _app.Messages);
        Assert.Equal(["/1/picture"], _sdk.OpenRequests);
    }

    private static string Node(string name, string components, int y = 0) =>
        $$"""{ "name": "{{name}}", "rect": { "size": [100, 60], "position": [0, {{y}}] }, "components": { {{components}} } }""";

    private static string Picture(string name, string art) => Node(name, $$""" "Image": { "sprite": "art/ui/{{art}}.svg" } """);

    private static string Labels(params string[] names) => string.Join(',', names.Select(name => Node(name, """ "Text": {} """)));

    /// <summary>
    /// Buttons stand 100 apart and are 60 high, at y 100, 200 and so on, so that none covers
    /// another.
    /// </summary>
    private static string Buttons(params string[] names) =>
        string.Join(',', names.Select((name, i) => Node(name, """ "Image": {}, "Button": {} """, 100 * (i + 1))));

    /// <summary>
    /// Inactive objects are left out by the search, which is what makes this a list of the visible
    /// buttons, in fixture order.
    /// </summary>
    private static string ShownButtons(Component root) =>
        string.Join(' ', root.FindAllInChildren<Button>().Select(button => button.Name));

    private static string ShownTexts(Component root) =>
        string.Join(' ', root.FindAllInChildren<Text>().Select(text => text.Value));

    private void Click(Component panel, string child) => _app.Click(panel.Transform.FindChild(child)!);
}
