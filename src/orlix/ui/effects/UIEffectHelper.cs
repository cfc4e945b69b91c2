namespace Orlix;

/// <summary>Sorts effects that are not UI, such as particles, in among the canvases.</summary>
public static class UIEffectHelper
{
    /// <summary>
    /// Puts the effect under <paramref name="parent"/> where it stands, drawn <paramref name="offset"/> above its canvas.
    /// </summary>
    public static void AddUIEffect(Transform? parent, SceneObject? effect, int offset)
    {
        if (!parent.Exists() || !effect.Exists())
        {
            return;
        }

        var order = GetLayerOffset(parent, offset);
        effect.Transform.SetParent(parent, keepWorld: true);
        foreach (var renderer in effect.FindAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Order = order;
        }
    }

    public static int GetLayerOffset(Transform parent, int offset) => offset + (parent.FindInParents<Canvas>()?.DrawOrder ?? 0);
}
