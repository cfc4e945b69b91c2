using Vendors;
using static Orlix.DataAnalysisDefine;
using static Orlix.QuorinEvtDefine;
using static Orlix.ReportValues;

namespace Orlix;

// The w_ events: a game's key moments, each with fixed parameter names.
public partial class DataAnalysisMgr
{
    private const string ItemId = "item_id";
    private const string ItemType = "item_type";
    private const string Kind = "type";
    private const string Value = "value";
    private const string Source = "source";
    private const string Target = "target";
    private const string Result = "result";
    private const string Description = "description";
    private const string Page = "page";

    private readonly Dictionary<string, object> m_EvtParamDict = [];

    /// <summary>Sends one of the numbered key behaviours, 1 to 11. The back end keeps number 3 for itself.</summary>
    public static void CustomEvent_KeyBehavior(int keyIndex, object? label = null)
    {
        switch (keyIndex)
        {
            case 3:
                Log.e("关键事件3不允许上报，已被后台占用");
                break;
            case >= 1 and <= 11:
                S.CustomEvent("w_key_behavior" + Text(keyIndex), label);
                break;
            default:
                Log.e("index错误，找不到对应的关键事件");
                break;
        }
    }

    public void QuorinEvt_Guide(int guideId, string type) => SendMap(W_GUIDE, (ItemId, guideId), (Kind, type));

    public void QuorinEvt_CheckIn(int day, string scene) => SendMap(W_CHECK_IN, (ItemId, day), (Source, scene));

    public void QuorinEvt_SignUp(string type, int result, string description) =>
        SendMap(W_SIGNUP, (Kind, type), (Result, Text(result)), (Description, description));

    public void QuorinEvt_CoinAquired(string type, double value, string source) =>
        SendMap(W_COIN_ACQUIRED, (ItemType, type), (Value, value), (Source, source));

    public void QuorinEvt_CoinUsed(string type, double value) => SendMap(W_COIN_USED, (ItemType, type), (Value, value));

    public void QuorinEvt_LevelUp(int value, string source) => SendMap(W_LEVEL_UP, (ItemId, Text(value)), (Source, source));

    public void QuorinEvt_ToolAcquire(string type, string value, string source) =>
        SendMap(W_TOOL_ACQUIRED, (ItemType, type), (Value, value), (Source, source));

    public void QuorinEvt_ToolUpdate(string type, string value) => SendMap(W_TOOL_UPDATE, (ItemType, type), (Value, value));

    public void QuorinEvt_ToolUse(string type, string value) => SendMap(W_TOOL_USED, (ItemType, type), (Value, value));

    public void QuorinEvt_ToolSold(string type, string value) => SendMap(W_TOOL_SOLD, (ItemType, type), (Value, value));

    public void QuorinEvt_FinishGameMatch() => CustomEvent(W_GAME_MATCH);

    public void QuorinEvt_StartPlay(string stageId) => SendMap(W_START_PLAY, (ItemId, stageId));

    /// <summary><paramref name="result"/> is a <see cref="GameResultType"/>.</summary>
    public void QuorinEvt_EndPlay(string stageId, int result, int time) =>
        SendMap(W_END_PLAY, (ItemId, stageId), (Result, NameOf<GameResultType>(result)), ("time", time));

    /// <summary><paramref name="result"/> is a <see cref="GameResultType"/>.</summary>
    public void QuorinEvt_Task(int taskId, int result, string des) =>
        SendMap(W_TASK, (ItemId, Text(taskId)), (Result, NameOf<GameResultType>(result)), (Description, des));

    public void QuorinEvt_ADRewardSceneShow(string scene) => SendMap(W_ADSCENE_SHOW, (ItemId, scene));

    public void QuorinEvt_ADRewardRequest(string clickDesc) => SendMap(w_ADREWARD_CLICK, (ItemId, clickDesc));

    public void QuorinEvt_PageView(string pageId) => SendMap(W_PAGE_VIEW, (Page, pageId));

    /// <summary><paramref name="clickType"/> is a <see cref="PageClickType"/>.</summary>
    public void QuorinEvt_PageItemClick(string pageId, string description, int clickType, string target, string source)
    {
        var kind = NameOf<PageClickType>(clickType);
        SendMap(W_PAGE_CLICK, (Page, pageId), (Description, description), (Kind, kind), (Target, target), (Source, source));
    }

    /// <summary>Also tells the vendors that know users by id who this is.</summary>
    public void QuorinEvt_UserLogin(string userId, string type, int resultType, string des)
    {
        if (SDKConfig.S is { dataAnalysisConfig.embedsdkConfig.enableAF: false })
        {
            Vendor<IAppsFlyerSdk>.Current.SetCustomerId(userId);
        }

        EmbedSDKMgr.S.SetUserAppId(userId);
        SendMap(W_LOG_IN, (Kind, type), (Description, des), (Result, Text(resultType)));
    }

    public void QuorinEvt_UserLogout(string userId) => SendMap(W_LOGOUT, (ItemId, userId));

    public void QuorinEvt_OpenShare() => CustomEvent(W_SHARE_OPEN);

    public void QuorinEvt_StartShare() => CustomEvent(W_SHARE_START);

    public void QuorinEvt_WithdrawSuccess(string withdrawId, double value) =>
        SendMap(W_WITHDRAW, (ItemId, withdrawId), (Value, Text(value)));

    public void QuorinEvt_WithdrawFail(string withdrawId, string type, string desc) =>
        SendMap(W_WITHDRAW_FAIL, (ItemId, withdrawId), (Kind, type), (Description, desc));

    public void QuorinEvt_PurchaseRequest(string itemId, string orderId, string usdPrice) =>
        SendMap(W_PURCHASE_REQUEST, (ItemId, itemId), (Target, orderId), (Value, usdPrice));

    public void QuorinEvt_PurchaseSuccess(string itemId, string orderId, string usdPrice) =>
        SendMap(W_PURCHASE_SUCCESS, (ItemId, itemId), (Target, orderId), (Value, usdPrice));

    public void QuorinEvt_PurchaseCancel(string itemId, string orderId, string usdPrice) =>
        SendMap(W_PURCHASE_CANCEL, (ItemId, itemId), (Target, orderId), (Value, usdPrice));

    public void QuorinEvt_PurchaseFailed(string itemId, string orderId, string usdPrice, string desc) =>
        SendMap(W_PURCHASE_FAILED, (ItemId, itemId), (Target, orderId), (Value, usdPrice), (Description, desc));

    public void QuorinEvt_FirstGetCoin() => CustomEvent(W_FIRST_GET_COINS);

    private static string NameOf<TEnum>(int value)
        where TEnum : struct, Enum => Enum.GetName(typeof(TEnum), value) ?? Text(value);

    private void SendMap(string eventID, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        m_EvtParamDict.Clear();
        foreach (var (key, value) in parameters)
        {
            m_EvtParamDict[key] = value;
        }

        CustomEventDic(eventID, m_EvtParamDict);
    }
}
