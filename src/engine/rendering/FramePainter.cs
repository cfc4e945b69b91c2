using SkiaSharp;

namespace Engine;

/// <summary>Draws the scene: the cameras that have a target, those of the screen, the overlay canvases, the debug labels.</summary>
public static class FramePainter
{
    private static readonly List<Camera> Cameras = [];
    private static readonly List<Drawable> Queue = [];

    private static SKSurface? _lastSurface;
    private static SKCanvas? _lastCanvas;

    /// <summary>Draws the current frame over the whole of <paramref name="surface"/>. Presenting it is the caller's duty.</summary>
    public static void Draw(SKSurface surface, int width, int height)
    {
        if (surface != _lastSurface)
        {
            (_lastSurface, _lastCanvas, Surfaces.Gpu) = (surface, surface.Canvas, surface.Context);
        }

        Prepare();
        Raster.Age();
        DrawScreen(_lastCanvas!, new SKSizeI(width, height));
    }

    /// <summary>An opaque picture of <paramref name="area"/> of the screen as the scene stands now. The caller owns it.</summary>
    public static Texture Capture(Rect area)
    {
        var picture = new Texture((int)area.Width, (int)area.Height);
        var screen = new RenderTexture(Screen.Width, Screen.Height);
        Prepare();
        DrawScreen(screen.BeginDrawing(), screen.PixelSize);
        picture.CopyFrom(screen, area);
        screen.DestroyNow();
        return picture;
    }

    /// <summary>Fits the canvases to the screen and rebuilds the meshes that have changed.</summary>
    internal static void Prepare()
    {
        Canvas.FitAll();
        Graphic.RebuildAll();
    }

    internal static void DrawIntoTarget(Camera camera)
    {
        var canvas = camera.Target!.BeginDrawing();
        DrawCamera(camera, canvas, camera.Target.PixelSize, camera.Background);
    }

    private static void DrawScreen(SKCanvas canvas, SKSizeI size)
    {
        SortCameras();
        foreach (var camera in Cameras)
        {
            if (camera.Target is { IsAlive: true })
            {
                DrawIntoTarget(camera);
            }
        }

        // Whatever lies under the last camera that clears would be wiped out, so it is not drawn at all.
        int first = Cameras.FindLastIndex(static camera => camera is { Clears: true, Target: not { IsAlive: true } });
        if (first < 0)
        {
            canvas.Clear(SKColors.Black);
        }

        for (int i = Math.Max(first, 0); i < Cameras.Count; i++)
        {
            if (Cameras[i] is { Target: not { IsAlive: true } } camera)
            {
                DrawCamera(camera, canvas, size, camera.Background with { A = 1 });
            }
        }

        var flip = Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(0, size.Height, 0);
        var overlay = new View(canvas, flip, flip.ToPlane());
        DrawQueue(null, overlay);
        DebugLabels.Draw(overlay);
        canvas.ResetMatrix();
    }

    private static void SortCameras()
    {
        Cameras.Clear();
        foreach (var camera in Camera.All)
        {
            int place = Cameras.Count;
            while (place > 0 && Cameras[place - 1].Order > camera.Order)
            {
                place--;
            }

            Cameras.Insert(place, camera);
        }
    }

    private static void DrawCamera(Camera camera, SKCanvas canvas, SKSizeI size, Color background)
    {
        if (camera.Clears)
        {
            canvas.Clear(background.ToSkia());
        }

        DrawQueue(camera, camera.ViewOnto(canvas, size));
    }

    private static void DrawQueue(Camera? camera, in View view)
    {
        var worldToView = camera?.WorldToView ?? Matrix4x4.Identity;
        foreach (var drawable in Drawable.All)
        {
            if (!drawable.IsDrawnBy(camera))
            {
                continue;
            }

            // Rounded, so that the noise of the arithmetic does not decide between things in one plane.
            drawable.Depth = MathF.Round(Vector3.Transform(drawable.SortingPoint, worldToView).Z, 3);
            if (camera is null || (drawable.Depth >= camera.Near && drawable.Depth <= camera.Far))
            {
                Queue.Add(drawable);
            }
        }

        Queue.Sort(Drawable.Compare);
        var seen = view with { Layers = camera?.VisibleLayers ?? -1 };
        int saved = view.Canvas.SaveCount;
        foreach (var drawable in Queue)
        {
            try
            {
                drawable.Draw(seen);
            }
            catch (Exception exception)
            {
                view.Canvas.RestoreToCount(saved);
                PlatformLog.Exception(exception);
            }
        }

        Queue.Clear();
    }
}
