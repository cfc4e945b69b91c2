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
    private const int FramesToRest = 5;

    private readonly List<Vertex> _stream = [];
    private readonly TriangleBatches _batches = new();
    private bool _isQuad;
    private Matrix4x4? _lastPlace;
    private Look _lastLook;
    private int _framesInPlace;
    private int _framesUnchanged;
    private Raster? _flattened;
    private SKPointI _flattenedAt;

    /// <summary>Three vertices for each triangle.</summary>
    public IReadOnlyList<Vertex> Triangles => _stream;

    public void Set(MeshBuilder mesh)
    {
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
        Track(place, new Look(texture, texture.Version, material, material?.Version ?? 0, color, Surfaces.Gpu));
        bool isImage = _isQuad && material is not { HasEffect: true };
        if (isImage || _framesUnchanged < FramesToRest || !DrawFlattened(view, place))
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

        return again == topRight && last == bottomLeft && bottomLeft.Position.Z == 0 && bottomLeft.SecondUv == default
            && bottomLeft.Uv.X != topRight.Uv.X && bottomLeft.Uv.Y != topRight.Uv.Y
            && topRight == Corner(topRight, topRight) && topLeft == Corner(bottomLeft, topRight)
            && bottomRight == Corner(topRight, bottomLeft);

        Vertex Corner(in Vertex x, in Vertex y) =>
            new(new Vector3(x.Position.X, y.Position.Y, 0), bottomLeft.Color, new Vector2(x.Uv.X, y.Uv.Y));
    }

    private void Track(in Matrix4x4 place, in Look look)
    {
        bool moved = _lastPlace != place;
        bool isNew = _lastPlace is null || (!moved && look.Texture != _lastLook.Texture);
        _framesInPlace = isNew ? FramesToRest : moved ? 0 : Math.Min(_framesInPlace + 1, FramesToRest);
        if (moved || look != _lastLook)
        {
            Unflatten();
        }
        else if (_framesUnchanged < FramesToRest)
        {
            _framesUnchanged++;
        }

        (_lastPlace, _lastLook) = (place, look);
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

        var (from, to) = (_stream[0], _stream[2]);
        var uv = new Rect(from.Uv.X, from.Uv.Y, to.Uv.X - from.Uv.X, to.Uv.Y - from.Uv.Y);
        var area = new Rect(from.Position.X, from.Position.Y, to.Position.X - from.Position.X, to.Position.Y - from.Position.Y);
        if (area.Width != 0 && area.Height != 0)
        {
            var placement = new Placement(place.ToPlane().PreConcat(Placement.Stretch(uv, area)), atRest);
            Brush.DrawQuad(view, placement, uv, _lastLook.Texture, _lastLook.Material, _lastLook.Color * from.Color);
        }
    }

    private bool DrawFlattened(in View view, in Matrix4x4 place)
    {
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
        var bounds = PixelBounds(place);
        var visible = view.Canvas.DeviceClipBounds;
        if (!bounds.IntersectsWith(visible) || (long)bounds.Width * bounds.Height > 2L * Screen.Width * Screen.Height)
        {
            return false;
        }

        using var surface = Surfaces.Create(bounds.Width, bounds.Height);
        surface.Canvas.Clear();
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
        const float Far = 1e6f;
        var (min, max) = (new Vector2(Far), new Vector2(-Far));
        foreach (var vertex in _stream)
        {
            var point = Vector4.Transform(vertex.Position, place);
            var pixel = Vector2.Clamp(new Vector2(point.X, point.Y) / Math.Max(point.W, 1 / Far), new(-Far), new(Far));
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return SKRectI.Ceiling(new SKRect(min.X - 1, min.Y - 1, max.X, max.Y));
    }

    /// <summary>All that decides the pixels of a shape besides its mesh and its place.</summary>
    private readonly record struct Look(
        Texture Texture, int TextureVersion, Material? Material, int MaterialVersion, Color Color, GRRecordingContext? Gpu);
}
