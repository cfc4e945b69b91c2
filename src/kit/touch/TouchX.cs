using Orlix;

namespace Dovemark.Game;

/// <summary>Tells what the first finger, or else the left mouse button, does in this frame, and over what.</summary>
public static class TouchX
{
    private const float RayLength = 1000f;
    private const int SceneLayers = ~(1 << LayerDefine.LAYER_UI);

    public static Vector2 curTouchPosition => FirstTouch?.Position ?? Input.PointerPosition;

    private static Touch? FirstTouch => Input.Touches is [var touch, ..] ? touch : null;

    /// <summary>What lies under a press that began in this frame; null when none did.</summary>
    public static TouchStateX? GetTouchBegan(bool ignoreUI = false, bool ignoreScene = false) =>
        HasHappened(InputKind.Press) ? Probe(ignoreUI, ignoreScene) : null;

    /// <summary>What lies under a press that ended in this frame; null when none did. A cancelled touch has no end.</summary>
    public static TouchStateX? GetTouchEnd(bool ignoreUI = false, bool ignoreScene = false) =>
        HasHappened(InputKind.Release) ? Probe(ignoreUI, ignoreScene) : null;

    /// <summary>Whether a press is held. A finger does not count in the frames in which it lands and lifts.</summary>
    public static bool GetTouchStay() => Input.IsMouseHeld || FirstTouch?.Stage is TouchStage.Moved or TouchStage.Stationary;

    /// <summary>The UI elements at a screen position, topmost first.</summary>
    public static List<PointerHit> GetObjectOverUI(Vector2 screenPosition)
    {
        var hits = new List<PointerHit>();
        PointerSystem.HitAll(screenPosition, hits);
        return hits;
    }

    public static bool IsPointerOverUIObject(Vector2 screenPosition) => GetObjectOverUI(screenPosition).Count > 0;

    // Events rather than the touch's stage, so that a tap which begins and ends within one frame counts as both.
    private static bool HasHappened(InputKind kind)
    {
        foreach (var happened in Input.Events)
        {
            if (happened.Kind == kind && (happened.Pointer == Input.Mouse || happened.Pointer == FirstTouch?.Finger))
            {
                return true;
            }
        }

        return false;
    }

    private static TouchStateX Probe(bool ignoreUI, bool ignoreScene)
    {
        var point = curTouchPosition;
        if (!ignoreUI && GetObjectOverUI(point) is [var top, ..])
        {
            return new TouchStateX(point.WithZ(0), top.Target, true);
        }

        if (!ignoreScene
            && Camera.Main is { } camera
            && Physics.CastRay(camera.ScreenToRay(point), out var hit, RayLength, SceneLayers, includeTriggers: true))
        {
            return new TouchStateX(hit.Point, hit.Collider.SceneObject, false);
        }

        return new TouchStateX(point.WithZ(0), null, false);
    }
}
