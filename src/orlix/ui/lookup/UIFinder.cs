namespace Orlix;

/// <summary>Finds the parts of a panel by their "/" path, and logs an error for a path that leads nowhere.</summary>
public static class UIFinder
{
    public static T? Find<T>(SceneObject parent, string name) where T : class => Find<T>(parent.Transform, name);

    public static T? Find<T>(Transform parent, string name) where T : class =>
        Reported(parent.FindChild(name), "Error Not Find Compoment:", name)?.Find<T>();

    public static Transform? FindTransform(Transform? parent, string name) =>
        parent.Exists() ? Reported(parent.FindChild(name), "Error Not Find Obj:", name) : null;

    public static T? FindInChild<T>(SceneObject parent, string childName, string nodeName) where T : class =>
        FindInChild<T>(parent.Transform, childName, nodeName);

    public static T? FindInChild<T>(Transform? parent, string childName, string nodeName) where T : class =>
        FindTransform(parent, childName) is { } child ? Find<T>(child, nodeName) : null;

    /// <summary>The first <typeparamref name="T"/> on the child or below it.</summary>
    public static T? FindInChildChildren<T>(Transform? parent, string childName, bool includeInactive) where T : class =>
        Reported(FindTransform(parent, childName), "Error Not Find:", childName)?.FindInChildren<T>(includeInactive);

    private static Transform? Reported(Transform? found, string error, string name)
    {
        if (found is null)
        {
            Log.e(error + name);
        }

        return found;
    }
}
