/*
 * Checks UI elements that are bound to points and objects in the world, a follower in the world,
 * and the lookup of the world root. A test sets up a main camera, gives a binding its target and
 * its element, and steps the engine, since the bindings move their elements during a frame. With
 * the camera of MainCamera, one world unit is 100 UI units, which gives the expected positions.
 */
using Orlix;

namespace Tests.Ui;

public class WorldUITests
{
    private const string Tags = """
        { "name": "Pin", "components": { "WorldUIBindPos": {} } },
        { "name": "Badge", "components": { "WorldUIBindTransform": { "m_WorldOffset": [0, 1, 0] } } }
        """;

    [IsolatedFact]
    public void AnElementFollowsAPointWithinTheMarginAndKeepsItsOffset()
    {
        using var sheet = new UiSheet(Tags);
        var camera = MainCamera();
        var pin = sheet.Get<WorldUIBindPos>();
        pin.followPosition = new Vector3(0, 2, 3);
        pin.targetUI = pin.Transform;
        pin.uiOffset = new Vector3(0, 30, 0);

        sheet.App.Step(3);
        // The point at height 2 gives 200, and the UI offset adds 30. The depth checked next is
        // the distance from the camera at -10 to the point at 3.
        AssertAt(pin, 0, 230);
        Assert.Equal(13, pin.zPos);

        // The view is 7.5 wide, so these put the point at 1.1, 1.21 and 0.5 of it.
        foreach (var (cameraX, expected) in new[] { (-4.5f, 450f), (-5.325f, 450f), (0f, 0f) })
        {
            // Moving the camera left by 4.5 puts the point 450 to the right. At 5.325 it is past
            // the margin, so the element stays at 450 and does not go on to 532.5.
            camera.Transform.Position = new Vector3(cameraX, 0, -10);
            sheet.App.Step();
            AssertAt(pin, expected, 230);
        }

        // Neither the camera nor the point has moved since the last frame, so the binding leaves
        // the element where the test put it. SetDirty makes it place the element again.
        pin.Transform.LocalPosition = Vector3.Zero;
        sheet.App.Step();
        AssertAt(pin, 0, 0);
        pin.SetDirty();
        sheet.App.Step();
        AssertAt(pin, 0, 230);
    }

    [IsolatedFact]
    public void AnElementFollowsAnObjectUntilThatIsDestroyed()
    {
        using var sheet = new UiSheet(Tags);
        MainCamera();
        var badge = sheet.Get<WorldUIBindTransform>();
        var figure = new SceneObject().Transform;
        // Marking the binding before it has a target or an element must do no harm; until targetUI
        // is set, the badge stays where it is.
        badge.SetDirty();
        badge.followTransform = figure;
        figure.Position = new Vector3(1, 0, 0);
        sheet.App.Step();
        AssertAt(badge, 0, 0);

        badge.targetUI = badge.Transform;
        sheet.App.Step();
        // The figure at (1, 0) plus the world offset of (0, 1) is (1, 1), or 100 and 100 in the
        // UI.
        AssertAt(badge, 100, 100);

        // The figure moves and is destroyed before a frame runs, so the badge must keep its last
        // place and not jump to 200.
        figure.Position = new Vector3(2, 0, 0);
        figure.DestroyNow();
        sheet.App.Step();
        AssertAt(badge, 100, 100);
    }

    [IsolatedFact]
    public void ABindingWithoutItsPartsMovesNothingAndAFailureIsLogged()
    {
        using var sheet = new UiSheet(Tags);
        var element = sheet.Get<WorldUIBindPos>().Transform;
        var binding = new WorldUIBinding();

        binding.Set(element, Vector3.One, Vector3.Zero, Vector3.Zero);
        // Without a main camera Update does not throw to its caller; the failure is logged once.
        binding.Update();
        Assert.Contains("main camera", Assert.Single(sheet.App.TakeExceptions()));

        // The camera exists from here on, so the missing point is the one thing that keeps the
        // element in place.
        MainCamera();
        binding.Set(element, null, Vector3.One, Vector3.One);
        binding.Update();
        AssertAt(element, 0, 0);
    }

    [IsolatedFact]
    public void AFollowerPinsAnAxisAndLooksAlongItsOffset()
    {
        using var sheet = new UiSheet("""
            { "name": "Eye",
              "components": { "FollowTarget": { "m_Axis": [1, 0, 1], "m_Offset": [0, 5, -10], "m_LookAtTarget": true } } }
            """);
        var follower = sheet.Get<FollowTarget>();
        // Outside the sheet the follower has no parent, so its position is not affected by the
        // UI's scale.
        follower.Transform.SetParent(null);
        var target = new SceneObject().Transform;

        follower.target = target;
        // Setting the target places the follower at once, before a frame runs.
        Assert.Equal(new Vector3(0, 5, -10), follower.Transform.Position);

        target.Position = new Vector3(3, 40, 2);
        sheet.App.Step();
        // X and Z follow the target plus the offset: 3 + 0 and 2 - 10. The axis with 0 keeps its
        // height of 5 although the target is at 40.
        Assert.Equal(new Vector3(3, 5, -8), follower.Transform.Position);
        // The follower looks against its offset, not at the target's real height. Two unit vectors
        // have a dot product of 1 when they point the same way.
        Assert.Equal(1, Vector3.Dot(follower.Transform.Forward, new Vector3(0, -5, 10).Normalized), 4);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWorldManagerFindsItsRootOrSaysThatThereIsNone(bool hasRoot)
    {
        using var app = new Headless();
        var root = hasRoot ? new SceneObject().Add<WorldRoot>() : null;

        // Reading worldRoot does the search, so it has to come before the check of the log.
        // Without a root the result is null and one error is logged.
        Assert.Same(root, WorldMgr.S.worldRoot);
        Assert.Equal(hasRoot ? [] : ["Failed to Find WorldRoot!"], app.Logged(LogKind.Error));
    }

    private static Camera MainCamera()
    {
        var camera = new SceneObject().Add<Camera>();
        (camera.IsMain, camera.OrthographicSize, camera.Transform.Position) = (true, 6.67f, new Vector3(0, 0, -10));
        return camera;
    }

    /// <summary>
    /// The distance includes Z, so an element that has left the plane of the UI fails as well.
    /// </summary>
    private static void AssertAt(Component element, float x, float y) =>
        Assert.InRange(Vector3.Distance(new Vector3(x, y, 0), element.Transform.LocalPosition), 0, 0.01f);
}
