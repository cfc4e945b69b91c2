/*
 * Checks how animation clips move a scene object, through the state-driven Animator and through
 * the plain ClipPlayer. The constructor clones a doll from JSON held in memory; a test attaches a
 * player to the clone, runs the engine for a set time and compares the children with values worked
 * out from the keys. Position and turn keys are added to the pose in Doll.json, and scale keys
 * multiply it.
 */
namespace Tests.Platform;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// In Sway, Eases covers the first stretch between keys and Ease the second. A track with a
    /// single key, such as X at 8, gives a constant offset.
    /// </summary>
    private readonly Headless _engine = new(new Fixtures
    {
        ["clips/Sway.json"] = """
            { "asset": "AnimationClip", "Length": 2, "Loop": true, "Tracks": [
              { "Path": "Body/Arm", "Channel": "Turn", "Ease": "Linear", "Eases": ["InQuad"], "Keys": [[0, 0], [1, 40], [2, 0]] },
              { "Path": "Body", "Channel": "X", "Keys": [[0, 8]] } ] }
            """,
        ["clips/Hop.json"] = """
            { "asset": "AnimationClip", "Length": 1, "Tracks": [
              { "Path": "Body", "Channel": "Y", "Ease": "Linear", "Keys": [[0, 0], [1, 10]] },
              { "Path": "Body", "Channel": "ScaleX", "Ease": "Linear", "Keys": [[0, 1], [1, 2]] },
              { "Path": "Body/Arm", "Channel": "Alpha", "Ease": "Linear", "Keys": [[0, 1], [1, 0]] },
              { "Path": "Smile", "Channel": "Active", "Keys": [[0, 0], [0.5, 1]] } ] }
            """,
        ["Doll.json"] = """
            { "name": "Doll", "children": [
              { "name": "Smile", "active": false },
              { "name": "Body", "transform": { "position": [100, 200], "scale": 3 }, "children": [
                { "name": "Arm", "transform": { "rotation": 5 }, "components": { "SpriteRenderer": {} } } ] } ] }
            """,
    });

    private readonly SceneObject _doll;
    private readonly Transform _body;
    private readonly Transform _arm;
    private readonly SceneObject _smile;

    public AnimatorTests()
    {
        _doll = Assets.Load<SceneObject>("Doll.json")!.Clone();
        _body = _doll.Transform.FindChild("Body")!;
        _arm = _body.FindChild("Arm")!;
        _smile = _doll.Transform.FindChild("Smile")!.SceneObject;
    }

    public void Dispose() => _engine.Dispose();

    [IsolatedFact]
    public void A_clip_poses_children_relative_to_their_rest_and_loops_without_allocating()
    {
        AddAnimator();
        Assert.Equal(108, _body.LocalPosition.X);
        // Half-second steps through Sway on a rest angle of 5: InQuad half way gives 5 + 40 × 0.25
        // = 15, the middle key 45, the linear way back 25, the end 5, and the next pass 15 again.
        foreach (var angle in new[] { 15, 45, 25, 5, 15 })
        {
            _engine.Run(0.5f);
            Assert.Equal(angle, _arm.LocalAngles.Z, 0.01f);
        }

        Assert.Equal(0, Headless.Allocated(() => _engine.Step(150)));
    }

    [IsolatedFact]
    public void The_parameter_cross_fades_to_its_state_which_hands_over_to_the_next()
    {
        var animator = AddAnimator();
        _engine.Run(1);
        // Hop has no X or Turn track, so both fade towards the rest pose. Half of the 0.2 second
        // fade leaves X at 104 and the arm at 25, midway between 5 and the 45 it had when the fade
        // began. If Sway ran on meanwhile, the arm would be lower.
        animator.SetParameter(Animator.IdOf("State"), 1);
        _engine.Run(0.1f);
        Assert.Equal(104, _body.LocalPosition.X, 0.01f);
        Assert.Equal(25, _arm.LocalAngles.Z, 0.01f);
        Assert.False(_smile.IsActive);

        // Setting the same value again must not restart Hop: 0.6 seconds in, Y is 200 + 6 and the
        // X scale 3 × 1.6 = 4.8. A restart would give 205.
        animator.SetParameter(Animator.IdOf("State"), 1);
        _engine.Run(0.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(100, 206, 0), _body.LocalPosition), 0.01f);
        Assert.Equal(0, Vector3.Distance(new Vector3(4.8f, 3, 3), _body.LocalScale), 0.01f);
        Assert.Equal(0.4f, _arm.Find<SpriteRenderer>()!.Color.A, 0.01f);
        Assert.True(_smile.IsActive);

        // Hop ends after 1 second and fades for 0.2, so at 1.3 seconds nothing of it may be left,
        // not even the smile it switched on.
        _engine.Run(0.7f);
        Assert.Equal("Idle", animator.CurrentState());
        Assert.Equal((new Vector3(108, 200, 0), new Vector3(3), false), (_body.LocalPosition, _body.LocalScale, _smile.IsActive));
    }

    /// <summary>
    /// Sway on layer 0 adds 8 to X, while Hop, frozen half way on layer 1, adds 5 to Y.
    /// </summary>
    [IsolatedFact]
    public void Layers_add_up_and_a_frozen_animator_holds_the_pose_that_it_was_given()
    {
        var animator = AddAnimator(hopLayer: 1);
        animator.Play("Hop", 1, 0.5f);
        animator.IsFrozen = true;
        _engine.Run(1);
        Assert.Equal(new Vector3(108, 205, 0), _body.LocalPosition);

        // Hop is on layer 1 here, so layer 0 cannot play it. This and the unknown parameter must
        // be logged, not thrown.
        animator.Play("Hop", 0);
        animator.SetParameter(Animator.IdOf("Mood"), 1);
        Assert.Equal(2, _engine.Logged(LogKind.Error).Length);
    }

    [IsolatedFact]
    public void The_plain_player_samples_plays_to_the_end_and_fires_events_once_a_pass()
    {
        var (player, listener) = (_doll.Add<ClipPlayer>(), _doll.Add<Listener>());
        player.Clips = [Clip("Hop"), Clip("Sway")];
        Array.ForEach(player.Clips, clip => clip.AddEvent(clip.Length, nameof(Listener.Ring)));

        // Speed 0 holds the time that was set: 0.3 of Hop keeps Y at 203 for the whole second.
        player.Play("Hop");
        (player.NormalizedTime, player.Speed) = (0.3f, 0);
        _engine.Run(1);
        Assert.Equal(203, _body.LocalPosition.Y, 0.001f);

        player.Speed = 1;
        _engine.Run(2);
        Assert.Equal((210, false, 1), (_body.LocalPosition.Y, player.IsPlaying, listener.Rings));

        // Sway reaches its end at 2 and 4 seconds, which adds two rings to the one from Hop.
        player.Play("Sway");
        _engine.Run(5);
        Assert.Equal(3, listener.Rings);
        Assert.False(player.Play("Dance"));
    }

    /// <summary>
    /// A second holds many frames, yet Single allows one error for the lost arm.
    /// </summary>
    [IsolatedFact]
    public void A_path_that_leads_nowhere_is_reported_once_and_the_other_tracks_play()
    {
        _arm.SceneObject.DestroyNow();
        AddAnimator();
        _engine.Run(1);
        Assert.Contains("Body/Arm", Assert.Single(_engine.Logged(LogKind.Error)));
        Assert.Equal(108, _body.LocalPosition.X);
    }

    private static AnimationClip Clip(string name) => Assets.Load<AnimationClip>($"clips/{name}.json")!;

    /// <summary>
    /// With hopLayer 0, Hop takes over from Idle by a cross-fade; with 1 it plays on top of Idle.
    /// </summary>
    private Animator AddAnimator(int hopLayer = 0)
    {
        // The doll is off while the states are filled in, so the animator wakes with all of them.
        // Its first pose is there once the doll is on again, before a frame runs.
        _doll.SetActive(false);
        var animator = _doll.Add<Animator>();
        animator.CrossFade = 0.2f;
        animator.States =
        [
            new() { Name = "Idle", Clip = Clip("Sway") },
            new() { Name = "Hop", Value = 1, Clip = Clip("Hop"), Next = "Idle", Layer = hopLayer },
        ];
        _doll.SetActive(true);
        return animator;
    }

    private sealed class Listener : Component
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }
}
