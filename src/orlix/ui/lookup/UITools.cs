/*
 * Switches canvases and raycasters on or off and sets layers below a root; PanelInfo uses the
 * layer and raycaster switches to hide a panel or stop its input while its objects stay active.
 */
namespace Orlix;

/// <summary>Switches that act on a whole tree, its inactive objects included.</summary>
public static class UITools
{
    public static void SetCanvasState(SceneObject root, bool state) => SetEnabled<Canvas>(root, state);

    public static void SetGraphicRaycasterState(SceneObject root, bool state) => SetEnabled<Raycaster>(root, state);

    public static void SetGameObjectLayer(SceneObject root, int layer) => root.SetAllLayer(layer);

    private static void SetEnabled<T>(SceneObject root, bool state) where T : Component
    {
        foreach (var component in root.FindAllInChildren<T>(includeInactive: true))
        {
            component.Enabled = state;
        }
    }
}
