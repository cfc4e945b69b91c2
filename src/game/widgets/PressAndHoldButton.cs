namespace Lunetra.Game;

/// <summary>A button that also fires when it has been held for a while, and can show how far the hold has come.</summary>
public sealed class PressAndHoldButton : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    public bool interactable = true;

    [Authored] private float m_RequireHoldTime = 0.4f;
    [Authored] private Image? m_ImgTarget;
    [Authored] private Sprite? m_SprDisable = null;
    [Authored] private Image? m_ImgFill = null;
    [Authored] private float m_PressScale = 0.95f;
    private bool m_IsPointDown;
    private float m_PointDownTimer;
    private Vector3 m_ScaleOrigin;
    private Sprite? m_SprOrigin;
    private bool m_LastInterState;

    public OstraEvent_Object onHoldEnough { get; } = new();

    /// <summary>Follows a completed hold too, when the pointer is released over the button.</summary>
    public OstraEvent_Object onClick { get; } = new();

    public Signal onPointerUp { get; } = new();

    public void OnPointerPress(PointerEvent pointer)
    {
        if (interactable)
        {
            (m_IsPointDown, m_PointDownTimer) = (true, 0);
            Transform.LocalScale = m_ScaleOrigin * m_PressScale;
        }
    }

    public void OnPointerRelease(PointerEvent pointer)
    {
        if (interactable)
        {
            Reset();
            Transform.LocalScale = m_ScaleOrigin;
            onPointerUp.Raise();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (interactable)
        {
            onClick.Invoke(SceneObject);
        }
    }

    /// <summary>Forgets the hold that is under way.</summary>
    public void Reset()
    {
        (m_IsPointDown, m_PointDownTimer) = (false, 0);
        m_ImgFill?.FillAmount = 0;
    }

    protected override void OnCreated()
    {
        m_ImgTarget ??= Find<Image>();
        (m_ScaleOrigin, m_SprOrigin, m_LastInterState) = (Transform.LocalScale, m_ImgTarget?.Sprite, interactable);
    }

    protected override void OnFrame()
    {
        if (m_IsPointDown)
        {
            Hold();
        }

        if (interactable != m_LastInterState && m_ImgTarget is not null && m_SprDisable is not null)
        {
            m_LastInterState = interactable;
            m_ImgTarget.Sprite = interactable ? m_SprOrigin : m_SprDisable;
        }
    }

    private void Hold()
    {
        m_PointDownTimer += Clock.DeltaTime;
        if (m_PointDownTimer > m_RequireHoldTime)
        {
            // Guarded, or a failing listener would skip the reset and be called again in every frame.
            PlatformLog.Guard(onHoldEnough.Invoke, SceneObject);
            Reset();
        }
        else
        {
            m_ImgFill?.FillAmount = m_PointDownTimer / m_RequireHoldTime;
        }
    }
}
