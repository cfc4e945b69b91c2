using SkiaSharp;

namespace Engine;

/// <summary>The shape of one character.</summary>
/// <param name="Font">The font that has it.</param>
/// <param name="CodePoint">The character.</param>
/// <param name="Advance">How far it moves the pen, in ems.</param>
/// <param name="Ink">What it covers around the pen at the size <see cref="FontFace.Em"/>, y down; empty for a blank.</param>
internal sealed record Glyph(SKFont Font, int CodePoint, float Advance, SKRect Ink)
{
    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint) =>
        canvas.DrawText(char.ConvertFromUtf32(CodePoint), x, y, SKTextAlign.Left, Font, paint);
}
