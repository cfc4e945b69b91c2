namespace Orlix;

public static partial class CustomExtensions
{
    private static readonly SpritesHandler m_GlobalSprHandler = new();

    /// <summary>
    /// Loads a sprite that is an asset of its own, or else takes it from the sprite set <paramref name="assetName"/>.
    /// </summary>
    public static Sprite? FindSprite(this ResLoader loader, string assetName, string spriteName)
    {
        if (loader.LoadSync(spriteName).As<Sprite>() is { } sprite)
        {
            return sprite;
        }

        if (loader.LoadSync(assetName) is not SpritesData set)
        {
            return null;
        }

        m_GlobalSprHandler.SetData([set]);
        return m_GlobalSprHandler.FindSprite(spriteName);
    }
}
