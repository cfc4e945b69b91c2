/*
 * Draws quads in uv space, with the canvas matrix taking them to pixels, and triangles under the
 * matrix already set. DrawQuad drops what the clip hides, then picks a shader fill, a plain colour
 * or the texture's own drawing. Prepare overwrites the one shared paint, so its result holds only
 * until the next call.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Issues Skia's drawing calls, through one paint that is set up anew for each.</summary>
internal static class Brush
{
    private const int TintsKept = 64;

    private static readonly SKPaint Paint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    /// <summary>Draws the area <paramref name="uv"/> of a texture.</summary>
    public static void DrawQuad(in View view, in Placement place, Rect uv, Texture texture, Material? material, Color color)
    {
        var canvas = view.Canvas;
        // Sorts the edges of a uv with negative width or height for the tests below; Texture.Draw
        // still gets uv as given.
        var area = SKRect.Create(uv.X, uv.Y, uv.Width, uv.Height).Standardized;
        canvas.SetMatrix(place.UvToPixels);
        if (canvas.QuickReject(area))
        {
            return;
        }

        if (material is { HasEffect: true } || !SKRect.Create(1, 1).Contains(area))
        {
            canvas.DrawRect(area, Prepare(color, ShaderOf(view, place, texture, material, 0), !place.IsUpright));
        }
        else if (texture == Texture.White)
        {
            // White needs no filter, so setting the colour on the paint itself keeps plain fills
            // out of the tint cache.
            Prepare(Color.White, null, !place.IsUpright).Color = color.ToSkia();
            canvas.DrawRect(area, Paint);
        }
        else
        {
            texture.Draw(canvas, place, uv, Prepare(color, null, !place.IsUpright));
        }
    }

    public static void DrawTriangles(SKCanvas canvas, SKVertices triangles, SKShader shader, Color color) =>
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, Prepare(color, shader, antialias: false));

    /// <summary>What colours a triangle: the texture, seen through the material's effect when it has one.</summary>
    public static SKShader ShaderOf(in View view, in Placement place, Texture texture, Material? material, int uvSet)
    {
        var pixels = texture.RasterFor(place.ShownSize, place.AtRest).ShaderFor(texture);
        return material is { HasEffect: true }
            ? material.Bind(pixels, new ShaderInputs(place.ShownSize, view.PixelsToView.PreConcat(place.UvToPixels), uvSet))
            : pixels;
    }

    private static SKPaint Prepare(Color color, SKShader? shader, bool antialias)
    {
        var tint = color.ToSkia();
        // Alpha goes on the paint and only the opaque colour into the filter, so red at alpha 128
        // and at 255 share one cached tint.
        Paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        Paint.ColorFilter = TintOf(tint.WithAlpha(byte.MaxValue));
        Paint.Shader = shader;
        Paint.IsAntialias = antialias;
        return Paint;
    }

    private static SKColorFilter? TintOf(SKColor color)
    {
        if (color == SKColors.White)
        {
            return null;
        }

        if (!Tints.TryGetValue(color, out var filter))
        {
            // A 65th distinct tint disposes and drops all 64 before it is added.
            if (Tints.Count == TintsKept)
            {
                foreach (var (_, old) in Tints)
                {
                    old.Dispose();
                }

                Tints.Clear();
            }

            Tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }
}
