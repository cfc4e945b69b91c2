namespace Dovemark.Game;

/// <summary>Keeps copies of one template under a holder object. It grows as needed and never shrinks.</summary>
public class GOPool
{
    private readonly SceneObject goParent;
    private readonly SceneObject goSource;
    private readonly List<GOPoolElement> list = [];

    /// <summary>Makes a pool under <paramref name="parent"/>, which it then owns, or under a holder of its own.</summary>
    public GOPool(SceneObject source, SceneObject? parent = null)
    {
        goParent = parent.OrNull() ?? new SceneObject("_pool_" + source.Name);
        goSource = CopyUnderHolder(source);
    }

    /// <summary>An inactive copy under the holder, for the caller to place and activate. Null once the holder is gone.</summary>
    public SceneObject? Instantiate()
    {
        if (!goParent.Exists())
        {
            return null;
        }

        var element = list.Find(static element => !element.isUsed && element.go.Exists());
        if (element == null)
        {
            if (!goSource.Exists())
            {
                return null;
            }

            element = new GOPoolElement(CopyUnderHolder(goSource));
            list.Add(element);
        }

        element.isUsed = true;
        return element.go;
    }

    /// <summary>Takes a copy back. False for anything that is not a copy of this pool in use.</summary>
    public bool Destroy(SceneObject? go)
    {
        if (!go.Exists() || !goParent.Exists() || list.Find(element => element.isUsed && element.go == go) is not { } used)
        {
            return false;
        }

        used.isUsed = false;
        Stow(go);
        go.Transform.LocalScale = Vector3.One;
        return true;
    }

    /// <summary>Destroys the holder with all that is still under it.</summary>
    public void DestroyPool()
    {
        PlatformLog.Info($"DestroyPool {goParent.Name}");
        list.Clear();
        goParent.Destroy();
    }

    private SceneObject CopyUnderHolder(SceneObject source)
    {
        var copy = source.Clone();
        copy.Name = GOPoolMgr.SanitizeName(copy.Name);
        Stow(copy);
        return copy;
    }

    private void Stow(SceneObject go)
    {
        go.SetActive(false);
        go.Transform.SetParent(goParent.Transform);
    }
}
