/*
 * Loads scenes through SceneMgr in its four ways, built in or from a bundle and at once or over
 * several frames, and checks what is reported and released. The fixtures hold one scene for the
 * built-in folder and two in bundles, of which Cellar cannot be built. Load hides the differences
 * between the four ways and gives back one answer, so the same expectations serve them all.
 */
using Orlix;

namespace Tests.Core;

public sealed class SceneMgrTests : IDisposable
{
    private readonly Headless _headless = Headless.WithResources(new Fixtures
    {
        ["scenes/Porch.json"] = """{ "objects": [ { "name": "Bench" } ] }""",
        ["bundles/levels/attic/Attic.json"] = """{ "objects": [ { "name": "Trunk" } ] }""",
        ["bundles/levels/cellar/Cellar.json"] = """{ "objects": [ { "name": "Barrel", "components": { "Unknown": {} } } ] }""",
    });

    public void Dispose() => _headless.Dispose();

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundled_scene_loads_and_lets_its_bundle_go_and_the_next_load_frees_its_loader(bool async)
    {
        // Other loaders may already be active, so the counts below are compared with this starting
        // value.
        var idleLoaders = ResLoader.activeResLoaderCount;
        Assert.True(Load("Attic", bundled: true, async));
        _headless.Step(2);
        Assert.NotNull(Scenes.FindObject("Trunk"));
        // The scene's objects are still there, but its bundle has been let go, so loading it
        // directly fails.
        Assert.Throws<ContentException>(() => Scenes.Load("Attic"));

        Assert.False(Load("Nowhere", bundled: true, async));
        Assert.Equal(["Not Find AssetData For Asset:Nowhere"], _headless.Logged(LogKind.Error));
        // After the failed lookup one loader is still in use; the next load that succeeds brings
        // the count back to the start.
        Assert.Equal(idleLoaders + 1, ResLoader.activeResLoaderCount);

        Assert.True(Load("Porch", bundled: false, async, additive: true));
        Assert.All(["Trunk", "Bench"], name => Assert.NotNull(Scenes.FindObject(name)));
        Assert.Equal(idleLoaders, ResLoader.activeResLoaderCount);
    }

    [IsolatedTheory]
    [InlineData(false, false, "LoadBuildInSceneSysn Failed!")]
    [InlineData(false, true, "LoadBuindInSceneAsync Not Done!")]
    [InlineData(true, false, "LoadABSceneFromSync Failed!")]
    [InlineData(true, true, "LoadABSceneAsync Not Done!")]
    public void A_scene_that_cannot_be_built_is_reported(bool bundled, bool async, string complaint)
    {
        // As a built-in scene Cellar does not exist, and in its bundle it names a component type
        // that is unknown. Both ways end in one logged complaint and one exception.
        Assert.False(Load("Cellar", bundled, async));
        Assert.Equal([$"SceneManager {complaint} SceneName:Cellar"], _headless.Logged(LogKind.Error));
        Assert.Single(_headless.TakeExceptions());
    }

    private bool Load(string name, bool bundled, bool async, bool additive = false)
    {
        var scenes = SceneMgr.S;
        if (!async)
        {
            return bundled ? scenes.LoadABSceneFromSync(name, additive) : scenes.LoadBuildInSceneSync(name, additive);
        }

        var answers = new Dictionary<string, bool>();
        Action<string, Action<string, bool>, bool> load = bundled ? scenes.LoadABSceneAsync : scenes.LoadBuildInSceneAsync;
        // Using Add as the callback makes a second answer for the same scene fail, since the key
        // would already be there.
        load(name, answers.Add, additive);
        // The answer comes in a later frame, so the engine is stepped until it has arrived.
        _headless.StepUntil(() => answers.Count > 0);
        return answers[name];
    }
}
