namespace Orlix;

/// <summary>Puts a UI element over a point or an object of the scene.</summary>
public class WorldUIBinding
{
    private Transform? m_TargetUI;
    private Transform? m_TargetObject;
    private Vector3 m_TargetPosition;
    private Vector3 m_WorldOffset;
    private Vector3 m_UIOffset;
    private Vector3 m_OldPos;
    private bool m_IsDirty;
    private BindMode m_BindMode;

    public enum BindMode
    {
        None = 0,
        Position = 1,
        Transform = 2,
    }

    /// <summary>Added to the followed point, in the scene's space.</summary>
    public Vector3 worldOffset
    {
        get => m_WorldOffset;
        set
        {
            m_WorldOffset = value;
            SetDirty();
        }
    }

    /// <summary>Added to the element's local position once it has been placed.</summary>
    public Vector3 uiOffset
    {
        get => m_UIOffset;
        set
        {
            m_UIOffset = value;
            SetDirty();
        }
    }

    /// <summary>Has the next update place the element even if the point has not moved.</summary>
    public void SetDirty() => m_IsDirty = true;

    /// <summary>Follows a point. Without an element, the binding does nothing from now on.</summary>
    public void Set(Transform? targetUI, Vector3 position, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_BindMode = BindMode.None;
        if (targetUI.Exists())
        {
            m_TargetPosition = position;
            Bind(BindMode.Position, targetUI, uiOffset, worldOffset);
        }
    }

    /// <summary>Follows an object. Without it or without an element, the binding does nothing from now on.</summary>
    public void Set(Transform? targetUI, Transform? targetObject, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_BindMode = BindMode.None;
        if (targetUI.Exists() && targetObject.Exists())
        {
            m_TargetObject = targetObject;
            Bind(BindMode.Transform, targetUI, uiOffset, worldOffset);
        }
    }

    /// <summary>Places the element as seen by the main camera. A failure is logged.</summary>
    public void Update()
    {
        if (m_BindMode == BindMode.None)
        {
            return;
        }

        try
        {
            var point = m_BindMode == BindMode.Transform ? m_TargetObject!.Position : m_TargetPosition;
            var sceneCamera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");
            ScenePosition2UIPosition(sceneCamera, UIMgr.S.uiRoot.uiCamera, point + m_WorldOffset, m_TargetUI!, m_UIOffset);
        }
        catch (Exception e)
        {
            Log.e(e);
        }
    }

    public void ScenePosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 scenePos, Transform uiTarget) =>
        ScenePosition2UIPosition(sceneCamera, uiCamera, scenePos, uiTarget, Vector3.Zero);

    /// <summary>Moves the element over the scene point, unless that lies where it lay at the last placement.</summary>
    public void ScenePosition2UIPosition(
        Camera sceneCamera, Camera uiCamera, Vector3 scenePos, Transform uiTarget, Vector3 offset)
    {
        var position = uiCamera.ViewportToWorld(sceneCamera.WorldToViewport(scenePos));
        if (m_IsDirty || position != m_OldPos)
        {
            m_IsDirty = false;
            m_OldPos = position;
            uiTarget.Position = position;
            uiTarget.LocalPosition = uiTarget.LocalPosition with { Z = 0 } + offset;
        }
    }

    private void Bind(BindMode mode, Transform targetUI, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_TargetUI = targetUI;
        m_UIOffset = uiOffset;
        m_WorldOffset = worldOffset;
        m_IsDirty = true;
        m_BindMode = mode;
    }
}
