/*
 * Checks that views show the right picture, sprite or shader and let go of resources they no
 * longer need. Each test runs in a headless engine fed with the fixtures declared here, while a
 * loopback server answers a request with a picture as wide as the number in its path. A test sets
 * an address or path on a view, steps the engine until loading is through, and reads the width
 * from the RawImage on the same object. The width therefore tells which picture is on show, and 0
 * means none.
 */
using Microsoft.AspNetCore.Http;
using Orlix;

namespace Tests.Resources;

public sealed class ViewTests : IDisposable
{
    private readonly LoopbackServer _server = new(ServePictureOfThatSize);
    /// <summary>
    /// Sprites lists two pictures that share the file name Square, so a lookup by name has to
    /// choose between them. Patient turns m_HideWhenLoading off, which the test of the replaced
    /// picture depends on.
    /// </summary>
    private readonly Headless _headless = Headless.WithResources(new Fixtures(Samples.Bundles())
    {
        ["resources/Patient.json"] = """
            { "name": "View", "rect": {}, "components": { "RawImage": {}, "NetImageView": { "m_HideWhenLoading": false } } }
            """,
        ["resources/Sprites.json"] = """
            { "asset": "SpritesData", "m_SpriteList": ["resources/Square.png", "other/Square.png"] }
            """,
        ["bundles/test/shaders/Flat.sksl"] = "half4 main(float2 uv) { return half4(1); }",
    }.Add("other/Square.png", Samples.Png(3)));

    public void Dispose()
    {
        _server.Dispose();
        _headless.Dispose();
    }

    [IsolatedFact]
    public void ViewsOfOneAddressShareOnePicture()
    {
        var (first, second) = (OnRawImage<NetImageView>(), OnRawImage<NetImageView>());
        first.imageUrl = second.imageUrl = _server.Url + "/5";
        Assert.Equal(0, ShownWidth(second));
        _headless.AwaitOutside(() => ShownWidth(second) == 5);

        // The picture must outlive the first of its two users. A request count still at 1 proves
        // that the second view never fetched its own copy.
        first.SceneObject.DestroyNow();
        _headless.Step(2);
        Assert.Equal((5, 1), (ShownWidth(second), _server.Requests.Count));

        // Emptying the address of the last user must release the picture, so the manager's
        // resource count falls to 0.
        second.imageUrl = "";
        _headless.Step();
        Assert.Equal((0, 0), (ShownWidth(second), ResMgr.S.totalResCount));
    }

    [IsolatedFact]
    public void APatientViewKeepsItsPictureUntilTheLatestArrives()
    {
        var view = Assets.LoadResource<NetImageView>("Patient")!.Clone();
        var shown = 0;
        view.RegisterShowCallback(() => shown++);
        view.imageUrl = _server.Url + "/5";
        _headless.AwaitOutside(() => shown == 1);

        // The address ending in 6 is overtaken before it can be shown. The old picture stays up
        // meanwhile, so the width goes straight from 5 to 7; a view that hid itself would end the
        // wait at 0 and fail the check. The callback runs twice in all, for 5 and 7.
        view.imageUrl = _server.Url + "/6";
        view.imageUrl = _server.Url + "/7";
        _headless.AwaitOutside(() => ShownWidth(view) != 5);
        Assert.Equal((7, 2), (ShownWidth(view), shown));
        Assert.Null(ResMgr.S.GetAsset<Texture>($"NetImage:{_server.Url}/5"));
    }

    [IsolatedFact]
    public void ATextureViewShowsOnlyItsLatestPath()
    {
        var view = OnRawImage<AsyncTexture>();
        ResLoader.Allocate().Add2Load("Dot");
        view.texturePath = "Dot";
        view.texturePath = "Resources/Square";
        Assert.Equal(0, ShownWidth(view));
        _headless.Step(5);
        Assert.Equal(2, ShownWidth(view));

        view.SceneObject.DestroyNow();
        _headless.Step();
        Assert.Null(ResMgr.S.GetRes("Resources/Square"));
    }

    [IsolatedTheory]
    [InlineData("Dot", "Dot")]
    [InlineData("Resources/Square", "Square")]
    [InlineData("Note", null)]
    public void ASpriteRendererTakesAnyPicture(string resource, string? sprite)
    {
        var renderer = new SceneObject("View").Add<SpriteRenderer>();
        renderer.SceneObject.Add<AsyncSpriteRenderer>().Load(resource);
        Assert.Equal(sprite, renderer.Sprite?.Name);
    }

    [IsolatedFact]
    public void OfSpritesWithOneNameTheLastWins()
    {
        // Alone, the authored set answers with its second Square, while the handler over both sets
        // answers with the first. The null entry must be passed over, and an unknown name gives
        // null.
        var (authored, added, handler) = (Assets.LoadResource<SpritesData>("Sprites")!, new SpritesData(), new SpritesHandler());
        Assert.Same(authored.spritesList[1], authored.Find("Square"));
        authored.spritesList.ForEach(added.AddSprite);
        handler.SetData([authored, added, null]);
        Assert.Same(authored.spritesList[0], handler.FindSprite("Square"));
        Assert.Null(handler.FindSprite("Circle"));
    }

    [IsolatedFact]
    public void HeldShadersAreFoundByName()
    {
        // This lookup comes before the shader is held, so it returns null and accounts for the one
        // expected error.
        Assert.Null(ShaderFinder.FindShaderByFileName("Flat"));
        ResHolder.S.LoadAllShader(["Flat", "Flat"]);
        _headless.Step(5);
        Assert.Same(ShaderFinder.FindShaderByFileName("Flat"), Assert.IsType<Shader>(ShaderFinder.FindShader("Flat")));
        Assert.Equal(
            ["Not Find Shader:Flat", "Already all Shader:Flat"],
            [.. _headless.Logged(LogKind.Error), .. _headless.Logged(LogKind.Warning)]);
    }

    /// <summary>
    /// Cuts the leading slash and parses the rest, so "/5" yields a picture of size 5. A path that
    /// is not a number makes the parse throw.
    /// </summary>
    private static Task ServePictureOfThatSize(HttpContext context) =>
        context.Response.Body.WriteAsync(Samples.Png(int.Parse(context.Request.Path.Value![1..]))).AsTask();

    private static T OnRawImage<T>()
        where T : Component, new() => SceneObject.CreateRect("View").Add<RawImage>().SceneObject.Add<T>();

    /// <summary>
    /// Gives 0 when the RawImage is missing or disabled, or when its texture is absent or already
    /// destroyed, so a released picture cannot pass as shown.
    /// </summary>
    private static int ShownWidth(Component view) =>
        view.Find<RawImage>() is { Enabled: true, Texture: { IsAlive: true } texture } ? texture.Width : 0;
}
