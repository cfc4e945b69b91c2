namespace Orlix;

/// <summary>AppLog on one platform. Before <see cref="InitConf"/> nothing is sent and the getters give their defaults.</summary>
public interface IRangersClient
{
    void InitConf(string appId, string? channel);

    void SetUserId(string uuid);

    /// <summary><paramref name="label"/> is the event's name.</summary>
    void SendEvent(string label, Dictionary<string, object>? dictParams);

    int GetABIntValue(string key, int defaultVal);

    string? GetABStringValue(string key, string? defaultVal);

    bool GetABBoolValue(string key, bool defaultVal);

    string? GetABVersion();
}
