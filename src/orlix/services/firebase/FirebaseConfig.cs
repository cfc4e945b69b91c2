namespace Orlix;

/// <summary>The Firebase section of the SDK settings.</summary>
public sealed class FirebaseConfig
{
    /// <summary>How the A/B event describes the experiment.</summary>
    public string description = "Ecpm_bonus_events";

    /// <summary>The remote key that holds the player's A/B group.</summary>
    public string remoteName = "Ecpm_bonus";

    /// <summary>The interstitial cool-down until a remote one is active: open level, seconds, sub level, sub seconds.</summary>
    public string remoteInter = "-1|22|-1|-1";
}
