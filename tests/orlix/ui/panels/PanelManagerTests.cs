/*
 * Drives UIMgr through a headless app and checks how panels are opened, ordered, masked, cached
 * and closed. The constructor starts the app with small templates and registers an id for each, so
 * a test only opens panels and steps frames. Results are read in two ways: Stack gives the visible
 * panels from bottom to top, and ProbePanel.Take gives the hooks that have run since it was last
 * called. Many changes show only after a frame, so tests step the app before they read. Dispose
 * shuts the app down.
 */
using Orlix;

namespace Tests.Ui;

public sealed class PanelManagerTests : IDisposable
{
    private const int A = 1, B = 2, C = 3, Cached = 4, Many = 5, Page = 6, Animated = 7, Classless = 8;

    private readonly Headless _app;

    public PanelManagerTests()
    {
        // A JSON fragment rather than a whole object: it goes among the components of a template,
        // which is why Animated can join it to a second one with a comma.
        const string probe = """ "ProbePanel": { "m_PanelEventLogType": "Repeat" } """;
        const string wayOut = """ "ElementAnimation": { "elementName": "Animated", "out": { "duration": 0.2 } } """;
        _app = UiWorld.Start(new Fixtures { ["resources/Extra.txt"] = "extra" }
            .WithPanel("A", probe)
            .WithPanel("B", probe, """{ "name": "Inner", "active": false, "components": { "Canvas": {} } }""")
            .WithPanel("C", probe)
            .WithPanel("Cached", probe)
            .WithPanel("Many", probe)
            .WithPanel("Page", probe)
            .WithPanel("Classless", """ "Image": {} """)
            .WithPanel("Animated", probe + ", " + wayOut, """
                { "name": "Sub", "components": { "ElementAnimation": { "elementName": "Sub" } } }
                """));
        // Classless is registered with ProbePanel as its type although its template holds only an
        // Image; the test of the missing panel class needs that mismatch.
        foreach (var (id, name) in new[] { (A, "A"), (B, "B"), (C, "C"), (Animated, "Animated"), (Classless, "Classless") })
        {
            UIDataTable.AddPanelData(id, typeof(ProbePanel), name);
        }

        // Many is the only id here that allows several panels at once, and both Cached and Many
        // have one cache place. The cache tests count on these numbers.
        UIDataTable.AddPanelData(Cached, null, "Cached", cacheCount: 1);
        UIDataTable.AddPanelData(Many, null, "Many", singleton: false, cacheCount: 1);
        UIDataTable.AddPageData(Page, null, "Page");
    }

    private static UIMgr Manager => UIMgr.S;

    /// <summary>
    /// Lists open panels on LAYER_UI, lowest sorting order first, so "A B" means B is in front. A
    /// panel that is open but taken off that layer is left out. One without a Raycaster gets no
    /// "(blocked)", because null == false is false.
    /// </summary>
    private static string Stack => string.Join(' ', Manager.uiRoot.panelRoot.FindAllInChildren<AbstractPanel>()
        .Where(panel => panel is { hasOpen: true, SceneObject.Layer: LayerDefine.LAYER_UI })
        .OrderBy(panel => panel.maxSortingOrder)
        .Select(panel => panel.uiName + (panel.Find<Raycaster>()?.Enabled == false ? "(blocked)" : "")));

    public void Dispose() => _app.Dispose();

    [IsolatedFact]
    public void TheRegistryKeepsTheFirstOfAnIdAndBundleModeKeepsTheBareName()
    {
        // A is already registered by the constructor, so this entry only leads to the warning, and
        // the path checked below still ends in A instead of Other.
        UIDataTable.AddPanelData(A, null, "Other");
        Manager.OpenPanel(99);

        Assert.Equal(("Resources/UI/Panels/A", "MsgBoxPanel"), (UIDataTable.Get(A)!.fullPath, UIDataTable.Get(100003)!.fullPath));
        Assert.Equal((100008, -1), (UIDataTable.PanelName2UIID("MaskPanel"), UIDataTable.PanelName2UIID("Common/MaskPanel")));
        Assert.Equal(["Already Add UIData:1"], _app.Logged(LogKind.Warning));
        Assert.Equal(["Failed to OpenPanel, Not Find UIData for UIID:99"], _app.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void AFirstOpenCallsBackAfterTheHookAndASecondOneAtOnce()
    {
        Manager.OpenPanel(A, _ => ProbePanel.Calls.Add("first"), "one");
        Manager.OpenPanel(A, _ => ProbePanel.Calls.Add("second"), "two");
        _app.Step(2);
        // "second" comes before A.init because its callback runs inside the second OpenPanel call,
        // while "first" waits for the load and the hooks. The panel opens once, with the later
        // arguments.
        Assert.Equal("second A.init A.visible A.open A.args(two) first", ProbePanel.Take());

        // The panel is already open, so neither init, visible nor open runs again; only the new
        // arguments arrive.
        _app.Open<ProbePanel>(A, "three");
        Assert.Equal("A.args(three)", ProbePanel.Take());
    }

    [IsolatedFact]
    public void LayersAndOffsetsDecideTheOrderAndCanvasesAreNumberedInTens()
    {
        // C is opened first and Cached last, so the expected order cannot come from the order of
        // the calls. The offset -1 puts B below its master A.
        Manager.OpenTopPanel(C, null);
        var a = _app.Open<ProbePanel>(A);
        a.OpenDependPanel(B, -1);
        Manager.OpenBottomPanel(Cached, null);
        _app.Step();

        Assert.Equal("Cached B A C", Stack);
        // B owns two canvases, its own and the one on the inactive Inner child, so it takes 10 and
        // 20. That pushes A, the next panel up, to 30.
        Assert.Equal([10, 20], Manager.FindPanel(B)!.FindAllInChildren<Canvas>(true).Select(canvas => canvas.Order));
        // With white: false the listed ids are passed over, so leaving out C makes A the top
        // panel.
        Assert.Equal((30, C, A), (a.Find<Canvas>()!.Order, Manager.FindTopPanel<int>(), Manager.FindTopPanel([C], white: false)));
        Assert.Equal((true, false), (Manager.HasTopPanelInPanel(A), Manager.HasTopPanelInPanel(C)));
    }

    [IsolatedFact]
    public void MasksActOnThePanelsBelowAndAHiddenPanelComesBackToItsPlace()
    {
        var (a, b) = (_app.Open<ProbePanel>(A), _app.Open<ProbePanel>(B));
        // Applies one change, lets a frame pass so that the manager can act on it, and returns the
        // resulting Stack.
        string After(Action change)
        {
            change();
            _app.Step();
            return Stack;
        }

        Assert.Equal("A(blocked) B", After(() => b.hideMask = PanelHideMask.UnInteractive));
        Assert.Equal("B", After(() => b.hideMask = PanelHideMask.Hide));
        // Hiding by mask does not deactivate A: it stays active, is moved far away to (5000, 6000,
        // 0) and drops out of Stack.
        Assert.Equal((true, new Vector3(5000, 6000, 0)), (a.SceneObject.IsActive, a.Transform.LocalPosition));
        // C opens below B, whose mask hides what is under it, so Stack stays "B" and none of C's
        // hooks has run yet.
        Assert.Equal("B", After(() => Manager.OpenBottomPanel(C, null)));
        Assert.DoesNotContain("C.", ProbePanel.Take());
        Assert.Equal("C A", After(b.HideSelfPanel));
        Assert.Equal(Vector3.Zero, a.Transform.LocalPosition);
        // The manager's own mask lies above the whole stack, so even the topmost panel A is
        // blocked, unlike with a mask set by a panel.
        Assert.Equal("C(blocked) A(blocked)", After(() => Manager.topPanelHideMask = PanelHideMask.UnInteractive));
    }

    [IsolatedFact]
    public void APanelStaysOpenWhileItHasAMasterAndHearsTheArgumentsOfTheHighest()
    {
        var (a, b) = (_app.Open<ProbePanel>(A), _app.Open<ProbePanel>(B));
        // B is above A, so its arguments win although A asks later. Once B has closed, A is the
        // highest master left and C is given "fromA".
        b.OpenDependPanel(C, "fromB");
        a.OpenDependPanel(C, "fromA");
        _app.Step();
        Assert.EndsWith("C.args(fromB)", ProbePanel.Take());

        b.CloseSelfPanel();
        _app.Step();
        Assert.Equal("B.close C.args(fromA)", ProbePanel.Take());

        // Closing the parent of C closes A, its last master, and C follows, which leaves no panel
        // at all.
        Manager.CloseParentPanel(Manager.FindPanel(C));
        Assert.Equal(("A.close C.close", 0), (ProbePanel.Take(), Manager.GetPanelCount()));
    }

    [IsolatedFact]
    public void TheCacheKeepsAsManyPanelsAsItHasPlaces()
    {
        var (first, second) = (_app.Open<ProbePanel>(Many), _app.Open<ProbePanel>(Many));
        // Closes both panels of this id. The single cache place goes to the first, and the second
        // is destroyed.
        Manager.ClosePanelAsUIID(Many);
        _app.Step();
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
        // The tuple is evaluated from left to right, so panelID is read after the panel has been
        // reopened from the cache.
        Assert.Equal((first, 1), (_app.Open<ProbePanel>(Many), first.panelID));

        // A has no cache places of its own, so it outlives its close only through this call, until
        // UnShortCachePanel takes the place away again.
        Manager.ShortCachePanel(A);
        var a = _app.Open<ProbePanel>(A);
        a.CloseSelfPanel();
        _app.Step();
        Assert.True(a.IsAlive);
        Manager.UnShortCachePanel(A);
        // The predicate picks only Many, so A has to go by way of UnShortCachePanel.
        Manager.DestroyAllPanel((_, uiID) => uiID == Many);
        _app.Step();
        Assert.False(a.IsAlive || first.IsAlive);
    }

    [IsolatedFact]
    public void APanelDestroyedFromOutsideIsForgottenWhetherOpenOrCached()
    {
        var a = _app.Open<ProbePanel>(A);
        a.OpenDependPanel(Cached);
        _app.Step();
        var cached = Manager.FindPanel(Cached)!;

        // DestroyNow bypasses the manager's close calls, yet the count is 0 without another frame.
        // Cached loses its only master here and goes to its cache place, where the next DestroyNow
        // hits it.
        a.SceneObject.DestroyNow();
        Assert.Equal(0, Manager.GetPanelCount());
        cached.SceneObject.DestroyNow();

        Assert.NotSame(cached, _app.Open<ProbePanel>(Cached));
        Assert.Equal("Cached", Stack);
    }

    /// <summary>
    /// Each case closes A from within one of its opening hooks and opens B in the same breath.
    /// Whichever hook it is, B has to end up alone on the stack, fully opened.
    /// </summary>
    [IsolatedTheory]
    [InlineData("A.init")]
    [InlineData("A.visible")]
    [InlineData("A.open")]
    [InlineData("A.args()")]
    public void AHookMayCloseItsPanelAndOpenAnother(string hook)
    {
        ProbePanel.Inside = call =>
        {
            // Inside also hears the hooks of B, but only the one named hook of A matches, so the
            // handler does not set itself off again.
            if (call == hook)
            {
                Manager.ClosePanelAsUIID(A);
                Manager.OpenPanel(B, _ => ProbePanel.Calls.Add("B.ready"));
            }
        };

        Manager.OpenPanel(A);
        _app.Step(2);

        Assert.Equal("B", Stack);
        // How far A gets depends on the hook, so only entries starting with B are compared.
        // "B.ready" is among them and proves that the callback follows the hooks.
        Assert.EndsWith("B.open B.args() B.ready", string.Join(' ', ProbePanel.Calls.Where(call => call[0] == 'B')));
    }

    [IsolatedFact]
    public void APanelThatClosesIntoTheCacheAsItWakesStaysOutOfSight()
    {
        // The panel closes itself in its first hook, before it was ever visible. It should go to
        // the cache without "visible", "open" or "args", and a later open should bring back the
        // same instance.
        ProbePanel.Inside = call =>
        {
            if (call == "Cached.init")
            {
                Manager.ClosePanelAsUIID(Cached);
            }
        };

        Manager.OpenPanel(Cached);
        _app.Step(2);

        // The closed panel is looked up in the scene tree, since it is parked in the cache and no
        // longer open.
        var panel = Manager.uiRoot.panelRoot.FindInChildren<ProbePanel>()!;
        Assert.Equal((LayerDefine.LAYER_HIDE_UI, "Cached.init Cached.hidden"), (panel.SceneObject.Layer, ProbePanel.Take()));
        Assert.Equal((panel, "Cached"), (_app.Open<ProbePanel>(Cached), Stack));
    }

    [IsolatedFact]
    public void ADestroyedPanelLeavesNoChannelBehind()
    {
        var a = _app.Open<ProbePanel>(A);
        a.AttachPage(Page, a.Transform);
        a.CloseSelfPanel();
        _app.Step();

        // Send returns false when nobody listens. The page was attached so that its registrations
        // are covered as well as those of the panel.
        Assert.False(Manager.uiEventSystem.Send(a.panelID));
    }

    [IsolatedFact]
    public void ADependentGoesWithItsLastMasterAndClosingItDropsOnlyTheGoverningOne()
    {
        var (a, b) = (_app.Open<ProbePanel>(A), _app.Open<ProbePanel>(B));
        a.OpenDependPanel(C);
        b.OpenDependPanel(C);
        _app.Step();
        Assert.Equal("A B C", Stack);

        // C has two masters. After this call and the one below, B's hold on it is gone but A's is
        // not, so C stays open and moves down to just above A.
        Manager.ClosePanelAsUIID(C);
        b.CloseDependPanel(C);
        _app.Step();
        Assert.Equal("A C B", Stack);

        a.CloseDependPanel(C);
        // No open panel has the id 99, so this reports an error and does not bring C back after
        // its last master let it go.
        Manager.OpenDependPanel(99, C, null);
        _app.Step();
        Assert.Equal("A B", Stack);
        Assert.Equal(["OpenDependPanel Not Find PanelID:99"], _app.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void APageSharesItsPanelsLifeAndOnlyTheRootIsReported()
    {
        var reports = new Reports();
        Manager.panelEventLogger = reports;
        // These arguments match the pattern in ProbePanel.PrepareDynamicResource, which returns
        // "Resources/Extra"; that is why the asset is loaded along with the panel.
        var a = _app.Open<ProbePanel>(A, "needs", "Resources/Extra");
        List<AbstractPage?> delivered = [];
        a.AttachPage(Page, a.Transform, delivered.Add);
        // Attaching the same page again makes no second one: the callback is handed the existing
        // page.
        a.AttachPage(Page, a.Transform, delivered.Add);
        var page = a.GetPage(Page)!;
        page.RegisterEvent(42, (_, _) => ProbePanel.Calls.Add("heard"));
        Assert.Equal([page, page], delivered);
        Assert.Contains(Assets.Loaded, asset => asset.Name == "Extra");
        ProbePanel.Take();

        EventSystem.S.Send(42);
        // Closing the page closes its panel too. The event sent next finds no listener, so "heard"
        // appears only once.
        page.CloseSelfPanel();
        EventSystem.S.Send(42);

        Assert.Equal("heard A.close Page.close", ProbePanel.Take());
        // The page's template asks for the same logging as the panel's, but only the panel is
        // reported.
        Assert.Equal(["open A", "close A"], reports);
    }

    [IsolatedFact]
    public void ATemplateWithoutAPanelIsReportedAndNeverCallsBack()
    {
        Manager.OpenPanel(Classless, _ => ProbePanel.Calls.Add("called"));
        _app.Step();
        Assert.Equal(["Not Find Panel Class In Prefab For Panel:8"], _app.Logged(LogKind.Error));
        Assert.Empty(ProbePanel.Calls);
    }

    [IsolatedFact]
    public void AnAnimatedPanelShowsItsElementsAndClosesWhenItsWayOutEnds()
    {
        var panel = _app.Open<ProbePanel>(Animated);
        var shown = 0;
        panel.ShowSubElements("Sub", () => shown++);
        _app.Step(2);
        panel.HideSelfWithAnim();
        // The way out lasts 0.2 seconds, so after 0.1 the panel is still open. ProbePanel closes
        // itself once the hiding is complete.
        _app.Run(0.1f);
        Assert.Equal((1, true), (shown, panel.hasOpen));

        _app.StepUntil(() => !panel.IsAlive);
        Assert.Equal(
            ["Animated show in", "Animated end in", "Animated show out", "Animated end out"],
            _app.Messages.Where(message => message.StartsWith("Animated", StringComparison.Ordinal)));
    }

    [IsolatedFact]
    public void AChainShowsOnlyItsTopEvenWhenLinksComeFasterThanFrames()
    {
        var chain = new PanelChain();
        // All three links are added and one is removed before any frame passes, so the chain has
        // to settle on B without relying on loads having finished.
        chain.Open(A, null);
        chain.Open(B, null);
        chain.Open(C, null);
        chain.CloseTopPanel();
        _app.Step(2);
        Assert.Equal(("B", 2), (Stack, chain.panelCount));

        chain.CloseTopPanel();
        _app.Step();
        Assert.Equal("A", Stack);
    }

    /// <summary>
    /// Three presses are made. With NONE both panels are asked each time and the default runs on
    /// the first and third press. BLOCK keeps the key from A but not from the default, while
    /// PROCESS still lets A hear it and keeps it from the default.
    /// </summary>
    [IsolatedTheory]
    [InlineData(BackKeyCodeResult.NONE, "B.back A.back default B.back A.back B.back A.back default")]
    [InlineData(BackKeyCodeResult.BLOCK, "B.back default B.back B.back default")]
    [InlineData(BackKeyCodeResult.PROCESS, "B.back A.back B.back A.back B.back A.back")]
    public void TheBackKeyGoesDownThePanelsAndEveryOtherUnhandledPressToTheDefault(BackKeyCodeResult answer, string expected)
    {
        _app.Open<ProbePanel>(A);
        _app.Open<ProbePanel>(B).BackAnswer = answer;
        var tracker = new KeyCodeTracker();
        tracker.SetDefaultProcessListener(() => ProbePanel.Calls.Add("default"));
        ProbePanel.Take();

        for (var frame = 0; frame < 6; frame++)
        {
            // Even frames press and odd ones release, so six frames make three presses. The step
            // must come before LateUpdate so that the tracker sees the new key state.
            Action<KeyCode> change = frame % 2 == 0 ? Input.PressKey : Input.ReleaseKey;
            change(KeyCode.Escape);
            _app.Step();
            tracker.LateUpdate();
        }

        Assert.Equal(expected, ProbePanel.Take());
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected lines.
    /// </summary>
    private sealed class Reports : List<string>, IPanelEventLogger
    {
        public void LogPanelOpen(string name, PanelEventLogType eventType) => Add($"open {name}");

        public void LogPanelClose(string name, PanelEventLogType eventType) => Add($"close {name}");
    }
}
