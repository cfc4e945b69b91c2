namespace Dovemark.Game;

public static partial class Util
{
    /// <summary>Appends the matches among the parent and all its descendants, in pre-order.</summary>
    /// <returns>Always false: look at the list.</returns>
    public static bool FindWithFullName(SceneObject? parent, string name, ref List<SceneObject> results) =>
        Collect(parent, go => go.Name == name, results);

    /// <inheritdoc cref="FindWithFullName"/>
    public static bool FindWithSubString(SceneObject? parent, string text, ref List<SceneObject> results, bool ignoreCase = false)
    {
        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return Collect(parent, go => go.Name.Contains(text, comparison), results);
    }

    /// <inheritdoc cref="FindWithFullName"/>
    public static bool FindWithTag(SceneObject? parent, string tag, ref List<SceneObject> results) =>
        Collect(parent, go => go.Tag == tag, results);

    /// <summary>Destroys the direct children whose names contain a text, and so all of them for the empty text.</summary>
    public static void DestroyChildrenWithSubString(SceneObject? parent, string text, bool immediate = false)
    {
        var children = parent?.Transform.Children.ToArray() ?? [];
        foreach (var child in Array.FindAll(children, child => child.Name.Contains(text)))
        {
            if (immediate)
            {
                child.SceneObject.DestroyNow();
            }
            else
            {
                child.SceneObject.Destroy();
            }
        }
    }

    private static bool Collect(SceneObject? parent, Func<SceneObject, bool> matches, List<SceneObject> results)
    {
        if (parent.Exists())
        {
            var tree = parent.FindAllInChildren<Transform>(includeInactive: true);
            results.AddRange(tree.Select(each => each.SceneObject).Where(matches));
        }

        return false;
    }
}
