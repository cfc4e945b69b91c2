/*
 * Turns a TextSettings into one placed character for each UTF-16 unit. Arrange first has Measure
 * fill the list with widths, glyphs and colours; BreakLines then picks line ends from those widths
 * and writes pens and line numbers into the same entries. The last settings are kept, so asking
 * again with equal ones costs only a comparison.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>Breaks a text into lines and places its characters.</summary>
public sealed class TextLayout
{
    /// <summary>
    /// Keeps float rounding from breaking a line that exactly fills the area.
    /// </summary>
    private const float Tolerance = 0.01f;
    private const int BlanksInTab = 4;

    private readonly List<PlacedCharacter> _characters = [];
    private TextSettings _settings;

    internal TextLayout()
    {
    }

    /// <summary>One entry for each index of the text.</summary>
    public IReadOnlyList<PlacedCharacter> Characters => _characters;

    /// <summary>Where a character added to the end would start.</summary>
    public Vector2 End { get; private set; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    public float LineHeight { get; private set; }

    /// <summary>From a baseline up to the top of its line.</summary>
    public float Ascent { get; private set; }

    internal void Arrange(in TextSettings wanted)
    {
        if (wanted == _settings)
        {
            return;
        }

        // Stored before the steps below, since they read the settings from this field.
        _settings = wanted;
        var face = _settings.Font.Face(_settings.Bold);
        (LineHeight, Ascent) = (face.LineHeight * _settings.Size, face.Ascent * _settings.Size);
        Measure();
        BreakLines();
    }

    private static bool IsIdeograph(char character) => character is >= '\u2E80' and <= '\u9FFF';

    private void Measure()
    {
        string text = _settings.Value;
        var tags = new RichTags();
        _characters.Clear();
        // The entry count doubles as the read position, so each round must add as many entries as
        // the units it consumed.
        while (_characters.Count < text.Length)
        {
            var rest = text.AsSpan(_characters.Count);
            int length = _settings.RichText ? tags.Read(rest) : 0;
            var first = default(PlacedCharacter);
            if (length == 0)
            {
                // An unpaired surrogate decodes to the replacement character with length 1, so the
                // loop still advances.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                first = Measure(rune, _settings.Font.Face(_settings.Bold || tags.IsBold)) with { Color = tags.Color };
            }

            _characters.Add(first);
            // Pads the rest of a tag or surrogate pair with blank entries: "<b>" has length 3, so
            // two follow the first. SetCount may expose stale memory, hence the clearing.
            CollectionsMarshal.SetCount(_characters, _characters.Count + length - 1);
            CollectionsMarshal.AsSpan(_characters)[^(length - 1)..].Clear();
        }
    }

    private PlacedCharacter Measure(Rune rune, FontFace face)
    {
        if (Rune.IsControl(rune))
        {
            return new PlacedCharacter { Width = rune.Value == '\t' ? BlanksInTab * face[' '].Advance * _settings.Size : 0 };
        }

        var glyph = face[rune.Value];
        return new PlacedCharacter { Width = glyph.Advance * _settings.Size, Glyph = glyph.Ink.Width > 0 ? glyph : null };
    }

    private void BreakLines()
    {
        var all = CollectionsMarshal.AsSpan(_characters);
        float step = LineHeight * _settings.LineSpacing;
        float widest = 0;
        int line = 0;
        for (int start = 0; ; line++)
        {
            int end = EndOfLine(start);
            bool isLast = end == all.Length && (end == start || _settings.Value[end - 1] != '\n');
            // Trailing blanks count only on the last line, where End must follow them.
            float width = WidthOf(start, end, keepsBlanks: isLast);
            var pen =
                new Vector2(_settings.Area.X + ((_settings.Area.Width - width) * _settings.Anchor.X), -Ascent - (line * step));
            foreach (ref var character in all[start..end])
            {
                character = character with { Pen = pen, Line = line };
                pen.X += character.Width;
            }

            (widest, start, End) = (Math.Max(widest, width), end, pen);
            if (isLast)
            {
                break;
            }
        }

        // The break skips the increment, so line is the last index: three lines give LineHeight
        // plus two steps.
        Size = new Vector2(widest, LineHeight + (line * step));
        // The height is known only now, so all pens shift afterwards. With Y 0, area height 100,
        // text height 40 and a centred anchor, the top lies at 70.
        var top =
            new Vector2(0, _settings.Area.Y + _settings.Area.Height - ((_settings.Area.Height - Size.Y) * _settings.Anchor.Y));
        End += top;
        foreach (ref var character in all)
        {
            character = character with { Pen = character.Pen + top };
        }
    }

    /// <summary>The index after the line that begins at <paramref name="start"/>. A word too long for a line is cut.</summary>
    private int EndOfLine(int start)
    {
        string text = _settings.Value;
        int lastBreak = start;
        float width = 0;
        for (int i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return i + 1;
            }

            // Needing a width above 0 lets each line take at least one character, without which
            // BreakLines would not advance.
            bool overflows = width > 0 && _characters[i].Width > 0
                && width + _characters[i].Width > _settings.Area.Width + Tolerance;
            // A space may hang over the edge instead of starting the next line.
            if (_settings.Wraps && overflows && text[i] != ' ')
            {
                return lastBreak > start ? lastBreak : i;
            }

            width += _characters[i].Width;
            if (text[i] is ' ' or '\t' or '-' || IsIdeograph(text[i]))
            {
                lastBreak = i + 1;
            }
        }

        return text.Length;
    }

    private float WidthOf(int start, int end, bool keepsBlanks)
    {
        // Tags and line breaks have no glyph either, so blanks before them are trimmed too.
        while (!keepsBlanks && end > start && _characters[end - 1].Glyph is null)
        {
            end--;
        }

        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += _characters[i].Width;
        }

        return width;
    }
}
