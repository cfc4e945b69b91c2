/*
 * Plays whole guides against a small shop panel and checks what they report, store, open and clean
 * up. Guides and steps are rows of text, loaded by Track, which then starts the tracking; a step's
 * triggers decide when it runs, its commands act, and it ends by a click, a delay or at once.
 * GuideTables.Trail gives the order of starts and ends, ShopPanel.Calls the clicks that got
 * through. Start must come first, since it builds the world and registers the panels that the rows
 * name.
 */
using Orlix;

namespace Tests.Ui;

/// <summary>
/// The rows name these members in text, as in Tests.Ui.ShopUI,Receipt, so a rename here has to be
/// made there as well.
/// </summary>
public enum ShopUI
{
    Shop = 1,
    Receipt,
}

/// <summary>
/// Notes what reaches it, so that a test can tell a blocked click from one that got through.
/// MonoFuncCall rows call its methods by name.
/// </summary>
public sealed class ShopPanel : AbstractPanel
{
    public List<string> Calls { get; } = [];

    public Transform? Pick(string name)
    {
        // A null name is written out so that it differs from an empty one, which gives "pick "
        // with nothing after it.
        Calls.Add($"pick {name ?? "(null)"}");
        return Transform.FindChild(name);
    }

    public Button Button(string name) => Transform.FindChild(name)!.Find<Button>()!;

    protected override void OnUIInit() =>
        Array.ForEach(FindAllInChildren<Button>(), button => button.Clicked.Add(() => Calls.Add(button.Name)));
}

public sealed class GuideTests
{
    /// <summary>
    /// Guide rows hold the id, the triggers, a column left blank here, the guide that must be
    /// finished before (0 for none) and the triggers that skip the guide. This one can start at
    /// once.
    /// </summary>
    private const string Always = "1 | EmptyTrigger |  | 0 | ";
    private const string OnShop = "TopPanelTrigger:Shop";
    /// <summary>
    /// Stands in a step's column of shared parameters, where commands and triggers refer to it by
    /// index as #0.
    /// </summary>
    private const string Buy = "UINodeFinder:Shop,Buy";

    [Fact]
    public void ATutorialIsPlayedByClicksResumesAtItsKeyFrameAndIsNotOfferedAgain()
    {
        // The folder outlives the three runs and carries the progress from one to the next. It is
        // handed over as an argument because static lambdas cannot capture it.
        using var saved = new TempFolder();
        FreshContext.Run(static folder => PlayTutorial(folder, (app, shop) =>
        {
            app.SaveFrame("guide-highlight");
            // Step 11 has hacked Buy, so the click on Sell is swallowed and Calls holds just Buy.
            app.ClickAt(Headless.CenterOf(shop.Button("Sell")));
            app.ClickAt(Headless.CenterOf(shop.Button("Buy")));
            app.Step();
            Assert.Equal(["Buy"], shop.Calls);
            Assert.Equal("Start:1 Step:11 StepDone:11 Step:12", GuideTables.Trail(app));
        }), saved.Path);

        FreshContext.Run(static folder => PlayTutorial(folder, (app, shop) =>
        {
            app.Click(shop.Button("Sell"));
            app.StepUntil(() => UIMgr.S.FindPanel(ShopUI.Receipt) is not null);
            // Step 11 is a key frame, so this run begins at step 12 and goes on to the end.
            Assert.Equal("Start:1 Step:12 StepDone:12 Step:13 StepDone:13 Step:14 StepDone:14 Finish:1", GuideTables.Trail(app));
            // Shop and Receipt are the two panels left; the mask and the hand are closed, and the
            // canvas that lifted Sell is gone again.
            Assert.Equal((2, PanelHideMask.None), (UIMgr.S.GetPanelCount(), UIMgr.S.topPanelHideMask));
            Assert.Null(shop.Button("Sell").Find<Canvas>());
        }), saved.Path);

        FreshContext.Run(static folder => PlayTutorial(folder, (app, _) => Assert.Equal("", GuideTables.Trail(app))), saved.Path);
    }

    [IsolatedFact]
    public void SkippedAndInstantGuidesReleaseThoseThatWaitAndNothingRunsTwice()
    {
        using var app = Start();
        // ShopUI has no member Nothing, so no panel opens, and both commands are done at once.
        const string instant = "OpenPanelCommand:Tests.Ui.ShopUI,Nothing;EventPauseCommand";
        Track(
            [
                "1 | EmptyTrigger |  | 0 | EmptyTrigger",
                "2 |  |  | 1 | ",
                "3 | EmptyTrigger;EmptyTrigger |  | 2 | ",
                "4 | EmptyTrigger |  | 3 | ",
            ],
            $"31 | 3 | EmptyTrigger;EmptyTrigger | {instant} |  | 0 | 0",
            $"41 | 4 | EmptyTrigger | {instant} |  | 0 | 0");

        // Guides 1 and 2 finish without a start of their own, which frees 3. Guide 4 waits for 3
        // and runs while 3 is still finishing, so its Finish comes first.
        Assert.Equal("Start:3 Step:31 StepDone:31 Start:4 Step:41 StepDone:41 Finish:4 Finish:3", GuideTables.Trail(app));
        Assert.All([1, 2, 3, 4], id => Assert.True(GuideMgr.S.IsGuideFinish(id)));
        Assert.Equal(PanelHideMask.None, UIMgr.S.topPanelHideMask);
    }

    [IsolatedFact]
    public void AStepIsReportedAtEveryActivationAndWhenItFinishes()
    {
        using var app = Start();
        var reports = RecordingAnalytics.Attach();
        var shop = app.Open<ShopPanel>(ShopUI.Shop);
        Track([Always], $"7 | 1 | {OnShop} | ButtonHackCommand:#0 | {Buy} | 0 | 1");

        // Receipt covers the shop, so the top panel trigger of step 7 no longer holds. Closing it
        // activates the step anew, which is the second Start_7 below.
        app.Open<AbstractPanel>(ShopUI.Receipt);
        UIMgr.S.ClosePanelAsUIID(ShopUI.Receipt);
        app.Step(2);
        app.ClickAt(Headless.CenterOf(shop.Button("Buy")));
        app.Step();

        Assert.Equal(["Guide:Start_7", "Guide:Start_7", "Guide:Finish_7"], reports.Take());
    }

    [IsolatedFact]
    public void ACoveredStepIsCleanedUpAndStartsAgainAndALaterStepFinishesEarlierOnes()
    {
        using var app = Start();
        app.Open<ShopPanel>(ShopUI.Shop);
        // Step rows hold the id, the guide, the triggers, the commands, the shared parameters, the
        // step required before (0 for none) and 1 for a key frame.
        Track(
            [Always],
            $"1 | 1 | {OnShop};UINodeVisibleTrigger:#0 | GuideHandCommand:#0,false | {Buy} | 0 | 1",
            "2 | 1 | EventTrigger:Orlix.EngineEventID,OnNeedShowBanner | PlayAudioCommand:Chime,true |  | 0 | 0",
            "3 | 1 | EmptyTrigger | EventPauseCommand |  | 2 | 1");

        app.Open<AbstractPanel>(ShopUI.Receipt);
        // Covering the shop closes the hand even though its command says false; that false keeps
        // it open when the step finishes, as seen at the end.
        Assert.Null(UIMgr.S.FindPanel(EngineUI.GuideHandPanel));
        UIMgr.S.ClosePanelAsUIID(ShopUI.Receipt);
        app.Step();
        EventSystem.S.Send(EngineEventID.OnNeedShowBanner);
        app.StepUntil(() => UIMgr.S.topPanelHideMask != PanelHideMask.None);

        // Step 2 needs no earlier step, so the event starts it while step 1 still waits for its
        // click. Its end finishes step 1 as well.
        Assert.Equal("Start:1 Step:1 Step:1 Step:2 StepDone:1 StepDone:2 Step:3", GuideTables.Trail(app));
        Assert.NotNull(UIMgr.S.FindPanel(EngineUI.GuideHandPanel));
        // Step 1 is stored because it is a key frame; step 2 is later but is none.
        Assert.Equal(1, DataRecord.S.GetInt("guidekey_1"));
    }

    [IsolatedFact]
    public void AHackedButtonNeedsPressAndReleaseOnItAndUnblocksWhenItIsDestroyed()
    {
        using var app = Start();
        var shop = app.Open<ShopPanel>(ShopUI.Shop);
        // The last call's argument is not a text, and so is passed as an empty one.
        const string commands = "ButtonHackCommand:#1;MonoFuncCall:#0,Tests.Ui.ShopPanel,Gone;MonoFuncCall:#0,Tests.Ui.ShopPanel,Pick,#0";
        // The empty node name makes #0 the shop panel itself. #1 is what Pick returns when called
        // on #0 with Buy, so the button is found through a method call.
        const string finders = "UINodeFinder:Shop,;MonoFuncCall:#0,Tests.Ui.ShopPanel,Pick,Buy";
        Track([Always], $"1 | 1 | EmptyTrigger | {commands} | {finders} | 0 | 0");
        app.Step();
        // Taken now because the button is destroyed before the end.
        var (on, beside) = (Headless.CenterOf(shop.Button("Buy")), new Vector2(10, 10));

        // Press and release fall on different places both times, so neither drag counts as a click
        // and the step stays open.
        app.DragFrom(on, beside);
        app.DragFrom(beside, on);
        shop.Button("Buy").SceneObject.DestroyNow();
        app.Step(2);
        app.Click(shop.Button("Sell"));

        // The first pick comes from the finder, the second from the command. Sell gets its click
        // because the hack ended with the button it was tied to.
        Assert.Equal(["pick Buy", "pick ", "Sell"], shop.Calls);
        Assert.Equal("Start:1 Step:1", GuideTables.Trail(app));
        Assert.Equal(["Not Find Method Info:Gone"], app.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void AGuideAnnouncesItselfReportsItsStepsAndStoresOnlyKeyFrames()
    {
        using var app = Start();
        var reports = RecordingAnalytics.Attach();
        List<object> announced = [];
        EventSystem.S.Register(EngineEventID.OnGuideIdChange, (_, args) => announced.AddRange(args));
        // Step 1 has no node to look for and stays idle, step 2 ends after one second, and step 3
        // would need nine more, so 1.5 seconds stop in the middle of it.
        Track(
            [Always, "2 | EmptyTrigger |  | 0 | "],
            "1 | 1 | UINodeVisibleTrigger | DelayCommand:1 |  | 0 | 1",
            "2 | 1 | EmptyTrigger | DelayCommand:1 |  | 0 | 0",
            "3 | 1 | EmptyTrigger | DelayCommand:9 |  | 2 | 1");

        app.Run(1.5f);

        Assert.Equal(["Guide:Start_2", "Guide:Finish_2", "Guide:Start_3"], reports.Take("Guide"));
        Assert.Equal([1], announced);
        // The end of step 2 settles key frame 1 too, and that is the number stored, not 2. Guide 2
        // has stored nothing, hence -1.
        Assert.Equal((1, -1), (GuideMgr.S.GetGuideLastStep(1), GuideMgr.S.GetGuideLastStep(2)));
        Assert.False(GuideMgr.S.IsGuideFinish(2));
    }

    [IsolatedFact]
    public void ANodeWithACanvasOfItsOwnIsLiftedAndGetsItsOrderBackWhileTheMaskMayStay()
    {
        using var app = Start();
        // The rows below name these two types, so they are registered before the tables are
        // loaded.
        GuideMgr.S.RegisterGuideTrigger(typeof(UINodeInvisibleTrigger));
        GuideMgr.S.RegisterGuideCommand(typeof(OpenTopPanelCommand));
        var shop = app.Open<ShopPanel>(ShopUI.Shop);
        app.Step();
        var canvas = shop.Button("Buy").SceneObject.Add<Canvas>();
        canvas.Order = 5;
        Track(
            [Always],
            $"1 | 1 | EmptyTrigger | HighlightUICommand:#0,false;ButtonCommand:#0 | {Buy} | 0 | 0",
            "2 | 1 | UINodeInvisibleTrigger:#0 | OpenTopPanelCommand:Tests.Ui.ShopUI,Receipt | UINodeFinder:Shop,Gone | 1 | 0");
        // The node brings its own canvas, so the highlight raises that one, to just above the
        // mask, instead of adding another.
        app.Step(2);
        var mask = UIMgr.S.FindPanel(EngineUI.HighlightMaskPanel)!;
        Assert.Equal(mask.Find<Canvas>()!.Order + 1, canvas.Order);

        app.Click(shop.Button("Buy"));
        app.Run(0.3f);

        // The order is back at 5 and the added raycaster is gone. The mask is still open because
        // the command was given false.
        Assert.Equal((5, null, true), (canvas.Order, canvas.Find<Raycaster>(), mask.hasOpen));
        // Shop has no node named Gone, which counts as invisible, so step 2 ran and opened
        // Receipt.
        Assert.Equal((int)ShopUI.Receipt, UIMgr.S.FindTopPanel<int>());
    }

    /// <summary>
    /// Entries are split at semicolons, name and parameters at the colon, parameters at commas. In
    /// order: text after a second colon is dropped, and #0 stays text without shared parameters;
    /// blank entries are skipped among triggers but keep their index among shared ones; bad
    /// references become null; so does an unknown finder; an unknown trigger is left out, and an
    /// empty list is passed as null; without a colon SetParam is not called.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Noting:a,,#0:ignored", null, "a||#0", "")]
    [InlineData(";;Noting:#1,#2", "x;;UINodeFinder:P,#0", "|Panel:P,UI:x", "")]
    [InlineData("Noting:#1,#x", "", "null|null", "Invalid Param For Process:#1,#x")]
    [InlineData("Noting:#0", "Gone:1", "null", "Create Runtime Param Failed:Gone")]
    [InlineData("Gone;Noting:", null, "absent", "Create Trigger Failed:Gone")]
    [InlineData("Noting", null, "unset", "")]
    public void ListTextsGiveTheirParameters(string text, string? common, string expected, string complaint)
    {
        using var app = Start();
        GuideMgr.S.RegisterGuideTrigger(typeof(Noting));

        var trigger = Assert.IsType<Noting>(Assert.Single(GuideTriggerHandler.LoadTrigger(text, common)!));

        Assert.Equal(expected, trigger.Given);
        // Errors are looked at before warnings, and an empty text means that nothing was logged.
        Assert.Equal(complaint, app.Logged(LogKind.Error).Concat(app.Logged(LogKind.Warning)).FirstOrDefault() ?? "");
    }

    [IsolatedFact]
    public void TheHandWithoutATargetTakesAnyClickAndWithOneFollowsIt()
    {
        using var app = Start();
        var clicks = 0;
        EventSystem.S.Register(EngineEventID.OnWorldHandBeClick, (_, _) => clicks++);
        var buy = app.Open<ShopPanel>(ShopUI.Shop).Button("Buy").Transform;
        var hand = app.Open<GuideHandPanel>(EngineUI.GuideHandPanel).Transform.FindChild("Hand")!;
        app.ClickAt(new Vector2(20, 20));
        Assert.InRange(hand.LocalPosition.Y, -150.01f, -149);

        // Opening the panel again passes it the target and an offset. The button moves afterwards,
        // so the hand has to follow it: 100 + 5 = 105 across.
        app.Open<GuideHandPanel>(EngineUI.GuideHandPanel, buy, new Vector3(5, 0, 0));
        buy.LocalPosition = new Vector3(100, 200, 0);
        app.Run(0.5f);
        app.ClickAt(new Vector2(20, 20));

        // The second click misses the target and is not counted, so the total stays at the one
        // made without a target.
        Assert.Equal(1, clicks);
        Assert.True(Vector3.Distance(new Vector3(105, 207.5f, 0), hand.LocalPosition) < 1);
    }

    [IsolatedTheory]
    [InlineData(GuideHighlightMask.Shape.Square, true, false)]
    [InlineData(GuideHighlightMask.Shape.CircleSquare, false, false)]
    [InlineData(GuideHighlightMask.Shape.Circle, false, true)]
    public void TheMaskCutsAHoleOfItsShapeWhichEndsWithTheScrollView(
        GuideHighlightMask.Shape shape, bool cornerIsClear, bool aboveIsClear)
    {
        using var app = Start();
        var shop = app.Open<ShopPanel>(ShopUI.Shop);
        var target = shop.Transform.FindChild("List/Item")!.RectTransform;
        var mask = app.Open<HighlightMaskPanel>(EngineUI.HighlightMaskPanel).Find<GuideHighlightMask>()!;
        (mask.shape, mask.target) = (shape, target);
        app.Step();
        app.SaveFrame($"guide-mask-{shape}");
        bool IsClear(float x, float y) => app.PixelAt(target, x, y).R > 0.7f;

        // The item is 300 by 100 and sits 100 right of the list's centre, so the list's edge cuts
        // it 100 right of its own centre and 120 is covered. The point -143, 46 is just inside a
        // corner, clear for the square alone; 0, 100 is 50 above the item, reached by the circle
        // alone.
        Assert.Equal(
            [true, cornerIsClear, aboveIsClear, false],
            [IsClear(0, 0), IsClear(-143, 46), IsClear(0, 100), IsClear(120, 0)]);
    }

    /// <summary>
    /// Builds the world with the two panels and registers both, but opens neither. The list is
    /// placed so that its item sticks out by 50 on the right, which the mask test needs.
    /// </summary>
    private static Headless Start(Action<TestHost>? prepare = null)
    {
        static string Button(string name, int x) => $$"""
            { "name": "{{name}}", "rect": { "position": [{{x}}, 0], "size": [250, 104] },
              "components": { "Image": { "sprite": "art/ui/button-mint.svg", "mode": "Sliced" }, "Button": {} } }
            """;

        var app = UiWorld.Start(
            new Fixtures()
                .Add("bundles/test/sounds/Chime.wav", Sounds.Wav(0.2f))
                .WithPanel("Receipt", """ "AbstractPanel": {} """)
                .WithPanel("Shop", """ "ShopPanel": {}, "Image": { "sprite": "art/panels/backdrop.svg" } """, $$"""
                    {{Button("Buy", -150)}}, {{Button("Sell", 150)}},
                    { "name": "List", "rect": { "position": [0, 400], "size": [400, 400] }, "components": { "ScrollView": {} },
                      "children": [ { "name": "Item", "rect": { "position": [100, 0], "size": [300, 100] } } ] }
                    """),
            prepare);
        UIDataTable.AddPanelData(ShopUI.Shop, null, "Shop");
        UIDataTable.AddPanelData(ShopUI.Receipt, null, "Receipt");
        return app;
    }

    /// <summary>
    /// The tables have to be in place before tracking starts, as the guides are read from them.
    /// </summary>
    private static void Track(string[] guides, params string[] steps)
    {
        GuideTables.Load(guides, steps);
        GuideMgr.S.StartGuideTrack();
    }

    /// <summary>
    /// One run of the tutorial on the given folder. The rows are the same each time, so what
    /// differs between runs comes from the saved progress. Shop is opened after Track because it
    /// triggers both the guide and its first steps.
    /// </summary>
    private static void PlayTutorial(string folder, Action<Headless, ShopPanel> play)
    {
        using var app = Start(host => host.PersistentFolder = folder);
        Track(
            [$"1 | {OnShop} |  | 0 | "],
            $"11 | 1 | {OnShop} | HighlightUICommand:#0;GuideHandCommand:#0,true,40|-20|0;ButtonHackCommand:#0 | {Buy} | 0 | 1",
            $"12 | 1 | {OnShop} | HighlightUICommand:#0;ButtonCommand:#0 | UINodeFinder:Shop,Sell | 11 | 0",
            "13 | 1 | EmptyTrigger | EventPauseCommand;DelayCommand:0.5 |  | 12 | 0",
            "14 | 1 | EmptyTrigger | OpenPanelCommand:Tests.Ui.ShopUI,Receipt |  | 13 | 0");
        var shop = app.Open<ShopPanel>(ShopUI.Shop);
        app.Run(0.3f);
        play(app, shop);
        Application.Shutdown();
    }

    /// <summary>
    /// A trigger that keeps the parameters it was given as text. It is not ready at any time, so it
    /// cannot start anything.
    /// </summary>
    private sealed class Noting : ITrigger
    {
        /// <summary>
        /// The starting value tells a SetParam that was not called from one called with null, which
        /// gives "absent".
        /// </summary>
        public string Given { get; private set; } = "unset";

        public bool isReady => false;

        public void SetParam(object?[]? param) =>
            Given = param is null ? "absent" : string.Join('|', param.Select(value => value ?? "null"));

        public void Start(Action<bool, ITrigger>? l) { }

        public void Stop() { }
    }
}
