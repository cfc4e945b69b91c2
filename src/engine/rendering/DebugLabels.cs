using SkiaSharp;

namespace Engine;

/// <summary>The look of a debug label. The size is in pixels.</summary>
public readonly record struct LabelStyle(int FontSize, Color Color)
{
    public static LabelStyle Default => new(14, Color.White);
}

/// <summary>Lines of text over everything else, stacked from the top left. Each lasts one frame: add it in OnDebugDraw.</summary>
public static class DebugLabels
{
    private const float Margin = 4;

    private static readonly List<(string Text, LabelStyle Style, bool Boxed)> Lines = [];
    private static readonly Color BoxColor = new(0, 0, 0, 0.65f);

    /// <summary>The texts of this frame, from the top down.</summary>
    public static IEnumerable<string> Shown => Lines.Select(line => line.Text);

    public static void Label(string text, LabelStyle? style = null) => Lines.Add((text, style ?? LabelStyle.Default, false));

    /// <summary>A label on a dark box.</summary>
    public static void Field(string text) => Lines.Add((text, LabelStyle.Default, true));

    internal static void Clear() => Lines.Clear();

    internal static void Draw(SKCanvas canvas)
    {
        if (Lines.Count == 0)
        {
            return;
        }

        var layout = new TextLayout();
        using var paint = new SKPaint { IsAntialias = true };
        float top = Margin;
        foreach (var (text, style, boxed) in Lines)
        {
            var area = new Rect(2 * Margin, -top, Screen.Width - (4 * Margin), 0);
            layout.Arrange(new TextSettings(text, Font.BuiltIn, style.FontSize, area));
            if (boxed)
            {
                paint.Color = BoxColor.ToSkia();
                canvas.ResetMatrix();
                canvas.DrawRect(Margin, top, layout.Size.X + (2 * Margin), layout.Size.Y, paint);
            }

            paint.Color = style.Color.ToSkia();
            foreach (var character in layout.Characters)
            {
                float scale = style.FontSize / FontFace.Em;
                canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, character.Pen.X, -character.Pen.Y));
                character.Glyph?.Draw(canvas, 0, 0, paint);
            }

            top += layout.Size.Y + (boxed ? Margin : 0);
        }

        canvas.ResetMatrix();
    }
}
