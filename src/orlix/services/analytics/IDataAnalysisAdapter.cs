namespace Orlix;

/// <summary>One vendor's view of the game's reports. An adapter implements what its vendor takes; the rest is ignored.</summary>
/// <remarks>A map may be reused as soon as the call returns: send or copy it, and keep no reference.</remarks>
public interface IDataAnalysisAdapter
{
    /// <summary>The vendor's key, such as "appsflyer".</summary>
    string Platform { get; }

    void OnApplicationQuit() { }

    /// <summary>The application has regained the focus.</summary>
    void OnApplicationFocus() { }

    void SetUserData(Dictionary<string, object> data) { }

    void LevelBegin(string levelID) { }

    void LevelComplate(string levelID) { }

    void LevelFailed(string levelID, string reason) { }

    void CustomEvent(string eventID, object? label = null) { }

    void CustomValueEvent(string eventID, float value, string? label = null, Dictionary<string, string>? dic = null) { }

    void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic) { }

    void CustomEventDurationStart(string eventID) { }

    void CustomEventDuration(string eventID, long duration) { }

    /// <summary>Collects one parameter for <see cref="CustomEventMapSend"/>.</summary>
    void CustomEventMapValue(string key, string value) { }

    void CustomEventMapSend(string eventID) { }

    /// <param name="cash">The price in US dollars.</param>
    /// <param name="coin">The number of items bought.</param>
    void Pay(double cash, double coin) { }

    void SetUserLevel(int level) { }

    void CustomEventDic(string eventID, Dictionary<string, string>? dic) { }

    void CustomEventDic(string eventID, Dictionary<string, object>? dic) { }

    /// <summary>The remote configuration has changed.</summary>
    void CheckRemoteConfig() { }

    void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) { }

    void AddWhiteListEvent(string adapterClassName, List<string> eventIDs) { }
}
