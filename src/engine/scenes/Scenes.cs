namespace Engine;

/// <summary>The loaded scenes. A scene is found by name in the open bundles, then in the package's "scenes" folder.</summary>
public static class Scenes
{
    private static readonly List<Scene> All = [new("Persistent"), new("Empty")];

    /// <summary>Holds the objects that survive scene loads.</summary>
    public static Scene Persistent { get; } = All[0];

    /// <summary>The scene that new objects are put into.</summary>
    public static Scene Active { get; set; } = All[1];

    public static Scene? Get(string name) => All.FindLast(scene => scene.Name == name);

    /// <summary>Loads a scene before the call returns, in place of the loaded ones or beside them.</summary>
    /// <exception cref="ContentException">The scene is missing or faulty. The loaded scenes are left as they were.</exception>
    public static Scene Load(string name, bool additive = false) => Activate(name, Assets.ReadScene(name), additive);

    public static SceneLoad LoadAsync(string name, bool additive = false) => new(name, additive);

    /// <summary>Unloads in the next frame. The result is null when no such scene is loaded, or it is the only one.</summary>
    public static LoadRequest<Scene> UnloadAsync(string name) => new(() =>
    {
        if (Get(name) is not { } scene || scene == Persistent || All.Count == 2)
        {
            return null;
        }

        SceneObject.DestroyAll(scene.RootList);
        All.Remove(scene);
        Active = Active == scene ? All[^1] : Active;
        return scene;
    });

    /// <summary>The first active object of that name anywhere. Further names may follow, each after a "/".</summary>
    public static SceneObject? FindObject(string path)
    {
        var names = path.Split('/', 2);
        return FindAll<Transform>()
            .Where(transform => transform.Name == names[0])
            .Select(transform => transform.FindChild(names.ElementAtOrDefault(1))?.SceneObject)
            .FirstOrDefault(found => found is { IsActive: true });
    }

    /// <summary>The first component of that class or interface on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in All.SelectMany(scene => scene.RootList))
        {
            if (includeInactive || root.SceneObject.IsActive)
            {
                root.SceneObject.CollectInChildren(found, includeInactive);
            }
        }

        return found;
    }

    /// <summary>Destroys the old objects, then makes all new ones findable, and only then wakes them.</summary>
    internal static Scene Activate(string name, List<SceneObject> objects, bool additive)
    {
        var scene = new Scene(name);
        if (!additive)
        {
            // The active scene goes last, since it receives whatever the destroy hooks create. They may even load scenes.
            while (All.Skip(1).MinBy(old => old == Active) is { } old)
            {
                SceneObject.DestroyAll(old.RootList);
                All.Remove(old);
            }

            Active = scene;
        }

        All.Add(scene);
        foreach (var root in objects)
        {
            root.MoveToScene(root.IsPersistent ? Persistent : scene);
            root.MarkActivity();
        }

        foreach (var root in objects)
        {
            root.SettleTree();
        }

        return scene;
    }
}
