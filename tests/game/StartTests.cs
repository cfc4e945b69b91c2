/*
 * Covers the way from program start to the first level, and the services set up on that way:
 * panels, sound, colours, language tables and scene changes. The tests drive the real game through
 * GameDriver and judge it by its log messages, open panels and live objects. Several count frames
 * or messages, so an extra frame or a repeated initialisation is enough to fail them.
 */
using Lunetra.Game;
using Orlix;

namespace Tests.Puzzle;

public sealed class StartTests
{
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayStartsOnceWhenBothTheLogoAndTheStartProcessAreDone(bool logoEndsFirst)
    {
        using var game = new GameDriver();
        var headless = game.Headless;
        headless.AwaitOutside(() => Scenes.Find<StartProcessModule>() is not null);
        var process = Scenes.Find<StartProcessModule>()!;

        // A disabled process cannot advance, so the logo runs out first. In the other case the
        // process finishes while the logo is still up, 0.9 s later.
        process.Enabled = !logoEndsFirst;
        if (logoEndsFirst)
        {
            headless.Run(3);
        }
        else
        {
            game.AwaitStartProcess();
            headless.Run(0.9f);
        }

        Assert.True(game.IsOpen(UIID.LogoPanel));
        Assert.DoesNotContain("???", headless.Messages);

        // If the process finished first, its object may already be gone, hence OrNull.
        process.OrNull()?.Enabled = true;
        game.AwaitFirstLevel();
        string[] expected =
        [
            "Init[ApplicationMgr]", "Init[GameMgr]", "ExecuteNode:InitEnvironmentNode", "ExecuteNode:LoadTableNode",
            "Parse Success TDLevel", "ExecuteNode:InitModuleNode", "Init ColorModule.", "ExecuteNode:LoginNode",
            "InitEffectControl.", "???", "InitCameraMgr",
        ];
        // The filter keeps order and repeats, so a second start, which would log one of these
        // lines twice, fails here.
        Assert.Equal(expected, headless.Messages.Where(expected.Contains));
        Assert.Equal(["Res Name Is Null.", "???"], headless.Logged(LogKind.Error));
        Assert.False(game.IsOpen(UIID.LogoPanel));
        Assert.Equal(("LEVEL 1", "Step:12/12"), (game.LevelText, game.StepText));
        Assert.Equal(("[App]", "[Game]"), (ApplicationMgr.S.Transform.Parent!.Name, GameMgr.S.Transform.Parent!.Name));
    }

    /// <summary>
    /// At a width of 500, a height of 1000 is exactly twice the width and keeps the margin of -40;
    /// 1001 is the first height to lose it. The right offset of -10 stays in both cases.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1000, -40)]
    [InlineData(1001, 0)]
    public void OnlyAScreenOverTwiceAsTallAsWideLosesItsTopMargin(int height, float top)
    {
        using var game = GameDriver.Start(prepare: host => host.ScreenSize = (500, height));
        var panelRoot = UIMgr.S.uiRoot.panelRoot;
        panelRoot.OffsetMax = new Vector2(-10, -40);

        // Run a second time, because the margin is decided in this call and the offsets have just
        // been set by hand.
        GameMgr.S.InitGameMgr();

        Assert.InRange(Vector2.Distance(new(-10, top), panelRoot.OffsetMax), 0, 0.01f);
    }

    [IsolatedFact]
    public void EveryRegisteredPanelHasItsTemplateAndTheBackKeyLeavesTheLevelAlone()
    {
        using var game = GameDriver.Start();
        game.Headless.TapKey(KeyCode.Escape);
        Assert.True(game.IsOpen(UIID.GamingPanel));

        var registered = Enum.GetValues<UIID>().Where(id => UIDataTable.Get(id) is not null).Select(id => (int)id);
        Assert.Equal([0, 2, 3, 4, 6, 7, 8, 15], registered);
        var loader = ResLoader.Allocate("Templates");
        // The larger ids are added by hand to those found through the enum, and each must lead to
        // a path that loads as a scene object.
        Assert.All(
            [.. registered, 100001, 100003, 100005, 100006, 100008, 100009, 100011, 200004],
            id => Assert.IsType<SceneObject>(loader.LoadSync(UIDataTable.Get(id)!.fullPath)));
    }

    [IsolatedFact]
    public void TheFirstLevelHasMusicColoursAndAClickAndAllocatesNothingWhileIdle()
    {
        var speakers = new RecordingSpeakers();
        using var game = GameDriver.Start(prepare: host => host.AudioDevice = speakers);

        game.Tap(0);
        game.Headless.StepUntil(() => speakers.Heard.Contains("Click"), frameLimit: 5);
        game.Headless.Run(1);

        // A second after the tap the click has left the list, while the music is still in it.
        Assert.Equal(["BGM"], speakers.Heard);
        Assert.Equal(ColorModule.S.colorConfig!.colors[^1], ColorModule.S.GetColor(1));
        Assert.NotEqual(ColorModule.S.GetStarColor(0), ColorModule.S.GetStarColor(1));
        game.Headless.Run(15); // past the reports of the start-up
        // Steps 60 idle frames and demands zero bytes, so one allocation in any per-frame update
        // fails the test.
        Assert.Equal(0, Headless.Allocated(() => game.Headless.Step(60)));
    }

    [IsolatedFact]
    public void SwitchingLanguageReadsThatTableAndSaysSoOnce()
    {
        using var game = GameDriver.Start(new Fixtures().Table("language_fr", "Id\tValue", "UI_End_Continue\tContinuer"));
        var tables = GameMgr.S.GetCom<TableModule>()!;
        var announcements = 0;
        // Counts instead of setting a flag, so that a repeated announcement is noticed.
        EventSystem.S.Register(EventID.OnLanguageTableSwitchFinish, (_, _) => announcements++);

        tables.SwitchLanguage("fr");
        // The switch returns before the table is read. The end panel must open after this wait, or
        // its label could still come from the old table.
        game.Headless.AwaitOutside(() => tables.isTableLoadFinish);
        game.WinLevel();

        Assert.Equal(1, announcements);
        Assert.Equal("Continuer", GameDriver.TextAt(game.Find<EndPanel>(UIID.EndPanel)!, "Continue/Label"));
    }

    [IsolatedFact]
    public void ASceneChangeTakesItsTimeBehindTheReusedLoadingPanelAndASecondRequestIsDropped()
    {
        using var game = GameDriver.Start();
        // The loading panel is closed by now, so it is found among the inactive objects. Its
        // identity and the resting places of its letters are kept for comparison.
        var (oldPanel, loading) = (game.Panel, Scenes.FindAll<LoadingPanel>(includeInactive: true).Single());
        var letters = loading.FindAllInChildren<Text>(includeInactive: true);
        var places = letters.Select(letter => letter.Transform.LocalPosition).ToArray();

        GameplayMgr.S.ToNext();
        game.Headless.Step(15);
        // Comes while the first change is under way, as does the click on the block after it.
        // Neither may have an effect.
        GameplayMgr.S.ToNext();
        game.Headless.ClickAt(Headless.CenterOf(game.Blocks[0]));

        Assert.Same(loading, game.Find<LoadingPanel>(UIID.LoadingPanel));
        Assert.Equal(-1, GamingLogic.S.CurrentSelectIndex);
        Assert.InRange(letters[0].Transform.LocalPosition.Y - places[0].Y, 10, 50);
        // The 16 frames are the 15 stepped above and the one taken by the click, so the change
        // must last 82 to 88 frames in all.
        Assert.InRange(16 + game.Headless.StepUntil(() => !loading.hasOpen), 30 + 52, 30 + 58);
        game.Headless.Run(3);
        Assert.False(oldPanel.IsAlive);
        // One message comes from the start and one from the single change. A third would mean that
        // the second request was carried out.
        Assert.Equal(2, game.Headless.Messages.Count(message => message == "InitCameraMgr"));
        Assert.All(letters.Zip(places), pair => Assert.Equal(pair.Second.Y, pair.First.Transform.LocalPosition.Y, 0.1f));
    }

    [IsolatedFact]
    public void ASceneCanBeAddedAndTheOneBeforeItUnloaded()
    {
        // An id that has no logic, and a scene named like it.
        const SceneEnum Spare = (SceneEnum)7;
        // The scene file is named by the number of the id, so 7.json is what the spare id loads.
        using var game = GameDriver.Start(new Fixtures { ["scenes/7.json"] = """{ "objects": [ { "name": "Prop" } ] }""" });
        var (flow, girl) = (SceneLogicMgr.S, GirlCtrl.S);

        flow.StartRoutine(flow.LoadScene(Spare, additive: true, []));
        game.Headless.StepUntil(() => flow.CurSceneEnum == Spare);
        // The girl belongs to the gaming scene, so her being alive shows that the additive load
        // left that scene in place.
        Assert.Equal((SceneEnum.Gaming, true), (flow.LastSceneEnum, girl.IsAlive));
        Assert.IsType<SceneGame>(flow.CurScene);

        flow.StartRoutine(flow.UnloadAdditiveLevelScene(Spare, []));
        game.Headless.StepUntil(() => flow.LastSceneEnum == Spare);
        // Now the earlier scene is gone and its girl with it, while the prop of the added scene
        // remains.
        Assert.Equal((false, true), (girl.IsAlive, Scenes.FindObject("Prop") is not null));
    }

    [IsolatedFact]
    public void TheLoadingPanelFillsUpAndLeavesWhenItHearsOfALoadedScene()
    {
        using var game = GameDriver.Start();
        var loading = game.Headless.Open<LoadingPanel>(UIID.LoadingPanel);
        game.Headless.Step(3);

        EventSystem.S.Send(EventID.OnSceneLoaded);

        // No frame has passed since the event, so the bar must be filled by the handler itself and
        // not by a later update.
        Assert.Equal(1, GameDriver.Child(loading, "Bar/Fill").Find<Image>()!.FillAmount);
        game.Headless.StepUntil(() => !loading.hasOpen);
    }
}
