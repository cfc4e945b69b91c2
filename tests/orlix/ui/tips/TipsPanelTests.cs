/*
 * Tests TipsPanel, which puts a tip away when the user taps elsewhere. Each test gets its own app
 * from Start, with a Shop panel holding a button, the Tip with a bubble in the middle, and a plain
 * Other panel. Taps are made at fixed points or on the button, and the tests then look at whether
 * the tip is still open or whether its listener was called.
 */
using Orlix;

namespace Tests.Ui;

public class TipsPanelTests
{
    private const int Shop = 1, Tip = 2, Other = 3;

    /// <summary>
    /// Inside is the middle of the screen, where the 400 by 200 bubble lies; Outside is near a
    /// corner, well clear of it.
    /// </summary>
    private static readonly Vector2 Inside = new(375, 667), Outside = new(20, 20);

    /// <summary>
    /// Both ends of the tap matter: a press or a release on the bubble is enough to keep the tip
    /// open.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void OnlyATapThatBeginsAndEndsOutsideCloses(bool pressInside, bool releaseInside, bool closes)
    {
        using var app = Start();
        var tip = app.Open<AbstractPanel>(Tip);

        app.DragFrom(pressInside ? Inside : Outside, releaseInside ? Inside : Outside, frames: 1);

        Assert.Equal(closes, !tip.hasOpen);
    }

    [IsolatedFact]
    public void TheTapThatOpensATipLeavesItOpenAlsoWhenItComesFromTheCache()
    {
        using var app = Start();
        var button = app.Open<AbstractPanel>(Shop).FindInChildren<Button>()!;
        button.Clicked.Add(() => UIMgr.S.OpenPanel(Tip));

        // The first round loads the tip; closing it fills its one cache place, so the second round
        // gets it from there. In both, the tap that opens the tip must not count as one outside
        // it.
        for (var round = 0; round < 2; round++)
        {
            app.Click(button);
            app.Step(2);
            var tip = UIMgr.S.FindPanel(Tip)!.Find<TipsPanel>()!;
            app.SaveFrame("tips");

            app.ClickAt(Outside);
            // A closed tip waits in the cache with its TipsPanel disabled.
            Assert.Equal((null, false), (UIMgr.S.FindPanel(Tip), tip.Enabled));
        }
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATipUnderAnotherPanelStaysUnlessItIsToldNotToCare(bool checkOnlyTop)
    {
        // The C# bool is written out by hand because JSON needs lower-case true and false.
        using var app = Start($""" "m_CheckOnlyTop": {(checkOnlyTop ? "true" : "false")} """);
        var tip = app.Open<AbstractPanel>(Tip);
        app.Open<AbstractPanel>(Other);

        app.ClickAt(Outside);

        // With the check on, Other lies on top and the tip ignores the tap; with it off, the tip
        // closes even from below.
        Assert.Equal(checkOnlyTop, tip.hasOpen);
    }

    [IsolatedFact]
    public void AListenerTakesThePlaceOfClosingButNotForWhiteObjectsOrInAFrameOfPanelChanges()
    {
        using var app = Start();
        var button = app.Open<AbstractPanel>(Shop).FindInChildren<Button>()!;
        var (tip, taps) = (app.Open<AbstractPanel>(Tip).Find<TipsPanel>()!, 0);
        tip.SetOnClickEmptyListener(() => taps++);
        // Taken now because the button is destroyed later, and its place is tapped once more after
        // that.
        var onButton = Headless.CenterOf(button);

        // The button is outside the bubble and not yet a white object, so this tap reaches the
        // listener.
        app.Click(button);
        Assert.Equal(1, taps);

        tip.AddWhiteObject(button.Transform, findRaycaster: true);
        app.Click(button);
        // Marks the panel order as changed, so the tap that follows in the same frame is ignored.
        // The count stays at 1 after both this tap and the one on the white button.
        UIMgr.S.SetPanelSortingOrderDirty();
        app.ClickAt(Outside);
        Assert.Equal(1, taps);

        // With the white object destroyed, its old place counts as empty again and the destroyed
        // entry does no harm. The tip is open to the end, since the listener replaces closing.
        button.SceneObject.DestroyNow();
        app.ClickAt(onButton);
        Assert.Equal(2, taps);
        Assert.NotNull(UIMgr.S.FindPanel(Tip));
    }

    [IsolatedFact]
    public void ATipCanLeaveByItsHideAnimation()
    {
        using var app = Start(""" "m_UseHideAnim": true """);
        var tip = app.Open<AbstractPanel>(Tip);
        app.Step(2);
        Assert.True(tip.Find<ElementAnimation>()!.IsVisible);

        app.ClickAt(Outside);
        app.Step(2);

        // Two frames after the tap the element is already hidden while the panel is still open, so
        // the tap started the animation instead of closing the panel outright.
        Assert.Equal((true, false), (tip.hasOpen, tip.Find<ElementAnimation>()!.IsVisible));
    }

    /// <summary>
    /// The argument is put between the braces of the TipsPanel component, so it must be a list of
    /// JSON fields without braces of its own. The $$ string lets single braces stand as JSON and
    /// fills in only the double ones.
    /// </summary>
    private static Headless Start(string tipFields = "")
    {
        var app = UiWorld.Start(new Fixtures()
            .WithPanel("Other", """ "AbstractPanel": {} """)
            .WithPanel("Shop", """ "AbstractPanel": {}, "Image": { "color": "#FFE3EE" } """, """
                { "name": "Help", "rect": { "position": [-120, -150], "size": [72, 72] },
                  "components": { "Image": { "sprite": "art/ui/coin.svg" }, "Button": {} } }
                """)
            .WithPanel("Tip", $$"""
                "AbstractAnimPanel": {}, "ElementAnimation": { "elementName": "Tip" }, "TipsPanel": { {{tipFields}} }
                """, """
                { "name": "Bubble", "rect": { "size": [400, 200] },
                  "components": { "Image": { "sprite": "art/ui/bubble.svg", "mode": "Sliced" } },
                  "children": [ { "name": "Words", "rect": { "stretch": [30, 50, 30, 20] },
                    "components": { "Text": { "value": "Tap anywhere else to put this tip away.", "color": "#6B4470" } } } ] }
                """));
        UIDataTable.AddPanelData(Shop, null, "Shop");
        UIDataTable.AddPanelData(Tip, null, "Tip", cacheCount: 1);
        UIDataTable.AddPanelData(Other, null, "Other");
        return app;
    }
}
