namespace Orlix;

public static partial class CustomExtensions
{
    public static void SetX(this Transform transform, float value) => transform.SetPosX(value);

    public static void SetY(this Transform transform, float value) => transform.SetPosY(value);

    public static void SetZ(this Transform transform, float value) => transform.SetPosZ(value);

    public static void SetLocalX(this Transform transform, float value) => transform.SetLocalPosX(value);

    public static void SetLocalY(this Transform transform, float value) => transform.SetLocalPosY(value);

    public static void SetLocalZ(this Transform transform, float value) => transform.SetLocalPosZ(value);

    public static void SetPos(this SceneObject go, Vector3 pos) => go.Transform.Position = pos;

    public static void SetLocalPos(this SceneObject go, Vector3 pos) => go.Transform.LocalPosition = pos;

    /// <summary>Sets the local angles, in degrees.</summary>
    public static void SetAngle(this SceneObject go, Vector3 angle) => go.Transform.LocalAngles = angle;

    public static void ResetLocalPos(this SceneObject go) => go.SetLocalPos(Vector3.Zero);

    public static void ResetLocalAngle(this SceneObject go) => go.SetAngle(Vector3.Zero);

    public static void ResetTrans(this Transform trans, float scaleRate = 1f)
    {
        Helper.ResetTransform(trans);
        trans.LocalScale = new Vector3(scaleRate);
    }

    /// <summary>Turns towards a point without tilting up or down.</summary>
    public static void LookAtXZ(this Transform trans, Vector3 target) => trans.LookAt(target with { Y = trans.Position.Y });

    /// <summary>Puts a UI element over a point of the screen.</summary>
    public static void ScreenPosition2UIPosition(
        Camera sceneCamera, Camera uiCamera, Vector3 screenPosition, Transform uiTarget) =>
        PlaceInViewport(uiCamera, sceneCamera.ScreenToViewport(screenPosition), uiTarget);

    /// <summary>Puts a UI element over a point of the scene.</summary>
    public static void ScenePosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 scenePosition, Transform uiTarget) =>
        PlaceInViewport(uiCamera, sceneCamera.WorldToViewport(scenePosition), uiTarget);

    /// <summary>The point of the scene, at z = 0, that lies under a world position of the UI.</summary>
    public static Vector3 UIPosToScenePos(Camera sceneCamera, Camera uiCamera, Vector3 uiPosition) =>
        sceneCamera.ViewportToWorld(uiCamera.WorldToViewport(uiPosition)) with { Z = 0 };

    private static void PlaceInViewport(Camera uiCamera, Vector3 viewportPoint, Transform uiTarget)
    {
        uiTarget.Position = uiCamera.ViewportToWorld(viewportPoint);
        uiTarget.SetLocalZ(0);
    }
}
