using TouchX = Dovemark.Game.TouchX;

public enum JoystickType
{
    /// <summary>The ring stays where it is.</summary>
    FIXED = 0,

    /// <summary>The ring appears where a touch begins.</summary>
    FOLLOW = 1,
}

public enum RectType
{
    /// <summary>The knob is dragged inside the ring.</summary>
    Normal = 0,

    /// <summary>The knob stays; any move reports its direction at full length.</summary>
    Immediately = 1,
}

public enum SpeedType
{
    STOP = 0,
    NORMAL = 1,
    FAST = 2,
}

/// <summary>An on-screen stick, which takes no input until <see cref="Release"/> is called.</summary>
/// <remarks>
/// It needs a <see cref="CanvasGroup"/>. A touch that begins on any UI element is left to that element, so the ring and the knob
/// should not receive the pointer.
/// </remarks>
public sealed class Joystick : Component
{
    public RectTransform dot = null!;
    public RectTransform ring = null!;
    public JoystickType joystickType = JoystickType.FOLLOW;
    public RectType rectType = RectType.Normal;

    /// <summary>The share of the radius within which nothing is reported.</summary>
    public float deathArea;

    private Camera uiCamera = null!;
    private CanvasGroup cg = null!;
    private Action<SpeedType, Vector2>? onMoveEvent;
    private Vector2 _stickPos;
    private Vector2 _touchLocation;
    private float _radius;
    private bool isStartFromUI;
    private bool _isHeld;
    private bool m_IsBan = true;
    private bool _isStartRandom;

    /// <summary>The stick that was created last.</summary>
    public static Joystick? I { get; private set; }

    public bool IsBan => m_IsBan;

    public Action? MouseDown { get; set; }

    /// <summary>Runs in every frame of a touch.</summary>
    public Action? Mouse { get; set; }

    public Action? MouseUp { get; set; }

    private Vector2 RingPosition => ring.LocalPosition.XY;

    private Vector2 TouchPoint =>
        RectTransform.TryScreenToLocal(Input.PointerPosition, uiCamera, out var local) ? local : default;

    /// <summary>Sets the one listener, in place of any earlier one. A direction is at most 1 long.</summary>
    public void AddMoveListener(Action<SpeedType, Vector2>? action) => onMoveEvent = action;

    public void UpdatePlayerInput(SpeedType type, Vector2 dir) => onMoveEvent?.Invoke(type, dir);

    /// <summary>Reports a stop, hides the stick and ignores all input.</summary>
    public void Ban()
    {
        UpdatePlayerInput(SpeedType.STOP, Vector2.Zero);
        m_IsBan = true;
        cg.Alpha = 0;
    }

    /// <param name="isRandom">Shifts the origin of a following stick sideways by chance, at every touch.</param>
    public void Release(bool isRandom) => (m_IsBan, _isStartRandom) = (false, isRandom);

    protected override void OnCreated()
    {
        I = this;
        uiCamera = UIMgr.S.uiRoot.uiCamera;
        cg = SceneObject.FindOrAdd<CanvasGroup>();
        _radius = ring.Rect.Width / 2;
        HideIfFollowing();
    }

    protected override void OnFrame()
    {
        if (m_IsBan)
        {
            isStartFromUI = _isHeld = false;
            return;
        }

        if (TouchX.GetTouchBegan() is { } touch)
        {
            isStartFromUI = touch.isOnUI;
            if (isStartFromUI)
            {
                return;
            }

            MouseDown?.Invoke();
            OnTouchStart(TouchPoint);
        }

        if (!isStartFromUI && Input.IsPointerHeld)
        {
            OnTouchMove(TouchPoint);
            Mouse?.Invoke();
        }

        // A touch that is cancelled, as when the window loses focus, has no release; the stick must not stay pulled.
        if (Input.WasPointerReleased || (_isHeld && !Input.IsPointerHeld))
        {
            isStartFromUI = false;
            OnTouchEnd();
            MouseUp?.Invoke();
        }

        _isHeld = Input.IsPointerHeld;
    }

    private void OnTouchStart(Vector2 point)
    {
        _touchLocation = point;
        if (joystickType == JoystickType.FOLLOW)
        {
            var shift = _isStartRandom ? float.Lerp(-2, 2, Random.Shared.NextSingle()) * _radius : 0;
            _stickPos = point + new Vector2(shift, 0);
            cg.Alpha = 1;
            ring.LocalPosition = dot.LocalPosition = point.WithZ(0);
            return;
        }

        _stickPos = RingPosition;
        if (Vector2.Distance(point, RingPosition) < _radius)
        {
            dot.LocalPosition = point.WithZ(0);
        }
    }

    private void OnTouchMove(Vector2 point)
    {
        if (rectType == RectType.Immediately)
        {
            UpdatePlayerInput(SpeedType.FAST, (point - _touchLocation).Normalized);
            return;
        }

        var pull = point - RingPosition;
        var knob = _stickPos + pull;
        var reach = knob - RingPosition;
        dot.LocalPosition = (pull.Length() < _radius ? knob : _stickPos + (reach.Normalized * _radius)).WithZ(0);
        if (pull.Length() >= deathArea * _radius)
        {
            UpdatePlayerInput(SpeedType.FAST, reach.Normalized * Maths.Clamp01(reach.Length() / _radius));
        }
    }

    private void OnTouchEnd()
    {
        dot.LocalPosition = ring.LocalPosition;
        HideIfFollowing();
        UpdatePlayerInput(SpeedType.STOP, Vector2.Zero);
    }

    private void HideIfFollowing()
    {
        if (joystickType == JoystickType.FOLLOW)
        {
            cg.Alpha = 0;
        }
    }
}
