/*
 * Reads and edits the object tree; the layer setter reaches the descendants by handing a small
 * action to the breadth-first walk.
 */
namespace Orlix;

public static partial class CustomExtensions
{
    public static T AddMissingComponent<T>(this SceneObject go)
        where T : Component => go.FindOrAdd<T>();

    /// <summary>
    /// Copies the direct children into a new list, so a caller can reparent them while looping over
    /// it.
    /// </summary>
    public static List<Transform> GetChildTrsList(this Transform trsRoot) => [.. trsRoot.Children];

    /// <inheritdoc cref="TransformExtensions.FindFunc"/>
    public static Transform? FindFunc(Transform transform, string name, bool fullMatch = true, bool ignoreCase = false) =>
        transform.FindFunc(name, fullMatch, ignoreCase);

    /// <summary>Visits an object and all its descendants, breadth first.</summary>
    public static void IterateGameObject(this SceneObject go, Action<SceneObject>? handle)
    {
        var waiting = new Queue<Transform>([go.Transform]);
        while (waiting.TryDequeue(out var current))
        {
            // Runs before the children are read, so children that the action adds to this object
            // are visited too.
            handle?.Invoke(current.SceneObject);
            foreach (var child in current.Children)
            {
                waiting.Enqueue(child);
            }
        }
    }

    public static void SetAllLayer(this SceneObject go, int layer) => go.IterateGameObject(each => each.Layer = layer);

    /// <summary>The group's first toggle that is on.</summary>
    public static Toggle? GetActive(this ToggleGroup aGroup) => aGroup.FirstOn;
}
