namespace Orlix;

/// <summary>A set of sprites, looked up by name.</summary>
public sealed class SpritesData : SettingsAsset
{
    [Authored] private string? m_AtlasName;
    [Authored] private List<Sprite> m_SpriteList = [];
    private Dictionary<string, Sprite>? m_SpritesMap;

    public string? atlasName { get => m_AtlasName; set => m_AtlasName = value; }

    public List<Sprite> spritesList => m_SpriteList;

    private Dictionary<string, Sprite> spritesMap => m_SpritesMap ??= NamedAssetList.MapByName(m_SpriteList);

    public void AddSprite(Sprite? sprite) => NamedAssetList.AddUnique(m_SpriteList, spritesMap, sprite);

    public void ClearAllSprites()
    {
        m_SpriteList.Clear();
        m_SpritesMap = null;
    }

    public Sprite? Find(string? spriteName) => spriteName is null ? null : spritesMap.GetValueOrDefault(spriteName);
}
