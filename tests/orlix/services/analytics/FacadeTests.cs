/*
 * Checks the analytics facade as a hub: which adapters it takes on, which calls reach which
 * adapter, and how often panel events go out. Most tests attach a RecordingAnalytics, call the
 * facade and compare the texts that Take() hands over, each Take() giving what came in since the
 * one before. Settings belong before InitSupplement(), which acts on them. The last test leaves
 * the adapters aside and checks lookups by ad network and by language.
 */
using Orlix;

namespace Tests.Services;

public sealed class FacadeTests : SdkTest
{
    /// <summary>
    /// The log is the evidence here. A section that is switched off, as TalkingData is, leaves no
    /// line at all, whereas Rangers leaves "Failed Register" and Firebase "Not Support", and the
    /// adapters after them are still registered.
    /// </summary>
    [IsolatedFact]
    public void AdaptersStartInTheirFixedOrderAndThoseThatCannotAreLeftOut()
    {
        Settings.thinkingDataConfig.appId = "app";
        Settings.talkingDataConfig.isEnable = false;
        Settings.firebaseConfig.isEnable = true;
        // The factory yields an account adapter, which is no analytics adapter, so registering the
        // bare section below ends in "Create Failed" instead of a registration.
        DataAnalysisMgr.adapterClasses[""] = () => new DefauleAccountAdapter();

        Facade.InitSupplement();
        Register(new SDKAdapterConfig());

        Assert.Equal(
            [
                "Success Register DataAnalysisAdapter:Orlix.ThinkingDataAdapter",
                "Success Register DataAnalysisAdapter:Orlix.AppsflyerDataAdapter",
                "Success Register DataAnalysisAdapter:Orlix.FacebookDataAdapter",
                "Failed Register DataAnalysisAdapter:Orlix.RangersAdapter",
                "Success Register DataAnalysisAdapter:Orlix.EmbedSDKAdapter",
                "Not Support DataAnalysis:Orlix.FirebaseDataAdapter",
                "DataAnalysis Adapter Create Failed:",
            ],
            App.Messages.Where(message => message.Contains("DataAnalysis")));
        Assert.Equal("not_set", Facade.dicCommonData["open_udid"]);
    }

    [IsolatedFact]
    public void WithAnalyticsSwitchedOffNobodyHearsAReport()
    {
        // The recorder is attached while analytics is still on, so the silence below comes from
        // the switch and not from a lack of listeners.
        var reports = RecordingAnalytics.Attach();
        Settings.isEnable = false;

        Facade.InitSupplement();
        Facade.CustomEvent("x");

        Assert.Empty(reports.Take());
        Assert.Empty(Facade.dicCommonData);
        Assert.Equal(["DataAnalysis System Is Not Enable."], App.Logged(LogKind.Warning));
    }

    [IsolatedFact]
    public void OnlyUntargetedEventsAreKeptFromAppsFlyer()
    {
        // The name given to Attach decides the routing: the recorder called "appsflyer" misses the
        // first two calls, and the unnamed one gets all six in call order.
        var (appsFlyer, other) = (RecordingAnalytics.Attach("appsflyer"), RecordingAnalytics.Attach());

        Facade.CustomEvent("plain", 1);
        Facade.CustomEventDicWithoutAppsflyer("map", Texts);
        Facade.CustomEventWithAppsflyer("all", "label");
        Facade.CustomEventDic("allMap", Values);
        Facade.CustomValueEvent("worth", 0.5f);
        Facade.CustomEventSingleton("once");

        // The numbers are expected with a point although the base class sets a culture that writes
        // a comma.
        string[] shared = ["all:label", "allMap{k=1.5}", "worth=0.5", "once"];
        Assert.Equal(shared, appsFlyer.Take());
        Assert.Equal(["plain:1", "map{k=text}", .. shared], other.Take());
    }

    [IsolatedFact]
    public void CallsThatNoVendorTakesStillReachEveryAdapterAndARefusalStopsAtItsAdapter()
    {
        // The order of these three lines is the test: one recorder stands before the AppsFlyer
        // adapter and one after it. AddIgnoreEvent reaches the first, throws at AppsFlyer and so
        // never gets to the second, while the four calls before it pass through to both.
        var before = RecordingAnalytics.Attach();
        Register(Settings.appsflyerConfig);
        var after = RecordingAnalytics.Attach();

        Facade.SetUserLevel(3);
        Facade.CustomEventMapValue("k", "v");
        Facade.CustomEventMapSend("e");
        Facade.CheckRemoteConfig();
        Assert.Throws<NotSupportedException>(() => Facade.AddIgnoreEvent("adapter", []));

        string[] shared = ["SetUserLevel(3)", "CustomEventMapValue(k,v)", "CustomEventMapSend(e)", "CheckRemoteConfig()"];
        Assert.Equal([.. shared, "AddIgnoreEvent(adapter)"], before.Take());
        Assert.Equal(shared, after.Take());
    }

    /// <summary>
    /// Opening a panel gives the page view whatever the type; the type governs only the open and
    /// close events. Each case visits the panel twice, so that an event meant to come once shows up
    /// in First and is missing from Second.
    /// </summary>
    [IsolatedFact]
    public void PanelsAreReportedAsOftenAsTheirTypeSays()
    {
        var reports = RecordingAnalytics.Attach();
        const string view = "w_page_view{page=P}";
        // All cases share the panel "P", which works because each type has its own event names:
        // the marks that Single leaves on P do not use up those of LifeCircleSingle.
        string[] everyTime = [view, "PanelEvent:P_open", "PanelEvent:P_close"];
        (PanelEventLogType Type, string[] First, string[] Second)[] cases =
        [
            (PanelEventLogType.None, [view], [view]),
            (PanelEventLogType.Single, [view, "SinglePanelEvent:P_open", "SinglePanelEvent:P_close"], [view]),
            (PanelEventLogType.LifeCircleSingle, [view, "P_open", "P_close"], [view]),
            (PanelEventLogType.Repeat, everyTime, everyTime),
        ];

        foreach (var (type, first, second) in cases)
        {
            Assert.Equal(first, Visit("P", type));
            Assert.Equal(second, Visit("P", type));
        }

        // Mix sends the single event and then the repeated one. It needs a fresh panel name, since
        // the Single case has already used up the single events of "P".
        Assert.Equal(
            [
                "w_page_view{page=M}", "SinglePanelEvent:M_open", "PanelEvent:M_open",
                "SinglePanelEvent:M_close", "PanelEvent:M_close",
            ],
            Visit("M", PanelEventLogType.Mix));

        string[] Visit(string name, PanelEventLogType type)
        {
            Facade.LogPanelOpen(name, type);
            Facade.LogPanelClose(name, type);
            return reports.Take();
        }
    }

    [IsolatedFact]
    public void CommonDataGetsTheDeviceIdAPriceInCentsBecomesDollarsAndTheQuitIsPassedOn()
    {
        var reports = RecordingAnalytics.Attach();
        AccountMgr.S.Init();
        // One row priced at 199 with an ItemNum of 3, which Pay must pass on as 1.99 and 3.
        TDPurchaseTable.Parse(System.Text.Encoding.UTF8.GetBytes(Fixtures.TableText("Id\tPrice\tItemNum", "gems\t199\t3")));

        // Values has no open_udid, so the device's identifier is added; the next call brings its
        // own, "mine", and keeps it.
        Facade.SetCommonData(Values);
        Facade.SetCommonData(new() { ["open_udid"] = "mine" });
        Facade.Pay(TDPurchaseTable.dataList[0]);
        Application.Shutdown();

        Assert.Equal(
            [
                $"SetUserData({{k=1.5,open_udid={Device.UniqueIdentifier}}})", "SetUserData({open_udid=mine})", "Pay(1.99,3)",
                "OnApplicationQuit()",
            ],
            reports.Take());
    }

    [IsolatedFact]
    public void NetworksAndLanguagesOutsideTheCatalogueGetTheFallback()
    {
        // Only 3 and 8 have an entry of their own here, giving 4 and 6; zero, a negative number
        // and numbers beyond the range all give 37.
        int[] networks = [3, 8, 0, 9, 40, -1];
        Assert.Equal([4, 6, 37, 37, 37, 37], networks.Select(DataAnalysisDefine.GetPlatformIndexByTavosdkIndex));

        (string, float)[] markets = [("en-US", 1), ("es-MX", 0.6f), ("zh-TW", 0.6f), ("ko-KR", 0.36f), ("th-TH", 0.1f)];
        foreach (var (locale, ratio) in markets)
        {
            App.Host.Locale = locale;
            Assert.Equal(ratio, UtilityMgr.S.getRatio());
        }

        // Only the last two log lines are compared, so ko-KR and th-TH must stay at the end of the
        // markets: one language that is listed and one that is not, which gets 0.1.
        Assert.Equal(["lang ==>Koreanratio ==>0.36", "nodic lang ==>Thairatio ==>0.1"], App.Messages[^2..]);
    }
}
