namespace Orlix;

/// <summary>Lines up the cameras of the model shows so far apart that none sees another's model.</summary>
public class ModelShow3DMgr : TMonoSingleton<ModelShow3DMgr>
{
    private const int MODEL_LAYER = 9;

    [Authored] private int m_OffsetX = 100;
    private int m_NextCount;

    public void AddModelShow(ModelShow3D show)
    {
        var camera = show.cameraRoot;
        camera.SetParent(Transform, keepWorld: true);
        camera.Position = RequestNextPosition();
        camera.LocalScale = Vector3.One;
        SceneObject.SetAllLayer(MODEL_LAYER);
    }

    /// <summary>The next place in the line. The line starts anew when the camera just added is the only one.</summary>
    public Vector3 RequestNextPosition()
    {
        if (Transform.ChildCount == 1)
        {
            m_NextCount = 0;
        }

        return new Vector3(++m_NextCount * m_OffsetX, 0, 0);
    }
}
