namespace Orlix;

/// <summary>The social section of the SDK settings.</summary>
public sealed class SocialConfig
{
    public bool isEnable = true;
    public FBConfig fbConfig = new();
}

/// <summary>The links and pictures that Facebook shows for the game.</summary>
public sealed class FBConfig
{
    public string appLinkAndroid = "";
    public string appLinkiOS = "";
    public string previewImageAndroid = "";
    public string previewImageiOS = "";
    public string shareLink = "";
}
