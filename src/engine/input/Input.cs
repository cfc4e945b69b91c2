/*
 * Turns the events that the host reports into one picture of the input per frame. Press, PressKey,
 * Type and the other feeding methods only queue an event in Pending. FrameLoop.Step calls
 * BeginFrame, which resets what lasts a single frame and then passes the queue in order through
 * Apply. Apply updates fingers, held keys and the pointer, and each event that it accepts moves on
 * to Current, which Events exposes. The input state therefore stays the same throughout a frame.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What the user did before this frame: the events in their order, and the state that they leave.</summary>
/// <remarks>The host feeds it on the main thread; what it feeds shows in the next frame. "The pointer" is the mouse or the first finger.</remarks>
public static class Input
{
    /// <summary>The pointer number of the mouse's main button.</summary>
    public const int Mouse = -1;

    private static readonly List<InputEvent> Pending = [];
    private static readonly List<InputEvent> Current = [];
    private static readonly List<Touch> Fingers = [];
    private static readonly HashSet<KeyCode> HeldKeys = [];
    /// <summary>
    /// The number of the button or finger that holds the pointer, or null. Until it is released or
    /// cancelled, no other can take the pointer over.
    /// </summary>
    private static int? _heldPointer;

    /// <summary>
    /// A view of the list itself, not a copy. BeginFrame clears and refills that list, so a span
    /// must not be kept for a later frame.
    /// </summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Current);

    /// <summary>The fingers that are down or were lifted in this frame. The mouse is not among them.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers);

    /// <summary>While false, a finger that joins another is ignored.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld => _heldPointer is not null;

    /// <summary>Whether the pointer is held by the mouse button, and not by a finger.</summary>
    public static bool IsMouseHeld => _heldPointer == Mouse;

    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    /// <summary>The wheel's notches in this frame.</summary>
    public static Vector2 ScrollDelta { get; private set; }

    public static bool IsKeyHeld(KeyCode key) => HeldKeys.Contains(key);

    /// <summary>
    /// Record equality compares every member, so this finds only events built just as PressKey
    /// builds them. A key that goes down and up within one frame counts as pressed here, though
    /// IsKeyHeld is already false.
    /// </summary>
    public static bool WasKeyPressed(KeyCode key) => Current.Contains(new InputEvent(InputKind.KeyDown) { Key = key });

    public static void Press(Vector2 position, int pointer = Mouse) => AddPointerEvent(InputKind.Press, position, pointer);

    public static void Move(Vector2 position, int pointer = Mouse) => AddPointerEvent(InputKind.Move, position, pointer);

    public static void Release(Vector2 position, int pointer = Mouse) => AddPointerEvent(InputKind.Release, position, pointer);

    public static void Scroll(Vector2 position, Vector2 notches) =>
        Pending.Add(new InputEvent(InputKind.Scroll) { Pointer = Mouse, Position = position, Scroll = notches });

    public static void PressKey(KeyCode key) => Pending.Add(new InputEvent(InputKind.KeyDown) { Key = key });

    public static void ReleaseKey(KeyCode key) => Pending.Add(new InputEvent(InputKind.KeyUp) { Key = key });

    public static void Type(string text) => Pending.Add(new InputEvent(InputKind.Text) { Text = text });

    /// <inheritdoc cref="InputKind.Cancel"/>
    public static void Cancel() => Pending.Add(new InputEvent(InputKind.Cancel));

    internal static void BeginFrame()
    {
        Current.Clear();
        (WasPointerPressed, WasPointerReleased, ScrollDelta) = (false, false, Vector2.Zero);
        // A lifted finger stays listed for the frame in which it was lifted, so that callers see
        // its last stage, and goes here at the start of the next.
        Fingers.RemoveAll(static touch => touch.IsLifted);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
        {
            touch = touch with { Stage = TouchStage.Stationary, Delta = Vector2.Zero };
        }

        foreach (var happened in Pending)
        {
            if (Apply(happened))
            {
                Current.Add(happened);
            }
        }

        Pending.Clear();
    }

    private static void AddPointerEvent(InputKind kind, Vector2 position, int pointer) =>
        Pending.Add(new InputEvent(kind) { Pointer = pointer, Position = position });

    /// <returns>False for an event that is ignored.</returns>
    private static bool Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.Press or InputKind.Move or InputKind.Release:
                if (happened.Pointer != Mouse && !TrackFinger(happened))
                {
                    return false;
                }

                TrackPointer(happened);
                break;
            case InputKind.Scroll:
                ScrollDelta += happened.Scroll;
                break;
            case InputKind.KeyDown:
                HeldKeys.Add(happened.Key);
                break;
            case InputKind.KeyUp:
                HeldKeys.Remove(happened.Key);
                break;
            case InputKind.Cancel:
                LetEverythingGo();
                break;
        }

        return true;
    }

    private static void TrackPointer(InputEvent happened)
    {
        // While one pointer holds, events of the others leave the position alone, yet they still
        // reach Events. With none held, any move sets the position, so a mouse can hover.
        if (_heldPointer is { } held && held != happened.Pointer)
        {
            return;
        }

        PointerPosition = happened.Position;
        if (happened.Kind == InputKind.Press)
        {
            (_heldPointer, WasPointerPressed) = (happened.Pointer, true);
        }
        else if (happened.Kind == InputKind.Release && IsPointerHeld)
        {
            (_heldPointer, WasPointerReleased) = (null, true);
        }
    }

    /// <summary>
    /// Updates the finger's entry or adds one. False means that the finger is not tracked, which
    /// drops the event from Events as well.
    /// </summary>
    private static bool TrackFinger(InputEvent happened)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
        {
            // A lifted entry is passed over, so a finger number pressed again within the same
            // frame gets a second entry.
            if (touch.Finger == happened.Pointer && !touch.IsLifted)
            {
                // Began outlasts moves in the same frame, so that a new touch is not missed. A
                // release wins even over that: a quick tap shows only as Ended.
                var stage = happened.Kind == InputKind.Release ? TouchStage.Ended
                    : touch.Stage == TouchStage.Began ? TouchStage.Began
                    : TouchStage.Moved;
                // Delta adds up over the frame's events: from x = 10 to 14 and then 20 it becomes
                // 4, then 10.
                touch = new Touch(touch.Finger, stage, happened.Position, touch.Delta + happened.Position - touch.Position);
                return true;
            }
        }

        // Only a press can add a finger. One refused while MultiTouchEnabled is false stays
        // unknown, so its later moves and its release are ignored too.
        var joins = happened.Kind == InputKind.Press && (MultiTouchEnabled || Fingers.TrueForAll(static touch => touch.IsLifted));
        if (joins)
        {
            Fingers.Add(new Touch(happened.Pointer, TouchStage.Began, happened.Position));
        }

        return joins;
    }

    private static void LetEverythingGo()
    {
        // WasPointerReleased stays false, so that a cancelled hold does not pass for a click.
        _heldPointer = null;
        HeldKeys.Clear();
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
        {
            touch = touch with { Stage = TouchStage.Canceled };
        }
    }
}
