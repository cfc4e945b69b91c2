namespace Lunetra.Game;

/// <summary>The gameplay camera: fits it to tall screens, follows a target, shakes and zooms.</summary>
/// <remarks>It belongs to the Gaming scene: asking for <c>S</c> before that has loaded makes a blank one that stays.</remarks>
public sealed class GameCamMgr : TMonoSingleton<GameCamMgr>
{
    /// <summary>Height over width of the tallest screen that the authored size suits.</summary>
    private const float DesignAspect = 1.778f;

    [Authored] private Camera m_Cam = null!;
    [Authored] private Vector3 m_Offset = new(0, 0.5f, -2);
    [Authored] private Transform? m_TrsCamTarget;

    /// <summary>The share of the way to the target that is covered per second.</summary>
    [Authored] private float m_SmoothSpeed = 100;
    [Authored] private bool m_OpenFollow;
    [Authored] private float m_ScreenHeight = 0;
    [Authored] private float m_ScreenWidth = 0;

    private CameraShake? m_Shaker;
    private Shake? m_ShakeInstance;
    private Vector3 m_OriginPos;
    private Vector3 m_OriginRotate;
    private float m_BaseSize;

    public Camera gameplayCamera => m_Cam;

    public Vector3 camPosition
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public float ScreenHeight => m_ScreenHeight;

    public float ScreenWidth => m_ScreenWidth;

    public override void OnSingletonInit()
    {
        m_OriginPos = Transform.Position;
        m_OriginRotate = Transform.Angles;
        m_Shaker = FindInChildren<CameraShake>();
        m_BaseSize = m_Cam.OrthographicSize;
        Log.i("InitCameraMgr");
    }

    /// <summary>On a screen taller than the design's, shows more height in order to keep the width.</summary>
    public void AdjustCamSize()
    {
        var aspect = (float)Screen.Height / Screen.Width;
        if (aspect > DesignAspect)
        {
            m_Cam.OrthographicSize = aspect / DesignAspect * m_BaseSize;
        }
    }

    /// <summary>The area of the world that the camera sees.</summary>
    public Rect GetScreenRect()
    {
        var half = new Vector2(m_Cam.Aspect, 1) * m_Cam.OrthographicSize;
        return new Rect(m_Cam.Transform.Position.XY - half, half * 2);
    }

    public void ResetCam()
    {
        Transform.Position = m_OriginPos;
        Transform.Angles = m_OriginRotate;
    }

    public void SetFollowState(bool state) => m_OpenFollow = state;

    public void SetTargeter(Transform? target) => m_TrsCamTarget = target;

    public void AddCamTarget(Transform? trsTarget) => SetTargeter(trsTarget);

    /// <summary>Zooms to <paramref name="sizeRate"/> times the authored size.</summary>
    public void SmoothCam(float sizeRate, float duration) => m_Cam.OrNull()?.TweenSize(m_BaseSize * sizeRate, duration);

    /// <summary>Starts the one lasting shake. If that is still kept, the strengths are factors on those it began with.</summary>
    public void StartShakeCam(float magn, float rough, float fadeInTime)
    {
        if (m_ShakeInstance is not null)
        {
            m_ShakeInstance.MagnitudeFactor = magn;
            m_ShakeInstance.RoughnessFactor = rough;
            m_ShakeInstance.FadeIn(fadeInTime);
        }
        else if (m_Shaker is not null)
        {
            m_ShakeInstance = m_Shaker.StartSustained(magn, rough, fadeInTime);
            m_ShakeInstance.RemoveWhenIdle = false;
        }
    }

    public void StopShakeCam(float fadeOutTime) => m_ShakeInstance?.FadeOut(fadeOutTime);

    /// <summary>Lets go of the lasting shake, which is removed once it has faded out.</summary>
    public void CleanCam()
    {
        m_ShakeInstance?.RemoveWhenIdle = true;
        m_ShakeInstance = null;
    }

    public void ShakeExtraOnce(float magn, float rough, float fadeTime) => m_Shaker?.ShakeOnce(magn, rough, fadeTime, fadeTime);

    protected override void OnLateFrame()
    {
        if (m_OpenFollow && m_TrsCamTarget.Exists())
        {
            var goal = m_TrsCamTarget.Position with { Y = 0 } + m_Offset;
            Transform.Position = Vector3.Lerp(Transform.Position, goal, Maths.Clamp01(m_SmoothSpeed * Clock.DeltaTime));
        }
    }
}
