using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>The top-level objects in their order; a live view.</summary>
    public ReadOnlySpan<Transform> Roots => CollectionsMarshal.AsSpan(RootList);

    internal List<Transform> RootList { get; } = [];

    internal void DestroyObjects()
    {
        // A destroy hook may create objects here, or move one away.
        while (RootList.Find(root => !root.SceneObject.IsDying) is { } root)
        {
            root.SceneObject.DestroyNow();
        }
    }
}
