/*
 * Lets callers use AppLog without a platform check: sends do nothing, experiment getters echo the
 * caller's default, and the version is null, even after InitConf.
 */
namespace Orlix;

/// <summary>For the platforms that lack AppLog.</summary>
public class RangersDummyClient : IRangersClient
{
    public void InitConf(string appId, string? channel) { }

    public void SetUserId(string uuid) { }

    public void SendEvent(string label, Dictionary<string, object>? dictParams) { }

    public int GetABIntValue(string key, int defaultVal) => defaultVal;

    public string? GetABStringValue(string key, string? defaultVal) => defaultVal;

    public bool GetABBoolValue(string key, bool defaultVal) => defaultVal;

    public string? GetABVersion() => null;
}
