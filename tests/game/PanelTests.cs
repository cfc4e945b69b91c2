/*
 * Opens the game's panels one at a time, clicks them as a player would and checks what they
 * change: progress, sound, the board beneath and the girl who is moved between panels. Panels
 * slide or fade, so a test runs the engine before it measures positions or expects a click to
 * count. For panels without a shipped template, StartWithPanel builds a small one from JSON and
 * binds it to a spare id, and the test then opens it like the others.
 */
using Lunetra.Game;
using Orlix;

namespace Tests.Puzzle;

public sealed class PanelTests
{
    [IsolatedFact]
    public void TheEndPanelTakesTheGirlAndAddsOneLevelHoweverOftenItIsOpened()
    {
        using var game = GameDriver.Start();
        game.WinLevel();

        // Winning has opened this panel already. Opening it again must not raise the level a
        // second time, so it stays at 2.
        var end = game.Headless.Open<EndPanel>(UIID.EndPanel);
        game.Headless.Run(1);

        Assert.Equal(2, PlayerInfoMgr.data.curLevel);
        // The girl is moved into the end panel, not copied, so the gaming panel still refers to
        // the same object.
        Assert.Same(end.Transform, game.Panel.character.Parent);
        var destination = GameDriver.Child(end, "CharacterDest").Transform.Position;
        Assert.InRange(Vector3.Distance(destination, game.Panel.character.Position), 0, 0.001f);
        Assert.InRange(Vector2.Distance(new(375, 1334 - 1130), Headless.CenterOf(GameDriver.Child(end, "Continue"))), 0, 0.5f);
        game.Continue();
        // The next level starts with no garment on, although the girl herself is kept.
        Assert.DoesNotContain(GirlCtrl.S.clothes, garment => garment.ActiveSelf);
    }

    [IsolatedFact]
    public void TheLosePanelTakesOneClickOnceItHasLanded()
    {
        // One step only, so the single move, two b onto an empty rail, loses the level.
        using var game = GameDriver.StartWithLevel("0_0_1_1", 1);
        game.Move(0, 1);
        game.Headless.StepUntil(() => game.IsOpen(UIID.LosePanel));
        var mask = GameDriver.Child(game.Find<LosePanel>(UIID.LosePanel)!, "Mask").Find<Button>()!;

        // The panel has only just opened and is still moving, so this click must not start
        // loading.
        game.Headless.Click(mask);
        Assert.False(game.IsOpen(UIID.LoadingPanel));
        game.Headless.Open<LosePanel>(UIID.LosePanel);
        game.Headless.Run(1);
        // Opening the panel twice must not attach a second handler, or one click would continue
        // twice.
        Assert.Equal(1, mask.Clicked.Count);
        game.Continue();

        // Losing repeats the same level: pieces and steps are back as they were before the move.
        Assert.Equal(("LEVEL 1", "Step:1/1", "aabb|||||"), (game.LevelText, game.StepText, game.Board.ToString()));
    }

    [IsolatedTheory]
    [InlineData(UIID.EndPanel)]
    [InlineData(UIID.LosePanel)]
    [InlineData(UIID.LoadingPanel)]
    public void AnEndLoseOrLoadingPanelTakesEveryPressMeantForTheBoard(UIID id)
    {
        using var game = GameDriver.Start();
        var panel = game.Headless.Open<AbstractPanel>(id);
        game.Headless.Run(0.2f);

        // Two opposite corners, just inside the screen, show that the panel covers more than the
        // rails.
        var corners = new Vector2[] { new(1, 1), new(Screen.Width - 2, Screen.Height - 2) };
        foreach (var point in game.Blocks.Select(Headless.CenterOf).Concat(corners))
        {
            // The topmost object under the point must belong to the panel; a null result, with
            // nothing hit there, fails as well.
            Assert.True(PointerSystem.TopAt(point)?.Transform.IsWithin(panel.Transform), $"{id} lets a press at {point} through");
        }
    }

    [IsolatedFact]
    public void TheLoseCardAndTheGirlKeepTheirPlacesWhenTheWindowIsResized()
    {
        using var game = GameDriver.Start();
        var lose = game.Headless.Open<LosePanel>(UIID.LosePanel);
        var (dest, end) = (GameDriver.Child(lose, "Dest").Transform, game.Headless.Open<EndPanel>(UIID.EndPanel));
        var card = lose.FindAllInChildren<Image>().Single(image => image.Name == "Card").Transform;
        game.Headless.Run(0.2f);

        // One narrow and one wide size, both unlike the usual shape, so anchors that resolve to
        // new places would leave the card or the girl behind.
        foreach (var size in new[] { (400, 1200), (1600, 900) })
        {
            game.Headless.Host.ScreenSize = size;
            game.Headless.Run(0.5f);
            Assert.InRange(Vector3.Distance(dest.Position, card.Position), 0, 0.001f);
            var podium = GameDriver.Child(end, "CharacterDest").Transform;
            Assert.InRange(Vector3.Distance(podium.Position, game.Panel.character.Position), 0, 0.001f);
        }
    }

    [IsolatedFact]
    public void SettingsSwitchAllSoundOpenThePolicyAndClose()
    {
        using var game = GameDriver.Start(new Fixtures().Setting("PublisherConfig", "webHost", "games.test"));
        var panel = game.Headless.Open<SettingPanel>(UIID.SettingPanel);
        var (toggle, knob) = (panel.FindInChildren<ToggleButton>()!, GameDriver.Child(panel, "Card/Sound/Switch/Knob").Transform);
        game.Headless.Run(0.5f);
        Assert.Equal(25, knob.LocalPosition.X);
        game.Headless.SaveFrame("game-settings");
        var heard = new List<bool>();
        // Attached after the panel has settled, so the list holds just the change made by the
        // click.
        toggle.EventHandler += heard.Add;

        game.Headless.Click(toggle);
        game.Headless.Click(GameDriver.Child(panel, "Card/Privacy"));
        game.Headless.Run(0.2f);

        // One switch controls both music and sound, and the knob moves from 25 to -25.
        Assert.Equal((false, false, -25), (AudioMgr.S.isMusicEnable, AudioMgr.S.isSoundEnable, knob.LocalPosition.X));
        Assert.Equal([false], heard);
        Assert.Equal(["https://games.test/en/privacy_policy.htm"], game.Headless.Host.OpenedUrls);
        Assert.Equal("v" + Application.Version, GameDriver.TextAt(panel, "Card/Version"));
        Assert.NotNull(UIMgr.S.FindPanel(EngineUI.MaskPanel));

        game.Headless.Click(GameDriver.Child(panel, "Card/Close"));
        game.Headless.Run(0.5f);
        Assert.False(panel.IsAlive);
        game.Tap(0);
    }

    [IsolatedTheory]
    [InlineData(false, "321")]
    [InlineData(true, "32")]
    public void TheSplashCountsDownInRealTimeOrIsSkippedAndCallsBackOnce(bool skip, string expected)
    {
        using var game = GameDriver.Start();
        // With game time stopped, a countdown that used it would stay at 3.
        Clock.TimeScale = 0;
        var (calls, shown) = (0, "");
        var panel = game.Headless.Open<SplashPanel>(UIID.SplashPanel, new Action(() => calls++));
        game.Headless.SaveFrame("game-splash");

        for (var second = 0; second < 5; second++)
        {
            // The panel is read only until the callback has run, since it is gone afterwards.
            // Readings at 0, 1.1 and 2.2 s give 3, 2 and 1; a skip after the second reading leaves
            // "32".
            shown += calls == 0 ? GameDriver.TextAt(panel, "Skip/Seconds") : "";
            if (skip && second == 1)
            {
                game.Headless.Click(GameDriver.Child(panel, "Skip"));
            }

            // The loop covers 5.5 s, well past the end of the countdown, so a second callback
            // would be noticed.
            game.Headless.Run(1.1f);
        }

        Assert.Equal((expected, 1, false), (shown, calls, panel.IsAlive));
    }

    [IsolatedTheory]
    [InlineData(0, "Corvessa")]
    [InlineData(1, "Tillwick")]
    public void ThePrivacyPanelShowsOneNotice(int type, string shown)
    {
        using var game = StartWithPanel($$"""
            "PrivacyPanel": { "m_BtnOk": "@Button", "m_PrivacyType": {{type}},
                              "m_TxtCorvessa": "@Corvessa", "m_TxtTillwick": "@Tillwick" }
            """, """
            { "name": "Corvessa", "components": { "Text": {} } }, { "name": "Tillwick", "components": { "Text": {} } }
            """);
        var panel = game.Headless.Open<PrivacyPanel>(UIID.ToolsPanel);

        // Assert.Single makes sure that the other notice is hidden, not just that the right one is
        // shown.
        Assert.Equal(shown, Assert.Single(panel.FindAllInChildren<Text>()).Name);
        game.Headless.Click(GameDriver.Child(panel, "Button"));
        Assert.False(game.IsOpen(UIID.ToolsPanel));
    }

    [IsolatedFact]
    public void ThePurchasePanelSwitchesTabsAndCloses()
    {
        using var game = StartWithPanel("""
            "IAPPanel": { "m_BtnCloseUI": "@Button", "m_Toggles": ["@Gems", "@Members"] }
            """, """
            { "name": "Gems", "components": { "Toggle": {} } }, { "name": "Members", "components": { "Toggle": {} } }
            """);
        var panel = game.Headless.Open<IAPPanel>(UIID.ToolsPanel);
        // Fetched before closing, because the button is still examined after the panel has gone.
        var close = panel.FindInChildren<Button>()!;

        panel.ChangeToggle(1);
        Assert.Equal([false, true], panel.FindAllInChildren<Toggle>().Select(toggle => toggle.IsOn));
        game.Headless.Click(close);

        // Closing must also take the handler off the button, so none is left on it.
        Assert.Equal((false, 0), (game.IsOpen(UIID.ToolsPanel), close.Clicked.Count));
    }

    [IsolatedFact]
    public void RewardLabelsPopOverTheirObjectFadeAndAreReused()
    {
        using var game = StartWithPanel("""
            "WorldUIPanel": { "m_TokensSmall": "@Tokens", "m_DollarSmall": "@Dollar", "m_TxtBonus": "@Bonus" }
            """, """
            { "name": "Tokens", "components": { "Text": {}, "WorldUI_Tokens": { "m_Label": "@" } } },
            { "name": "Dollar", "components": { "Text": {}, "WorldUI_Dollar": { "m_Label": "@" } } },
            { "name": "Bonus", "components": { "Text": {} } }
            """);
        var panel = game.Headless.Open<WorldUIPanel>(UIID.ToolsPanel);
        var bonus = GameDriver.Child(panel, "Bonus").Transform;
        var chest = new SceneObject("Chest").Transform;
        chest.Position = new Vector3(1, 2, 0);
        // Skips texts without a value, which leaves out the bonus object and any label not in use.
        Text[] Labels() => [.. panel.FindAllInChildren<Text>().Where(text => text.Value != "")];

        // The second round repeats the same checks on reused labels, so a scale, colour or text
        // left from the first would show.
        for (var round = 0; round < 2; round++)
        {
            panel.AllocateTokensUI(chest, 30, big: true);
            panel.AllocateDolloarUI(chest, 1234.5f, big: false);
            panel.ShowBonusText();
            game.Headless.Run(0.25f);
            // After 0.25 s a big label has scale 0.6 and a small one 0.4. The amount is written
            // with a thousands separator and two decimals.
            Assert.Equal(
                [("+30", 0.6f), ("$1,234.50", 0.4f)], Labels().Select(label => (label.Value, label.Transform.LocalScale.X)));
            // One world unit is 100 pixels, counted from the middle of the screen at (375, 667),
            // so the chest at (1, 2) appears at (475, 867).
            Assert.InRange(Vector2.Distance(new(475, 867), Headless.CenterOf(Labels()[0])), 0, 1);

            game.Headless.Run(0.5f);
            // At 0.75 s the small label has gone, while the big one is still fully opaque and the
            // bonus has grown to full size.
            Assert.Equal(("+30", 1, 1), (Assert.Single(Labels()).Value, Labels()[0].Color.A, bonus.LocalScale.X));
            game.Headless.Run(0.8f);
            // By 1.55 s the label has risen a few pixels above its starting height of 867.
            Assert.InRange(Headless.CenterOf(Labels()[0]).Y, 870, 877);
            game.Headless.Run(0.3f);
            // At 1.85 s nothing may be left, or the next round would count too many labels.
            Assert.Equal((0, 0), (Labels().Length, bonus.LocalScale.X));
        }
    }

    /// <summary>Registers, under a spare id, a panel that the game ships no template for.</summary>
    private static GameDriver StartWithPanel(string component, string children)
    {
        const string Button = """{ "name": "Button", "components": { "Image": {}, "Button": {} } }""";
        var game = GameDriver.Start(new Fixtures().WithPanel("Spare", component, $"{children}, {Button}"));
        // Has to happen before the test opens the panel, because this is what ties the id to the
        // template.
        UIDataTable.AddPanelData(UIID.ToolsPanel, null, "Spare");
        return game;
    }
}
