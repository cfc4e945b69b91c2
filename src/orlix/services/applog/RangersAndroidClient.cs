/*
 * Drives the Java AppLog library by class and method name, so a misspelt name fails only at run
 * time. InitConf builds the configuration and starts the library; until then sends are dropped and
 * getters return their defaults. Parameters are rebuilt as a Java JSON object before they cross
 * the bridge.
 */
namespace Orlix;

/// <summary>Calls AppLog through the bridge.</summary>
public class RangersAndroidClient : IRangersClient
{
    private readonly BridgeClass mRangersLogClass = new("com.bytedance.applog.AppLog");
    private readonly BridgeObject mContext = Bridge.CurrentActivity;
    private readonly BridgeObject mApplication;
    private BridgeObject? mRangersInitConf;
    private bool mInited;

    public RangersAndroidClient() => mApplication = mContext.Call<BridgeObject>("getApplication");

    public void InitConf(string appId, string? channel)
    {
        mRangersInitConf = new BridgeObject("com.bytedance.applog.InitConfig", appId, channel);
        var config = mRangersInitConf.Call<BridgeObject>("setUriConfig", 1);
        // The picker takes the configuration as an argument, so that object must exist before the
        // picker is created and then attached to it.
        var picker = new BridgeObject("com.bytedance.applog.picker.Picker", mApplication, config);
        config = config.Call<BridgeObject>("setPicker", picker);
        config.Call("setAbEnable", true);
        config = config.Call<BridgeObject>("setEnablePlay", true).Call<BridgeObject>("setAutoStart", true);
        mRangersLogClass.CallStatic("init", mContext, config);
        // Set last, so a bridge call that throws above leaves the client inactive.
        mInited = true;
    }

    public void SetUserId(string uuid)
    {
        if (mInited)
        {
            mRangersLogClass.CallStatic("setUserUniqueID", uuid);
        }
    }

    public void SendEvent(string label, Dictionary<string, object>? dictParams)
    {
        if (mInited)
        {
            mRangersLogClass.CallStatic("onEventV3", dictParams is null ? [label] : [label, ToJson(dictParams)]);
        }
    }

    public int GetABIntValue(string key, int defaultVal) => GetABValue(key, defaultVal);

    public string? GetABStringValue(string key, string? defaultVal) => GetABValue(key, defaultVal);

    public bool GetABBoolValue(string key, bool defaultVal) => GetABValue(key, defaultVal);

    public string? GetABVersion() => mInited ? mRangersLogClass.CallStatic<string?>("getAbSdkVersion") : null;

    /// <summary>
    /// Each put returns the JSON object, which Aggregate hands to the next entry; an empty map
    /// gives an empty object.
    /// </summary>
    private static BridgeObject ToJson(Dictionary<string, object> values) => values.Aggregate(
        new BridgeObject("org.json.JSONObject"),
        (json, entry) => json.Call<BridgeObject>("put", entry.Key, ToJsonValue(entry.Value)));

    /// <summary>
    /// Only int and float stay numbers. Other types become text, so the double 2.5 is sent as "2.5"
    /// and true as "True", while null becomes empty text.
    /// </summary>
    private static object ToJsonValue(object value) => value switch
    {
        int => value,
        float number => (double)number,
        _ => ReportValues.Text(value),
    };

    /// <summary>
    /// T follows the default's type and also sets the return type requested from Java.
    /// </summary>
    private T GetABValue<T>(string key, T defaultVal) =>
        mInited ? mRangersLogClass.CallStatic<T>("getAbConfig", key, defaultVal) : defaultVal;
}
