/*
 * Changes the scene from inside hooks, while the engine is still walking through objects, scenes
 * or canvases, and checks that the walk ends correctly. Most tests use When to tie one action to
 * one HookProbe call, trigger that call, and look at what is left. The last test does the same at
 * random for many frames and checks each hook against MayFollow. The two scene fixtures give
 * Scenes.Load something to load that contains a probe.
 */
namespace Tests.Platform;

/// <summary>Hooks that change the scene in the middle of a pass.</summary>
public sealed class ReentrancyTests : IDisposable
{
    private readonly Headless _app = new(new Fixtures
    {
        ["scenes/A.json"] = """{ "objects": [ { "name": "a", "components": { "HookProbe": {} } } ] }""",
        ["scenes/B.json"] = """{ "objects": [ { "name": "b", "components": { "HookProbe": {} } } ] }""",
    });

    public void Dispose() => _app.Dispose();

    [IsolatedFact]
    public void AnObjectThatIsDestroyedWhileItIsSwitchedOffStillDisablesItsOtherComponents()
    {
        var probe = new SceneObject("a").Add<HookProbe>();
        // Added after the probe, so the object is already destroyed when the camera's turn to be
        // disabled comes. If it were skipped, Camera.Main would still hold it.
        probe.SceneObject.Add<Camera>().IsMain = true;
        When("a.disabled", probe.SceneObject.DestroyNow);

        probe.SceneObject.SetActive(false);

        Assert.Null(Camera.Main);
    }

    [IsolatedFact]
    public void AChildThatADestroyHookMovesAwayLivesAndOneThatItAddsDies()
    {
        var parent = new SceneObject("parent").Transform;
        new SceneObject("a", parent).Add<HookProbe>();
        // "added" is declared here so that the hook can assign it and the test can look at it
        // afterwards.
        var (rescued, added) = (new SceneObject("rescued", parent), default(SceneObject));
        When("a.destroyed", () =>
        {
            rescued.Transform.SetParent(null);
            added = new SceneObject("added", parent);
        });

        parent.SceneObject.DestroyNow();

        // The destroy pass has to look at the children as they are after the hook: one that left
        // is spared, and one that joined goes down with the parent.
        Assert.Equal((true, false), (rescued.IsActive, added!.IsAlive));
    }

    [IsolatedFact]
    public void ADestroyedObjectCannotBeBroughtBackIntoATreeOrAScene()
    {
        var (parent, dead) = (new SceneObject("parent"), new SceneObject("dead"));
        dead.DestroyNow();

        // Both calls on a destroyed object must do nothing, and do so without throwing.
        dead.KeepAcrossScenes();
        Assert.Null(dead.Scene);
        dead.Transform.SetParent(parent.Transform);
        Assert.Equal(0, parent.Transform.ChildCount);
    }

    [IsolatedFact]
    public void ASceneThatADestroyHookLoadsGoesWithTheOthersThatAreBeingReplaced()
    {
        Scenes.Load("A");
        When("a.destroyed", () => Scenes.Load("B"));
        // Replacing the first A destroys its probe, whose hook loads B in the middle of this load.
        // B has to go with the old scenes, so the next frame shows calls from the new "a" alone.
        Scenes.Load("A");
        HookProbe.Take();

        _app.Step();

        Assert.Equal("a.started a.frame a.late", HookProbe.Take());
    }

    [IsolatedFact]
    public void AHookMayAddACanvasWhileTheCanvasesAreFittedToTheScreen()
    {
        var stage = new Stage();
        stage.Put<Resized>(0, 0, 1, 1).RectTransform.Stretch();
        // Counted after the setup, which may already have run the hook; the resize must then add
        // exactly one.
        var before = Scenes.FindAll<Canvas>().Count;

        _app.Host.ScreenSize = (900, 900);
        _app.Step();

        Assert.Equal(before + 1, Scenes.FindAll<Canvas>().Count);
    }

    [IsolatedFact]
    public void WhateverHooksDoTheyComeInOrderAndLeaveASoundTree()
    {
        // A fixed seed repeats the same choices, so a failure can be run again.
        var random = new Random(7);
        var (mischiefLeft, lastHooks) = (0, new Dictionary<HookProbe, string>());
        List<HookProbe> probes = [];
        List<string> faults = [];
        HookProbe.Inside = (probe, call) =>
        {
            var hook = call[(call.LastIndexOf('.') + 1)..];
            if (!MayFollow(lastHooks.GetValueOrDefault(probe, ""), hook))
            {
                faults.Add($"{lastHooks.GetValueOrDefault(probe)} then {hook}");
            }

            // Recorded before any meddling, because Meddle can call hooks of this same probe, and
            // those must be compared with this one.
            lastHooks[probe] = hook;
            probes.Add(probe);
            // One call in three may meddle, at most 20 times a frame. The limit matters because
            // meddling causes more hooks, which come back here.
            if (random.Next(3) == 0 && mischiefLeft-- > 0)
            {
                // Picks this probe or one from the last 40 entries. A probe is in the list once
                // per call, dead ones included, so destroyed objects are meddled with too.
                Meddle(random.Next(2) == 0 ? probe : probes[^random.Next(1, Math.Min(probes.Count, 40) + 1)]);
            }
        };

        for (var frame = 0; frame < 1500; frame++)
        {
            mischiefLeft = 20;
            var fresh = new SceneObject();
            // Inactive while both probes are added, so they wake together and one can disturb the
            // waking of the other.
            fresh.SetActive(false);
            fresh.Add<HookProbe>();
            fresh.Add<HookProbe>();
            fresh.SetActive(true);
            _app.Step();
            Assert.All(Scenes.FindAll<Component>(includeInactive: true), found => Assert.True(found.IsAlive));
        }

        // With no mischief left the clean-up only destroys, while the order of its hooks is still
        // checked.
        mischiefLeft = 0;
        Scenes.FindAll<Transform>(includeInactive: true).ForEach(transform => transform.DestroyNow());
        Assert.Empty(faults);
        // Holds for each probe that ever made a call; those that never woke have no entry.
        Assert.All(lastHooks, pair => Assert.Equal(("destroyed", false), (pair.Value, pair.Key.IsAlive)));

        void Meddle(HookProbe probe)
        {
            var (target, other) = (probe.SceneObject, probes[^random.Next(1, Math.Min(probes.Count, 10) + 1)].Transform);
            // A failed guard hands the number on to later cases: 20 with an unusable parent
            // detaches the target instead, and 31 with a target and transform both dead does
            // nothing. The IsWithin guard avoids a loop in the tree, which SetParent refuses with
            // an exception.
            switch (random.Next(40))
            {
                case < 3: target.DestroyNow(); break;
                case < 5: target.Destroy(); break;
                case < 7: probe.DestroyNow(); break;
                case < 14: target.SetActive(!target.ActiveSelf); break;
                case < 19: probe.Enabled = !probe.Enabled; break;
                case < 28 when other.IsAlive && !other.IsWithin(target.Transform): target.Transform.SetParent(other); break;
                case < 30: target.Transform.SetParent(null); break;
                case < 33 when target.IsAlive: target.Add<HookProbe>(); break;
                case < 37 when target.Transform.IsAlive: new SceneObject("child", target.Transform).Add<HookProbe>(); break;
                case 37: target.KeepAcrossScenes(); break;
                case 38 or 39: Scenes.Load("B", additive: random.Next(2) == 0); break;
            }
        }
    }

    /// <summary>
    /// The last arm covers enabled, started, frame and late: from there a probe has to be disabled
    /// before it is destroyed. Nothing may follow destroyed.
    /// </summary>
    private static bool MayFollow(string last, string next) => last switch
    {
        "" => next is "created",
        "created" or "disabled" => next is "enabled" or "destroyed",
        "destroyed" => false,
        _ => next is "started" or "frame" or "late" or "disabled",
    };

    /// <summary>
    /// Replaces any earlier reaction, and runs the action at each matching call, not just the
    /// first.
    /// </summary>
    private static void When(string call, Action action) => HookProbe.Inside = (_, made) =>
    {
        if (made == call)
        {
            action();
        }
    };

    private sealed class Resized : Component
    {
        protected override void OnRectChanged() => SceneObject.CreateRect("Added", Transform).Add<Canvas>();
    }
}
