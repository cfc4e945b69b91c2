namespace Orlix;

/// <summary>How far the player has come with a social platform. Each later state includes the earlier ones.</summary>
public enum SocialState
{
    UnInit = 0,
    Error = 1,
    Init = 4,
    Logining = 8,
    Logined = 16,
    AskPublishPermissioning = 32,
    PublishPermission = 64,
}
