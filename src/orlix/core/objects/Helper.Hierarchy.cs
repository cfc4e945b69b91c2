namespace Orlix;

// A missing or destroyed object is ignored by every operation that accepts null.
public static partial class Helper
{
    public static void SetLocalPosition(Transform transform, float x, float y, float z) =>
        SetLocalPosition(transform, new Vector3(x, y, z));

    public static void SetLocalPosition(Transform transform, Vector3 position) => transform.LocalPosition = position;

    public static void ResetTrs(SceneObject go) => ResetTransform(go.Transform);

    public static void ResetTransform(Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
    }

    public static void SetParent(SceneObject? go, SceneObject? parent)
    {
        if (parent.Exists())
        {
            SetParent(go, parent.Transform);
        }
    }

    public static void SetParent(SceneObject? go, Transform? parent) => SetParent(go?.Transform, parent);

    /// <summary>Moves a transform under a parent, where it is either reset or keeps its place in the world.</summary>
    public static void SetParent(Transform? transform, Transform? parent, bool resetPosition = true)
    {
        if (!transform.Exists())
        {
            return;
        }

        transform.SetParent(parent);
        if (resetPosition)
        {
            ResetTransform(transform);
        }
    }

    public static void DestroyChildren(Transform? parent)
    {
        for (var i = (parent?.ChildCount ?? 0) - 1; i >= 0; i--)
        {
            parent!.ChildAt(i).SceneObject.Destroy();
        }
    }

    /// <summary>Whether <paramref name="child"/> lies anywhere below <paramref name="parent"/>, itself excepted.</summary>
    public static bool IsMyChild(Transform? parent, Transform? child) =>
        parent != null && child?.Parent?.IsWithin(parent) == true;

    /// <summary>The first descendant with a name, depth first.</summary>
    public static Transform? FindChildRecursively(Transform? parent, string? name) =>
        Tree(parent).Skip(1).FirstOrDefault(each => each.Name == name);

    /// <summary>All transforms of the tree with a name, the parent itself and inactive ones included.</summary>
    public static List<Transform> FindChildrenRecursively(Transform? parent, string? name) =>
        [.. Tree(parent).Where(each => each.Name == name)];

    public static void SetLayerRecursively(Transform? parent, int layer) => parent?.SceneObject.SetAllLayer(layer);

    /// <summary>Puts an object and its descendants on the layer of <paramref name="template"/>.</summary>
    public static void PassLayer(SceneObject? template, SceneObject? go)
    {
        if (template.Exists())
        {
            go?.SetAllLayer(template.Layer);
        }
    }

    /// <summary>Moves the objects of a tree that are on one layer to another, provided that the parent is among them.</summary>
    public static void SwitchLayerRecursively(Transform? parent, int newLayer, int oldLayer)
    {
        if (newLayer == oldLayer || parent?.SceneObject.Layer != oldLayer)
        {
            return;
        }

        foreach (var each in Tree(parent).Where(each => each.SceneObject.Layer == oldLayer))
        {
            each.SceneObject.Layer = newLayer;
        }
    }

    /// <summary>
    /// Changes the shader of a tree's renderers, particles excepted. Others that share a material keep their look.
    /// </summary>
    public static void SetShaderRecursively(Transform? parent, Shader? s)
    {
        foreach (var each in Tree(parent).Where(each => each.Find<Particles>() == null))
        {
            each.Find<Renderer>()?.OwnMaterial?.Shader = s;
        }
    }

    public static void SetCollider(SceneObject? go, bool enabled) => go?.SetColliderEnable(enabled);

    private static Transform[] Tree(Transform? root) =>
        root.Exists() ? root.FindAllInChildren<Transform>(includeInactive: true) : [];
}
