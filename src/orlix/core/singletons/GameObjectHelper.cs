namespace Orlix;

/// <summary>Finds scene objects by path and builds those that are missing.</summary>
public static class GameObjectHelper
{
    /// <summary>The object at a "/" path.</summary>
    /// <param name="root">Where the path begins. Without it, the first name may be any active object.</param>
    /// <param name="path">Names of objects, each a child of the one before.</param>
    /// <param name="build">Create what is missing instead of giving null.</param>
    /// <param name="dontDestroy">Keep the first object across scene loads, if it had to be created.</param>
    public static SceneObject? FindGameObject(SceneObject? root, string? path, bool build, bool dontDestroy) =>
        string.IsNullOrEmpty(path) ? null : FindGameObject(root, path.Split('/'), 0, build, dontDestroy);

    /// <summary>The same for a path that is already split, from the name at <paramref name="index"/> on.</summary>
    public static SceneObject? FindGameObject(SceneObject? root, string[] subPath, int index, bool build, bool dontDestroy)
    {
        root = root.OrNull();
        for (; index < subPath.Length; index++)
        {
            var name = subPath[index];
            var found = root == null ? Scenes.FindObject(name) : ChildNamed(root, name);
            if (found == null)
            {
                if (!build)
                {
                    return null;
                }

                found = new SceneObject(name);
                found.Transform.SetParent(root?.Transform);
                if (index == 0 && dontDestroy)
                {
                    found.KeepAcrossScenes();
                }
            }

            root = found;
        }

        return root;
    }

    private static SceneObject? ChildNamed(SceneObject parent, string name) =>
        parent.Transform.Children.ToArray().FirstOrDefault(child => child.Name == name)?.SceneObject;
}
