namespace Lunetra.Game;

/// <summary>Keeps pictures as PNG files in the persistent folder. A name that does not end in ".png" gains that ending.</summary>
public static class PortraitSaver
{
    private const string Extension = ".png";

    private static string? m_PersistentDataPath4Portrait;

    /// <summary>The folder, with a trailing "/".</summary>
    public static string persistentDataPath4Portrait
    {
        get
        {
            if (m_PersistentDataPath4Portrait is null)
            {
                var folder = FilePath.persistentDataPath + "portrait/";
                Directory.CreateDirectory(folder);
                m_PersistentDataPath4Portrait = folder;
            }

            return m_PersistentDataPath4Portrait;
        }
    }

    /// <returns>True; a failure to write throws.</returns>
    public static bool Save(RenderTexture rt, string filename)
    {
        AtomicFile.WriteBytes(PathOf(filename), rt.EncodePng());
        return true;
    }

    /// <summary>A still of what the texture shows now.</summary>
    public static Sprite GetSprite(RenderTexture rt) => new(rt.Copy(), Vector2.Zero);

    /// <summary>Writes the sprite's texture and then destroys it, so the sprite cannot be shown afterwards.</summary>
    public static void SaveSprite(Sprite sp2, string filename)
    {
        AtomicFile.WriteBytes(PathOf(filename), sp2.Texture.EncodePng());
        sp2.Texture.DestroyNow();
    }

    public static void Delete(string filename)
    {
        if (File.Exists(PathOf(filename)))
        {
            File.Delete(PathOf(filename));
        }
    }

    public static byte[]? GetImageByte(string filename) =>
        File.Exists(PathOf(filename)) ? File.ReadAllBytes(PathOf(filename)) : null;

    /// <returns>Null when the file is missing or holds no picture.</returns>
    public static Sprite? LoadTexture2Sprite(string filename) =>
        GetImageByte(filename) is { } bytes && Texture.Decode(bytes) is { } texture ? new Sprite(texture, Vector2.Zero) : null;

    private static string PathOf(string filename)
    {
        var hasExtension = filename.EndsWith(Extension, StringComparison.OrdinalIgnoreCase);
        return persistentDataPath4Portrait + (hasExtension ? filename : filename + Extension);
    }
}
