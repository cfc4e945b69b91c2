/*
 * Tests how panels and pages get their templates, sprites and draw order, including the cases
 * where something is late, missing or of the wrong class. The fixture starts one app with small
 * made-up resources, and the constructor registers the ids that the tests open. Since xUnit
 * creates a new instance for each test, registrations and logs start afresh, and Dispose shuts the
 * app down. Failures are checked through the exact log messages, so rewording those breaks the
 * tests.
 */
using Orlix;

namespace Tests.Ui;

public sealed class PanelLoadingTests : IDisposable
{
    /// <summary>
    /// Bare has no page component, and Mislabelled uses Host's template under another class.
    /// </summary>
    private const int Host = 1, Page = 2, Bare = 3, Mislabelled = 4;

    /// <summary>
    /// As a field initializer this runs before the constructor body, so the app exists when the ids
    /// are registered.
    /// </summary>
    private readonly Headless _app = UiWorld.Start(new Fixtures
    {
        ["bundles/test/icons/Vector.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""",
        ["bundles/test/icons/Note.txt"] = "no picture",
    }
        .Add("bundles/test/icons/Pixels.png", Texture.White.EncodePng())
        .WithPanel("Page", """ "AbstractPage": {} """)
        .WithPanel("Bare", """ "Image": {} """)
        .WithPanel("Host", """ "ProbePanel": { "m_SpritesData": [ { "m_SpriteList": ["art/ui/coin.svg"] } ] } """, """
            { "name": "Sparks", "components": { "SpriteRenderer": {},
                "SortingOrderObserver": { "m_TargetCanvas": "@Host", "m_Renderer": "@", "m_OrderOffset": 3 } } }
            """));

    public PanelLoadingTests()
    {
        UIDataTable.AddPanelData(Host, null, "Host", cacheCount: 1);
        UIDataTable.AddPageData(Page, null, "Page");
        UIDataTable.AddPageData(Bare, null, "Bare");
        UIDataTable.AddPanelData(Mislabelled, typeof(MaskPanel), "Host");
    }

    public void Dispose() => _app.Dispose();

    [IsolatedFact]
    public void ATemplateThatArrivesAfterItsPanelClosedIsDroppedAndLoadedAgainByTheNextOpen()
    {
        // A second loader already has the template under way, so the panel opens and closes before
        // it arrives. Stepping until that load succeeds then delivers it to a closed panel.
        var other = ResLoader.Allocate();
        other.Add2Load(UIDataTable.Get(Host)!.fullPath);
        other.LoadAsync();

        UIMgr.S.OpenPanel(Host);
        UIMgr.S.ClosePanelAsUIID(Host);
        _app.StepUntil(other.IsAllResLoadSuccess);

        Assert.Contains("PanelInfo Already Close，But Still Call OnPanelResLoadSuccess", _app.Messages);
        Assert.Equal(0, UIMgr.S.uiRoot.panelRoot.ChildCount);
        // The dropped delivery must not block the id: the next open gets a working panel.
        Assert.True(_app.Open<ProbePanel>(Host).hasOpen);
    }

    [IsolatedFact]
    public void APanelOfAnotherClassThanTheRegisteredOneIsReportedAndOpensAllTheSame()
    {
        // The panel found on the template wins over the registered MaskPanel, at the cost of one
        // logged error.
        Assert.True(_app.Open<ProbePanel>(Mislabelled).hasOpen);
        Assert.Contains("Host", Assert.Single(_app.Logged(LogKind.Error)));
    }

    [IsolatedFact]
    public void PagesThatAreNoSingletonsAreMadeAnewAndThoseThatCannotBeAttachedSayWhy()
    {
        var host = _app.Open<ProbePanel>(Host);
        List<AbstractPage?> delivered = [];

        foreach (var id in new[] { Page, Page, Bare, 99 })
        {
            host.AttachPage(id, host.Transform, delivered.Add, singleton: false);
        }

        host.AttachPage(Page, null, delivered.Add);
        _app.Step();

        // Each request for Page makes a new copy, with its canvas 10 above the last. Of the three
        // requests that fail, one calls back, with null; all three log an error.
        Assert.Equal([10, 20, null], delivered.Select(page => page?.Find<Canvas>()!.Order));
        // Pages made with singleton off cannot be looked up by id afterwards.
        Assert.Null(host.GetPage(Page));
        Assert.Equal(
            ["Failed To Find Page In UI:3", "Failed to load UI, Not Find UIData For:99", "Failed to Open Page, parent is Null."],
            _app.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void ARendererInsideAPanelMovesUpWithItsCanvas()
    {
        var sparks = _app.Open<ProbePanel>(Host).FindInChildren<Renderer>()!;
        _app.Step();
        // The panel's canvas starts at order 0, so the offset of 3 is the whole value. A panel
        // opened beneath it lifts the canvas to 10, and after a step the renderer follows to 13.
        Assert.Equal(3, sparks.Order);

        UIMgr.S.OpenBottomPanel(EngineUI.MaskPanel, null);
        _app.Step();
        Assert.Equal(13, sparks.Order);
    }

    [IsolatedTheory]
    [InlineData("coin", false, true)]
    [InlineData("Vector", false, false)]
    [InlineData("Vector", true, true)]
    [InlineData("Pixels", true, true)]
    [InlineData("Note", true, false)]
    public void APageFindsSpritesInItsPanelsSetsAndOnRequestAmongAllResources(string name, bool global, bool found)
    {
        var host = _app.Open<ProbePanel>(Host);
        host.AttachPage(Page, host.Transform);

        // The coin comes from the host panel's own sprite set, so it needs no global search.
        // Vector and Pixels turn up when all resources are searched, whereas Note is text and
        // yields no sprite even then. A miss logs the same warning twice.
        Assert.Equal(found, host.GetPage(Page)!.FindSprite(name, global) is not null);
        Assert.Equal(found ? 0 : 2, _app.Logged(LogKind.Warning).Count(warning => warning == "Not Find Sprite:" + name));
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithTheUIStrategyABundleBringsAllItsAssets(bool atOnce)
    {
        var loader = ResLoader.Allocate();
        loader.SetStrategy(UILoaderStrategy.S);

        if (atOnce)
        {
            loader.LoadSync("test/icons");
        }
        else
        {
            // The asynchronous path needs frames to finish, hence the stepping, while LoadSync is
            // complete on return.
            loader.Add2Load("test/icons");
            loader.LoadAsync();
            _app.StepUntil(loader.IsAllResLoadSuccess);
        }

        // Just the bundle was requested, yet each file in it must be registered under its name
        // without extension and already hold its asset.
        Assert.All(["Vector", "Pixels", "Note"], name => Assert.NotNull(ResMgr.S.GetRes(name)?.asset));
    }
}
