/*
 * Tests the views that place ads inside panels: banner, mix and native. Panels are opened from
 * templates, and the results are read from the ad slots, from the scripted SDK or from which child
 * nodes are visible. The native view gets its content from ScriptedNativeSource, which
 * SuppliedNativeView hands over, so the test decides when each part arrives. Waits let the retry
 * and refresh timers run.
 */
using Orlix;
using ViewPosition = HalvexAdSdk.Api.AdPosition;

namespace Tests.Ads;

public sealed class AdViewTests() : AdTest(Templates)
{
    /// <summary>
    /// "@" alone refers to the root of the panel, where the view components themselves sit.
    /// </summary>
    private static Fixtures Templates => new Fixtures()
        .WithPanel("Banner", """ "AbstractPanel": {} """, """
            { "name": "View", "components": { "AdBannerView": { "m_AdPlacementName": "Bar", "m_IsDynamicPosition": true } } }
            """)
        .WithPanel("Mix", """ "AbstractPanel": {}, "AdMixViewView": { "m_ObjViewbg": "@Back" } """, """{ "name": "Back" }""")
        .WithPanel("Native", """
            "NativeAdPanel": { "m_NativeAdView": "@" },
            "SuppliedNativeView": { "m_AdName": "feed", "m_TitleLabel": "@Title", "m_CallToActionLabel": "@Act",
                "m_ActionButton": "@Act", "m_IconImage": "@Icon", "m_Root": "@", "m_LoadingAnim": "@Spinner" }
            """, """
            { "name": "Title", "components": { "Text": {} } }, { "name": "Act", "components": { "Text": {}, "Button": {} } },
            { "name": "Icon", "components": { "Image": {} } }, { "name": "Spinner" }
            """);

    [IsolatedFact]
    public void ABannerViewPlacesItsBannerInDpFollowsItsElementAndHidesWithIt()
    {
        (App.Host.ScreenSize, App.Host.Dpi) = ((1080, 1920), 320);
        Units("a,0,B,fake,1", "b,0,Second,fake,1");
        Placements("Bar,B,,1,0,0,0,0", "Other,Second,,1,0,0,0,0");
        var view = Open<AbstractPanel>("Banner").FindInChildren<AdBannerView>()!;
        view.RectTransform.AnchoredPosition = new Vector2(0.5f, -0.5f);
        App.Step();
        view.SyncViewSize();

        // At 320 dpi a dp is two pixels, so a banner of 300 by 250 dp takes 600 by 500 pixels.
        // Centred on 1080 by 1920 that leaves 240 pixels at the left and 710 above, or 120 and 355
        // dp. The half-unit offset is lost in the whole numbers of the grid.
        Assert.Equal((AdPosition.CustomDefine, new Vector2Int(120, 355)), (Slot("B").adPosition, Slot("B").adCustomGrid));
        // The size is in canvas units and becomes pixels only when multiplied by the scale factor.
        Assert.Equal(600, view.RectTransform.Size.X * UIMgr.S.uiRoot.rootCanvas.ScaleFactor, 0.5f);
        Assert.Equal(500, view.RectTransform.Size.Y * UIMgr.S.uiRoot.rootCanvas.ScaleFactor, 0.5f);

        view.ShowAd("Other");
        // Switching placements must also detach the view from the old slot, or it would go on
        // receiving events of a banner it no longer shows.
        Assert.Equal((null, view), (Slot("B").adEventListener, Slot("Second").adEventListener));
        // The slot refuses while the view has its banner on screen. Both accept once the view is
        // inactive, which is how the test sees that they were hidden.
        Assert.False(Slot("Second").ShowAd(""));
        view.SceneObject.SetActive(false);
        Assert.True(Slot("B").ShowAd("") && Slot("Second").ShowAd(""));
    }

    [IsolatedTheory]
    [InlineData(4, "OnMixViewViewShowed")]
    [InlineData(1, "")]
    public void AMixViewRetriesAFewTimes(int retries, string outcome)
    {
        (App.Host.ScreenSize, App.Host.Dpi) = ((1080, 2340), 320);
        Units("unit,5,Mix,tavosdk,1");
        Placements("Splash,Mix,,1,0,0,0,0");
        Hear(SDKEventID.OnMixViewViewShowed);
        var view = Open<AbstractPanel>("Mix").Find<AdMixViewView>()!;
        var back = view.Transform.FindChild("Back")!.SceneObject;
        UIMgr.S.uiRoot.panelRoot.OffsetMax = new Vector2(0, -50);
        view.BindAdInterface("Splash");
        view.SetRetryParams(2, retries);
        Assert.False(back.IsActive);

        // Called before the ad is loaded, so success depends on a later try. Four tries are enough
        // here, one is not.
        view.ShowAd(40, 100, ViewPosition.Bottom);
        Load("Mix");
        Wait(10);
        AssertTrace(outcome);
        Assert.Equal(new Vector2Int(20, 108), Slot("Mix").adCustomGrid);
        Assert.Equal(outcome == "" ? [] : ["Splash"], Sdk["unit"].Shows);
        // The background is on in both cases, so it follows the call to ShowAd and not the arrival
        // of an ad.
        Assert.True(back.IsActive);

        view.HideAd();
        Assert.False(back.IsActive || Sdk["unit"].IsShowing);
    }

    [IsolatedFact]
    public void AMixViewThatIsGoneShowsNothingLater()
    {
        Units("unit,5,Mix,tavosdk,1");
        Placements("Splash,Mix,,1,0,0,0,0");
        var view = Open<AbstractPanel>("Mix").Find<AdMixViewView>()!;
        view.BindAdInterface("Splash");
        view.ShowAd(0, 0, ViewPosition.Center);
        // The view is destroyed while its request is still open, so the load that follows must
        // find nobody waiting to show it.
        view.Destroy();
        Load("Mix");
        Wait(2);
        Assert.Empty(Sdk["unit"].Shows);
    }

    [IsolatedFact]
    public void ANativeViewFillsInEachPartAsItArrivesAndRefreshes()
    {
        // Must be set before the panel opens, because the view looks for its source while opening.
        var source = SuppliedNativeView.Source = new SceneObject("Source").Add<ScriptedNativeSource>();
        var panel = Open<NativeAdPanel>("Native", "feed", false);
        Assert.Equal((1, 1, true), (source.Loads, source.Users, source.IsRegistered));
        Assert.Equal(["Spinner"], Visible());

        source.FinishText();
        Assert.Equal(["Title", "Act"], Visible());
        Assert.Equal(["Tea", "Install"], panel.FindAllInChildren<Text>().Select(text => text.Value));
        source.FinishIcon();
        Assert.Equal(["Title", "Act", "Icon"], Visible());

        Wait(31);
        // The refresh loads a second time but keeps the one hold on the source. Closing the panel
        // gives up that hold and the registration, and no third load follows.
        Assert.Equal((2, 1), (source.Loads, source.Users));
        panel.CloseSelfPanel();
        Wait(31);
        Assert.Equal((2, 0, false), (source.Loads, source.Users, source.IsRegistered));

        // Lists children in template order, not in order of arrival. A child without a Graphic,
        // such as the spinner, counts as visible when it is active, because null is not equal to
        // false.
        IEnumerable<string> Visible() => panel.Transform.Children.ToArray()
            .Where(child => child.SceneObject.IsActive && child.Find<Graphic>()?.Enabled != false)
            .Select(child => child.Name);
    }

    [IsolatedFact]
    public void ANativePanelWithoutASourceWarnsAndWithoutANameCloses()
    {
        UIDataTable.AddPanelData(SDKUI.NativeAdPanel, null, "Native");
        UIMgr.S.OpenPanel(SDKUI.NativeAdPanel);
        App.Step(2);
        // The name comes from the template, as the panel is opened without arguments; the panel
        // then closes because it was given none.
        Assert.Contains("Not Find AdHandler:feed", App.Logged(LogKind.Warning));
        Assert.Null(UIMgr.S.FindPanel(SDKUI.NativeAdPanel));

        NativeAdHandlerPanel.Open();
        NativeAdHandlerPanel.Open();
        Assert.Single(UIMgr.S.uiRoot.panelRoot.Parent!.Children.ToArray(), child => child.Name == "NativeAdHandler");
    }

    /// <summary>
    /// Registers the template under id 1, the id it then opens.
    /// </summary>
    private T Open<T>(string template, params object[] args) where T : AbstractPanel
    {
        UIDataTable.AddPanelData(1, null, template);
        return App.Open<T>(1, args);
    }
}

public sealed class SuppliedNativeView : NativeAdView
{
    /// <summary>
    /// Static because the view is created from a template, which leaves the test no instance to
    /// hand the source to beforehand.
    /// </summary>
    public static ScriptedNativeSource? Source { get; set; }

    protected override INativeAdHandler? FindAdHandler(string name) => Source ?? base.FindAdHandler(name);
}

/// <summary>
/// Counts loads without finishing them; the text and the icon arrive only when a test calls the
/// Finish methods.
/// </summary>
public sealed class ScriptedNativeSource : NativeAdHandler
{
    private Sprite? _icon;

    public int Loads { get; private set; }
    public int Users => m_RefCount;
    public bool IsRegistered { get; private set; }
    public override string adTitle => "Tea";
    public override string callToAction => "Install";
    public override Sprite? iconSprite => _icon;

    public void FinishText() => OnAdTextLoaded();

    public void FinishIcon()
    {
        // The sprite must be in place before the event is raised, because the view reads it in
        // response.
        _icon = new Sprite(Texture.White, Vector2.Zero);
        OnAdIconLoaded();
    }

    public override void RegisterGameObjectForImpression(SceneObject? root, Button[] buttons) => IsRegistered = true;

    public override void UnRegisterGameObjectForImpression() => IsRegistered = false;

    protected override void LoadAdInner() => Loads++;
}
