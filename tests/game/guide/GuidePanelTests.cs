/*
 * Checks where the tutorial panels put their words and hand, how they are reused, closed and
 * layered, and how the mask and the stored guide infos behave. The panel tests play steps on a
 * GuideBench, let frames pass so that panels open and move, and compare local positions through
 * AssertAt. Expected places follow from the bench's layout, with Left at (-200, 0) and Right at
 * (200, 0).
 */
using Lunetra.Game;
using Orlix;

namespace Tests.Puzzle;

public sealed class GuidePanelTests
{
    [IsolatedFact]
    public void TheWordsSitByTheirNodeAndTheHandShowsTheDragAgainAndAgain()
    {
        using var bench = new GuideBench();
        bench.Play("EmptyTrigger | CharaWordsCommand:1,drag,#0,210|180,#0,#1");
        var panel = bench.Await<GuideWordsPanel>(UIID.GuideWordsPanel);
        bench.App.Run(1.5f);

        bench.App.SaveFrame("guide-words");
        // The words stand at Left plus the offset: -200 + 210 = 10 and 0 + 180 = 180. The hand is
        // about half way from Left to Right at this moment, hence its wider tolerance.
        AssertAt(10, 180, panel, "Words");
        AssertAt(0, 0, panel, "Hand", within: 10);
        bench.App.Click(bench["Left"]);
    }

    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheNextStepsWordsTakeOverThePanel(int closeFlag)
    {
        using var bench = new GuideBench();
        bench.Play(
            $"EmptyTrigger | CharaWordsCommand:{closeFlag},drag,#0,0,#0,#1;WaitCommand:1",
            "EmptyTrigger | CharaWordsCommand:1,done,#1,0,#1");
        // Covers the one second wait and 1.3 seconds of the second step. With either flag the
        // panel must by then be fully opaque with the new text, and the hand, given a single node,
        // rests on Right.
        bench.App.Run(2.3f);

        var panel = bench.Await<GuideWordsPanel>(UIID.GuideWordsPanel);
        Assert.Equal(("Well done!", 1), (panel.FindInChildren<Text>()!.Value, panel.Find<CanvasGroup>()!.Alpha));
        AssertAt(200, 0, panel, "Hand");
    }

    [IsolatedFact]
    public void WordsOpenedAgainWithoutAPlaceStandWhereTheTemplatePutsThem()
    {
        using var bench = new GuideBench();
        bench.Play(
            "EmptyTrigger | CharaWordsCommand:0,drag,#0,30|40,#0,#1;MyGuideWordsCommand:0,drag,#1,-30|40|0;WaitCommand:0.5",
            "EmptyTrigger | CharaWordsCommand:1,done;MyGuideWordsCommand:1,done,null,null");
        bench.App.Run(1);

        var words = bench.Await<GuideWordsPanel>(UIID.GuideWordsPanel);
        var following = bench.Await<MyGuideWordsPanel>(UIID.MyGuideWordsPanel);
        Assert.Equal(("Well done!", "Well done!"), (words.FindInChildren<Text>()!.Value, following.FindInChildren<Text>()!.Value));
        // The second step names no place, so the words leave the first step's place and the hand
        // is hidden. Moving Right then shows that the following words have let go of it.
        AssertAt(0, 10, words, "Words");
        Assert.False(words.Transform.FindChild("Hand")!.SceneObject.IsActive);
        bench["Right"].LocalPosition = new Vector3(100, 100, 0);
        bench.App.Step(3);
        AssertAt(0, 0, following, "Words");
    }

    /// <summary>
    /// With 0 frames the step is abandoned before any frame has run since its start, with 30 after
    /// the panels had time to appear. The quick on and off adds a start that is withdrawn within
    /// the same frame.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(30)]
    public void AnAbandonedStepTakesItsWordsAwayHoweverSoon(int frames)
    {
        using var bench = new GuideBench();
        bench.PlaySwitched("CharaWordsCommand:0,drag;MyGuideWordsCommand:0,done");
        bench.App.Step(frames);
        bench.Switch(on: false);
        bench.Switch(on: true);
        bench.Switch(on: false);
        bench.App.Run(0.5f);

        Assert.Null(UIMgr.S.FindPanel(UIID.GuideWordsPanel) ?? UIMgr.S.FindPanel(UIID.MyGuideWordsPanel));
    }

    [IsolatedFact]
    public void AMissingNodeIsLoggedAndLeavesTheWordsWithoutAHand()
    {
        using var bench = new GuideBench();
        bench.Play("EmptyTrigger | CharaWordsCommand:1,done,#3,0,#0");
        var panel = bench.Await<GuideWordsPanel>(UIID.GuideWordsPanel);

        // The failed lookup of #3 is logged once and costs the hand, although #0 exists, but not
        // the text.
        Assert.Contains("Absent", Assert.Single(bench.App.TakeExceptions()));
        Assert.Equal("Well done!", panel.FindInChildren<Text>()!.Value);
        Assert.False(panel.Transform.FindChild("Hand")!.SceneObject.IsActive);
    }

    [IsolatedFact]
    public void FollowingWordsKeepUpWithTheirNodeButStayOnTheScreen()
    {
        using var bench = new GuideBench();
        bench.Play("EmptyTrigger | MyGuideWordsCommand:1,done,#0,130|140|0");
        var panel = bench.Await<MyGuideWordsPanel>(UIID.MyGuideWordsPanel);
        bench.App.Step();
        bench.App.SaveFrame("guide-following-words");
        AssertAt(-70, 140, panel, "Words");

        bench["Left"].LocalPosition = new Vector3(250, -50, 0);
        bench.App.Step();
        // x would be 250 + 130 = 380 but is held at 200 to keep the bubble on the screen; y is
        // simply -50 + 140 = 90.
        AssertAt(200, 90, panel, "Words");
    }

    [IsolatedTheory]
    [InlineData("Top", 1)]
    [InlineData("Bottom", -1)]
    [InlineData("Left", null)]
    public void FollowingWordsOpenInTheLayerThatIsNamed(string layer, int? sideOfBoard)
    {
        using var bench = new GuideBench();
        bench.Play($"EmptyTrigger | MyGuideWordsCommand:1,done,null,null,{layer}");
        bench.App.Step(5);

        var words = UIMgr.S.FindPanel(UIID.MyGuideWordsPanel);
        // CompareTo gives 1 above the board and -1 below it. For "Left" no panel is found, so the
        // result is null.
        Assert.Equal(sideOfBoard, words?.maxSortingOrder.CompareTo(bench.Board.maxSortingOrder));
    }

    [IsolatedFact]
    public void TheSimpleHandPointsIntoTheSceneOrFollowsUntilItIsClosed()
    {
        using var bench = new GuideBench();
        var camera = new SceneObject("Scene camera").Add<Camera>();
        (camera.IsMain, camera.OrthographicSize) = (true, 2);
        // The camera sees 2 units above its centre, which is half of the 1334 high screen, so one
        // unit up is 1334 / 4 = 333.5; the offset adds 30 to x.
        var panel = Open(true, Vector3.UnitY, new Vector3(30, 0, 0));
        AssertAt(30, 1334 / 4f, panel, "Hand");

        Open(false, Vector3.Zero, Vector3.Zero, bench["Left"], Vector3.UnitY);
        bench["Left"].LocalPosition = new Vector3(50, 0, 0);
        bench.App.Step();
        // Here the offset is in world units, each 100 of the panel's own, so the hand stands 100
        // above Left, which moved after the opening.
        AssertAt(50, 100, panel, "Hand");

        panel.CloseSelfPanel();
        Assert.Same(panel, Open(false, bench["Right"].Position, Vector3.Zero));
        AssertAt(200, 0, panel, "Hand");

        AbstractPanel Open(params object[] args) => bench.App.Open<SimpleGuideHandPanel>(UIID.SimpleGuideHandPanel, args);
    }

    [IsolatedTheory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1000, 1000)]
    public void TheMaskClipsTheParticlesBelowItOnAnyScreen(int width, int height)
    {
        using var sheet = new UiSheet("""
            { "name": "Window", "rect": { "position": [100, -200], "size": [300, 100] }, "components": { "MyMask": {} },
              "children": [
                { "name": "Sparks", "components": { "Particles": { "material": "shaders/ParticleClipMaterial.json",
                    "burst": 1, "rate": 0, "speed": 0, "size": 600, "colors": ["#f00"] } } } ] }
            """, screen: (width, height));
        sheet.App.Step();
        sheet.App.SaveFrame($"guide-mask-{width}x{height}");

        (string Name, float Value)[] edges = [("_MinX", -0.5f), ("_MinY", -2.5f), ("_MaxX", 2.5f), ("_MaxY", -1.5f)];
        var material = sheet.Get<Particles>().Material!;
        // The edges are in world units, 100 to one: x runs from (100 - 150) / 100 = -0.5 to 2.5
        // and y from (-200 - 50) / 100 = -2.5 to -1.5, whatever the screen size.
        Assert.All(edges, edge => Assert.Equal(edge.Value, material.GetFloat(edge.Name), 0.001f));
        var mask = sheet.Get<MyMask>();
        // Offsets count from the mask's centre, with half sizes 150 and 50: two points lie just
        // inside and two 5 outside. The one unmoving particle, of size 600, would cover them all
        // if it were not clipped.
        Assert.Equal(
            [Color.Red, Color.Red, Color.Black, Color.Black],
            new[] { (-145, -45), (145, 45), (155, 0), (0, -55) }.Select(at => sheet.App.PixelAt(mask, at.Item1, at.Item2)));
    }

    [IsolatedFact]
    public void GuideInfosAreSavedReadBackAndExportedFromTheirMasterCopies()
    {
        using var app = new Headless(new Fixtures { ["GuideInfo/guide_shipped.bin"] = """{ "Position1": "9|9" }""" });
        Assert.Equal("9|9", GuideInfoHelper.GetGuideInfo("shipped")!.Position1);

        Assert.True(GuideInfoHelper.SaveGuideInfo("old", new GuideInfo { Position2 = "1|2" }));
        Assert.Equal("1|2", GuideInfoHelper.GetGuideInfo("old")!.Position2);

        // Turns the file of "old" into the master copy of "new", so the export must yield the
        // second and not the first.
        File.Move(app.Folder / "GuideInfo/guide_old.bin", GuideInfoHelper.GetEditorSavePath("new"));
        GuideInfoHelper.ExportAllGuideInfos();
        Assert.Null(GuideInfoHelper.GetGuideInfo("old"));
        Assert.Equal("1|2", GuideInfoHelper.GetGuideInfo("new")!.Position2);

        File.WriteAllText(GuideInfoHelper.GetEditorSavePath("damaged"), "{");
        GuideInfoHelper.ExportAllGuideInfos();
        // The damaged file keeps the second export from reporting success, so the single message
        // comes from the first.
        Assert.Single(app.Messages, "Export Success");
    }

    private static void AssertAt(float x, float y, AbstractPanel panel, string node, float within = 0.5f)
    {
        var place = panel.Transform.FindChild(node)!.LocalPosition.XY;
        Assert.True(Vector2.Distance(new Vector2(x, y), place) <= within, $"{node} is at {place}.");
    }
}
