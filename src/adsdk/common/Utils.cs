namespace HalvexAdSdk.Common;

/// <summary>Turns the pictures of a native ad into textures.</summary>
public static class Utils
{
    private const string NotAnImage = "Could not load custom native template\r\n                        image asset as texture";

    /// <exception cref="InvalidOperationException">The bytes are not an encoded image.</exception>
    public static Texture? GetTexture2DFromByteArray(byte[]? img) =>
        img is null ? null : Texture.Decode(img) ?? throw new InvalidOperationException(NotAnImage);
}
