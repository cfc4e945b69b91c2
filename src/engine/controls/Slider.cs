namespace Engine;

/// <summary>Picks a number by a press or a drag along its rectangle, from <see cref="Min"/> at the left to <see cref="Max"/>.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Authored]
    public float Min { get; set; }

    [Authored]
    public float Max { get; set; } = 1;

    /// <summary>Kept within the range, which must therefore be set first.</summary>
    [Authored]
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Math.Min(Min, Max), Math.Max(Min, Max));
            if (field != value)
            {
                field = value;
                Changed.Raise(value);
            }
        }
    }

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    [Authored]
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored at the value, within its parent.</summary>
    [Authored]
    public RectTransform? Handle { get; set; }

    /// <summary>Raised for changes made by code too.</summary>
    public Signal<float> Changed { get; } = new();

    public override void OnPointerPress(PointerEvent pointer)
    {
        base.OnPointerPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        if (TakesInput && pointer.TryLocate(track, out var point))
        {
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.XMin, track.Rect.XMax, point.X));
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var share = Maths.InverseLerp(Min, Max, Value);
        Span(Fill, 0, share);
        Span(Handle, share, share);
    }

    private static void Span(RectTransform? part, float from, float to)
    {
        if (part.Exists())
        {
            part.AnchorMin = part.AnchorMin with { X = from };
            part.AnchorMax = part.AnchorMax with { X = to };
        }
    }
}
