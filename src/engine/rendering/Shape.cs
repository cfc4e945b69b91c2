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

    private readonly List<Vertex> stream = [];
    private readonly TriangleBatches batches = new();
    private bool isQuad;
    private Matrix4x4? lastPlace;
    private Look lastLook;
    private int framesInPlace;
    private int framesUnchanged;
    private Raster? flattened;
    private SKPointI flattenedAt;

    /// <summary>Three vertices for each triangle.</summary>
    public IReadOnlyList<Vertex> Triangles => stream;

    public void Set(MeshBuilder mesh)
    {
        var before = stream.Count > 2 ? (stream[0].Position, stream[2].Position) : default;
        mesh.GetTriangles(stream);
        isQuad = IsPlainQuad(CollectionsMarshal.AsSpan(stream));
        if (isQuad && before != (stream[0].Position, stream[2].Position) && before != default)
        {
            // A quad whose size is being animated must not get an exact raster in every frame.
            framesInPlace = 0;
        }

        batches.Clear();
        Unflatten();
    }

    /// <summary>Frees what is kept for drawing. The shape can still be drawn afterwards.</summary>
    public void Release()
    {
        batches.Clear();
        Unflatten();
        lastPlace = null;
    }

    public void Draw(in View view, in Matrix4x4 localToWorld, Texture texture, Material? material, Color color)
    {
        color *= material?.Color ?? Color.White;
        if (stream.Count == 0 || color.A <= 0)
        {
            return;
        }

        var place = localToWorld * view.WorldToPixels;
        Track(place, new Look(texture, texture.Version, material, material?.Version ?? 0, color, Surfaces.Gpu));
        bool isImage = isQuad && material is not { HasEffect: true };
        if (isImage || framesUnchanged < FramesToRest || !DrawFlattened(view, place))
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
        bool moved = lastPlace != place;
        bool isNew = lastPlace is null || (!moved && look.Texture != lastLook.Texture);
        framesInPlace = isNew ? FramesToRest : moved ? 0 : Math.Min(framesInPlace + 1, FramesToRest);
        if (moved || look != lastLook)
        {
            Unflatten();
        }
        else if (framesUnchanged < FramesToRest)
        {
            framesUnchanged++;
        }

        (lastPlace, lastLook) = (place, look);
    }

    private void Unflatten()
    {
        flattened?.Dispose();
        flattened = null;
        framesUnchanged = 0;
    }

    private void DrawDirectly(in View view, in Matrix4x4 place)
    {
        bool atRest = framesInPlace == FramesToRest;
        if (!isQuad)
        {
            batches.Draw(view, stream, place, atRest, lastLook.Texture, lastLook.Material, lastLook.Color);
            return;
        }

        var (from, to) = (stream[0], stream[2]);
        var uv = new Rect(from.Uv.X, from.Uv.Y, to.Uv.X - from.Uv.X, to.Uv.Y - from.Uv.Y);
        var area = new Rect(from.Position.X, from.Position.Y, to.Position.X - from.Position.X, to.Position.Y - from.Position.Y);
        if (area.Width != 0 && area.Height != 0)
        {
            var placement = new Placement(place.ToPlane().PreConcat(Placement.Stretch(uv, area)), atRest);
            Brush.DrawQuad(view, placement, uv, lastLook.Texture, lastLook.Material, lastLook.Color * from.Color);
        }
    }

    private bool DrawFlattened(in View view, in Matrix4x4 place)
    {
        if (flattened is not { IsDisposed: false } && !Flatten(view, place))
        {
            return false;
        }

        flattened!.MarkUsed();
        view.Canvas.ResetMatrix();
        view.Canvas.DrawImage(flattened.Image, flattenedAt.X, flattenedAt.Y, SKSamplingOptions.Default);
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
        flattened = Raster.Cached(surface.Snapshot());
        flattenedAt = bounds.Location;
        batches.Clear();
        return true;
    }

    private SKRectI PixelBounds(in Matrix4x4 place)
    {
        const float Far = 1e6f;
        var (min, max) = (new Vector2(Far), new Vector2(-Far));
        foreach (var vertex in stream)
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
