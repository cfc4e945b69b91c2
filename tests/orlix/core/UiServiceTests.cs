/*
 * Covers helpers that need loaded resources or the panel manager: sprite lookup, the clipboard,
 * and fitting elements and the screen to the canvas. The world starts with a small fixture bundle
 * and a 1080 by 2400 screen, and steps in between let layout and toasts catch up before a result
 * is read.
 */
using Offline;
using Orlix;

namespace Tests.Core;

/// <summary>The core's helpers that stand on resources and the panel manager.</summary>
public sealed class UiServiceTests : IDisposable
{
    private const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"/>""";

    private readonly Headless _headless = UiWorld.Start(
        new Fixtures
        {
            ["art/inset.svg"] = Picture,
            ["bundles/test/pictures/loose.svg"] = Picture,
            ["bundles/test/pictures/Sheet.json"] = """{ "asset": "SpritesData", "m_SpriteList": ["art/inset.svg"] }""",
        }.Add("bundles/test/pictures/photo.png", new Texture(4, 4).EncodePng()),
        host => host.ScreenSize = (1080, 2400));

    public void Dispose() => _headless.Dispose();

    [IsolatedFact]
    public void A_sprite_is_found_by_itself_or_in_its_set()
    {
        var loader = ResLoader.Allocate();
        // loose and photo are assets of their own, inset is reached as a member of Sheet, and a
        // name found in neither place gives null.
        Assert.Equal(
            ["loose", "photo", "inset", null],
            new[] { "loose", "photo", "inset", "missing" }.Select(name => loader.FindSprite("Sheet", name)?.Name));
    }

    [IsolatedFact]
    public void A_copy_reaches_the_desktops_clipboard_and_shows_a_toast()
    {
        OfflineWorld.Install();
        UniClipboard.SetText("code", "Copied!");
        Assert.Equal(("code", "code"), (_headless.Host.Clipboard, UniClipboard.GetText()));
        _headless.StepUntil(() => Scenes.FindAll<Text>().Exists(text => text.Value == "Copied!"));
    }

    [IsolatedFact]
    public void Elements_are_adapted_to_the_root_canvas()
    {
        var (helper, element) = (ResolutionHelper.S, SceneObject.CreateRect("Element").RectTransform);
        element.AnchoredPosition = new Vector2(10, 10);
        _headless.Step();
        helper.AdapterResolution(element, ResolutionMode.Normal);

        // The canvas is as wide as the reference, and taller.
        var stretch = 2400f / 1080 * 750 / 1334;
        // With its width at 750 the canvas is 750 * 2400 / 1080 = 1666.7 high against 1334, a
        // stretch of about 1.249 in y alone; the position scales with it, from 10 to about 12.49.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, stretch, 1), element.LocalScale), 0.001);
        Assert.Equal(10 * stretch, element.AnchoredPosition.Y, 0.01);
        // Keeping the ratio applies one factor to x and y, here 1 from the matching width, and
        // sets z to 0.
        Assert.Equal(
            0,
            Vector3.Distance(new Vector3(2, 2, 0), helper.TranslateScale(new Vector3(2), ResolutionMode.KeepRatio)), 0.001);
    }

    [IsolatedFact]
    public void Turning_the_game_turns_the_screen_and_the_canvas()
    {
        CustomExtensions.SetGameOrientatio(isPortrait: false);
        _headless.Step();
        Assert.Equal((Orientations.Landscape, 2400), (Screen.AllowedOrientations, Screen.Width));
        // The 750 units now measure the height: in both orientations they span the screen's
        // shorter edge.
        Assert.Equal(750, UIMgr.S.uiRoot.rootCanvas.RectTransform.Size.Y, 0.01);

        CustomExtensions.SetGameOrientatio(isPortrait: true);
        _headless.Step();
        Assert.Equal(750, UIMgr.S.uiRoot.rootCanvas.RectTransform.Size.X, 0.01);
    }
}
