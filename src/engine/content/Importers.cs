namespace Engine;

/// <summary>Turns a file into the asset that its extension stands for.</summary>
internal static class Importers
{
    public static EngineObject Import(string path, byte[] bytes)
    {
        try
        {
            var asset = Path.GetExtension(path).ToLowerInvariant() switch
            {
                ".json" => ContentReader.ReadAsset(path, bytes),
                ".wav" or ".ogg" or ".mp3" => AudioClip.Decode(path, bytes),
                _ => new TextAsset(bytes),
            };
            asset.Name = Path.GetFileNameWithoutExtension(path);
            return asset;
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            throw new ContentException(path, failure.Message, failure);
        }
    }
}
