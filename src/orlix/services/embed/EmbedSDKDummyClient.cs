using Orlix;

namespace EmbedSDK.Platforms;

/// <summary>For the platforms that lack the SDK.</summary>
public sealed class EmbedSDKDummyClient : IEmbedSDKClient
{
    public void Init(EmbedSDKConfig? config) { }

    public void SetWhitelist(List<string> evtNames) { }

    public void SetBlacklist(List<string> evtNames) { }

    public void SetUserProperty(string key, string value) { }

    public void SetUserAppId(string userAppId) { }

    public void ReportSignUpSuccess(string type) { }

    public void ReportSignUpFailed(string type, string description) { }

    public void ReportLogInSuccess(string type) { }

    public void ReportLogInFailed(string type, string description) { }

    public void ReportLogOutSuccess(string context) { }

    public void ReportLogOutFailed(string description) { }

    public void ReportUserADReward(string itemId, string itemType, string description, string value) { }

    public void ReportCustomEvent(string eventName, Dictionary<string, string>? eventValues) { }

    public void SetEventProperty(string key, string value) { }

    public void RemoveEventProperty(string key) { }
}
