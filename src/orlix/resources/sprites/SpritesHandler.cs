namespace Orlix;

/// <summary>Searches several sprite sets, the last one first.</summary>
public sealed class SpritesHandler
{
    private SpritesData?[]? m_SpritesData;

    public void SetData(SpritesData?[]? data) => m_SpritesData = data;

    public Sprite? FindSprite(string? spriteName) =>
        m_SpritesData?.Select(set => set?.Find(spriteName)).LastOrDefault(sprite => sprite is not null);
}
