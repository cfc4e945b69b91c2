/*
 * Checks the components that change a graphic's mesh or its look: stretching, gradients, grids,
 * curling, fading by sibling order and the clipping of particles. Each test builds a small sheet,
 * then compares vertices or drawn pixels with values worked out by hand. Pixel samples are given
 * relative to the node they are taken from. Modifiers on one node work on the same mesh in turn,
 * which the curl at the end of the grid test relies on.
 */
using Orlix;
using static Tests.Headless;

namespace Tests.Ui;

public class MeshEffectTests
{
    private const string Backdrop = """
        { "name": "Back", "rect": { "stretch": true }, "components": { "Image": { "sprite": "art/panels/backdrop.svg" } } },
        """;

    [IsolatedFact]
    public void AQuadIsStretchedOntoFourPointsButNotOntoThree()
    {
        // Three points are one too few, so the quad keeps its own shape and its lower left quarter
        // is still red.
        using var sheet = new UiSheet("""
            { "name": "Quad",
              "components": { "Image": { "sprite": "quarters.svg" },
                "UIMeshModify": { "m_BindPos": [[0, 0], [0, 200], [300, 300]] } } }
            """, Pictures.Files);
        var (image, modifier) = (sheet.Get<Image>(), sheet.Get<UIMeshModify>());
        AssertColor(Color.Red, sheet.App.PixelAt(image, -25, -25));

        // The fourth point completes the order lower left, upper left, upper right, lower right.
        // The shape now starts at 0, 0, so the spot at -25, -25 is bare background.
        modifier.m_BindPos = [.. modifier.m_BindPos!, new Vector3(200, 0, 0)];
        // The mesh has to be built again for the new point to count.
        image.MarkDirty();

        AssertColor(Color.Black, sheet.App.PixelAt(image, -25, -25));
        // Each sample lies a little inside one of the four points and must show the quarter that
        // belongs there.
        Assert.Equal(
            [Color.Red, Color.Green, Color.Blue, Color.White],
            new[] { (20, 20), (20, 180), (270, 270), (180, 20) }.Select(at => sheet.App.PixelAt(image, at.Item1, at.Item2)));
    }

    [IsolatedFact]
    public void AGradientRunsFromTheLowestVertexToTheHighest()
    {
        // Empty has a text without a value, which hands the gradient a mesh with no lowest or
        // highest vertex.
        using var sheet = new UiSheet(Backdrop + """
            { "name": "Title", "rect": { "size": [700, 200], "position": [0, 200] }, "components": {
                "Text": { "value": "Dress up!", "fontSize": 130, "bold": true },
                "Gradient": { "topColor": "#FFD264", "bottomColor": "#EE5C96" },
                "Outline": { "color": "#6B4470", "width": 5 } } },
            { "name": "Bar", "rect": { "size": [500, 200], "position": [0, -100] },
              "components": { "Image": {}, "Gradient": { "topColor": "#f00", "bottomColor": "#00f" } } },
            { "name": "Empty", "components": { "Text": {}, "Gradient": {} } }
            """);
        sheet.App.SaveFrame("gradient");
        var (bar, title) = (sheet.Get<Gradient>("Bar"), sheet.Get<Gradient>("Title"));
        // The outline has a colour of its own, so it is switched off before the extreme vertices
        // are compared with the gradient's colours.
        title.Find<Outline>()!.Enabled = false;

        AssertColor(title.bottomColor, title.Graphic!.Triangles.MinBy(vertex => vertex.Position.Y).Color);
        AssertColor(title.topColor, title.Graphic.Triangles.MaxBy(vertex => vertex.Position.Y).Color);
        // The bar is 200 high, so 50 above its centre is (100 + 50) / 200 = 0.75 of the way from
        // blue to red.
        AssertColor(new Color(0.75f, 0, 0.25f), sheet.App.PixelAt(bar, 0, 50));

        bar.Enabled = false;
        AssertColor(Color.White, sheet.App.PixelAt(bar, 0, 50));
    }

    [IsolatedFact]
    public void AGridKeepsThePictureAndCanBeCurledLikeAPage()
    {
        using var sheet = new UiSheet(Backdrop + """
            { "name": "Page", "rect": { "size": [500, 500], "pivot": [0, 0], "position": [-250, -250] }, "components": {
                "Image": { "sprite": "quarters.svg" }, "TestMeshEffect": { "m_CountX": 4, "m_CountY": 3, "Y": -300 } } }
            """, Pictures.Files);
        var (grid, image) = (sheet.Get<TestMeshEffect>(), sheet.Get<Image>("Page"));
        Assert.Equal(4 * 3 * 6, image.Triangles.Count);
        // Cells run along X first with six vertices each, so vertex 6 opens the second cell: 500 /
        // 4 = 125 across and a quarter of the picture.
        Assert.Equal(new Vertex(new Vector3(125, 0, 0), Color.White, new Vector2(0.25f, 0)), image.Triangles[6]);
        AssertColor(Color.Green, sheet.App.PixelAt(image, 100, 400));

        // At a right angle the cone is flat and the point stays where it is.
        grid.theta = MathF.PI / 2;
        Assert.InRange(Vector3.Distance(new Vector3(300, 100, 0), grid.CurlTurn(300, 100)), 0, 0.01f);
        // With the apex at Y = -300 the point is 500 away, since 300 and 400 are the legs. The
        // cone's radius there is 500 * sin 30° = 250 and the turn is asin(0.6) / 0.5, whose sine
        // is 0.96 and cosine 0.28. That gives x = 250 * 0.96 = 240, y = 200 - 250 * 0.72 * 0.5 =
        // 110 and z = 250 * 0.72 * 0.866 = 155.885.
        grid.theta = MathF.PI / 6;
        Assert.InRange(Vector3.Distance(new Vector3(240, 110, 155.885f), grid.CurlTurn(300, 100)), 0, 0.01f);

        (grid.m_CountX, grid.m_CountY, grid.theta) = (30, 30, 0.33f);
        image.Sprite = Assets.Load<Sprite>("art/icon.svg");
        // Added after the grid, so that it bends the grid's many vertices and not the plain quad.
        grid.SceneObject.Add<Curl>();
        sheet.App.Step();
        Assert.Equal(30 * 30 * 6, image.Triangles.Count);
        sheet.App.SaveFrame("cone-curl");
    }

    [IsolatedFact]
    public void LaterSiblingsAreMoreOpaque()
    {
        var nodes =
            Enumerable.Range(0, 4).Select(i => $$"""{ "name": "{{i}}", "components": { "Image": {}, "AlphaGradient": {} } }""");
        using var sheet = new UiSheet(string.Join(',', nodes));

        sheet.App.Step();

        // With four siblings the alpha is (index + 1) / 5, so neither end is fully clear or fully
        // opaque.
        Assert.Equal(
            [0.2f, 0.4f, 0.6f, 0.8f], sheet.Root.FindAllInChildren<Image>().Select(image => MathF.Round(image.Color.A, 3)));
    }

    [IsolatedFact]
    public void ParticlesAboveACanvasAreClippedToTheirMaskEachByItsOwnMaterial()
    {
        // One large particle that does not move covers the window and its surroundings, so what is
        // cut off is due to the mask.
        var fixtures = new Fixtures
        {
            ["puff.json"] = """
                { "name": "Puff", "layer": 5, "components": { "Particles": {
                    "material": "shaders/ParticleClipMaterial.json",
                      "burst": 1, "rate": 0, "speed": 0, "size": 20, "colors": ["#f00"] } } }
                """,
        };
        using var sheet = new UiSheet("""
            { "name": "Panel", "rect": { "stretch": true },
              "components": { "Canvas": { "overridesOrder": true, "order": 30 }, "Image": {} },
              "children": [ { "name": "Window", "rect": { "size": [200, 100], "position": [150, -300] },
                "components": { "EffectMask": {} } } ] }
            """, fixtures, screen: (375, 900));
        var mask = sheet.Get<EffectMask>();
        var puff = Assets.Load<SceneObject>("puff.json")!.Clone();
        puff.Transform.Position = mask.Transform.Position;

        UIEffectHelper.AddUIEffect(mask.Transform, puff, 2);
        sheet.App.Step();

        // The canvas order 30 plus the offset 2 passed to AddUIEffect.
        Assert.Equal(32, puff.Find<Renderer>()!.Order);
        // The window's centre 150, -300 give or take half its size, 100 and 50.
        Assert.Equal(
            [50, 250, -350, -250], new[] { mask.minX, mask.maxX, mask.minY, mask.maxY }.Select(edge => MathF.Round(edge)));
        // The first two samples are 5 inside the edges; the last two are 5 outside and show the
        // white panel.
        Assert.Equal(
            [Color.Red, Color.Red, Color.White, Color.White],
            new[] { (-95, -45), (95, 45), (105, 0), (0, -55) }.Select(at => sheet.App.PixelAt(mask, at.Item1, at.Item2)));
        // The loaded material keeps its own limit, so the clip edges went to a material that
        // belongs to the effect.
        Assert.Equal(1000, Assets.Load<Material>("shaders/ParticleClipMaterial.json")!.GetFloat("_MaxX"));
    }

    /// <summary>
    /// Bends whatever mesh it receives with the CurlTurn of the grid on the same node, which must
    /// therefore be present. Z is negated, so the page lifts towards negative Z.
    /// </summary>
    private sealed class Curl : MeshModifier
    {
        public override void Modify(MeshBuilder mesh)
        {
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                var curled = Find<TestMeshEffect>()!.CurlTurn(mesh[i].Position.X, mesh[i].Position.Y);
                mesh[i] = mesh[i] with { Position = curled with { Z = -curled.Z } };
            }
        }
    }
}
