namespace Orlix;

/// <summary>Hands its rectangle to the materials of the particle systems below it, for a shader that clips them to it.</summary>
public class EffectMask : Component
{
    // In the root canvas's space.
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    protected override void OnFrame()
    {
        var root = UIMgr.S.uiRoot;
        var screenPoint = ScreenPoints.FromWorld(Transform.Position, root.uiCamera);
        if (!root.rootCanvas.RectTransform.TryScreenToLocal(screenPoint, root.uiCamera, out var local))
        {
            return;
        }

        var rect = RectTransform.Rect;
        (minX, minY) = (rect.X + local.X, rect.Y + local.Y);
        (maxX, maxY) = (minX + rect.Width, minY + rect.Height);

        var systems = ListPool<Particles>.Allocate();
        SceneObject.CollectInChildren(systems);
        foreach (var system in systems)
        {
            if (system.OwnMaterial is { } material)
            {
                material.SetFloat("_MinX", minX / CanvasScaler.UnitsPerWorldUnit);
                material.SetFloat("_MinY", minY / CanvasScaler.UnitsPerWorldUnit);
                material.SetFloat("_MaxX", maxX / CanvasScaler.UnitsPerWorldUnit);
                material.SetFloat("_MaxY", maxY / CanvasScaler.UnitsPerWorldUnit);
            }
        }

        ListPool<Particles>.Recycle(systems);
    }
}
