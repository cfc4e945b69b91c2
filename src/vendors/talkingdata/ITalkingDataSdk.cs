/*
 * Starts TalkingData under an app id and channel, switches its exception reports and sends it
 * named events.
 */
namespace Vendors;

/// <summary>TalkingData's event tracking.</summary>
public interface ITalkingDataSdk
{
    void Start(string appId, string channel);

    void ReportExceptions(bool on);

    void Track(string name, string? label = null, IReadOnlyDictionary<string, object>? parameters = null);
}
