namespace Orlix;

/// <summary>Hears, on the main thread, what happens to the ads of one interface. An event left out is ignored.</summary>
public interface IAdInterfaceEventListener
{
    string? adPlacementID { get; }

    void OnAdLoadEvent() { }
    void OnAdLoadFailedEvent() { }
    void OnAdRewardEvent() { }
    void OnAdCloseEvent() { }
    void OnOffwallCloseEvent(string rewardid, double currecyCount) { }
    void OnAdClickEvent() { }
}
