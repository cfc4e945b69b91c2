namespace Engine;

/// <summary>Turns an SVG file into a sprite, from the package's <see cref="SvgRecording"/> of it if there is one.</summary>
internal static class SvgImporter
{
    public static Sprite Import(string name, byte[] bytes)
    {
        var (picture, layout) = SvgRecording.Find(bytes) ?? SvgParser.Parse(bytes);
        var texture = new VectorTexture(picture, picture.CullRect.Size) { Name = name, LargestSide = layout.LargestRaster };
        return new Sprite(texture, layout.Pivot) { Border = layout.Border, PixelsPerUnit = layout.PixelsPerUnit };
    }
}

/// <summary>What an SVG file says about its sprite besides the picture.</summary>
internal readonly record struct SpriteLayout(Vector2 Pivot, Vector4 Border, float PixelsPerUnit, int LargestRaster);
