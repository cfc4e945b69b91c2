/*
 * Checks that MeshUpdater swaps meshes and materials by name, loading the holder that contains
 * them when necessary, and that MeshHolder finds, adds and clears meshes. The fixtures stand in
 * for bundles on disk. ResLoader.activeResLoaderCount shows how many loaders are held, so it is
 * read before the first request and later compared with that start.
 */
using Orlix;

namespace Tests.Ui;

public class MeshUpdaterTests
{
    private static Fixtures Holders => new()
    {
        // A name given twice, by mistake, finds the first of the two.
        ["bundles/test/a/HolderA.json"] = """
            { "asset": "MeshHolder", "m_MeshList": [ { "name": "a1" }, { "name": "a2" }, { "name": "a1", "positions": [[0, 0, 0]] } ] }
            """,
        ["bundles/test/b/HolderB.json"] = """{ "asset": "MeshHolder", "m_MeshList": [ { "name": "b1" } ] }""",
        ["bundles/test/b/Silk.json"] = """{ "asset": "Material" }""",
    };

    [IsolatedTheory]
    [InlineData("false")]
    [InlineData("true")]
    public void MeshesAreSwappedAndOnlyTheHolderInUseStaysLoaded(string isAsync)
    {
        using var sheet = new UiSheet($$"""
            { "name": "Model",
              "components": { "MeshSource": {}, "MeshRenderer": {},
                "MeshUpdater": { "m_Render": "@", "m_AsyncLoad": {{isAsync}} } } }
            """, Holders);
        var (updater, source) = (sheet.Get<MeshUpdater>(), sheet.Get<MeshSource>());
        var loaders = ResLoader.activeResLoaderCount;

        updater.SetMesh("HolderA", "a1");
        // An asynchronous load leaves the mesh unset until frames have run; a synchronous one sets
        // it before SetMesh returns.
        Assert.Equal(isAsync == "true" ? null : "a1", source.Mesh?.Name);
        sheet.App.StepUntil(() => source.Mesh?.Name == "a1");
        updater.SetMesh("HolderA", "a2");
        // HolderA is loaded by now, so both modes change the mesh without a step.
        Assert.Equal("a2", source.Mesh!.Name);

        // Three requests in a row, of which the last must win. The ten extra steps give a late
        // load the chance to overwrite it wrongly, and one extra loader means that HolderA is no
        // longer held.
        updater.SetMesh("HolderB", "b1");
        updater.SetMesh("HolderA", "a1");
        updater.SetMesh("HolderB", "b1");
        sheet.App.StepUntil(() => source.Mesh?.Name == "b1");
        sheet.App.Step(10);
        Assert.Equal(("b1", true, loaders + 1), (source.Mesh.Name, source.Mesh.IsAlive, ResLoader.activeResLoaderCount));

        updater.SetMaterial("Silk");
        Assert.Equal("Silk", sheet.Get<Renderer>().Material!.Name);
        // This asset is no Material, so the renderer ends up with none instead of keeping Silk.
        updater.SetMaterial("HolderB");
        Assert.Null(sheet.Get<Renderer>().Material);

        updater.DestroyNow();
        Assert.Equal(loaders + 2, ResLoader.activeResLoaderCount);
    }

    [IsolatedFact]
    public void AHolderThatIsLoadedAlreadyServesAtOnce()
    {
        using var sheet = new UiSheet("""{ "name": "Model", "components": { "MeshSource": {}, "MeshUpdater": {} } }""", Holders);
        // Another loader has brought the holder in, so the mesh is there without a step.
        ResLoader.Allocate().LoadSync("HolderA");

        sheet.Get<MeshUpdater>().SetMesh("HolderA", "a2");

        Assert.Equal("a2", sheet.Get<MeshSource>().Mesh?.Name);
    }

    [IsolatedFact]
    public void AddingAMeshKeepsThoseThatTheHolderCameWith()
    {
        using var app = Headless.WithResources(Holders);
        var holder = (MeshHolder)ResLoader.Allocate().LoadSync("HolderA")!;
        var (added, twin) = (new Mesh { Name = "a3" }, new Mesh { Name = "a1" });

        holder.AddMesh(added);
        holder.AddMesh(twin);

        Assert.Same(added, holder.Find("a3"));
        // An added mesh does not displace one of the same name. The one found has no positions, so
        // it is the first a1 of the fixture, not the third entry.
        Assert.NotSame(twin, Assert.IsType<Mesh>(holder.Find("a1")));
        Assert.Empty(holder.Find("a1")!.Positions);
        Assert.Null(holder.Find(null));

        holder.ClearAllMesh();
        Assert.True(holder.isEmpty);
        Assert.Null(holder.Find("a1"));
    }
}
