using System.Collections.Concurrent;
using Offline;

namespace Tests;

/// <summary>The ad SDK with ads in it. Make it after <see cref="OfflineWorld.Install"/>, in an isolated test.</summary>
/// <remarks>
/// What the SDK would do later waits until <see cref="Deliver"/>, which does it on another thread, so that a test stays in
/// charge of the order. Settings are seen through <see cref="Bridge.Record"/>.
/// </remarks>
public sealed class ScriptedAdSdk : IAdSupply
{
    private readonly ConcurrentQueue<Action> _pending = new();
    private readonly List<ScriptedAd> _ads = [];
    private readonly List<BridgeProxy> _trackers = [];

    public ScriptedAdSdk() => HalvexSdk.Install(this);

    /// <summary>What a load that ends now is filled with; null fails it with "No Fill".</summary>
    public ScriptedFill? Fill { get; set; } = new();

    /// <summary>Every ad object that has been asked for anything, oldest first.</summary>
    public IReadOnlyList<ScriptedAd> Ads => _ads;

    public IReadOnlyList<BridgeProxy> Trackers => _trackers;

    internal BridgeProxy? Filter { get; private set; }

    /// <summary>The newest ad object of a unit.</summary>
    public ScriptedAd this[string unitId] => _ads.Last(ad => ad.UnitId == unitId);

    /// <summary>Makes every waiting callback, and those that they cause. A listener's exception fails the test.</summary>
    public void Deliver() => OtherThread.Run(() =>
    {
        while (_pending.TryDequeue(out Action? work))
        {
            work();
        }
    });

    void IAdSupply.AddTracker(BridgeProxy listener) => _trackers.Add(listener);

    void IAdSupply.SetFilter(HalvexAd? ad, BridgeProxy filter)
    {
        if (ad is null)
        {
            Filter = filter;
        }
        else
        {
            Of(ad).Filter = filter;
        }
    }

    void IAdSupply.Load(HalvexAd ad) => Of(ad).Load();

    object? IAdSupply.ReadyLineItem(HalvexAd ad) => Of(ad).Ready;

    object? IAdSupply.RewardItem(HalvexAd ad) => Of(ad).Ready?.getAdUnit().getRewardItem();

    void IAdSupply.Show(HalvexAd ad, string? sceneId) => Of(ad).Show(sceneId);

    void IAdSupply.Hide(HalvexAd ad) => Of(ad).Hide();

    internal void Later(Action work) => _pending.Enqueue(work);

    private ScriptedAd Of(HalvexAd ad)
    {
        ScriptedAd? known = _ads.Find(candidate => candidate.Source == ad);
        if (known is null)
        {
            _ads.Add(known = new ScriptedAd(this, ad));
        }
        return known;
    }
}
