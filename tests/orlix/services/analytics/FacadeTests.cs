using Orlix;

namespace Tests.Services;

public sealed class FacadeTests : SdkTest
{
    [IsolatedFact]
    public void AdaptersStartInTheirFixedOrderAndThoseThatCannotAreLeftOut()
    {
        Settings.thinkingDataConfig.appId = "app";
        Settings.talkingDataConfig.isEnable = false;
        Settings.firebaseConfig.isEnable = true;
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
        var (appsFlyer, other) = (RecordingAnalytics.Attach("appsflyer"), RecordingAnalytics.Attach());

        Facade.CustomEvent("plain", 1);
        Facade.CustomEventDicWithoutAppsflyer("map", Texts);
        Facade.CustomEventWithAppsflyer("all", "label");
        Facade.CustomEventDic("allMap", Values);
        Facade.CustomValueEvent("worth", 0.5f);
        Facade.CustomEventSingleton("once");

        string[] shared = ["all:label", "allMap{k=1.5}", "worth=0.5", "once"];
        Assert.Equal(shared, appsFlyer.Take());
        Assert.Equal(["plain:1", "map{k=text}", .. shared], other.Take());
    }

    [IsolatedFact]
    public void PanelsAreReportedAsOftenAsTheirTypeSays()
    {
        var reports = RecordingAnalytics.Attach();
        const string view = "w_page_view{page=P}";
        (PanelEventLogType Type, string[] First, string[] Second)[] cases =
        [
            (PanelEventLogType.None, [view], [view]),
            (PanelEventLogType.Single, [view, "SinglePanelEvent:P_open", "SinglePanelEvent:P_close"], [view]),
            (PanelEventLogType.LifeCircleSingle, [view, "P_open", "P_close"], [view]),
            (PanelEventLogType.Repeat, [view, "PanelEvent:P_open", "PanelEvent:P_close"], [view, "PanelEvent:P_open", "PanelEvent:P_close"]),
        ];

        foreach (var (type, first, second) in cases)
        {
            Assert.Equal(first, Visit("P", type));
            Assert.Equal(second, Visit("P", type));
        }

        Assert.Equal(
            ["w_page_view{page=M}", "SinglePanelEvent:M_open", "PanelEvent:M_open", "SinglePanelEvent:M_close", "PanelEvent:M_close"],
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
        TDPurchaseTable.Parse(System.Text.Encoding.UTF8.GetBytes(Fixtures.TableText("Id\tPrice\tItemNum", "gems\t199\t3")));

        Facade.SetCommonData(Values);
        Facade.SetCommonData(new() { ["open_udid"] = "mine" });
        Facade.Pay(TDPurchaseTable.dataList[0]);
        Application.Shutdown();

        Assert.Equal(
            [$"SetUserData({{k=1.5,open_udid={Device.UniqueIdentifier}}})", "SetUserData({open_udid=mine})", "Pay(1.99,3)", "OnApplicationQuit()"],
            reports.Take());
    }

    [IsolatedFact]
    public void EachBuilderSendsItsOwnParametersAndNoOthers()
    {
        var reports = RecordingAnalytics.Attach();
        var f = Facade;
        (Action Build, string Sent)[] cases =
        [
            (() => f.QuorinEvt_Guide(1, "t"), "w_guide{item_id=1,type=t} item_id:Int32"),
            (() => f.QuorinEvt_CheckIn(2, "s"), "w_check_in{item_id=2,source=s} item_id:Int32"),
            (() => f.QuorinEvt_SignUp("t", 1, "d"), "w_sign_up{type=t,result=1,description=d}"),
            (() => f.QuorinEvt_CoinAquired("t", 1.5, "s"), "w_coin_acquired{item_type=t,value=1.5,source=s} value:Double"),
            (() => f.QuorinEvt_CoinUsed("t", 1.5), "w_coin_used{item_type=t,value=1.5} value:Double"),
            (() => f.QuorinEvt_LevelUp(4, "s"), "w_level_up{item_id=4,source=s}"),
            (() => f.QuorinEvt_ToolAcquire("t", "v", "s"), "w_tool_acquired{item_type=t,value=v,source=s}"),
            (() => f.QuorinEvt_ToolSold("t", "v"), "w_tool_sold{item_type=t,value=v}"),
            (() => f.QuorinEvt_EndPlay("3", 2, 45), "w_end_play{item_id=3,result=success,time=45} time:Int32"),
            (() => f.QuorinEvt_Task(5, 9, "d"), "w_task{item_id=5,result=9,description=d}"),
            (() => f.QuorinEvt_PageItemClick("p", "d", 1, "t", "s"), "w_click{page=p,description=d,type=to_page,target=t,source=s}"),
            (() => f.QuorinEvt_UserLogin("u", "t", 1, "d"), "w_log_in{type=t,description=d,result=1}"),
            (() => f.QuorinEvt_WithdrawSuccess("w", 0.25), "w_withdraw{item_id=w,value=0.25}"),
            (() => f.QuorinEvt_PurchaseFailed("i", "o", "1", "d"), "w_purchase_failed{item_id=i,target=o,value=1,description=d}"),
            (f.QuorinEvt_FinishGameMatch, "w_game_match"),
            (() => DataAnalysisMgr.CustomEvent_KeyBehavior(11, "l"), "w_key_behavior11:l"),
            (() => Array.ForEach([0, 3, 12], index => DataAnalysisMgr.CustomEvent_KeyBehavior(index)), ""),
        ];

        foreach (var (build, sent) in cases)
        {
            build();
            var numbers = reports.LastValues.Where(entry => entry.Value is not string).ToArray();
            Assert.Equal(sent, string.Join(' ', [.. reports.Take(), .. numbers.Select(entry => $"{entry.Key}:{entry.Value.GetType().Name}")]));
        }

        Assert.Equal(["index错误，找不到对应的关键事件", "关键事件3不允许上报，已被后台占用", "index错误，找不到对应的关键事件"], App.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void AnActionIsDueEveryNthTime()
    {
        static bool Share() => QuorinEvtDefine.AddPlayerActionCount("share", 1);
        Assert.Equal((false, 0), (Share(), QuorinEvtDefine.GetActionIntervalFromType("share")));
        Assert.Equal(2, App.Logged(LogKind.Error).Length);

        QuorinEvtDefine.SetPlayerActionInterval("share", 3);
        Assert.Equal([false, false, true, false], [Share(), Share(), Share(), Share()]);
        QuorinEvtDefine.SetPlayerActionInterval("share", 2, cleanCount: false);
        Assert.Equal([true, false], [Share(), Share()]);
        QuorinEvtDefine.SetPlayerActionInterval("share", 2, cleanCount: true);
        Assert.Equal([false, true], [Share(), Share()]);
    }

    [IsolatedFact]
    public void NetworksAndLanguagesOutsideTheCatalogueGetTheFallback()
    {
        int[] networks = [3, 8, 0, 9, 40, -1];
        Assert.Equal([4, 6, 37, 37, 37, 37], networks.Select(DataAnalysisDefine.GetPlatformIndexByTavosdkIndex));

        foreach (var (locale, ratio) in new[] { ("en-US", 1), ("es-MX", 0.6f), ("zh-TW", 0.6f), ("ko-KR", 0.36f), ("th-TH", 0.1f) })
        {
            App.Host.Locale = locale;
            Assert.Equal(ratio, UtilityMgr.S.getRatio());
        }

        Assert.Equal(["lang ==>Koreanratio ==>0.36", "nodic lang ==>Thairatio ==>0.1"], App.Messages[^2..]);
    }
}
