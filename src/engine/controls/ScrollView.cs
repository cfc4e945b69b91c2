namespace Engine;

/// <summary>Moves a content rectangle behind a window, by drag, wheel and inertia. A <see cref="Mask"/> does the clipping.</summary>
/// <remarks>The content and the viewport must be descendants of this object, and not rotated against it.</remarks>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    /// <summary>Per second: the rates at which a glide, and an overshoot, die away.</summary>
    private const float Friction = 2.5f, SpringRate = 14;

    /// <summary>In units a second; a slower glide stops.</summary>
    private const float RestingSpeed = 4;

    /// <summary>The seconds of a drag that decide the speed at which it lets go.</summary>
    private const float SpeedMemory = 0.05f;

    // Offsets are the window's distance from the content's top left corner, rightward and downward, in this object's units.
    private static readonly Vector2 Flip = new(-1, 1);

    private (int PointerId, Vector2 Point, Vector2 Offset)? _grip;
    private Vector2 _velocity;
    private (Vector2 Offset, Vector2 Range)? _reported;

    [Authored]
    public RectTransform? Content { get; set; }

    /// <summary>The window; the scroll view's own rectangle unless another is named.</summary>
    [Authored]
    public RectTransform? Viewport { get; set; }

    [Authored]
    public bool Horizontal { get; set; } = true;

    [Authored]
    public bool Vertical { get; set; } = true;

    [Authored]
    public bool Glides { get; set; } = true;

    /// <summary>Whether the content may be pulled past its ends, to spring back.</summary>
    [Authored]
    public bool Overshoots { get; set; } = true;

    /// <summary>The distance that one notch of the wheel scrolls.</summary>
    [Authored]
    public float WheelStep { get; set; } = 80;

    /// <summary>Raised with <see cref="Position"/> late in each frame in which the content moved or was resized, by code too.</summary>
    public Signal<Vector2> Moved { get; } = new();

    /// <summary>From 0 at the left and the bottom to 1 at the right and the top; beyond them in an overshoot.</summary>
    public Vector2 Position
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => ShareScrolled(0);
        set => ScrollToShare(0, value);
    }

    public float VerticalPosition
    {
        get => 1 - ShareScrolled(1);
        set => ScrollToShare(1, 1 - value);
    }

    private Rect Window => AreaOf(Viewport.OrNull() ?? RectTransform);

    private Vector2 Range => Content.Exists() ? Vector2.Max(AreaOf(Content).Size - Window.Size, Vector2.Zero) : default;

    private Vector2 Offset
    {
        get
        {
            if (!Content.Exists())
            {
                return default;
            }

            // Content that is smaller than the window rests where its pivot puts it.
            var (window, content) = (Window, AreaOf(Content));
            var spare = Vector2.Max(window.Size - content.Size, Vector2.Zero);
            return new Vector2(
                window.XMin - content.XMin + spare.X * Content.Pivot.X,
                content.YMax - window.YMax + spare.Y * (1 - Content.Pivot.Y));
        }

        set
        {
            // Under a parent that is scaled to nothing, no move of the content would show.
            var move = (value - Offset) * Flip / ScaleOf(Content?.Parent);
            if (Content.Exists() && float.IsFinite(move.X + move.Y))
            {
                Content.AnchoredPosition += move;
            }
        }
    }

    /// <summary>A touch catches gliding content.</summary>
    public void OnPointerPress(PointerEvent pointer) => _velocity = Vector2.Zero;

    public void OnDragStart(PointerEvent pointer)
    {
        if ((pointer with { Position = pointer.PressPosition }).TryLocate(RectTransform, out var point))
        {
            _grip = (pointer.PointerId, point, Offset);
            _velocity = Vector2.Zero;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_grip is { } grip && grip.PointerId == pointer.PointerId && pointer.TryLocate(RectTransform, out var point))
        {
            var wanted = grip.Offset + (point - grip.Point) * Flip;
            var within = Limit(wanted);
            ScrollTo(Overshoots ? within + Resist(wanted - within) : within);
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (_grip?.PointerId == pointer.PointerId)
        {
            _grip = null;
        }
    }

    public void OnWheel(PointerEvent pointer)
    {
        // Most wheels have one axis, which serves a sideways list too.
        var notches = pointer.Wheel * new Vector2(1, -1);
        _velocity = Vector2.Zero;
        ScrollTo(Limit(Offset + (Vertical ? notches : new Vector2(notches.X + notches.Y, 0)) * WheelStep));
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.RealDeltaTime;
        if (seconds > 0 && _grip is null)
        {
            ScrollTo(new Vector2(Coast(0, seconds), Coast(1, seconds)));
        }
        else if (seconds > 0 && Glides && _reported is { } last)
        {
            _velocity = Vector2.Lerp((Offset - last.Offset) / seconds, _velocity, MathF.Exp(-seconds / SpeedMemory));
        }

        if (_reported != (Offset, Range))
        {
            _reported = (Offset, Range);
            Moved.Raise(Position);
        }
    }

    protected override void OnDisabled() => (_grip, _velocity) = (null, Vector2.Zero);

    /// <summary>Where one axis of the free content is after <paramref name="seconds"/> of gliding and springing back.</summary>
    private float Coast(int axis, float seconds)
    {
        var (from, range) = (Offset[axis], Range[axis]);
        var excess = from - Math.Clamp(from, 0, range);
        var speed = _velocity[axis] * MathF.Exp(-seconds * (excess == 0 ? Friction : 2 * SpringRate));
        _velocity[axis] = Math.Abs(speed) < RestingSpeed ? 0 : speed;

        var sprung = from - excess * (1 - MathF.Exp(-seconds * SpringRate));
        if (Math.Abs(excess) < 0.5f || sprung == from)
        {
            // The last step is taken whole: far down a long content, a float cannot hold a small one.
            sprung = Math.Clamp(from, 0, range);
        }

        var to = sprung + _velocity[axis] * seconds;
        return Overshoots ? to : Math.Clamp(to, 0, range);
    }

    /// <summary>The further the pull, the less the content follows: never by more than half the window.</summary>
    private Vector2 Resist(Vector2 pull) => pull / (new Vector2(2) + 2 * Vector2.Abs(pull) / Vector2.Max(Window.Size, Vector2.One));

    private Vector2 Limit(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void ScrollTo(Vector2 offset) => Offset = new Vector2(Horizontal ? offset.X : Offset.X, Vertical ? offset.Y : Offset.Y);

    private float ShareScrolled(int axis) => Range[axis] > 0 ? Offset[axis] / Range[axis] : 0;

    private void ScrollToShare(int axis, float share)
    {
        // Writing back what was read must not move the content by a rounding error.
        if (Math.Abs(share - ShareScrolled(axis)) > 1e-7f)
        {
            var offset = Offset;
            offset[axis] = share * Range[axis];
            Offset = offset;
        }

        _velocity[axis] = 0;
    }

    /// <summary>A descendant's rectangle in this object's space. A detour through the world would cost precision.</summary>
    private Rect AreaOf(RectTransform part)
    {
        var area = part.Rect;
        for (Transform? node = part; node is not null && node != Transform; node = node.Parent)
        {
            area = new Rect(area.Min * node.LocalScale.XY + node.LocalPosition.XY, area.Size * node.LocalScale.XY);
        }

        return area;
    }

    private Vector2 ScaleOf(Transform? node) =>
        node is null || node == Transform ? Vector2.One : node.LocalScale.XY * ScaleOf(node.Parent);
}
