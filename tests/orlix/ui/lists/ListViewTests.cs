/*
 * Tests the scrolling lists, which show many items with few cells, through a real ScrollView
 * driven by simulated drags, flings and clicks. Each test calls Open to build a 300 by 300 list
 * from JSON and most then call Fill, which installs a renderer and sets the item count. The
 * renderer notes each index in _rendered, and TakeRendered hands out and clears those notes, so a
 * test can tell exactly which cells were drawn since it last asked. WatchedList and
 * GrowingItemView are small subclasses that record callbacks and supply uneven sizes.
 */
using Orlix;

namespace Tests.Ui;

public class ListViewTests
{
    /// <summary>
    /// Indices in the order in which the renderer was called, repeats included.
    /// </summary>
    private readonly List<int> _rendered = [];

    /// <summary>
    /// Cells are 100 by 50 unless their sizes vary. In the first row 3 × 50 + 2 × 10 makes 170,
    /// item 0 lies at 85 - 25 = 60, and 125 / 60 gives first item 2. A grid fits 300 / 110, so 2
    /// cells, in a row, and two rows scrolled off make the first item 4. Varying sizes have a gap
    /// before the first item too: 40 + 60 + 80 + 3 × 10 = 210.
    /// </summary>
    [IsolatedTheory]
    // Content size, the places of items 0 and 2, the window, and the first item once the list is scrolled by 125.
    [InlineData("USimpleListView", """ "spacing": [0, 10], "alignment": "Mid" """, 3, "300,170 0,60 0,-60 6 2")]
    [InlineData("USimpleListView", """ "spacing": [0, 10], "alignment": "Left", "padding": [4, 5] """,
        3, "300,180 -96,70 -96,-50 6 2")]
    [InlineData("USimpleListView", """ "spacing": [0, 10], "alignment": "Right" """, 2, "300,110 100,30 100,-90 6 0")]
    [InlineData("USimpleListView", """ "layout": "Horizontal", "spacing": [10, 0], "alignment": "Top" """,
        3, "320,300 -110,-125 110,-125 4 1")]
    [InlineData("USimpleListView", """ "spacing": [0, 10], "padding": [0, 5] """, 0, "300,10 -100,-15 -100,-135 6 0")]
    [InlineData("UGridListView", """ "spacing": [10, 10] """, 5, "300,170 -100,60 -100,0 16 4")]
    [InlineData("UGridListView", """ "spacing": [10, 10], "m_MaxRow": 3, "padding": [1, 2] """, 5, "300,110 -99,32 121,32 24 0")]
    [InlineData("UGridListView", """ "layout": "Horizontal", "spacing": [10, 10] """, 6, "210,300 -55,125 -55,5 25 5")]
    [InlineData("USimpleDiffSizeListView", """ "spacing": [0, 10], "alignment": "Left" """, 3, "300,210 -130,75 -110,-65 4 1")]
    [InlineData("USimpleDiffSizeListView", """ "layout": "Horizontal", "spacing": [10, 0], "alignment": "Bottom" """,
        3, "210,300 -75,130 65,110 4 2")]
    public void LayoutsMeasureAndPlaceTheirItems(string type, string fields, int count, string expected)
    {
        using var bench = Open(type, fields);
        var list = Fill(bench, count);
        // Taken before scrolling, so that the places belong to the untouched list.
        var measures = $"{Show(list.GetContentSize())} {Show(list.GetItemAnchorPos(0))} {Show(list.GetItemAnchorPos(2))}";
        var window = list.GetMaxShowItemNum();

        // Vertical lists read the y and horizontal ones the negative x, so one assignment scrolls
        // either layout by 125.
        bench.Get<ScrollView>().Content!.AnchoredPosition = new Vector2(-125, 125);

        // Where the computed first item lies past the end, as item 2 does in a list of two, the
        // start index is expected to be 0.
        Assert.Equal(expected, $"{measures} {window} {list.GetStartIndex()}");

        // Adding 0 turns a negative zero into a plain one, which would otherwise be printed as
        // "-0" and spoil the comparison.
        static string Show(Vector2 value) => FormattableString.Invariant($"{value.X + 0},{value.Y + 0}");
    }

    [IsolatedFact]
    public void OnlyItemsThatEnterTheWindowAreRenderedAndTheyTakeTheCellsThatLeft()
    {
        using var bench = Open(nameof(WatchedList));
        var list = (WatchedList)Fill(bench, 20);
        var (content, firstCell) = (bench.Get<ScrollView>().Content!, list.GetCellRootByIndex(0));
        Assert.Equal([0, 1, 2, 3, 4, 5], TakeRendered());

        // Neither a forced update nor a scroll of 59 may draw anything: items repeat every 60
        // units, so the window still starts at item 0.
        list.ForceUpdateList();
        content.AnchoredPosition = new Vector2(0, 59);
        bench.Headless.Step();
        Assert.Empty(TakeRendered());

        content.AnchoredPosition = new Vector2(0, 60);
        bench.Headless.Step();
        Assert.Equal([6], TakeRendered());
        // Item 0 has no cell any more, and item 6 sits in the very object item 0 had.
        Assert.Equal((null, firstCell, 2f / 16), (list.GetCellRootByIndex(0), list.GetCellRootByIndex(6), list.Progress));

        list.SetDataCount(20);
        // Setting the count again redraws the whole current window, even though the number is
        // unchanged, and keeps the scroll position.
        Assert.Equal([1, 2, 3, 4, 5, 6], TakeRendered());

        list.SetDataCount(0);
        // Emptying the list keeps the six cells under the content for reuse, but the search for
        // item views no longer finds them.
        Assert.Equal(6, content.ChildCount);
        Assert.Empty(content.FindAllInChildren<IUListItemView>());
    }

    [IsolatedTheory]
    [InlineData(100)]
    [InlineData(1_000_000)]
    public void AListOfAnyLengthScrollsToItsEndWithSixCells(int count)
    {
        using var bench = Open(nameof(WatchedList));
        var (headless, list, view) = (bench.Headless, (WatchedList)Fill(bench, count), bench.Get<ScrollView>());

        headless.Drag(list, new Vector2(0, 310));
        // 310 units at 60 an item bring item 5 to the top.
        Assert.Equal(5, list.GetStartIndex());

        view.VerticalPosition = 0.5f;
        headless.Drag(list, new Vector2(0, 200), flings: true);
        headless.Run(3);
        // With 100 items the middle is 2845 units down, at item 47, and the 200 of the drag lead
        // to about item 50. Reaching 55 or more therefore needs the coasting after the fling.
        Assert.InRange(list.GetStartIndex() - count / 2, 5, 15);

        // Position 0 is the end of the list, so this fling pulls past the last item and the two
        // seconds let the content settle back.
        view.VerticalPosition = 0;
        headless.Drag(list, new Vector2(0, 200), flings: true);
        headless.Run(2);
        headless.Click(list.GetCellRootByIndex(count - 1)!);
        headless.SaveFrame($"list-of-{count}");

        Assert.Equal([count - 1], list.Clicks);
        Assert.Equal(0, view.VerticalPosition, 1e-6f);
        Assert.Equal(6, view.Content!.ChildCount);
        // Once the list is at rest, frames must not allocate, whatever the item count.
        Assert.Equal(0, Headless.Allocated(() => headless.Step(5)));
    }

    [IsolatedTheory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void AClickFindsItsItemAtAnyScaleAndNothingBetweenItems(float scale)
    {
        using var bench = Open(nameof(WatchedList), scale: scale);
        var list = (WatchedList)Fill(bench, 20);
        bench.Headless.Drag(list, new Vector2(0, 130 * scale));
        // The cell is found after the drag, because item 5 has to be inside the window to have
        // one.
        var fifth = Headless.CenterOf(list.GetCellRootByIndex(5)!);

        // Measured from the centre of item 5, whose half size is 50 by 25: (48, 23) is just
        // inside, (0, 30) falls in the gap from 25 to 35, (0, 37) reaches item 4 above, and (52,
        // 0) is beside the cell. Hence two clicks, 5 and then 4.
        foreach (var offset in new Vector2[] { new(48, 23), new(0, 30), new(0, 37), new(52, 0) })
        {
            bench.Headless.ClickAt(fifth + offset * scale);
        }

        Assert.Equal([5, 4], list.Clicks);
    }

    [IsolatedFact]
    public void MovesEndOnWholeItemsAndADragInterruptsThem()
    {
        using var bench = Open("USimpleListView");
        // Eleven items make ten steps of 0.1. Each move starts where the one before ended, so the
        // rows cannot be reordered. 0.46 snaps to 0.5, while 0.25, halfway, goes to 0.2. The
        // content is 650 high and scrolls over 350, so a drag of 98 adds 0.28 to 0.001 and stays
        // off the grid until autoAdjustPosition snaps 0.381 to 0.4. Beginning a drag cancels the
        // move to 1, and a single item, having no steps, ends at 1.
        var list = Fill(bench, 11);
        (Action Move, float End)[] moves =
        [
            (() => list.MoveToTarget(0.46f), 0.5f),
            (() => list.MoveToTarget(0.25f), 0.2f),
            (list.Move2Next, 0.3f),
            (() => list.MoveByIndex(99), 1),
            (list.Move2Pre, 0.9f),
            (() => list.Jump2Index(0), 0.001f),
            (() => bench.Headless.Drag(list, new Vector2(0, -98)), 0.281f),
            (() => { list.autoAdjustPosition = true; bench.Headless.Drag(list, new Vector2(0, -35)); }, 0.4f),
            (() => { list.MoveToTarget(1); list.OnBeginDrag(new PointerEvent(Vector2.Zero)); }, 0.4f),
            (() => { list.SetDataCount(1); list.Move2Next(); }, 1),
        ];

        foreach (var (move, end) in moves)
        {
            move();
            // Long enough for an animated move to finish before the position is read.
            bench.Headless.Run(0.3f);
            Assert.Equal(end, list.normalizedPosition.Y, 0.0005f);
        }
    }

    [IsolatedFact]
    public void AShortMidListIsCentredAndGetsItsWindowBackWhenItGrows()
    {
        using var bench = Open(nameof(WatchedList), """ "alignment": "Mid", "viewPort": "@Port", "content": "@Content" """, """
            { "name": "Port", "rect": { "pivot": [0, 1], "position": [-150, 150], "size": [300, 300] },
              "children": [ { "name": "Content" } ] }
            """);
        var port = bench.Get<ScrollView>().Viewport = bench["Port"].RectTransform;

        var list = (WatchedList)Fill(bench, 2);
        bench.Headless.Run(0.5f);
        bench.Headless.Click(list.GetCellRootByIndex(1)!);
        // The custom fields replace the default spacing, so two items are 100 high. The viewport
        // shrinks to that height, and with its pivot at the top it moves from 150 to 50 to stay
        // centred.
        Assert.Equal((new Vector2(300, 100), new Vector2(-150, 50)), (port.Size, port.AnchoredPosition));
        Assert.Equal([1], list.Clicks);

        list.SetDataCount(50);
        // The saved size and place must return within SetDataCount itself, as no frame runs in
        // between.
        Assert.Equal((new Vector2(300, 300), new Vector2(-150, 150)), (port.Size, port.AnchoredPosition));
    }

    [IsolatedFact]
    public void ItemsOfDifferentSizesLeaveNoHoleAtAnyScrollPosition()
    {
        using var bench = Open("USimpleDiffSizeListView");
        var list = Fill(bench, 30);
        var content = bench.Get<ScrollView>().Content!;

        for (var scrolled = 0; scrolled < 1500; scrolled += 7)
        {
            content.AnchoredPosition = new Vector2(0, scrolled);
            bench.Headless.Step();
            // Recomputes visibility without asking the list: an item's depth below the content
            // top, less the scroll and half the view, is its distance from the view's centre. It
            // shows when that is below 150 plus half its own height.
            var visible = Enumerable.Range(0, 30).Where(index =>
                Math.Abs(content.Size.Y / 2 - list.GetItemAnchorPos(index).Y - scrolled - 150)
                    < 150 + list.GetItemSize(index).Y / 2);
            Assert.All(visible, index => Assert.NotNull(list.GetCellRootByIndex(index)));
        }
    }

    [IsolatedFact]
    public void AGridThatIsTooNarrowSaysSoAndShowsOneItemARow()
    {
        using var bench = Open("UGridListView", """ "spacing": [250, 0] """);

        var list = Fill(bench, 4);

        // A cell and its gap need 350 of the 300 available, so no column fits. The list reports it
        // and falls back to one column, making four rows of 50.
        Assert.Equal(["ScrollRect size is too small to contain even one item"], bench.Headless.Logged(LogKind.Error));
        Assert.Equal(new Vector2(300, 200), list.GetContentSize());
    }

    [IsolatedFact]
    public void ItemObjectsByIndexAreKeptHiddenAndHandedOutAgain()
    {
        using var bench = Open("UGridListView");
        var list = Fill(bench, 2);
        var items = Enumerable.Range(0, 3).Select(index => list.GetItemGameObject(bench.Root.Transform, index)).ToArray();

        list.HideNonuseableItems();

        // With a count of 2, index 2 is past the end and its object is switched off rather than
        // destroyed, so the next request returns the same one, active again.
        Assert.Equal([true, true, false], items.Select(item => item.ActiveSelf));
        Assert.Same(items[2], list.GetItemGameObject(bench.Root.Transform, 2));
        Assert.True(items[2].ActiveSelf);
    }

    [IsolatedTheory]
    [InlineData("USimpleListView", "Vertical")]
    [InlineData("USimpleListView", "Horizontal")]
    [InlineData("USimpleDiffSizeListView", "Vertical")]
    [InlineData("USimpleDiffSizeListView", "Horizontal")]
    [InlineData("UGridListView", "Vertical")]
    [InlineData("UGridListView", "Horizontal")]
    public void CellsAreDrawnWithinTheMaskOnly(string type, string layout)
    {
        using var bench = Open(type, $""" "layout": "{layout}", "spacing": [8, 8] """);
        var list = Fill(bench, 60);

        bench.Headless.Drag(list, new Vector2(-30, 30));
        bench.Headless.SaveFrame($"list-{type}-{layout}");

        // Dragging by 30 pushes the first cell partly out through the top or the left. The two
        // probes lie 4 units inside opposite edges of it: the outer one must show the white paper
        // and the inner one the cell's pink.
        var (first, outward) = (list.GetCellRootByIndex(0)!, layout == "Vertical" ? Vector2.UnitY : -Vector2.UnitX);
        var edge = outward * (first.Size / 2 - new Vector2(4));
        Headless.AssertColor(Color.White, bench.Headless.PixelAt(first, edge.X, edge.Y));
        Headless.AssertColor(Color.FromBytes(0xFF, 0x8F, 0xB8), bench.Headless.PixelAt(first, -edge.X, -edge.Y));
    }

    /// <summary>
    /// The fields text lands in the list component and replaces the default spacing when given. The
    /// type that varies its item sizes gets GrowingItemView on its cells, and the rest use the
    /// plain item view.
    /// </summary>
    private static UiBench Open(string type, string fields = """ "spacing": [0, 10] """, string children = "", float scale = 1)
    {
        var itemView = type == "USimpleDiffSizeListView" ? nameof(GrowingItemView) : "UListItemView";
        var cell = $$"""
            { "name": "Cell", "rect": { "size": [100, 50] },
              "components": { "Image": { "sprite": "art/ui/rounded.svg", "mode": "Sliced", "color": "#FF8FB8" },
                "{{itemView}}": {} },
              "children": [ { "name": "Text", "components": { "Text": { "fontSize": 20, "bold": true, "color": "#6B4470" } } } ] }
            """;
        var list = $$"""
            { "name": "Paper", "rect": { "stretch": true }, "components": { "Image": {} } },
            { "name": "List", "rect": { "size": [300, 300], "position": [40, -90] }, "children": [ {{children}} ], "components": {
                "ScrollView": {}, "ListViewDragLink": {},
                "{{type}}": { "itemPrefab": "cell.json", "needMask": true, {{fields}} } } }
            """;
        return new UiBench(list, scale, new Fixtures { ["cell.json"] = cell });
    }

    private IUListView Fill(UiBench bench, int count)
    {
        var list = bench.Get<IUListView>();
        // The renderer has to be in place before SetDataCount, which already draws the first
        // window.
        list.SetCellRenderer((root, index) =>
        {
            _rendered.Add(index);
            root.Size = list.GetItemSize(index);
            root.FindInChildren<Text>(includeInactive: true)!.Value = $"{index}";
        });
        list.SetDataCount(count);
        return list;
    }

    private int[] TakeRendered()
    {
        // Copied first, because the list is cleared and reused for the next round.
        int[] rendered = [.. _rendered];
        _rendered.Clear();
        return rendered;
    }

    private sealed class WatchedList : USimpleListView
    {
        public List<int> Clicks { get; } = [];

        public float Progress { get; private set; }

        protected override void OnClick(int index) => Clicks.Add(index);

        /// <summary>
        /// Keeps the latest value, so a test reads the progress of the last scroll.
        /// </summary>
        protected override void OnProgress(float progress) => Progress = progress;
    }

    /// <summary>Squares of 40, 60, 80 and so on, up to 180 and then small again.</summary>
    private sealed class GrowingItemView : IUListItemView
    {
        public override Vector2 GetItemSize(int index) => new(40 + 20 * (index % 8));
    }
}
