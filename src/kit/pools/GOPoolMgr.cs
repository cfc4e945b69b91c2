namespace Dovemark.Game;

/// <summary>Keeps pools by their templates' names, and finds the pool of a returned object by its name.</summary>
public class GOPoolMgr
{
    private readonly Dictionary<string, GOPool> pools = [];

    /// <summary>A name without the marks that cloning adds.</summary>
    public static string SanitizeName(string name) => name.Replace("(Clone)", string.Empty).TrimEnd();

    /// <summary>Makes a pool for a template, unless its name has one.</summary>
    public void AddPool(SceneObject? source, SceneObject? parent = null)
    {
        if (source.Exists() && PoolOf(source) == null)
        {
            pools.Add(SanitizeName(source.Name), new GOPool(source, parent));
        }
    }

    /// <summary>A copy from the template's pool. Without one it is a plain clone, and a new pool serves the next call.</summary>
    public SceneObject? Instantiate(SceneObject? source, bool addToPoolIfMissing = true)
    {
        if (!source.Exists())
        {
            return null;
        }

        if (PoolOf(source) is { } pool)
        {
            return pool.Instantiate();
        }

        if (addToPoolIfMissing)
        {
            AddPool(source);
        }

        return source.Clone();
    }

    /// <summary>A copy from the named pool, or null. A name alone cannot make a pool, so the flag has no effect.</summary>
    public SceneObject? Instantiate(string? name, bool addToPoolIfMissing = true) =>
        string.IsNullOrEmpty(name) ? null : pools.GetValueOrDefault(name)?.Instantiate();

    /// <summary>Gives an object back to its pool. One that no pool takes is destroyed, and the answer is false.</summary>
    public bool Destroy(SceneObject? go)
    {
        if (!go.Exists())
        {
            return false;
        }

        if (PoolOf(go)?.Destroy(go) == true)
        {
            return true;
        }

        go.Destroy();
        return false;
    }

    /// <summary>Forgets a template's pool. Its holder and its copies stay in the scene.</summary>
    public void DestroyPool(SceneObject? source)
    {
        if (source != null)
        {
            pools.Remove(SanitizeName(source.Name));
        }
    }

    public void DestroyAllPools()
    {
        foreach (var pool in pools.Values)
        {
            pool.DestroyPool();
        }

        pools.Clear();
    }

    private GOPool? PoolOf(SceneObject go) => pools.GetValueOrDefault(SanitizeName(go.Name));
}
