/*
 * Picks a decoder by file extension for AssetStore, which keeps the result, and names the asset
 * after its file. Failures leave here as ContentException, the only kind that Assets.Logged turns
 * into a logged null.
 */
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
                ".svg" => SvgImporter.Import(Path.GetFileNameWithoutExtension(path), bytes),
                ".png" or ".jpg" or ".jpeg" => Texture.Decode(bytes) ?? throw new InvalidDataException("this is no picture"),
                ".ttf" or ".otf" => Font.Decode(bytes) ?? throw new InvalidDataException("this is no font"),
                ".sksl" => new Shader(Path.GetFileNameWithoutExtension(path), new TextAsset(bytes).Text),
                _ => new TextAsset(bytes),
            };
            // This comes after decoding and covers templates too: one read from "ui/Door.json" is
            // called "Door", whatever "name" its JSON gives.
            asset.Name = Path.GetFileNameWithoutExtension(path);
            return asset;
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            throw new ContentException(path, failure.Message, failure);
        }
    }
}
