using Offline;

namespace Tests;

/// <summary>One ad object of the <see cref="ScriptedAdSdk"/>. What the user does to it is delivered at once.</summary>
public sealed class ScriptedAd(ScriptedAdSdk sdk, HalvexAd source)
{
    private ScriptedLineItem? _showing;

    public HalvexAd Source => source;

    public string? UnitId => source.UnitId;

    /// <summary>The loads begun, those that the SDK began by itself included.</summary>
    public int Loads { get; private set; }

    /// <summary>The scene id of each call to show, ready or not.</summary>
    public List<string?> Shows { get; } = [];

    public bool IsShowing => _showing is not null && !source.IsDestroyed;

    internal BridgeProxy? Filter { get; set; }

    internal ScriptedLineItem? Ready { get => source.IsDestroyed ? null : field; private set; }

    private ScriptedLineItem Showing => _showing ?? throw new InvalidOperationException($"{UnitId} is not on the screen.");

    private bool CanReward => source is HalvexRewardedVideo or HalvexMixFullScreen;

    public void Click() => UserDoes("Clicked");

    /// <summary>Skips a splash ad, which closes it.</summary>
    public void Skip()
    {
        UserDoes("Skipped");
        Close();
    }

    /// <summary>Watches the video to its end, which earns the reward if the format has one, and closes the ad.</summary>
    public void Watch(bool rewardFails = false)
    {
        UserDoes("VideoStarted");
        UserDoes("VideoCompleted");
        if (CanReward)
        {
            UserDoes(rewardFails ? "RewardFailed" : "Rewarded");
        }
        Close();
    }

    /// <summary>Closes the ad. A full-screen one starts its next load, which ends with the next delivery.</summary>
    public void Close()
    {
        ScriptedLineItem closed = Showing;
        _showing = null;
        sdk.Later(() => Report("Closed", closed));
        sdk.Deliver();
        if (source is HalvexFullScreenAd { IsDestroyed: false })
        {
            Load();
        }
    }

    internal void Load()
    {
        Loads++;
        sdk.Later(() =>
        {
            var lineItem = new ScriptedLineItem(source, sdk.Fill ?? new());
            Track("Request", lineItem);
            if (sdk.Fill is not null
                && new[] { sdk.Filter, Filter }.All(filter => filter?.Invoke("accept", lineItem) is not false))
            {
                Ready = lineItem;
                Report("Loaded", lineItem);
            }
            else
            {
                Track("FailedToLoad", lineItem);
                source.Notify("onAdFailedToLoad", HalvexError.NoFill);
            }
        });
    }

    internal void Show(string? sceneId)
    {
        Shows.Add(sceneId);
        if (Ready is { } lineItem)
        {
            _showing = lineItem;

            // A view can be hidden and shown again; anything else is used up.
            Ready = source is HalvexViewAd ? lineItem : null;
            sdk.Later(() => Track("CallShow", lineItem));
            sdk.Later(() => Report("Shown", lineItem));
        }
    }

    internal void Hide() => _showing = null;

    private static string Callback(string step) => (step.StartsWith("Video") || step.StartsWith("Reward") ? "on" : "onAd") + step;

    private void UserDoes(string step)
    {
        ScriptedLineItem lineItem = Showing;
        sdk.Later(() => Report(step, lineItem));
        sdk.Deliver();
    }

    private void Report(string step, ScriptedLineItem lineItem)
    {
        Track(step, lineItem);
        source.Notify(Callback(step), step == "Rewarded" ? [lineItem, lineItem.getAdUnit().getRewardItem()] : [lineItem]);
    }

    private void Track(string step, ScriptedLineItem lineItem)
    {
        foreach (BridgeProxy tracker in sdk.Trackers)
        {
            tracker.Invoke(Callback(step), new ScriptedTrackerInfo(lineItem));
            tracker.Invoke("onAdUnit" + step, new ScriptedAdUnitInfo(lineItem));
        }
    }
}
