/*
 * Draws a fixed scene for a set number of frames and returns the median frame time as the base for
 * the game's figures. Each turn of the loop delivers window events, draws, and lets the meter time
 * the work and sleep. The background and the sprite are painted once beforehand, so the loop only
 * copies images.
 */
using Desktop;
using SkiaSharp;

namespace Benchmarks;

/// <summary>What the game is held against: a bare Skia loop in the game's window, with no engine and no sound.</summary>
/// <remarks>It copies a background of the window's size, and draws one sprite 80 times, unscaled and swaying.</remarks>
internal static class Floor
{
    private const int Columns = 8;
    private const int Rows = 10;
    private const int SpriteSide = 80;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 180;

    public static Readings Measure(Order order)
    {
        using var window = new GameWindow(new WindowOptions());
        // The order can only ask for a renderer, so the window's actual choice is checked. Exiting
        // without readings makes Bench.Run throw, with this message in its text.
        if (window.UsesGl != order.UsesGl)
        {
            Console.Error.WriteLine(order.UsesGl ? "This display has no OpenGL." : "OpenGL cannot be switched off.");
            Environment.Exit(1);
        }

        window.Show(icon: null);
        var (width, height) = window.PixelSize;
        using var paint = new SKPaint { Color = SKColors.HotPink, IsAntialias = true };
        using var background = Picture(width, height, SKAlphaType.Opaque, canvas => canvas.Clear(SKColors.Lavender));
        using var sprite = Picture(SpriteSide, SpriteSide, SKAlphaType.Premul,
            canvas => canvas.DrawOval(SKRect.Create(SpriteSide, SpriteSide), paint));

        var meter = new FrameMeter();
        // Converted to a delegate once, so the loop does not create one per frame.
        Action<SKSurface> draw = Draw;
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            WindowEvents.Deliver(window);
            window.Draw(draw);
            meter.Lap();
        }

        return new Readings { Frame = meter.Milliseconds.Skip(WarmUpFrames).Median() };

        void Draw(SKSurface surface)
        {
            var canvas = surface.Canvas;
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            for (var i = 0; i < Columns * Rows; i++)
            {
                // Integer arithmetic spreads the columns from edge to edge: at a width of 720,
                // column 7 lands at 7 * 640 / 7 = 640, flush right. The sine adds at most one
                // pixel either way, and its phase moves by 0.1 per frame already timed.
                var x = (i % Columns * (width - SpriteSide) / (Columns - 1)) + MathF.Sin(i + (meter.Milliseconds.Count / 10f));
                var y = i / Columns * (height - SpriteSide) / (Rows - 1);
                canvas.DrawImage(sprite, x, y, new SKSamplingOptions(SKFilterMode.Linear));
            }
        }
    }

    private static SKImage Picture(int width, int height, SKAlphaType alpha, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
