namespace Engine;

/// <summary>What all controls share: they can be locked, and they shade a graphic while pressed or locked.</summary>
public abstract class Control : Component, IPressHandler, IReleaseHandler
{
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic to shade; that of the control's own object unless another is named.</summary>
    [Authored]
    public Graphic? Face { get; set; }

    [Authored]
    public Color PressedTint { get; set; } = new(0.86f, 0.86f, 0.86f);

    [Authored]
    public Color LockedTint { get; set; } = new(0.8f, 0.8f, 0.8f, 0.6f);

    public bool IsPressed { get; private set; }

    /// <summary>False also while the control is disabled or a canvas group above it is not interactable.</summary>
    public bool TakesInput => IsActiveAndEnabled && Interactable && CanvasGroup.IsInteractable(Transform);

    public virtual void OnPointerPress(PointerEvent pointer) => IsPressed = TakesInput;

    public virtual void OnPointerRelease(PointerEvent pointer) => IsPressed = false;

    protected override void OnCreated() => Face ??= Find<Graphic>();

    protected override void OnLateFrame()
    {
        // A press that code has sent is never followed by a release.
        IsPressed &= Input.IsPointerHeld || !Input.Touches.IsEmpty;
        Shade(!Interactable ? LockedTint : IsPressed ? PressedTint : Color.White);
    }

    protected override void OnDisabled()
    {
        IsPressed = false;
        Shade(Color.White);
    }

    private void Shade(Color tint)
    {
        if (Face.Exists() && Face.Tint != tint)
        {
            Face.Tint = tint;
        }
    }
}
