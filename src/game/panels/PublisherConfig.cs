namespace Lunetra.Game;

/// <summary>Settings that depend on who publishes the game.</summary>
public sealed class PublisherConfig : SettingsAsset
{
    private const string ResourcePath = "Config/PublisherConfig";

    /// <summary>The host name of the site that holds the privacy policy.</summary>
    public string WebHost = "";

    public static PublisherConfig Load() =>
        Assets.LoadResource<PublisherConfig>(ResourcePath)
        ?? throw new InvalidOperationException($"\"{ResourcePath}\" is missing.");
}
