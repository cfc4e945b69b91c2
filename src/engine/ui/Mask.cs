using SkiaSharp;

namespace Engine;

/// <summary>Confines the graphics below its object, and their hits, to the object's rectangle.</summary>
public class Mask : Component
{
    /// <summary>Whether a graphic on the mask's own object is drawn. It takes hits either way.</summary>
    [Authored]
    public bool ShowsGraphic { get; set; } = true;

    /// <summary>Clips the view until its canvas is restored.</summary>
    internal void BeginClip(in View view)
    {
        var rect = RectTransform.Rect;
        var toPixels = (Transform.LocalToWorld * view.WorldToPixels).ToPlane();
        view.Canvas.Save();
        view.Canvas.SetMatrix(toPixels);
        view.Canvas.ClipRect(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height), antialias: toPixels.SkewX != 0);
    }
}
