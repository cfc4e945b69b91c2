namespace Orlix;

/// <summary>Small operations on UI nodes.</summary>
public static class UIHelper
{
    private static readonly List<PointerHit> m_TestCache = [];

    /// <summary>
    /// Moves a node under <paramref name="parent"/> with the layout that it had. Any other object is reset there.
    /// </summary>
    public static void AttachUI(SceneObject node, Transform parent)
    {
        if (node.Transform is RectTransform rect)
        {
            var (position, size, scale, rotation) = (rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale, rect.Rotation);
            rect.SetParent(parent, keepWorld: false);
            (rect.AnchoredPosition, rect.SizeDelta, rect.LocalScale, rect.Rotation) = (position, size, scale, rotation);
            return;
        }

        var plain = node.Transform;
        plain.SetParent(parent, keepWorld: false);
        (plain.LocalPosition, plain.LocalScale, plain.Rotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
    }

    /// <summary>Colours every image and text in the node's tree, hidden ones too.</summary>
    public static void SetUINodeColor(SceneObject? node, Color color)
    {
        foreach (var graphic in node.OrNull()?.FindAllInChildren<Graphic>(includeInactive: true) ?? [])
        {
            if (graphic is Image or Text)
            {
                graphic.Color = color;
            }
        }
    }

    public static void SetUINodeGrey(SceneObject? node) => SetUINodeColor(node, Color.Gray);

    public static void SetUINodeNormal(SceneObject? node) => SetUINodeColor(node, Color.White);

    /// <summary>Whether the first touch lies on any UI element.</summary>
    public static bool IsPointOverGameObjectMobile()
    {
        if (Input.Touches is not [var touch, ..])
        {
            return false;
        }

        PointerSystem.HitAll(touch.Position, m_TestCache);
        var isHit = m_TestCache.Count > 0;
        m_TestCache.Clear();
        return isHit;
    }

    /// <summary>As <see cref="IsPointOverGameObjectMobile"/>: the mouse is not consulted.</summary>
    public static bool IsPointOverGameObject() => IsPointOverGameObjectMobile();
}
