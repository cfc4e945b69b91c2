using SkiaSharp;

namespace Engine;

/// <summary>
/// Finds the part of a picture that differs from the last frame, by comparing what the two frames draw, in order.
/// </summary>
internal sealed class Damage
{
    public static readonly SKRectI Everywhere = new(-(1 << 20), -(1 << 20), 1 << 20, 1 << 20);

    private List<Entry> _previous = [];
    private List<Entry> _current = [];
    private SKRectI _included;
    private int _clips;

    /// <summary>The last thing noted in this frame that paints the whole target opaquely; null when there is none.</summary>
    public object? Cover { get; private set; }

    /// <summary>
    /// The pixels that a drawing within <paramref name="area"/> can touch, with its soft edge and its snapping.
    /// </summary>
    public static SKRectI Around(SKRect area) =>
        SKRectI.Ceiling(SKRect.Intersect(SKRect.Inflate(area, 2, 2), Everywhere), outwards: true);

    /// <summary>Notes the next thing that the frame draws.</summary>
    /// <param name="thing">What it is.</param>
    /// <param name="revision">Differs from the last frame's whenever the thing's pixels do.</param>
    /// <param name="bounds">The pixels that it can affect.</param>
    public void Note(object thing, int revision, SKRectI bounds) => _current.Add(new Entry(thing, revision, bounds));

    /// <summary>Notes that the thing noted last paints every pixel of the target opaquely, unless a clip confines it.</summary>
    public void NoteCover(object thing)
    {
        if (_clips == 0)
        {
            Cover = thing;
        }
    }

    /// <summary>Notes the start (+1) or the end (-1) of a clip, within which nothing covers the whole target.</summary>
    public void NoteClip(int step) => _clips += step;

    /// <summary>Adds an area in which something has changed although its revision has not.</summary>
    public void Include(SKRect area) => _included = Union(_included, Around(area));

    /// <summary>Ends the frame. Outside the result, the same things are drawn in the same order as before.</summary>
    public SKRectI Finish()
    {
        var damaged = _included;
        (_included, _clips, Cover) = (SKRectI.Empty, 0, null);
        for (int i = 0; i < Math.Max(_previous.Count, _current.Count); i++)
        {
            var before = i < _previous.Count ? _previous[i] : default;
            var now = i < _current.Count ? _current[i] : default;
            if (before != now)
            {
                damaged = Union(Union(damaged, before.Bounds), now.Bounds);
            }
        }

        (_previous, _current) = (_current, _previous);
        _current.Clear();
        return damaged;
    }

    private static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    private readonly record struct Entry(object Thing, int Revision, SKRectI Bounds);
}
