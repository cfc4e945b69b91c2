using EmbedSDK.Platforms.Android;

namespace EmbedSDK.Platforms;

/// <summary>Chooses the embedded SDK's client by platform.</summary>
public static class ClientFactory
{
    public static IEmbedSDKClient GetEmbedSDKClient() =>
        Application.Platform == PlatformKind.Android ? new EmbedSDKAndroidClient() : new EmbedSDKDummyClient();
}
