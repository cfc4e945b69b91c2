/*
 * Tests the helpers that search, reparent, measure and change trees of scene objects, along with
 * those for cameras, animations and rendered pictures. Several tests work on a small tree loaded
 * from a fixture, which has two nodes named X: Deep, below the inactive A, and Shallow, directly
 * below the root. The two differ in depth, tag and collider, so a result shows which way a helper
 * went and what it left out. Effects such as destruction, physics and playback need the engine to
 * be stepped.
 */
using Orlix;

namespace Tests.Core;

public sealed class SceneObjectHelperTests : IDisposable
{
    private readonly Headless _headless = new(new Fixtures
    {
        ["tree.json"] = """
            { "name": "Root", "components": { "RigidBody": {} }, "children": [
              { "name": "A", "layer": 3, "active": false, "children": [
                { "name": "X", "layer": 0, "components": { "RigidBody": {}, "SphereCollider": {} } } ] },
              { "name": "X", "tag": "StayKinematic", "components": { "RigidBody": {}, "BoxCollider": {} } } ] }
            """,
        ["Rise.json"] = """
            { "asset": "AnimationClip", "Length": 1,
              "Tracks": [ { "Channel": "Y", "Ease": "Linear", "Keys": [[0, 0], [1, 8]] } ] }
            """,
    });

    private readonly SceneObject _root;

    /// <summary>
    /// The tree is cloned so that a test changes its own copy and not the loaded asset.
    /// </summary>
    public SceneObjectHelperTests() => _root = Assets.Load<SceneObject>("tree.json")!.Clone();

    private Transform Root => _root.Transform;

    private Transform Deep => Root.FindChild("A/X")!;

    private Transform Shallow => Root.FindChild("X")!;

    public void Dispose() => _headless.Dispose();

    [IsolatedFact]
    public void Each_search_has_its_own_order()
    {
        var visited = new List<Transform>();
        _root.IterateGameObject(each => visited.Add(each.Transform));

        // This walk goes level by level, so Shallow comes before Deep and the inactive A is not
        // skipped.
        Assert.Equal([Root, Deep.Parent!, Shallow, Deep], visited);
        // The search by name goes down each branch first and finds Deep before Shallow. It leaves
        // out the node it starts from, hence the null for the root's own name.
        Assert.Same(Deep, Helper.FindChildRecursively(Root, "X"));
        Assert.Null(Helper.FindChildRecursively(Root, Root.Name));
        Assert.Equal([Deep, Shallow], Helper.FindChildrenRecursively(Root, "X"));
        Assert.Same(Shallow, Root.FindWithSubString<Collider>("X")?.Transform);
        Assert.Equal(
            (true, false, false),
            (Helper.IsMyChild(Root, Deep), Helper.IsMyChild(Root, Root), Helper.IsMyChild(null, Root)));
    }

    [IsolatedFact]
    public void Layers_switch_only_below_a_parent_that_is_on_the_old_one()
    {
        // The first call changes nothing: A is on layer 3, but the root, where the call starts, is
        // not. The second starts on a match and reaches Deep through A, which itself keeps its 3.
        Helper.SwitchLayerRecursively(Root, newLayer: 9, oldLayer: 3);
        Helper.SwitchLayerRecursively(Root, newLayer: 7, oldLayer: 0);
        Assert.Equal([7, 3, 7, 7], Layers());
        Helper.PassLayer(Deep.Parent!.SceneObject, _root);
        Assert.Equal([3, 3, 3, 3], Layers());

        IEnumerable<int> Layers() =>
            _root.FindAllInChildren<Transform>(includeInactive: true).Select(each => each.SceneObject.Layer);
    }

    [IsolatedFact]
    public void Reparenting_resets_or_keeps_the_place_and_single_components_can_be_set()
    {
        var (kept, reset) = (new SceneObject().Transform, new SceneObject());
        // The root gets a scale of 2 and then an x of 10, so that local and world values differ in
        // the checks below.
        Root.ResetTrans(2);
        Root.SetX(10);
        // Without the reset the object stays at the world origin, although its parent is at x =
        // 10.
        Helper.SetParent(kept, Root, resetPosition: false);
        Helper.SetParent(reset, _root);
        // A missing parent is ignored and the object stays below the root. That is why a local y
        // of 3 becomes 6 in the world.
        Helper.SetParent(reset, (SceneObject?)null);
        reset.Transform.SetLocalY(3);

        Assert.Equal((Vector3.Zero, new Vector3(10, 6, 0)), (kept.Position, reset.Transform.Position));
        // The helper sets the scale as seen in the world, so the parent's 2 is allowed for, and y
        // and z keep their 2.
        Assert.Equal(new Vector3(5, 2, 2), reset.Transform.SetLossyScaleX(5));
        // 450 degrees are one full turn and 90.
        _ = new TransformHandler(kept) { degreeValue = 450 };
        Assert.Equal(90, kept.LocalAngles.Z, 0.01);

        Helper.DestroyChildren(Root);
        // The children are gone after this step, not directly after the call.
        _headless.Step();
        Assert.Equal(0, Root.ChildCount);
    }

    [IsolatedFact]
    public void Physics_switches_reach_the_whole_tree_but_spare_tagged_bodies()
    {
        _root.SetRigidBodiesKinematic(false);
        _root.SetRigidBodiesDrag(2);
        _root.AddRigidBodiesForce(Vector3.UnitX, ForceKind.Velocity);
        Helper.SetCollider(_root, false);
        var bodies = _root.FindAllInChildren<RigidBody>(includeInactive: true);
        // The bodies are the root's, Deep's and Shallow's. Drag reaches all three, even below the
        // inactive A, but Shallow is kinematic because of its tag. The push shows on the root
        // alone: Deep is inactive and Shallow does not respond to forces.
        Assert.Equal(
            [(false, 2f, 1f), (false, 2f, 0f), (true, 2f, 0f)],
            bodies.Select(body => (body.IsKinematic, body.Drag, body.Velocity.X)));
        Assert.All([Shallow, Deep], each => Assert.False(each.Find<Collider>()!.Enabled));
    }

    [IsolatedFact]
    public void Renderers_are_measured_and_get_a_shader_without_touching_a_shared_material()
    {
        var (shared, shader) = (new Material(), new Shader("Red", "half4 main(float2 uv) { return half4(1, 0, 0, 1); }"));
        // Without a renderer the centre is zero and nothing is thrown.
        Assert.Equal(Vector3.Zero, _root.GetMeshCenter());
        Shallow.SetX(4);
        foreach (var renderer in new[] { _root.Add<SpriteRenderer>(), Shallow.SceneObject.Add<SpriteRenderer>() })
        {
            (renderer.Sprite, renderer.Material) = (new Sprite(new Texture(200, 100)), shared);
        }

        Helper.SetShaderRecursively(Root, shader);
        // A sprite of 200 by 100 pixels measures 2 by 1 units. The size is that of one sprite, not
        // of the 6 units both cover, while the centre lies halfway between x = 0 and x = 4.
        Assert.Equal((new Vector3(2, 1, 0), new Vector3(2, 0, 0)), (_root.GetMeshSize(), _root.GetMeshCenter()));
        // The shared material still has no shader, so the renderers were given materials of their
        // own.
        Assert.Equal((shader, null), (Shallow.Find<Renderer>()!.Material!.Shader, shared.Shader));
    }

    [IsolatedFact]
    public void A_scene_point_is_mapped_into_the_ui_and_back()
    {
        var stage = new Stage();
        var (scene, marker) = (new SceneObject().Add<Camera>(), stage.Box(Color.Red).Transform);
        scene.Transform.SetZ(-10);
        _headless.Step();

        CustomExtensions.ScenePosition2UIPosition(scene, stage.Camera, new Vector3(0, 2.5f, 0), marker);
        // Seen from 10 units away, a height of 2.5 is halfway from the centre to the upper edge,
        // which in the UI is half of 1334 / 2.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1334 / 4f, 0), marker.LocalPosition), 0.01);
        var back = CustomExtensions.UIPosToScenePos(scene, stage.Camera, marker.Position);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2.5f, 0), back), 0.01);
        CustomExtensions.ScreenPosition2UIPosition(scene, stage.Camera, Vector3.Zero, marker);
        // Screen point zero is the lower left corner, half of 750 by 1334 away from the centre.
        Assert.Equal(0, Vector3.Distance(new Vector3(-375, -667, 0), marker.LocalPosition), 0.01);
    }

    [IsolatedFact]
    public void A_sampled_animation_holds_its_pose_until_it_is_played()
    {
        var clip = Assets.Load<AnimationClip>("Rise.json")!;
        var (player, animator) = (new SceneObject().Add<ClipPlayer>(), new SceneObject().Add<Animator>());
        player.Clips = [clip];
        animator.States = [new AnimatorState { Name = "Rise", Clip = clip }];
        player.SampleAnim("Rise", 0.25f);
        animator.SampleAnim("Rise", 0.5f);
        // The clip rises evenly to 8 in one second, so the samples give 2 and 4. A second of
        // running time must not move either object on.
        _headless.Run(1);
        Assert.Equal((2f, 4f), (player.Transform.Position.Y, animator.Transform.Position.Y));

        var listener = player.SceneObject.Add<EndListener>();
        player.AddAnimationEventAndPlay("Rise", nameof(EndListener.OnClipEnd));
        // Playing the clip again must not add a second end event, so the listener still counts
        // one.
        player.PlayAnim("Rise");
        // Slightly more than the clip's length, so that its end is passed; the last pose, 8,
        // stays.
        _headless.Run(1.1f);
        Assert.Equal((8f, 1), (player.Transform.Position.Y, listener.Ends));
    }

    [IsolatedFact]
    public void A_rendered_picture_is_copied_unscaled_into_the_corner_of_a_square()
    {
        var camera = new SceneObject().Add<Camera>();
        (camera.Background, camera.Target) = (Color.Red, new RenderTexture(4, 2));
        camera.Render();

        var square = camera.Target.toTexture2D(8);

        // The picture covers x 0 to 3 and y 0 to 1, so this is its far corner. The next pixels in
        // both directions are transparent, which shows that it was not stretched to 8 by 8.
        Headless.AssertColor(Color.Red, square.GetPixel(3, 1));
        Assert.Equal((8, 0f, 0f), (square.Height, square.GetPixel(4, 1).A, square.GetPixel(3, 2).A));
    }

    private sealed class EndListener : Component
    {
        public int Ends { get; private set; }

        /// <summary>
        /// It has to be public and keep this signature, since the clip's event calls it by name.
        /// </summary>
        public void OnClipEnd() => Ends++;
    }
}
