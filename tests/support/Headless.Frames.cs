using SkiaSharp;

namespace Tests;

// Drawing, and looking at what was drawn. Points are screen points: pixels from the bottom left.
public sealed partial class Headless
{
    private SKSurface? _surface;
    private (int Width, int Height) _surfaceSize;

    /// <summary>Draws the scene as it stands onto a surface in memory, as a window does after each step.</summary>
    public void Draw()
    {
        var (width, height) = Host.ScreenSize;
        if (_surface is null || _surfaceSize != (width, height))
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(width, height));
            _surfaceSize = (width, height);
        }

        FramePainter.Draw(_surface, width, height);
    }

    /// <summary>Steps and draws.</summary>
    public void Play(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
            Draw();
        }
    }

    /// <summary>Draws, and writes the picture to artifacts/<paramref name="name"/>.png.</summary>
    public void SaveFrame(string name)
    {
        Draw();
        using var picture = _surface!.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(Path.Combine(Repository.Artifacts, name + ".png"), png.ToArray());
    }

    /// <summary>Draws, and reads one pixel.</summary>
    public Color PixelAt(float x, float y)
    {
        Draw();
        using var pixels = _surface!.PeekPixels();
        var color = pixels.GetPixelColor((int)x, _surfaceSize.Height - 1 - (int)y);
        return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>Draws, and reads the pixel at a point in the own space of something in a canvas.</summary>
    public Color PixelAt(Component element, float localX = 0, float localY = 0)
    {
        Draw();
        var world = element.Transform.ToWorldPoint(new Vector3(localX, localY, 0));
        var point = ScreenPoints.FromWorld(world, element.FindInParents<Canvas>()?.ViewCamera);
        return PixelAt(point.X, point.Y);
    }

    public static void AssertColor(Color expected, Color actual, float tolerance = 0.03f)
    {
        var difference = Vector4.Abs(expected.ToVector() - actual.ToVector());
        Assert.True(Vector4.LessThanOrEqualAll(difference, new Vector4(tolerance)), $"Expected {expected}, but saw {actual}.");
    }
}
