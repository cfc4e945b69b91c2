/*
 * Keeps a string, a caret index into it and the part of it that the label shows. Presses and keys
 * only change this state: edits go through Replace and the Value setter, and caret moves through
 * MoveCaret, which marks the label stale. OnLateFrame then lays out the label and the caret, once
 * for all changes of the frame. The static Focused field lets one InputField at a time hold the
 * keyboard.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Engine;

/// <summary>One line of text that the user edits. A press gives it the keyboard; Return or a press elsewhere takes it away.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 2;

    private Image? _caret;
    private int _caretIndex;
    /// <summary>
    /// Index in Value of the first character in the label; subtract it to turn an index in Value
    /// into one in the label's layout.
    /// </summary>
    private int _firstShown;
    private double _blinkStart;
    private bool _isStale = true;

    /// <summary>The field that has the keyboard.</summary>
    public static InputField? Focused { get; private set; }

    [Authored]
    [AllowNull]
    public string Value
    {
        get;
        set
        {
            value ??= "";
            if (field != value)
            {
                field = value;
                // Runs after the assignment, as it limits the caret to the new length, and before
                // Changed, so that listeners find the caret in range.
                MoveCaret(_caretIndex);
                Changed.Raise(value);
            }
        }
    } = "";

    /// <summary>Shows as much of the value as fits its rectangle.</summary>
    [Authored]
    public Text? Label { get; set; }

    /// <summary>Shown while the value is empty.</summary>
    [Authored]
    public Graphic? Placeholder { get; set; }

    /// <summary>Raised for changes made by code too.</summary>
    public Signal<string> Changed { get; } = new();

    // The caret steps over whole characters as a reader sees them, so that no edit leaves half of one.
    private int NextStop => _caretIndex + StringInfo.GetNextTextElementLength(Value, _caretIndex);

    private int PreviousStop => Stops.LastOrDefault(stop => stop < _caretIndex);

    /// <summary>
    /// The starts of the characters and the end of the text. An "e" with a combining accent,
    /// followed by "x", gives 0, 2 and 3; empty text gives just 0.
    /// </summary>
    private int[] Stops => [.. StringInfo.ParseCombiningCharacters(Value), Value.Length];

    public override void OnPointerPress(PointerEvent pointer)
    {
        if (!TakesInput)
        {
            return;
        }

        Focused = this;
        if (Label.Exists() && pointer.TryLocate(Label.RectTransform, out var point))
        {
            var shown = Stops.Where(stop => stop >= _firstShown && stop <= _firstShown + Label.Value.Length);
            // Picks the visible stop nearest to the press. If the value has shrunk since the label
            // was laid out, there may be none, and the caret goes to 0.
            MoveCaret(shown.DefaultIfEmpty().MinBy(stop => Math.Abs(PenAt(Label, stop - _firstShown).X - point.X)));
        }
    }

    internal static void ReportPress(SceneObject? target)
    {
        // A press within the focused field keeps the focus; a null target clears it.
        if (target?.FindInParents<InputField>() != Focused)
        {
            Focused = null;
        }
    }

    internal void Handle(InputEvent typed)
    {
        switch (typed.Key)
        {
            case KeyCode.LeftArrow: MoveCaret(PreviousStop); break;
            case KeyCode.RightArrow: MoveCaret(NextStop); break;
            case KeyCode.Home: MoveCaret(0); break;
            case KeyCode.End: MoveCaret(Value.Length); break;
            case KeyCode.Backspace: Replace(PreviousStop, _caretIndex, ""); break;
            case KeyCode.Delete: Replace(_caretIndex, NextStop, ""); break;
            case KeyCode.Return: Focused = null; break;
            // Control characters are dropped from typed text, so a line break or a tab cannot
            // enter the value this way.
            case KeyCode.None when typed.Text is { } text:
                Replace(_caretIndex, _caretIndex, string.Concat(text.Where(character => !char.IsControl(character))));
                break;
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (Focused == this && !TakesInput)
        {
            Focused = null;
        }

        Placeholder.OrNull()?.Enabled = Value.Length == 0;
        // Without a label the flag stays set, so a label assigned later is still filled. ShowValue
        // must come first, since PlaceCaret needs its layout and _firstShown.
        if (_isStale && Label.Exists())
        {
            _isStale = false;
            ShowValue(Label);
            PlaceCaret(Label);
        }

        // The caret shows for the first half of each period: at 0.3 seconds yes, at 0.7 no.
        // MoveCaret restarts the period, so the caret is visible right after a move.
        _caret.OrNull()?.Enabled = Focused == this && (Clock.PreciseRealTime - _blinkStart) % BlinkSeconds < BlinkSeconds / 2;
    }

    protected override void OnRectChanged() => _isStale = true;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _caret.OrNull()?.Enabled = false;
        if (Focused == this)
        {
            Focused = null;
        }
    }

    /// <summary>
    /// The position after the last character has no entry of its own, so it takes the end of the
    /// layout.
    /// </summary>
    private static Vector2 PenAt(Text label, int index) =>
        index >= 0 && index < label.Layout.Characters.Count ? label.Layout.Characters[index].Pen : label.Layout.End;

    private void Replace(int start, int end, string text)
    {
        // The caret is set first because the Value setter limits it and raises Changed. Typing "X"
        // at 2 in "abcd" sets it to 3, then the value to "abXcd".
        _caretIndex = start + text.Length;
        Value = Value[..start] + text + Value[end..];
    }

    private void MoveCaret(int index) =>
        (_caretIndex, _blinkStart, _isStale) = (Math.Min(index, Value.Length), Clock.PreciseRealTime, true);

    /// <summary>Shows the stretch of the value that holds the caret, moved no further than it must be.</summary>
    private void ShowValue(Text label)
    {
        (label.Wraps, label.RichText, label.Value) = (false, false, Value);
        var stops = Stops;
        // The label holds the whole value at this point, so indices in Value can be measured
        // directly.
        var earliestForCaret = stops.First(stop => Fits(stop, _caretIndex));
        var earliestForEnd = stops.First(stop => Fits(stop, Value.Length));
        var latest = Math.Min(_firstShown, Math.Min(_caretIndex, earliestForEnd));
        // Say five equal characters fit, the value has ten and the view starts at 0. With the
        // caret at 8 the start becomes 3; moving the caret to 4 leaves it there, and moving it to
        // 2 pulls it back to 2.
        _firstShown = Math.Max(earliestForCaret, stops.Last(stop => stop <= latest));
        label.Value = Value[_firstShown..stops.Last(stop => Fits(_firstShown, stop))];

        bool Fits(int start, int end) => start >= end || PenAt(label, end).X - PenAt(label, start).X <= label.RectTransform.Size.X;
    }

    private void PlaceCaret(Text label)
    {
        if (!_caret.Exists())
        {
            // A clone of a live field brings its caret along.
            var holder = label.Transform.FindChild("Caret")?.SceneObject ?? SceneObject.CreateRect("Caret", label.Transform);
            _caret = holder.FindOrAdd<Image>();
            _caret.RectTransform.Pivot = new Vector2(0.5f, 1);
        }

        _caret.Color = label.Color;
        _caret.RectTransform.Size = new Vector2(CaretWidth, label.Layout.LineHeight);
        // The pivot is at the caret's top, so the pen position is raised by the ascent.
        _caret.Transform.LocalPosition = (PenAt(label, _caretIndex - _firstShown) + new Vector2(0, label.Layout.Ascent)).WithZ(0);
    }
}
