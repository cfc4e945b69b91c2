namespace Orlix;

/// <summary>What the player is told when a video brings no reward.</summary>
internal static class AdToasts
{
    public const string NotReady = "Sorry, the video is not ready yet. Please try again later.";
    public const string CheckNetwork = "Sorry, the video is not ready yet. Please check your network.";
    public const string Unfinished = "You failed to claim your rewards since you haven't finished the video yet.";
}
