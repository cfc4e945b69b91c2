namespace Engine;

// Lookups go by class or interface. Descendants are visited in pre-order, and the object itself comes first.
public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public Component? Find(Type type) => _components.Find(type.IsInstanceOfType);

    public T[] FindAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The object itself is searched even while it is switched off.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.FindInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <inheritdoc cref="FindInChildren"/>
    public T[] FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>The nearest one on this object or an ancestor, active or not.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    /// <summary>Appends this object's matches to <paramref name="results"/>, without allocating.</summary>
    public void Collect<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                results.Add(found);
            }
        }
    }

    /// <summary>Appends the matches of this object and its descendants to <paramref name="results"/>, without allocating.</summary>
    public void CollectInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        Collect(results);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                child.SceneObject.CollectInChildren(results, includeInactive);
            }
        }
    }
}
