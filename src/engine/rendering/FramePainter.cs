using SkiaSharp;

namespace Engine;

/// <summary>
/// Draws the scene: the cameras that have a target, those of the screen, the overlay canvases, the debug labels.
/// </summary>
/// <remarks>
/// Each picture is kept and its scene walked twice: once to find what has changed, and once to repaint only that.
/// </remarks>
public static class FramePainter
{
    private static readonly List<Camera> Cameras = [];
    private static readonly List<Drawable> Queue = [];

    private static SKSurface? _surface;
    private static SKCanvas? _canvas;
    private static RenderTexture? _screen;

    /// <summary>
    /// Draws the current frame over the whole of <paramref name="surface"/>. Presenting it is the caller's duty.
    /// </summary>
    public static void Draw(SKSurface surface, int width, int height)
    {
        if (surface != _surface)
        {
            (_surface, _canvas, Surfaces.Gpu) = (surface, surface.Canvas, surface.Context);
        }

        if (_screen is null || (_screen.Width, _screen.Height) != (width, height))
        {
            _screen?.DestroyNow();
            _screen = new RenderTexture(width, height);
        }

        Raster.CountFrame();
        if (DrawFrame(_screen).Size == _screen.PixelSize)
        {
            // Only a whole repaint has used every raster that is on show.
            Raster.FreeIdle();
        }

        _screen.CopyTo(_canvas!);
        DebugLabels.Draw(_canvas!);
    }

    /// <summary>An opaque picture of <paramref name="area"/> of the screen as the scene stands now. The caller owns it.</summary>
    public static Texture Capture(Rect area)
    {
        var picture = new Texture((int)area.Width, (int)area.Height);
        var screen = new RenderTexture(Screen.Width, Screen.Height);
        DrawFrame(screen);
        DebugLabels.Draw(screen.BeginDrawing());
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

    /// <summary>
    /// Brings <paramref name="target"/> up to date with what a camera sees, or without one with the whole screen.
    /// </summary>
    /// <returns>The pixels that were painted.</returns>
    internal static SKRectI Repaint(RenderTexture target, Camera? camera)
    {
        var view = View.Overlay(target.BeginDrawing(), target.PixelSize);
        Walk(view with { Survey = target.Damage });
        var cover = target.Damage.Cover;
        var damaged = SKRectI.Intersect(target.Damage.Finish(), SKRectI.Create(view.Size));
        if (damaged is { Width: > 0, Height: > 0 })
        {
            target.Invalidate(damaged);
            view.Canvas.ResetMatrix();
            view.Canvas.Save();
            view.Canvas.ClipRect(damaged);

            // A panel's opaque backdrop hides the whole scene below it, which would cost a full screen of pixels for each layer.
            Shape.HiddenUntil = cover;
            try
            {
                Walk(view);
            }
            finally
            {
                Shape.HiddenUntil = null;
            }

            view.Canvas.Restore();
        }

        return damaged;

        void Walk(in View view)
        {
            if (camera is null)
            {
                DrawScreen(view);
            }
            else
            {
                DrawCamera(camera, view, camera.Background);
            }
        }
    }

    private static SKRectI DrawFrame(RenderTexture screen)
    {
        Prepare();
        SortCameras();
        foreach (var camera in Cameras)
        {
            if (camera.Target.Exists())
            {
                Repaint(camera.Target, camera);
            }
        }

        return Repaint(screen, null);
    }

    private static void DrawScreen(in View screen)
    {
        // Whatever lies under the last camera that clears would be wiped out, so it is not drawn at all.
        int first = Cameras.FindLastIndex(static camera => camera.Clears && !camera.Target.Exists());
        if (first < 0)
        {
            Clear(screen, Color.Black);
        }

        for (int i = Math.Max(first, 0); i < Cameras.Count; i++)
        {
            if (!Cameras[i].Target.Exists())
            {
                DrawCamera(Cameras[i], screen, Cameras[i].Background with { A = 1 });
            }
        }

        DrawQueue(null, screen);
    }

    private static void Clear(in View view, Color color)
    {
        if (view.Survey is { } survey)
        {
            survey.Note(view.Canvas, unchecked((int)(uint)color.ToSkia()), Damage.Everywhere);
        }
        else
        {
            view.Canvas.Clear(color.ToSkia());
        }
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

    private static void DrawCamera(Camera camera, in View target, Color background)
    {
        if (camera.Clears)
        {
            Clear(target, background);
        }

        DrawQueue(camera, camera.ViewOnto(target));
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
        int saved = view.Canvas.SaveCount;
        foreach (var drawable in Queue)
        {
            try
            {
                drawable.Draw(view);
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
