namespace Orlix;

/// <summary>The hosts and keys of the publisher's own services. They belong to a deployment, and are never logged.</summary>
public sealed class OnlineConfig : SettingsAsset
{
    private const string ResourcePath = "Config/OnlineConfig";

    /// <summary>The host, with its port if it has one, from which the configuration files are downloaded.</summary>
    public string configServer = "";

    public string bucketEndpoint = "";
    public string bucketName = "halvex-share";
    public string bucketPublicKey = "";
    public string bucketPrivateKey = "";
    public string hotmailSmtpHost = "";
    public string gmailSmtpHost = "";

    /// <summary>Without the asset every host is empty, and every request fails.</summary>
    public static OnlineConfig S =>
        field is { IsAlive: true } ? field : field = Assets.LoadResource<OnlineConfig>(ResourcePath) ?? new OnlineConfig();
}
