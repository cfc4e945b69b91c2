/*
 * Checks the name and parameters that each event builder sends, which events are kept from
 * AppsFlyer, and how repeated player actions come due. RecordingAnalytics takes the place of an
 * adapter, under a given name or a default one, and turns the events it receives into text. The
 * first test runs a table of builders against that text. The last one works on counters held by
 * QuorinEvtDefine, so each of its steps depends on the calls before it.
 */
using Orlix;

namespace Tests.Services;

public sealed class EventBuilderTests : SdkTest
{
    [IsolatedFact]
    public void EachMapEventCarriesItsOwnParametersAndNoOthers()
    {
        // Recording under the name appsflyer shows that these map events are let through to that
        // adapter. In the table, known result codes become words, such as 2 to success for EndPlay
        // and 0 to uncompleted for Task, while an unknown 9 is sent as its digits. Some numbers
        // are sent as text, as the withdrawn 0.25, and so have no type after them. The user id
        // passed to the login event is not among its parameters.
        var (f, reports) = (Facade, RecordingAnalytics.Attach("appsflyer"));

        // A parameter that is no text is named again, with its type.
        (Action Build, string Sent)[] cases =
        [
            (() => f.QuorinEvt_Guide(1, "t"), "w_guide{item_id=1,type=t} item_id:Int32"),
            (() => f.QuorinEvt_CheckIn(2, "s"), "w_check_in{item_id=2,source=s} item_id:Int32"),
            (() => f.QuorinEvt_SignUp("t", 1, "d"), "w_sign_up{type=t,result=1,description=d}"),
            (() => f.QuorinEvt_CoinAquired("t", 1.5, "s"), "w_coin_acquired{item_type=t,value=1.5,source=s} value:Double"),
            (() => f.QuorinEvt_CoinUsed("t", 1.5), "w_coin_used{item_type=t,value=1.5} value:Double"),
            (() => f.QuorinEvt_LevelUp(4, "s"), "w_level_up{item_id=4,source=s}"),
            (() => f.QuorinEvt_ToolAcquire("t", "v", "s"), "w_tool_acquired{item_type=t,value=v,source=s}"),
            (() => f.QuorinEvt_ToolUpdate("t", "v"), "w_tool_update{item_type=t,value=v}"),
            (() => f.QuorinEvt_ToolUse("t", "v"), "w_tool_used{item_type=t,value=v}"),
            (() => f.QuorinEvt_ToolSold("t", "v"), "w_tool_sold{item_type=t,value=v}"),
            (() => f.QuorinEvt_StartPlay("3"), "w_start_play{item_id=3}"),
            (() => f.QuorinEvt_EndPlay("3", 2, 45), "w_end_play{item_id=3,result=success,time=45} time:Int32"),
            (() => f.QuorinEvt_Task(5, 0, "d"), "w_task{item_id=5,result=uncompleted,description=d}"),
            (() => f.QuorinEvt_Task(5, 9, "d"), "w_task{item_id=5,result=9,description=d}"),
            (() => f.QuorinEvt_ADRewardSceneShow("s"), "w_adscene_show{item_id=s}"),
            (() => f.QuorinEvt_ADRewardRequest("c"), "w_adreward_click{item_id=c}"),
            (() => f.QuorinEvt_PageView("p"), "w_page_view{page=p}"),
            (
                () => f.QuorinEvt_PageItemClick("p", "d", 1, "t", "s"),
                "w_click{page=p,description=d,type=to_page,target=t,source=s}"),
            (() => f.QuorinEvt_UserLogin("u", "t", 1, "d"), "w_log_in{type=t,description=d,result=1}"),
            (() => f.QuorinEvt_UserLogout("u"), "w_log_out{item_id=u}"),
            (() => f.QuorinEvt_WithdrawSuccess("w", 0.25), "w_withdraw{item_id=w,value=0.25}"),
            (() => f.QuorinEvt_WithdrawFail("w", "t", "d"), "w_withdraw_fail{item_id=w,type=t,description=d}"),
            (() => f.QuorinEvt_PurchaseRequest("i", "o", "1"), "w_purchase_request{item_id=i,target=o,value=1}"),
            (() => f.QuorinEvt_PurchaseSuccess("i", "o", "1"), "w_purchase_success{item_id=i,target=o,value=1}"),
            (() => f.QuorinEvt_PurchaseCancel("i", "o", "1"), "w_purchase_cancel{item_id=i,target=o,value=1}"),
            (() => f.QuorinEvt_PurchaseFailed("i", "o", "1", "d"), "w_purchase_failed{item_id=i,target=o,value=1,description=d}"),
        ];

        foreach (var (build, sent) in cases)
        {
            build();
            // This query runs only when the line below spreads it, after Take, so Take must leave
            // LastValues in place. For the guide event it adds item_id:Int32, because 1 was sent
            // as a number, but nothing for the text t.
            var numbers = reports.LastValues
                .Where(entry => entry.Value is not string)
                .Select(entry => $"{entry.Key}:{entry.Value.GetType().Name}");
            // Joining whatever was recorded also catches a builder that sends more than one event.
            Assert.Equal(sent, string.Join(' ', [.. reports.Take(), .. numbers]));
        }
    }

    [IsolatedFact]
    public void PlainEventsAndKeyBehavioursSkipAppsFlyer()
    {
        // The second recorder proves that the events were sent, and only kept from the adapter
        // named appsflyer.
        var (appsFlyer, other) = (RecordingAnalytics.Attach("appsflyer"), RecordingAnalytics.Attach());

        Facade.QuorinEvt_FinishGameMatch();
        Facade.QuorinEvt_OpenShare();
        Facade.QuorinEvt_StartShare();
        Facade.QuorinEvt_FirstGetCoin();
        // Valid indices run from 1 to 11, so 0 and 12 are rejected as out of range, and 3 is
        // refused because it is reserved. Each rejection logs one error and sends nothing, which
        // leaves 1 and 11.
        Array.ForEach([0, 1, 3, 11, 12], index => DataAnalysisMgr.CustomEvent_KeyBehavior(index, "l"));

        Assert.Empty(appsFlyer.Take());
        Assert.Equal(
            ["w_game_match", "w_open_share", "w_start_share", "first_get_coin", "w_key_behavior1:l", "w_key_behavior11:l"],
            other.Take());
        Assert.Equal(
            ["index错误，找不到对应的关键事件", "关键事件3不允许上报，已被后台占用", "index错误，找不到对应的关键事件"],
            App.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void AnActionIsDueEveryNthTime()
    {
        static bool Share() => QuorinEvtDefine.AddPlayerActionCount("share", 1);
        // With no interval set, the action is not due and the interval reads 0. The two calls
        // together log two errors.
        Assert.Equal((false, 0), (Share(), QuorinEvtDefine.GetActionIntervalFromType("share")));
        Assert.Equal(2, App.Logged(LogKind.Error).Length);

        // The third call is due and the fourth starts the next round, leaving a count of 1. The
        // call made before the interval was set does not count.
        QuorinEvtDefine.SetPlayerActionInterval("share", 3);
        Assert.Equal([false, false, true, false], [Share(), Share(), Share(), Share()]);
        // The count of 1 is kept, so the very next call is the second of two and is due. The call
        // after it leaves 1 again.
        QuorinEvtDefine.SetPlayerActionInterval("share", 2, cleanCount: false);
        Assert.Equal([true, false], [Share(), Share()]);
        // Now that 1 is discarded, so two fresh calls are needed before the action is due.
        QuorinEvtDefine.SetPlayerActionInterval("share", 2, cleanCount: true);
        Assert.Equal([false, true], [Share(), Share()]);
    }
}
