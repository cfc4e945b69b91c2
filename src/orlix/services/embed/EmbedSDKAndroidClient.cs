using Orlix;

namespace EmbedSDK.Platforms.Android;

/// <summary>Calls the embedded SDK through the bridge. In a build without the SDK every call does nothing.</summary>
public sealed class EmbedSDKAndroidClient : IEmbedSDKClient
{
    private readonly BridgeClass? mEmbedMgrClass;
    private readonly BridgeObject? mEmbedMgrInstance;
    private BridgeObject? mContext;

    public EmbedSDKAndroidClient()
    {
        try
        {
            mEmbedMgrClass = new BridgeClass(Utils.EmbedMgrClassName);
        }
        catch (BridgeException missing)
        {
            Log.w(missing.Message);
        }

        mEmbedMgrInstance = mEmbedMgrClass?.CallStatic<BridgeObject?>("getInstance");
    }

    public void Init(EmbedSDKConfig? config)
    {
        if (mEmbedMgrClass is null)
        {
            return;
        }

        var activity = new BridgeClass(Utils.OstraActivityClassName).GetStatic<BridgeObject>(Bridge.ActivityField);
        mContext = activity.Call<BridgeObject>("getApplication");

        // The framework has adapters of its own for the vendors that the SDK could start.
        InitWithPlatforms(config?.isDebugMode ?? false, appsFlyer: false, umeng: false, facebook: false, firebase: false);
    }

    public void InitWithPlatforms(bool debug, bool appsFlyer, bool umeng, bool facebook, bool firebase) => mEmbedMgrInstance
        ?.Call<BridgeObject>("enableDebugMode", debug)
        .Call<BridgeObject>("enableAppsFlyer", appsFlyer)
        .Call<BridgeObject>("enableUmeng", umeng)
        .Call<BridgeObject>("enableFacebook", facebook)
        .Call<BridgeObject>("enableFireBase", firebase)
        .Call("init", mContext);

    public void SetWhitelist(List<string> evtNames) => mEmbedMgrClass?.CallStatic("setWhitelist", string.Join(',', evtNames));

    public void SetBlacklist(List<string> evtNames) => mEmbedMgrClass?.CallStatic("setBlacklist", string.Join(',', evtNames));

    public void SetUserProperty(string key, string value) => Call("setUserProperty", key, value);

    public void SetUserAppId(string userAppId) => Call("setUserAppId", userAppId);

    public void ReportSignUpSuccess(string type) => Call("reportSignUpSuccess", type);

    public void ReportSignUpFailed(string type, string description) => Call("reportSignUpFailed", type, description);

    public void ReportLogInSuccess(string type) => Call("reportLogInSuccess", type);

    public void ReportLogInFailed(string type, string description) => Call("reportLogInFailed", type, description);

    /// <summary>The SDK has no place for the text.</summary>
    public void ReportLogOutSuccess(string context) => Call("reportLogOutSuccess");

    public void ReportLogOutFailed(string description) => Call("reportLogOutFailed", description);

    public void ReportUserADReward(string itemId, string itemType, string description, string value) =>
        Call("reportUserADReward", itemId, itemType, description, value);

    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) =>
        mEmbedMgrClass?.CallStatic("reportCustomEvent", mContext, eventName, Utils.DictToMap(eventValues));

    public void SetEventProperty(string key, string value) => Call("setEventProperty", key, value);

    public void RemoveEventProperty(string key) => Call("removeEventProperty", key);

    private void Call(string method, params ReadOnlySpan<string> texts) =>
        mEmbedMgrClass?.CallStatic(method, [mContext, .. texts]);
}
