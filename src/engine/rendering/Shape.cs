/*
 * Turns a mesh into pixels in two passes. Set takes in the triangles; Draw is then called with a
 * survey, where Track compares place and look with the last ones and the shape reports its
 * revision and bounds, and afterwards without one, where it is painted from the state that Track
 * has stored. Painting therefore relies on a survey before it. A change of mesh or place, and
 * nearly any change of look, goes through Unflatten, which drops the cached image and restarts the
 * count towards a new one.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>The finished mesh of one graphic or renderer, and the cheapest way to draw it.</summary>
/// <remarks>
/// A plain quad is drawn as an image. Anything else is drawn as triangles while it moves or changes; once it has stood
/// still for a few frames it is flattened into an image, since triangles and effects are slow without a GPU.
/// </remarks>
internal sealed class Shape
{
    /// <summary>
    /// After a change has set _framesUnchanged to 0, the sixth survey raises it to 6, and the paint
    /// that follows is the first that may flatten.
    /// </summary>
    private const int FramesToRest = 5;

    private readonly List<Vertex> _stream = [];
    private readonly TriangleBatches _batches = new();
    private bool _isQuad;
    private Damage? _lastSurvey;
    private Matrix4x4? _lastPlace;
    private Look _lastLook;
    /// <summary>
    /// Counts surveys without movement, so a new colour does not reset it, whereas _framesUnchanged
    /// restarts with each Unflatten.
    /// </summary>
    private int _framesInPlace;
    private int _framesUnchanged;
    private int _revision;
    private SKRectI _bounds;
    private Raster? _flattened;
    private SKPointI _flattenedAt;

    /// <summary>While set, shapes are not drawn, up to this one, which hides them all.</summary>
    public static object? HiddenUntil { get; set; }

    /// <summary>Three vertices for each triangle.</summary>
    public IReadOnlyList<Vertex> Triangles => _stream;

    private bool IsImage => _isQuad && _lastLook.Material is not { HasEffect: true };

    private Rect QuadUv => Rect.FromCorners(_stream[0].Uv, _stream[2].Uv);

    public void Set(MeshBuilder mesh)
    {
        // Read before GetTriangles refills the list. Vertices 0 and 2 are opposite corners of a
        // quad; default means there was no earlier mesh to compare.
        var before = _stream.Count > 2 ? (_stream[0].Position, _stream[2].Position) : default;
        mesh.GetTriangles(_stream);
        _isQuad = IsPlainQuad(CollectionsMarshal.AsSpan(_stream));
        if (_isQuad && before != (_stream[0].Position, _stream[2].Position) && before != default)
        {
            // A quad whose size is being animated must not get an exact raster in every frame.
            _framesInPlace = 0;
        }

        _batches.Clear();
        Unflatten();
    }

    /// <summary>Frees what is kept for drawing. The shape can still be drawn afterwards.</summary>
    public void Release()
    {
        _batches.Clear();
        Unflatten();
        // Without a last place the next survey takes the shape as new, and so as at rest at once.
        _lastPlace = null;
    }

    public void Draw(in View view, in Matrix4x4 localToWorld, Texture texture, Material? material, Color color)
    {
        color *= material?.Color ?? Color.White;
        if (_stream.Count == 0 || color.A <= 0)
        {
            return;
        }

        var place = localToWorld * view.WorldToPixels;
        var look = new Look(texture, texture.Version, material, material?.Version ?? 0, color, Surfaces.Gpu);
        if (view.Survey is { } survey)
        {
            Track(survey, place, look);
            survey.Note(this, _revision, _bounds);
            if (Covers(view.Size, place))
            {
                survey.NoteCover(this);
            }
        }
        else if (IsHidden())
        {
            return;
        }
        else if (IsImage || _framesUnchanged <= FramesToRest || !DrawFlattened(view, place))
        {
            DrawDirectly(view, place);
        }
    }

    private static bool IsPlainQuad(ReadOnlySpan<Vertex> triangles)
    {
        if (triangles is not [var bottomLeft, var topLeft, var topRight, var again, var bottomRight, var last])
        {
            return false;
        }

        // The other corners must follow from two opposite ones: (0, 0) and (2, 1) demand a top
        // left of (0, 1) and a bottom right of (2, 0), with UVs to match and one colour
        // throughout. The quad can then be described by two rectangles.
        return again == topRight && last == bottomLeft && bottomLeft.Position.Z == 0 && bottomLeft.SecondUv == default
            && bottomLeft.Uv.X != topRight.Uv.X && bottomLeft.Uv.Y != topRight.Uv.Y
            && topRight == Corner(topRight, topRight) && topLeft == Corner(bottomLeft, topRight)
            && bottomRight == Corner(topRight, bottomLeft);

        Vertex Corner(in Vertex x, in Vertex y) =>
            new(new Vector3(x.Position.X, y.Position.Y, 0), bottomLeft.Color, new Vector2(x.Uv.X, y.Uv.Y));
    }

    /// <summary>
    /// Asking has a side effect: the covering shape clears HiddenUntil, so it and all shapes after
    /// it are drawn. This works only if painting visits the shapes in the order of the survey.
    /// </summary>
    private bool IsHidden()
    {
        if (HiddenUntil == this)
        {
            HiddenUntil = null;
        }

        return HiddenUntil is not null;
    }

    /// <summary>Whether the shape, drawn at <paramref name="place"/>, paints every pixel of the target opaquely.</summary>
    private bool Covers(SKSizeI target, in Matrix4x4 place)
    {
        if (!IsImage || (_lastLook.Color * _stream[0].Color).A < 1 || !_lastLook.Texture.IsOpaque
            || !SKRect.Create(1, 1).Contains(SKRect.Create(QuadUv.X, QuadUv.Y, QuadUv.Width, QuadUv.Height).Standardized))
        {
            return false;
        }

        var toPixels = place.ToPlane();
        // Under rotation or perspective MapRect gives only a box around the quad, which could
        // contain the target while the quad leaves its corners bare.
        if (toPixels is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 })
        {
            return false;
        }

        var corners = Rect.FromCorners(_stream[0].Position.XY, _stream[2].Position.XY);
        var shown = toPixels.MapRect(SKRect.Create(corners.X, corners.Y, corners.Width, corners.Height));
        return shown.Contains(SKRect.Create(target.Width, target.Height));
    }

    private void Track(Damage survey, in Matrix4x4 place, in Look look)
    {
        bool moved = _lastPlace != place;
        // A first appearance, or another texture in the same place, counts as rest at once;
        // movement has to wait out the frames.
        bool isNew = _lastPlace is null || (!moved && look.Texture != _lastLook.Texture);
        _framesInPlace = isNew ? FramesToRest : moved ? 0 : Math.Min(_framesInPlace + 1, FramesToRest);
        // True if nothing but the texture's version has changed, by exactly one, since this same
        // target was last surveyed. For a clamped render texture it is then enough to repaint the
        // part that changed last, and the revision need not rise.
        bool isNextPicture = IsImage && survey == _lastSurvey
            && look == _lastLook with { TextureVersion = _lastLook.TextureVersion + 1 };
        if (!moved && isNextPicture && look.Texture is RenderTexture { Wrap: TextureWrap.Clamp } live)
        {
            survey.Include(UvToPixels(place).MapRect(live.LastChange));
        }
        else if (moved || look != _lastLook)
        {
            Unflatten();
        }

        // Until it has come to rest, the way in which it is drawn may still change.
        if (_framesUnchanged <= FramesToRest)
        {
            // Measured in the first survey after a change and valid until the next, since a new
            // mesh or place sets the count back to 0.
            _bounds = _framesUnchanged == 0 ? PixelBounds(place) : _bounds;
            _framesUnchanged++;
            _revision++;
        }

        (_lastSurvey, _lastPlace, _lastLook) = (survey, place, look);
    }

    private void Unflatten()
    {
        _flattened?.Dispose();
        _flattened = null;
        _framesUnchanged = 0;
    }

    private void DrawDirectly(in View view, in Matrix4x4 place)
    {
        bool atRest = _framesInPlace == FramesToRest;
        if (!_isQuad)
        {
            _batches.Draw(view, _stream, place, atRest, _lastLook.Texture, _lastLook.Material, _lastLook.Color);
            return;
        }

        var placement = new Placement(UvToPixels(place), atRest);
        // A quad squashed to no width or height has no inverse matrix and is skipped.
        if (placement.UvToPixels.IsInvertible)
        {
            Brush.DrawQuad(view, placement, QuadUv, _lastLook.Texture, _lastLook.Material, _lastLook.Color * _stream[0].Color);
        }
    }

    private SKMatrix UvToPixels(in Matrix4x4 place) =>
        place.ToPlane().PreConcat(Placement.Stretch(QuadUv, Rect.FromCorners(_stream[0].Position.XY, _stream[2].Position.XY)));

    private bool DrawFlattened(in View view, in Matrix4x4 place)
    {
        // Unflatten clears the field when it disposes the raster, so one found disposed here was
        // freed elsewhere and is built again.
        if (_flattened is not { IsDisposed: false } && !Flatten(view, place))
        {
            return false;
        }

        _flattened!.MarkUsed();
        view.Canvas.ResetMatrix();
        view.Canvas.DrawImage(_flattened.Image, _flattenedAt.X, _flattenedAt.Y, SKSamplingOptions.Default);
        return true;
    }

    private bool Flatten(in View view, in Matrix4x4 place)
    {
        var bounds = SKRectI.Intersect(_bounds, SKRectI.Create(view.Size));
        if (bounds.IsEmpty || !bounds.IntersectsWith(view.Canvas.DeviceClipBounds))
        {
            return false;
        }

        using var surface = Surfaces.Create(bounds.Width, bounds.Height);
        surface.Canvas.Clear();
        // The small surface starts at the corner of the bounds. With bounds at (300, 200), what
        // belongs at pixel (310, 205) is drawn at (10, 5), and PixelsToView adds the offset back
        // so that view positions stay the same.
        var shifted = view with
        {
            Canvas = surface.Canvas,
            PixelsToView = view.PixelsToView.PreConcat(SKMatrix.CreateTranslation(bounds.Left, bounds.Top)),
        };
        DrawDirectly(shifted, place * Matrix4x4.CreateTranslation(-bounds.Left, -bounds.Top, 0));
        _flattened = Raster.Cached(surface.Snapshot());
        _flattenedAt = bounds.Location;
        _batches.Clear();
        return true;
    }

    private SKRectI PixelBounds(in Matrix4x4 place)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in _stream)
        {
            var point = Vector4.Transform(vertex.Position, place);
            // A point at or behind the eye has no meaningful pixel after the division by W, so the
            // whole target counts as touched.
            if (point.W <= 0)
            {
                return Damage.Everywhere;
            }

            var pixel = new Vector2(point.X, point.Y) / point.W;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Damage.Around(new SKRect(min.X, min.Y, max.X, max.Y));
    }

    /// <summary>All that decides the pixels of a shape besides its mesh and its place.</summary>
    private readonly record struct Look(
        Texture Texture, int TextureVersion, Material? Material, int MaterialVersion, Color Color, GRRecordingContext? Gpu);
}
