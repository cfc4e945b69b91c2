/*
 * Exercises the static helpers of Util: camera visibility, searches in a scene tree, numerals,
 * timing, random picks and calls into a library class. Each test builds its own small scene or
 * list. Where order or timing matters, steps are noted and compared as one trace, so a change in
 * when a helper fires shows up as a changed string.
 */
using Dovemark.Game;
using Offline;

namespace Tests.Kit;

public sealed class UtilTests : TracedTest
{
    [IsolatedFact]
    public void A_box_is_in_view_when_it_overlaps_the_view_as_first_measured()
    {
        Assert.False(Util.IsInMainCamera(default(Bounds)));
        Headless.Host.ScreenSize = (500, 1000);
        // The screen is half as wide as high, so the view reaches 500 to each side of x 100 and
        // 1000 up and down: x -400 to 600, y -1000 to 1000. A box touching the corner (600, 1000)
        // counts as in view, one starting at 601 does not.
        var camera = new SceneObject().Add<Camera>();
        (camera.IsMain, camera.OrthographicSize, camera.Transform.Position) = (true, 1000, new Vector3(100, 0, -10));

        Assert.True(InView(-5000, -5000, 5000, 5000));
        Assert.True(InView(-5000, 0, 5000, 1));
        Assert.True(InView(600, 1000, 700, 1100));
        // A view measured again at this size would take in the next two boxes, so their False
        // results depend on the first measurement being kept.
        camera.OrthographicSize = 9000;
        Assert.False(InView(601, 0, 700, 1));
        Assert.False(InView(0, -1100, 1, -1001));
        Assert.False(Util.IsInMainCamera(new SceneObject("Without renderers")));

        static bool InView(float left, float bottom, float right, float top) =>
            Util.IsInMainCamera(Bounds.FromCorners(new Vector3(left, bottom, 50), new Vector3(right, top, 60)));
    }

    [IsolatedFact]
    public void A_tree_is_measured_searched_in_pre_order_and_pruned_one_level_deep()
    {
        var root = new SceneObject("Hat root");
        var branch = new SceneObject("Branch", root.Transform);
        SceneObject deep = new("HAT", branch.Transform) { Tag = "Worn" }, shallow = new("Hat", root.Transform);
        deep.Transform.Position = new Vector3(4, 2, 0);
        // Each sprite is 2 by 2 units. The root covers x -1 to 5 together with the one at (4, 2),
        // and y -1 to 3, which gives centre (2, 1) and size (6, 4).
        deep.Add<SpriteRenderer>().Sprite = root.Add<SpriteRenderer>().Sprite = new Sprite(new Texture(200, 200));
        Assert.Equal(new Bounds(new Vector3(2, 1, 0), new Vector3(6, 4, 0)), Util.GetBounds(root));

        List<SceneObject> found = [];
        Util.FindWithSubString(root, "hat", ref found, ignoreCase: true);
        Util.FindWithFullName(root, "Hat", ref found);
        Util.FindWithTag(root, "Worn", ref found);
        Assert.Equal([root, deep, shallow, shallow, deep], found);

        // The match is case-sensitive here: "Branch" has no capital H and stays, and "HAT" beneath
        // it is not reached.
        Util.DestroyChildrenWithSubString(root, "H", immediate: true);
        Assert.Equal((false, true), (shallow.IsAlive, deep.IsAlive));
    }

    [IsolatedFact]
    public void Numerals_intervals_and_random_picks_keep_their_bounds()
    {
        Assert.Equal(["", "IV", "MCMXCIV", "MMMCMXCIX"], new uint[] { 0, 4, 1994, 5000 }.Select(Util.ToRoman));
        for (var frame = 1; frame <= 7; frame++)
        {
            // A new delegate is made each turn, so the elapsed time must outlive the instance.
            // Three steps of 0.4 pass 1, and counting then starts afresh.
            new Action(Tick).SetInterval(1, 0.4f);
            Note(frame);
        }

        AssertTrace("1 2 tick 3 4 5 tick 6 7");
        Assert.All(
            Enumerable.Range(0, 200),
            _ => Assert.InRange(Vector2.Distance(Util.PointOfRandom(Vector2.One, 5, 3), Vector2.One), 0, 2.001f));

        // Indices 1 and 3 are already taken, so only three of the four asked for can be added.
        List<int> picked = [1, 3], all = [];
        Util.GetRandomAmountElementUnRepeat(new char[5], 4, ref picked);
        Util.GetRandomAmountElementUnRepeat(new char[3], 3, ref all);
        Assert.Equal([0, 1, 2, 3, 4], picked.Order());
        Assert.Equal([0, 1, 2], all);
    }

    [IsolatedFact]
    public void A_library_call_that_fails_is_two_warnings_and_the_default()
    {
        OfflineWorld.Install();
        Assert.Equal(0, Util.AndroidLibCallStatic<int>("answer"));
        Assert.Equal(
            ("Something went wrong when calling answer", 2),
            (Headless.Messages[0], Headless.Logged(LogKind.Warning).Length));

        Bridge.Register("com.dovemark.androidlib.Util", typeof(Library));
        Assert.Equal(42, Util.AndroidLibCallStatic<int>("answer"));
    }

    private void Tick() => Note("tick");

    public static class Library
    {
        public static int answer() => 42;
    }
}
