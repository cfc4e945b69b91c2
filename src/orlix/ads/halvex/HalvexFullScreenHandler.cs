using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>A full-screen unit of the publisher's SDK. After its first load the SDK keeps it loaded by itself.</summary>
public abstract class HalvexFullScreenHandler : AdFullScreenHandler
{
    // The SDK reloads without the handler's state following it, so only the SDK is asked.
    public override bool ShowAd() => isAdReady && EnterIf(DoShowAd(), AdState.Showing);

    protected bool Show<TClient>(FullScreenAd<TClient>? ad)
        where TClient : HalvexAdSdk.Common.IFullScreenAdClient
    {
        if (string.IsNullOrEmpty(m_AdInterface.adSceneId))
        {
            ad?.Show();
        }
        else
        {
            ad?.Show(m_AdInterface.adSceneId);
        }

        return ad is not null;
    }
}
