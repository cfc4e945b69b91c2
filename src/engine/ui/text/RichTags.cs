namespace Engine;

/// <summary>The style that the tags <c>&lt;b&gt;</c> and <c>&lt;color=#rrggbb[aa]&gt;</c> have set so far in a text.</summary>
internal struct RichTags
{
    private const string ColorTag = "<color=";

    private Stack<Color>? _colors;
    private int _boldDepth;

    public readonly bool IsBold => _boldDepth > 0;

    public readonly Color? Color => _colors is { Count: > 0 } ? _colors.Peek() : null;

    /// <summary>
    /// Applies the tag with which <paramref name="text"/> starts, and returns its length; 0 when there is none.
    /// </summary>
    public int Read(ReadOnlySpan<char> text)
    {
        var tag = text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : default;
        switch (tag)
        {
            case "<b>":
                _boldDepth++;
                break;
            case "</b>" when IsBold:
                _boldDepth--;
                break;
            case "</color>" when Color is not null:
                _colors!.Pop();
                break;
            case var _ when tag.StartsWith(ColorTag) && Engine.Color.TryParse(tag[ColorTag.Length..^1].ToString(), out var color):
                (_colors ??= []).Push(color);
                break;
            default:
                return 0;
        }

        return tag.Length;
    }
}
