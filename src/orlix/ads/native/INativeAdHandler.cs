namespace Orlix;

/// <summary>A source of native ads, whose texts and pictures are drawn with the game's own UI.</summary>
public interface INativeAdHandler
{
    string adTitle { get; }
    string socialContext { get; }
    string callToAction { get; }
    Sprite? iconSprite { get; }
    Sprite? coverImage { get; }
    AdState adState { get; }

    /// <summary>Tells the network where its ad is shown, and which buttons count as a click on it.</summary>
    void RegisterGameObjectForImpression(SceneObject? root, Button[] buttons);

    void UnRegisterGameObjectForImpression();

    void LoadAd();

    /// <summary>Adds listeners for the three parts of an ad, which arrive separately.</summary>
    void Bind(Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover);

    void UnBind(Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover);
}
