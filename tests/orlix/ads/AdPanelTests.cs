/*
 * Opens the ad panels from small JSON templates and works them as a user would, by clicks,
 * toggles, fields and sliders. A template ties each field of a panel to a named node, and the
 * tests reach the same nodes by name through Get. Network replies are raised by hand on the fake
 * units, and AssertAsked compares what the panels asked of the network. TwoNetworkPanel stands in
 * the place of the test panel so that exactly two adapters are on offer.
 */
using Orlix;
using static Tests.Ads.FakeNetwork;

namespace Tests.Ads;

public sealed class AdPanelTests() : AdTest(Templates)
{
    private static Fixtures Templates => new Fixtures()
        .WithPanel("Videos", """
            "ADVideoPanel": { "m_ListVideo": "@List", "m_ProcessText": "@Count",
                "m_ShowProcessButton": "@Count", "m_BackButton": "@Back" }
            """, $$"""
            {{Button("Count", 500)}}, {{Button("Back", -500)}},
            {{List("""
                "VideoItem": { "m_RequestButton": "@Load", "m_ShowButton": "@Show", "m_Platform": "@Load", "m_State": "@Show" }
                """, $"{Button("Load", 50)}, {Button("Show", -50)}")}}
            """)
        .WithPanel("Apps", """ "CrossExtensionPanel": { "m_ListView": "@List" } """, List("""
            "CrossExtensionView": { "m_NameLabel": "@Get", "m_DownloadButton": "@Get" }
            """, Button("Get", 0)))
        .WithPanel("Networks", """
            "TwoNetworkPanel": {
              "m_CloseButton": "@Rest", "m_OpenNativeBannerTestButton": "@Banners", "m_AdapterToggles": ["@T0", "@T1", "@T2"],
              "m_BannerInputField": "@Field", "m_InterstitialAdInputField": "@Field", "m_RewardVideoAdInputField": "@Field",
              "m_ShowBannerButton": "@Rest", "m_HideBannerButton": "@Rest", "m_ShowInterstitialAdButton": "@Rest",
              "m_LoadInterstitialAdButton": "@Rest", "m_ShowRewardVideoAdButton": "@Rest", "m_LoadRewardVideoAdButton": "@Rest" }
            """, $$"""
            {{Button("Banners", 500)}}, {{Button("Rest", -500)}}, { "name": "Field", "components": { "InputField": {} } },
            { "name": "T0", "components": { "Toggle": {} }, "children": [ { "name": "Label", "components": { "Text": {} } } ] },
            { "name": "T1", "components": { "Toggle": {} } }, { "name": "T2", "components": { "Toggle": {} } }
            """)
        .WithPanel("Banners", """
            "NativeBannerTestPanel": {
              "m_LoadButton": "@Load", "m_HideButton": "@Hide", "m_CloseButton": "@Close", "m_ScreenState": "@Close",
              "m_PositionXLabel": "@X", "m_PositionYLabel": "@Y", "m_PositionXSlider": "@X", "m_PositionYSlider": "@Y",
              "m_NativeBannerView": "@View" }
            """, $$"""
            {{Button("Load", 500)}}, {{Button("Hide", 400)}}, {{Button("Close", 300)}},
            { "name": "View", "components": { "AdBannerView": {} } },
            { "name": "X", "components": { "InputField": {}, "Slider": {} } },
            { "name": "Y", "components": { "InputField": {}, "Slider": {} } }
            """);

    [IsolatedFact]
    public void TheVideoPanelLoadsEachUnitAndCountsViews()
    {
        Units("a,2,Reward0,fake,1");
        UIDataTable.AddPanelData(SDKUI.VideoADPanel, null, "Videos");
        var panel = App.Open<ADVideoPanel>(SDKUI.VideoADPanel);
        App.Step(2);
        App.Click(Get<Button>(panel, "Count"));
        // The first text says that no ad has been watched yet. The row shows its platform, and its
        // state stays at "AD Loading" until the unit reports a load.
        Assert.Equal(("您暂时还未观看过广告", "fake", "AD Loading"), (Shown("Count"), Shown("Load"), Shown("Show")));

        Unit("a").HandleOnAdLoaded();
        App.Step(2);
        Assert.Equal("True", Shown("Show"));
        App.Click(Get<Button>(panel, "Show"));
        AssertAsked("load:a show:a");

        // Three views on two platforms give two for b and one for a. The text is read after
        // another click on Count, which rebuilds it, and the count for b is also stored under the
        // platform name.
        Array.ForEach(["b", "a", "b"], panel.OnValueUpdate);
        App.Click(Get<Button>(panel, "Count"));
        Assert.Equal("恭喜你，已经看b平台2个广告已经看a平台1个广告共计观看了3个广告", Shown("Count"));
        Assert.Equal(2, Preferences.GetInt("b"));

        string Shown(string name) => Get<Text>(panel, name).Value;
    }

    [IsolatedFact]
    public void TheTestPanelOffersItsNetworksAndLeadsToAMovableBanner()
    {
        Units("a,0,B,fake,1");
        Placements("LeardBanner,B,,1,0,0,0,0");
        UIDataTable.AddPanelData(SDKUI.AdTestPanel, null, "Networks");
        UIDataTable.AddPanelData(SDKUI.NativeBannerTestPanel, null, "Banners");
        AdsMgr.S.ShowTestView();
        App.Step(2);
        // The cast holds because the panel id was registered with the "Networks" template, whose
        // component is TwoNetworkPanel.
        var networks = (TwoNetworkPanel)UIMgr.S.FindPanel(SDKUI.AdTestPanel)!;
        Assert.Equal(("tavosdk", "HalvexAdsAdapter"), (networks.Selected, Get<Text>(networks, "Label").Value));
        // The template has three toggles and the panel two adapters. The spare toggle is no longer
        // among those found, and the first adapter starts out selected.
        Assert.Equal([true, false], networks.FindAllInChildren<Toggle>().Select(toggle => toggle.IsOn));
        Get<Toggle>(networks, "T1").IsOn = true;
        Assert.Equal("fake", networks.Selected);
        Assert.Equal(["Showing", ""], new[] { AdState.Showing, AdState.Failed }.Select(AdTestPanel.AdState2Name));

        App.Click(Get<Button>(networks, "Banners"));
        App.Step(2);
        var banners = UIMgr.S.FindPanel(SDKUI.NativeBannerTestPanel)!;
        (Get<InputField>(banners, "X").Value, Get<InputField>(banners, "Y").Value) = ("10", "many");
        // Each slider scales the number typed beside it: 0.5 of 10 moves the banner by 5, while
        // "many" is no number and counts as 0.
        Get<Slider>(banners, "Y").Value = Get<Slider>(banners, "X").Value = 0.5f;
        Assert.Equal(new Vector3(5, 0, 0), Get<Transform>(banners, "View").LocalPosition);
        Assert.Equal("Dpi:160,ResolutionW:750-1334, W-H:750-1334", Get<Text>(banners, "Close").Value);

        App.Click(Get<Button>(banners, "Load"));
        App.Click(Get<Button>(banners, "Hide"));
        // The position is sent before the banner is shown.
        AssertAsked("load:a move:a show:a hide:a");
    }

    [IsolatedFact]
    public void AListedApplicationLeadsToItsDownloadPage()
    {
        // One application is spread over three rows: its id, then the id with ".name" and with
        // ".download_android" added. The label and the link are read from the latter two.
        TDAppConfigTable.Parse(Table(
            "Id,Value", "com.tea,Android", "com.tea.name,Tea", "com.tea.download_android,https://tea.example/get"));
        UIDataTable.AddPanelData(SDKUI.CrossExtensionPanel, null, "Apps");
        var panel = App.Open<CrossExtensionPanel>(SDKUI.CrossExtensionPanel);
        App.Step(2);
        // No rows exist for this id, so the view must keep the name and link it already has.
        panel.FindInChildren<CrossExtensionView>()!.SetIdentifyer("com.unknown");
        App.Click(Get<Button>(panel, "Get"));

        Assert.Equal("Tea", Get<Text>(panel, "Get").Value);
        Assert.Equal(["https://tea.example/get"], App.Host.OpenedUrls);
    }

    /// <summary>
    /// Single throws unless exactly one component of the type has the name, so names must be unique
    /// among the nodes that the search finds.
    /// </summary>
    private static T Get<T>(Component panel, string name) where T : Component =>
        panel.FindAllInChildren<T>().Single(found => found.Name == name);

    /// <summary>
    /// Text and Button sit on one node, so the same name serves for clicking it and for reading its
    /// label.
    /// </summary>
    private static string Button(string name, int y) => $$"""
        { "name": "{{name}}", "rect": { "position": [0, {{y}}], "size": [200, 80] }, "components": { "Text": {}, "Button": {} } }
        """;

    /// <summary>
    /// The cell is inactive because it is only the pattern from which the list makes its rows. If
    /// it were found as well, Get would see two nodes of each name.
    /// </summary>
    private static string List(string cellComponent, string cellChildren) => $$"""
        { "name": "List", "rect": { "size": [400, 600] },
            "components": { "ScrollView": {}, "USimpleListView": { "itemPrefab": "@Cell" } } },
        { "name": "Cell", "active": false, "rect": { "size": [400, 200] },
          "components": { "UListItemView": {}, {{cellComponent}} }, "children": [ {{cellChildren}} ] }
        """;
}

/// <summary>
/// Adds the adapters itself and exposes the protected selection to the test. Both networks must
/// already be registered with AdsMgr, or the lookup has nothing to add.
/// </summary>
public sealed class TwoNetworkPanel : AdTestPanel
{
    public string? Selected => m_AdsAdapter?.adPlatform;

    protected override void OnUIInit()
    {
        // Must come before the base call, which sets up the toggles from this list.
        m_AllAdsAdapter.AddRange(AdsMgr.S.GetAdAdapter("tavosdk")!, AdsMgr.S.GetAdAdapter("fake")!);
        base.OnUIInit();
    }
}
