using SkiaSharp;

namespace Engine;

/// <summary>Confines the graphics below its object, and their hits, to the object's rectangle.</summary>
public class Mask : Component
{
    private (Rect Rect, SKMatrix ToPixels) _surveyed;
    private int _revision;

    /// <summary>Whether a graphic on the mask's own object is drawn. It takes hits either way.</summary>
    [Authored]
    public bool ShowsGraphic { get; set; } = true;

    /// <summary>Clips the view until <see cref="EndClip"/>.</summary>
    internal void BeginClip(in View view)
    {
        var rect = RectTransform.Rect;
        var toPixels = (Transform.LocalToWorld * view.WorldToPixels).ToPlane();
        if (view.Survey is { } survey)
        {
            _revision += _surveyed == (rect, toPixels) ? 0 : 1;
            _surveyed = (rect, toPixels);
            survey.Note(this, _revision, Damage.Everywhere);
            survey.NoteClip(1);
            return;
        }

        view.Canvas.Save();
        view.Canvas.SetMatrix(toPixels);
        view.Canvas.ClipRect(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height), antialias: toPixels.SkewX != 0);
    }

    internal void EndClip(in View view)
    {
        if (view.Survey is { } survey)
        {
            survey.Note(this, ~_revision, Damage.Everywhere);
            survey.NoteClip(-1);
        }
        else
        {
            view.Canvas.Restore();
        }
    }
}
