using Orlix;

namespace Tests;

/// <summary>Starts what panels need, without the game: the bundle index and the registrations of the framework's own panels.</summary>
public static class UiWorld
{
    public static Headless Start(Fixtures? fixtures = null, Action<TestHost>? prepare = null)
    {
        var app = new Headless(fixtures, prepare);
        ResMgr.S.InitResMgr();
        Tweens.DefaultEase = Ease.Linear;
        PanelData.PREFIX_PATH = PageData.PREFIX_PATH = "Resources/UI/Panels/{0}";
        UIDataTable.SetABMode(true);
        foreach (var id in new[] { EngineUI.FloatMessagePanel, EngineUI.MsgBoxPanel, EngineUI.MaskPanel, EngineUI.ColorFadeTransition })
        {
            UIDataTable.AddPanelData(id, null, $"Common/{id}", cacheCount: 1);
        }

        UIDataTable.AddPanelData(EngineUI.HighlightMaskPanel, null, "Guide/HighlightMaskPanel");
        UIDataTable.AddPanelData(EngineUI.GuideHandPanel, null, "Guide/GuideHandPanel");
        UIDataTable.SetABMode(false);
        return app;
    }

    /// <summary>Adds a full-screen panel template, which a registration outside bundle mode finds as <paramref name="name"/>.</summary>
    /// <param name="components">The JSON of the root's components besides its canvas and raycaster.</param>
    /// <param name="children">The JSON of the items of the root's list of children.</param>
    public static Fixtures WithPanel(this Fixtures fixtures, string name, string components, string children = "")
    {
        fixtures[$"resources/UI/Panels/{name}.json"] = $$"""
            { "name": "{{name}}", "layer": 5, "rect": { "stretch": true },
              "components": { "Canvas": {}, "Raycaster": {}, {{components}} }, "children": [ {{children}} ] }
            """;
        return fixtures;
    }

    /// <summary>Opens a registered panel and steps the frame in which its open hook runs.</summary>
    public static TPanel Open<TPanel>(this Headless app, IConvertible uiID, params object[] args) where TPanel : AbstractPanel
    {
        UIMgr.S.OpenPanel(uiID, args);
        app.Step();
        return Assert.IsAssignableFrom<TPanel>(UIMgr.S.FindPanel(uiID));
    }
}
