namespace Orlix;

/// <summary>Whether <see cref="ResolutionHelper"/> scales each axis by itself or both by the smaller factor.</summary>
public enum ResolutionMode
{
    Normal = 0,
    KeepRatio = 1,
}

/// <summary>Scales what was laid out for the reference resolution to the size that the root canvas really has.</summary>
[TMonoSingleton("[Tools]/ResolutionHelper")]
public class ResolutionHelper : TMonoSingleton<ResolutionHelper>
{
    private CanvasScaler m_CanvasScaler = null!;
    private RectTransform m_CanvasRoot = null!;

    public override void OnSingletonInit()
    {
        var canvas = UIMgr.S.uiRoot.rootCanvas;
        m_CanvasScaler = canvas.Find<CanvasScaler>()!;
        m_CanvasRoot = canvas.RectTransform;
    }

    /// <summary>The adapted scale. Its z is 0.</summary>
    public Vector3 TranslateScale(Vector3 standardScale, ResolutionMode mode) => standardScale * Factors(mode).WithZ(0);

    /// <summary>Adapts an element's scale and anchored position. Each call multiplies them again.</summary>
    public void AdapterResolution(RectTransform target, ResolutionMode mode)
    {
        var factors = Factors(mode);
        target.LocalScale *= factors.WithZ(1);
        target.AnchoredPosition *= factors;
    }

    private Vector2 Factors(ResolutionMode mode)
    {
        var factors = m_CanvasRoot.Size / m_CanvasScaler.ReferenceSize;
        return mode == ResolutionMode.KeepRatio ? new Vector2(Math.Min(factors.X, factors.Y)) : factors;
    }
}
