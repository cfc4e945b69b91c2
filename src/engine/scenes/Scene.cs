namespace Engine;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>The top-level objects in their order.</summary>
    internal List<Transform> RootList { get; } = [];
}
