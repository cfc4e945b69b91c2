namespace Orlix;

/// <summary>Keeps a UI element over something in the scene while that is in view.</summary>
/// <remarks>Nothing moves until a property has been set or <see cref="UpdateBinding"/> has been called.</remarks>
public class WorldUI : Component
{
    /// <summary>How far beyond each edge of the screen a point is still followed, as a share of the screen.</summary>
    private const float VIEW_MARGIN = 0.2f;

    public Transform? m_TargetUI;
    [Authored] protected Vector3 m_WorldOffset;
    [Authored] protected Vector3 m_UIOffset;
    protected Vector3 m_ViewPos;
    protected bool m_IsDirty;
    protected WorldUIBinding? m_Binding;

    /// <summary>The followed point's distance from the main camera at the last visibility test.</summary>
    public float zPos => m_ViewPos.Z;

    public Vector3 worldOffset { get => m_WorldOffset; set => Rebind(ref m_WorldOffset, value); }

    public Vector3 uiOffset { get => m_UIOffset; set => Rebind(ref m_UIOffset, value); }

    public Transform? targetUI { get => m_TargetUI; set => Rebind(ref m_TargetUI, value); }

    public void UpdateBinding()
    {
        if (m_TargetUI.Exists())
        {
            m_IsDirty = true;
            OnWorldUIBinding();
        }
    }

    public void SetDirty()
    {
        m_IsDirty = true;
        m_Binding?.SetDirty();
    }

    /// <summary>Whether the main camera shows the point, give or take a margin. Its depth is not tested.</summary>
    public bool IsWorldPositionInView(Vector3 point)
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        m_ViewPos = camera.WorldToViewport(point);
        return m_ViewPos is { X: >= -VIEW_MARGIN and <= 1 + VIEW_MARGIN, Y: >= -VIEW_MARGIN and <= 1 + VIEW_MARGIN };
    }

    /// <summary>Creates the binding, or gives it the current values.</summary>
    protected virtual void OnWorldUIBinding()
    {
    }

    protected virtual bool IsNeedUpdate() => false;

    /// <summary>Stores a value that the binding must be told of.</summary>
    protected void Rebind<T>(ref T stored, T value)
    {
        stored = value;
        UpdateBinding();
    }

    protected override void OnLateFrame()
    {
        if (m_Binding is not null && (IsNeedUpdate() || m_IsDirty))
        {
            m_IsDirty = false;
            m_Binding.Update();
        }
    }
}
