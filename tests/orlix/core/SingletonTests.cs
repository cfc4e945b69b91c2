/*
 * Checks how singletons, plain ones and ones that live as scene components, come into being, are
 * replaced and cope with failure or quitting, and how disposable objects release what they hold.
 * Reading S creates a missing instance, so the order of reads is part of a test. The nested types
 * are minimal subjects that count their hook calls, throw from them or report to the trace of
 * TracedTest. AssertTrace compares the notes gathered since the previous check.
 */
using System.Runtime.CompilerServices;
using Orlix;

namespace Tests.Core;

public sealed class SingletonTests : TracedTest
{
    [IsolatedFact]
    public void Racing_threads_get_one_plain_instance_which_can_reach_itself_while_it_initialises()
    {
        var seen = new Plain[8];
        Parallel.For(0, seen.Length, i => seen[i] = Plain.S);

        // The eight slots filled in parallel must hold one distinct reference, and it must also be
        // what the hook saw when it read S during its own run.
        Assert.Same(Assert.Single(seen.Distinct()), Plain.S.SeenInHook);
        Assert.Equal(1, Plain.Initialised);
        Assert.NotSame(seen[0], Plain.ResetInstance());
        Assert.Equal(2, Plain.Initialised);
    }

    [IsolatedFact]
    public void A_failing_hook_reaches_the_first_caller_and_is_not_run_again()
    {
        // The instance stays stored although its hook threw, so the second read returns it without
        // running the hook; another run would throw again.
        Assert.Throws<InvalidOperationException>(() => Faulty.S);
        Assert.NotNull(Faulty.S);
    }

    [IsolatedFact]
    public void Components_are_placed_by_their_inherited_path_or_get_an_object_and_survive_scene_loads()
    {
        Assert.Equal("[Tools]/Shared", Placed.S.Transform.Path);
        Assert.Equal("Singleton of Unplaced", Unplaced.S.Transform.Path);
        Assert.Same(AppLoopMgr.S.SceneObject, MainThreadHandler.S.SceneObject);
        Assert.All([Placed.S.SceneObject, Unplaced.S.SceneObject], holder => Assert.Same(Scenes.Persistent, holder.Scene));
        Assert.Null(GameObjectHelper.FindGameObject(null, "[Tools]/Missing", false, false));
        Assert.Null(GameObjectHelper.FindGameObject(null, "", true, true));
    }

    [IsolatedFact]
    public void A_component_in_the_scene_is_adopted_and_replaced_once_it_is_destroyed_but_not_while_quitting()
    {
        var byHand = new SceneObject("By hand").Add<Unplaced>();
        Assert.Equal(0, byHand.Initialised);
        Assert.Same(byHand, Unplaced.S);
        Assert.Equal(1, Unplaced.S.Initialised);

        byHand.SceneObject.DestroyNow();
        var second = Unplaced.S;
        Assert.NotSame(byHand, second);

        // With the flag set an existing component is still handed out, but a missing one is not
        // created: S gives null and no [Tools] object appears.
        MonoSingleton.isApplicationQuit = true;
        Assert.Same(second, Unplaced.S);
        Assert.Null(Placed.S);
        Assert.Null(Scenes.FindObject("[Tools]"));
    }

    [IsolatedFact]
    public void Disposal_runs_both_stages_once_and_a_forgotten_object_still_releases_its_handles()
    {
        var resource = new Resource(Note);
        resource.Dispose();
        resource.Dispose();
        AssertTrace("references handles");

        Forget();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        AssertTrace("handles");

        // Kept out of line so that no reference to the resource lingers in the caller's frame,
        // where it could keep the object alive through GC.Collect.
        [MethodImpl(MethodImplOptions.NoInlining)]
        void Forget() => _ = new Resource(Note);
    }

    private sealed class Plain : TSingleton<Plain>
    {
        private Plain() { }

        public static int Initialised { get; private set; }

        public Plain? SeenInHook { get; private set; }

        public override void OnSingletonInit() => (Initialised, SeenInHook) = (Initialised + 1, S);
    }

    private sealed class Faulty : TSingleton<Faulty>
    {
        public override void OnSingletonInit() => throw new InvalidOperationException();
    }

    [TMonoSingleton("[Tools]/Shared")]
    private abstract class PlacedBase<T> : TMonoSingleton<T> where T : PlacedBase<T>;

    private sealed class Placed : PlacedBase<Placed>;

    private sealed class Unplaced : TMonoSingleton<Unplaced>
    {
        public int Initialised { get; private set; }

        public override void OnSingletonInit() => Initialised++;
    }

    private sealed class Resource(Action<string> note) : DisposableObject
    {
        protected override void DisposeGC() => note("references");

        protected override void DisposeNGC() => note("handles");
    }
}
