/*
 * Plays tutorials through the engine and checks how the game's commands and triggers start,
 * finish, abandon and undo their steps. Most tests give a GuideBench steps written as text, drive
 * them with events, clicks and frames, and compare its Trail, the log of steps started and
 * finished. PlaySwitched and Switch abandon and resume a step through an event. The parameter and
 * trigger tests need only a Headless, and the last test plays inside the whole game through
 * GameDriver.
 */
using Lunetra.Game;
using Orlix;

namespace Tests.Puzzle;

public sealed class GameGuideTests
{
    [IsolatedFact]
    public void ATutorialOfTheGamesOwnPiecesRunsToItsEnd()
    {
        using var bench = new GuideBench();
        var app = bench.App;
        List<string> lines = [];
        EventSystem.S.Register(EventID.ShowGuideLine, (_, args) => lines.Add(string.Join(' ', args)));
        bench.Play(
            "EnterSceneTrigger:Home | CharaWordsCommand:1,drag;ScreenTouchCommand",
            "EmptyTrigger | ScrollMoveCommand:#2,0.25;WaitCommand:0.6",
            "CheckBtnEnableTrigger | ShowGuideLineCommand:cat",
            "EmptyTrigger | FinishStepCommand:#0",
            "EmptyTrigger | FloatWordsCommand:done");

        bench.Await<GuideWordsPanel>(UIID.GuideWordsPanel);
        // This first click already finishes step 1, and the 0.6 second wait of step 2 runs from
        // here: after 0.5 seconds and a second click it is still going, and 0.2 seconds more carry
        // it past its end.
        app.ClickAt(Vector2.One);
        app.Run(0.5f);
        app.ClickAt(Vector2.One);
        Assert.EndsWith("StepDone:1 Step:2", bench.Trail);
        Assert.Null(UIMgr.S.FindPanel(UIID.GuideWordsPanel));
        Assert.Equal(0.25f, bench["List"].Find<ScrollView>()!.VerticalPosition, 0.001f);
        app.Run(0.2f);
        Assert.EndsWith("StepDone:2", bench.Trail);

        // Step 3 has not started until this event. Its line is shown with "True cat" and hidden
        // with "False"; "dog" is not the word it waits for and changes nothing.
        EventSystem.S.Send(EventID.UnLockPicBtn);
        EventSystem.S.Send(EventID.AddWord, "dog");
        Assert.Equal(["True cat"], lines);
        EventSystem.S.Send(EventID.AddWord, "cat");
        Assert.Equal(["True cat", "False"], lines);
        Assert.EndsWith("StepDone:3 Step:4", bench.Trail);

        // One frame covers two steps: step 4 ends, and the floating words end step 5 at once,
        // though their text may appear later, hence the StepUntil.
        app.Step();
        Assert.EndsWith("StepDone:4 Step:5 StepDone:5 Finish:1", bench.Trail);
        app.StepUntil(() => UIMgr.S.uiRoot.FindAllInChildren<Text>().Any(text => text.Value == "Well done!"));
    }

    [IsolatedTheory]
    [InlineData("WaitCommand:0.2")]
    [InlineData("ShowGuideLineCommand:cat")]
    [InlineData("ScreenTouchCommand")]
    [InlineData("FinishStepCommand:#0")]
    public void AnAbandonedStepIsNotFinishedLaterButCanBeRestarted(string command)
    {
        using var bench = new GuideBench();
        bench.PlaySwitched(command);
        bench.Switch(on: false);
        DoAllThatIsAwaited();
        Assert.Equal("Start:1 Step:1", bench.Trail);

        bench.Switch(on: true);
        DoAllThatIsAwaited();
        Assert.Equal("Start:1 Step:1 Step:1 StepDone:1 Finish:1", bench.Trail);

        // Meets the condition of each command in the theory in one go: the word, the click, and
        // 0.3 seconds, which outlast the 0.2 second wait.
        void DoAllThatIsAwaited()
        {
            EventSystem.S.Send(EventID.AddWord, "cat");
            bench.App.ClickAt(Vector2.One);
            bench.App.Run(0.3f);
        }
    }

    /// <summary>
    /// Left has its own Canvas and Raycaster and must keep them with the old order; Right has
    /// neither and must lose what the highlight added, even though #1 is named twice. The second
    /// round shows that the first left nothing behind.
    /// </summary>
    [IsolatedFact]
    public void HighlightedNodesTakeClicksAndEachIsPutBackAsItWas()
    {
        using var bench = new GuideBench();
        var (app, own, plain) = (bench.App, bench["Left"].Find<Canvas>()!, bench["Right"]);
        var order = own.Order;
        bench.PlaySwitched("HighlightUIsCommand:#0,#1,#1");

        for (var round = 0; round < 2; round++)
        {
            bench.Switch(on: true);
            bench.Await<HighlightMaskPanel>(EngineUI.HighlightMaskPanel);
            bench.Board.SetSortingOrderDirty();
            app.Run(0.2f);
            app.Click(own);
            app.Click(plain);
            // List is not highlighted, so whatever is hit at its centre must lie outside the
            // board.
            Assert.False(PointerSystem.TopAt(Headless.CenterOf(bench["List"]))!.Transform.IsWithin(bench.Board.Transform));

            bench.Switch(on: false);
            app.Run(0.2f);
            Assert.Null(UIMgr.S.FindPanel(EngineUI.HighlightMaskPanel));
            Assert.True(own.IsAlive && own.Find<Raycaster>() is not null);
            Assert.Equal(order, own.Order);
            Assert.True(plain.Find<Canvas>() is null && plain.Find<Raycaster>() is null);
        }
    }

    /// <summary>
    /// #3 finds no node. All four commands must leave the step open, and Right must not stay raised
    /// although #1 was found.
    /// </summary>
    [IsolatedFact]
    public void ANodeThatIsMissingDimsNothingAndFinishesNothing()
    {
        using var bench = new GuideBench();
        bench.PlaySwitched("HighlightUIsCommand:#1,#3;FinishStepCommand:#3;ButtonDragCommand:#3;ScrollMoveCommand:#3,1");
        bench.App.Run(0.3f);
        bench.App.Click(bench["List"]);
        Assert.Equal("Start:1 Step:1", bench.Trail);

        bench.Switch(on: false);
        Assert.Null(bench["Right"].Find<Canvas>());
    }

    [IsolatedFact]
    public void ADragAnywhereGoesToTheOneNodeWhileEveryPanelIsBlocked()
    {
        using var bench = new GuideBench();
        var start = Headless.CenterOf(bench["Right"]);
        bench.PlaySwitched("ButtonDragCommand:#2");
        bench.App.Step();
        Assert.Null(PointerSystem.TopAt(start));

        // The drag begins on Right but moves List, which shows 200 of 600, so 400 can scroll: 100
        // upwards takes the position from 1, the top, to 1 - 100 / 400 = 0.75.
        bench.App.DragFrom(start, start + new Vector2(0, 100));
        Assert.Equal(0.75f, bench["List"].Find<ScrollView>()!.VerticalPosition, 0.01f);

        bench.Switch(on: false);
        bench.App.Step();
        bench.App.Drag(bench["Right"], new Vector2(0, 100));
        Assert.Equal(0.75f, bench["List"].Find<ScrollView>()!.VerticalPosition, 0.01f);
    }

    [IsolatedFact]
    public void FaultyParametersAreWarnedOfOrRefused()
    {
        using var app = new Headless();
        AbstractGuideCommand[] commands =
        [
            new WaitCommand(), new FloatWordsCommand(), new ShowGuideLineCommand(), new MyGuideWordsCommand(),
            new HighlightUIsCommand(),
        ];
        // Null is warned of, not thrown. Without the shared phrase the command's name remains,
        // except for FloatWordsCommand, whose warning carries no name and leaves an empty string.
        Array.ForEach(commands, command => command.SetParam(null));
        Assert.Equal(
            ["WaitCommand ", "", "ShowGuideLineCommand ", "MyGuideWordsCommand ", "HighlightUIsCommand "],
            app.Logged(LogKind.Warning).Select(warning => warning.Replace("Init With Invalid Param.", "")));

        Assert.Throws<FormatException>(() => new WaitCommand().SetParam(["soon"]));
        Assert.Throws<FormatException>(() => new TaskStartTrigger().SetParam(["first"]));
        commands = [new FinishStepCommand(), new ScrollMoveCommand(), new ButtonDragCommand(), new HighlightUIsCommand()];
        // The text "null" passes SetParam and fails only in Start.
        Assert.All(commands, command =>
        {
            command.SetParam(["null"]);
            Assert.Throws<InvalidOperationException>(command.Start);
        });
    }

    [IsolatedFact]
    public void TriggersReportWhatTheyHearAndOnlyWhileStarted()
    {
        using var app = new Headless();
        Check(new TaskCompleteTrigger(), "", EventID.TaskStateChanged, "False False False | False False");
        Check(new TaskStartTrigger(), "3", EventID.OnTaskAdd, "False False | False");
        Check(new GuidePropertyCompleteTrigger(), "", EventID.OnGuidePropertyComplete, "True | True");
        Check(new CheckBtnEnableTrigger(), "", EventID.UnLockPicBtn, "True | True");
        Check(new UICloseTrigger(), "Shop", EventID.OnPanelClose, "False True False | False True");

        // Runs a trigger twice, with "|" between the runs; the Shop sent after the first Stop must
        // add nothing. UICloseTrigger gives False on Start, True for its own panel and False for
        // another. Triggers expecting "True | True" report once in each run, although the first
        // run sends the event twice.
        static void Check(ITrigger trigger, string param, EventID heard, string expected)
        {
            List<object> reports = [];
            trigger.SetParam([param]);
            trigger.Start((_, reporter) => reports.Add(reporter.isReady));
            EventSystem.S.Send(heard, "Shop");
            EventSystem.S.Send(heard, "Menu");
            trigger.Stop();
            EventSystem.S.Send(heard, "Shop");
            reports.Add("|");
            trigger.Start((_, reporter) => reports.Add(reporter.isReady));
            EventSystem.S.Send(heard, "Shop");
            trigger.Stop();
            Assert.Equal(expected, string.Join(' ', reports));
        }
    }

    [IsolatedFact]
    public void TheGameKnowsTheWordsPanelButItsCommandsOnlyOnceTheyAreRegistered()
    {
        using var game = new GameDriver(new Fixtures().Setting("AppConfig", "m_IsGuideActive", true));
        game.AwaitStartProcess();
        var module = GameMgr.S.GetCom<GuideModule>()!;
        module.InitCustomCommand();
        module.InitCustomTrigger();
        // The two Init calls leave the game's types unknown to the factories, which answer null,
        // so TeachTheEngine has to come before the tutorial starts.
        Assert.Null(GuideCommandFactory.S.Create(nameof(CharaWordsCommand)));
        Assert.Null(GuideTriggerFactory.S.Create(nameof(EnterSceneTrigger)));

        GuideBench.TeachTheEngine();
        GuideTables.Load(
            ["1 | EnterSceneTrigger:Gaming |  | 0 | "],
            "1 | 1 | EmptyTrigger | CharaWordsCommand:1,Tap a rail to pick up its top piece. |  | 0 | 0");
        module.StartGuide();
        // The tutorial waits for the Gaming scene, which is entered only during AwaitLevel.
        Assert.Empty(GuideTables.Trail(game.Headless));

        game.AwaitLevel();
        game.Headless.Run(0.5f);
        Assert.True(game.IsOpen(UIID.GuideWordsPanel));
        game.Tap(0);
        game.Headless.SaveFrame("guide-words-in-game");
    }
}
