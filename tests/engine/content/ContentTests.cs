/*
 * Checks how JSON files become templates, scenes and bundles, and that a faulty file leaves
 * nothing behind. Each test starts its own engine, mostly on files held in memory, loads from
 * them, and compares the objects or the logged errors. Loading an asset logs a fault and returns
 * null, whereas loading a scene throws a ContentException.
 */
namespace Tests.Platform;

public sealed class ContentTests
{
    /// <summary>
    /// First has an object that a scene change removes and a persistent one that it keeps. In
    /// Broken the fault sits in the second object, so a loader that built as it read would already
    /// have made the first. HookProbe reports calls as object name and hook, such as a.created.
    /// </summary>
    private static readonly Fixtures TwoScenes = new()
    {
        ["scenes/First.json"] = """
            { "objects": [
              { "name": "old", "components": { "HookProbe": {} } },
              { "name": "kept", "persistent": true } ] }
            """,
        ["scenes/Second.json"] = """
            { "objects": [ { "name": "a", "components": { "HookProbe": {} } }, { "name": "b" } ] }
            """,
        ["scenes/Broken.json"] = """
            { "objects": [ { "name": "a", "components": { "HookProbe": {} } }, { "name": "b", "colour": 1 } ] }
            """,
    };

    [IsolatedFact]
    public void ATemplateSetsFieldsByNameAndCanBuildOnAnother()
    {
        using var app = new Headless(new Fixtures
        {
            ["t/Settings.json"] = """{ "asset": "WiredSettings", "numbers": [4, 5] }""",
            ["t/Base.json"] = """
                { // Comments are allowed.
                  "name": "Base", "layer": 5, "rect": { "size": [200, 100] },
                  "components": { "Wired": { "_private": 3, "inside": "@Label", "settings": "t/Settings.json",
                                             "links": [ { "target": "@", "color": "#ff000080" } ] } },
                  "children": [ { "name": "Label", "rect": { "stretch": [1, 2, 3, 4] } } ] }
                """,
            ["t/Derived.json"] = """
                { "name": "Derived", "template": "t/Base.json", "components": { "Wired": { "_private": 9 } },
                  "children": [ { "name": "Label", "tag": "changed" }, { "name": "Extra" } ] }
                """,
        });

        // Derived changes _private to 9 and leaves the 3 in Base alone. Its Label child is merged
        // by name with the one from Base, while Extra is new and becomes child 1.
        var template = Assets.Load<Wired>("t/Derived.json")!;
        var wired = template.Clone();

        Assert.False(template.SceneObject.IsActive);
        Assert.Equal((9, 3), (wired.Private, Assets.Load<Wired>("t/Base.json")!.Private));
        Assert.Equal([4, 5], wired.Settings!.Numbers);
        // The "@" refers to the object itself. In a clone it must lead to the clone, not to the
        // template.
        Assert.Equal((wired, Color.FromBytes(255, 0, 0, 128)), (wired.Links[0].Target, wired.Links[0].Color));
        Assert.Equal((wired.Transform, "changed"), (wired.Inside!.Parent, wired.Inside.SceneObject.Tag));
        // The stretch insets come off the parent's 200 × 100: 200 - 1 - 3 = 196 and 100 - 2 - 4 =
        // 94. Extra names no layer and gets 5 from the root.
        Assert.Equal((new Vector2(196, 94), 5), (wired.Inside.RectTransform.Size, wired.Transform.ChildAt(1).SceneObject.Layer));
    }

    [IsolatedTheory]
    [InlineData(""" "components": { "Nothing": {} } """, "at T: unknown type \"Nothing\"")]
    [InlineData(""" "components": { "WiredSettings": {} } """, "at T: \"WiredSettings\" is no Component")]
    [InlineData(""" "components": { "Wired": { "RunTimeState": 1 } } """, "at T/Wired: unknown field \"RunTimeState\"")]
    [InlineData(""" "components": { "Wired": { "array": ["@Gone"] } } """, "at T/Wired/array/0: \"@Gone\" leads nowhere")]
    [InlineData(""" "components": { "Wired": { "settings": "no.json" } } """, "at T/Wired/settings: \"no.json\" leads nowhere")]
    [InlineData(""" "components": { "Wired": { "_private": 1.5 } } """, "at T/Wired/_private: 1.5 is no Int32")]
    [InlineData(""" "children": [ { "name": "C", "rect": { "size": [1] } } ] """, "at T/C/rect/size: [1] is no Vector2")]
    [InlineData(""" "components": { "Image": { "mode": 9 } } """, "at T/Image/mode: 9 is no ImageMode")]
    [InlineData(""" "components": { "Image": { "mode": "9" } } """, "at T/Image/mode: \"9\" is no ImageMode")]
    [InlineData(""" "components": { "Image": { "mode": {} } } """, "at T/Image/mode: {} is no ImageMode")]
    [InlineData(""" "components": { "Wired": { "links": {} } } """, "at T/Wired/links: {} is no List`1")]
    [InlineData(""" "transform": { "scale": 1e99 } """, "at T/transform/scale: 1e99 is no Single")]
    [InlineData(""" "layer": 32 """, "at T/layer: layers go from 0 to 31")]
    [InlineData(""" "components": { "Camera": { "target": { "width": 0 } } } """, "at T/Camera/target/width: a side needs a pixel")]
    [InlineData(""" "template": "T.json" """, "the file refers to itself")]
    [InlineData(""" "children": [ """, "line 1 is not valid JSON")]
    public void AFaultNamesTheFileAndThePlace(string body, string expected)
    {
        // The place is the path of object names, then component, field and list index, so the
        // first entry of array in Wired reads T/Wired/array/0. Digits in quotes are no enum value,
        // and a number too large for a Single is refused, not turned into infinity.
        using var app = new Headless(new Fixtures { ["T.json"] = $$"""{ "name": "T", {{body}} }""" });
        Assert.Null(Assets.Load<SceneObject>("T.json"));
        Assert.Equal([$"T.json: {expected}"], app.Logged(LogKind.Error));
        // Inactive objects are searched too, since templates are inactive and a half-built one
        // would otherwise go unseen.
        Assert.Empty(Scenes.FindAll<Transform>(includeInactive: true));
    }

    /// <summary>
    /// C already exists through Base when T names it again, so a second template for it would clash
    /// with the first.
    /// </summary>
    [IsolatedFact]
    public void AChildThatCameWithATemplateCannotStartFromAnother()
    {
        using var app = new Headless(new Fixtures
        {
            ["Base.json"] = """{ "name": "Base", "children": [ { "name": "C" } ] }""",
            ["T.json"] = """{ "name": "T", "template": "Base.json", "children": [ { "name": "C", "template": "Base.json" } ] }""",
        });
        Assert.Null(Assets.Load<SceneObject>("T.json"));
        Assert.Equal(["T.json: at T/C: this child already comes from its parent's template"], app.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void AHeldSceneWaitsAtNineTenthsThenReplacesTheOldOneBeforeAnythingWakes()
    {
        using var app = new Headless(TwoScenes);
        Scenes.Load("First");
        var load = Scenes.LoadAsync("Second");
        load.HoldActivation = true;
        // Ten frames are enough to read the file, so only the hold keeps progress at 0.9 and First
        // active.
        app.Step(10);
        Assert.Equal((0.9f, false, "First"), (load.Progress, load.IsDone, Scenes.Active.Name));

        string[] seenWhileWaking = [];
        // Takes the names at the moment the first new object wakes. By then old must be gone and b
        // must exist, although b comes after a in the file.
        HookProbe.Inside = (_, call) =>
            seenWhileWaking = call == "a.created" ? [.. Scenes.FindAll<Transform>().Select(found => found.Name)] : seenWhileWaking;
        load.HoldActivation = false;
        // After the release, the change has to be complete within one frame.
        app.StepUntil(() => load.IsDone, frameLimit: 1);

        Assert.Equal(["kept", "a", "b"], seenWhileWaking);
    }

    [IsolatedFact]
    public void AnAddedSceneUnloadsAloneAndAFaultyOneChangesNothing()
    {
        using var app = new Headless(TwoScenes);
        Scenes.Load("First");
        Scenes.Load("Second", additive: true);
        var unload = Scenes.UnloadAsync("Second");
        app.StepUntil(() => unload.IsDone);

        // A plain load would replace First, so finding old afterwards shows that the fault was
        // noticed before anything was removed. The a from Broken must not appear either.
        Assert.Throws<ContentException>(() => Scenes.Load("Broken"));
        Assert.Equal(["kept", "old"], Scenes.FindAll<Transform>().Select(found => found.Name));
    }

    [IsolatedFact]
    public void ABundleServesItsFilesWhileItIsOpenAndADamagedOneIsRefused()
    {
        using var app = new Headless();
        // The file is stored under a full path, but the bundle finds it by its bare name, without
        // folder or extension and in another case.
        var bytes = AssetBundle.Write([new("bundles/x/y/Thing.json", """{ "name": "Thing" }"""u8.ToArray())]);
        File.WriteAllBytes(app.Folder / "whole", bytes);
        File.WriteAllBytes(app.Folder / "cut", bytes[..^9]);

        var bundle = AssetBundle.OpenFile(app.Folder / "whole")!;
        var template = bundle.Load<SceneObject>("thing")!;
        var copy = template.Clone();
        // Unloading with destroyLoaded destroys the template but not the copy made from it.
        bundle.Unload(destroyLoaded: true);

        Assert.Equal((false, true), (template.IsAlive, copy.IsAlive));
        // With the bundle closed the path is merely missing, which gives null and no error: the
        // log below holds only the entry for the file that lost its last 9 bytes.
        Assert.Null(Assets.Load<SceneObject>("bundles/x/y/Thing.json"));
        Assert.Null(AssetBundle.OpenFile(app.Folder / "cut"));
        Assert.Equal([$"{app.Folder / "cut"}: the file is damaged"], app.Logged(LogKind.Error));
    }
}
