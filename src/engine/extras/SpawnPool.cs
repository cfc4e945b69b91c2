using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Reuses the copies of one template: a despawned copy waits, inactive and where it was, for the next spawn.</summary>
public sealed class SpawnPool
{
    // Weak, so that a pool goes with its template and a destroyed copy is not kept.
    private static readonly ConditionalWeakTable<SceneObject, SpawnPool> ByTemplate = [];
    private static readonly ConditionalWeakTable<SceneObject, SpawnPool> ByCopy = [];

    private readonly SceneObject _template;
    private readonly List<SceneObject> _ready = [];
    private readonly List<SceneObject> _spawned = [];

    private SpawnPool(SceneObject template) => _template = template;

    /// <summary>The most copies that exist at a time, spawned or ready; 0 for no limit.</summary>
    public int Capacity { get; set; }

    public int ReadyCount => _ready.Count(copy => copy.IsAlive);

    public static SpawnPool Of(SceneObject template) => ByTemplate.GetValue(template, key => new SpawnPool(key));

    /// <summary>Gives a copy back to its pool; doing so twice is harmless. An object that came from no pool is destroyed.</summary>
    public static void Despawn(SceneObject copy)
    {
        if (!ByCopy.TryGetValue(copy, out SpawnPool? pool))
        {
            copy.Destroy();
        }
        else if (pool._spawned.Remove(copy) && copy.IsAlive)
        {
            copy.SetActive(false);
            pool._ready.Add(copy);
        }
    }

    /// <summary>
    /// An active copy at a world position and rotation, or null when the pool is at its capacity and none is ready.
    /// </summary>
    public SceneObject? Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (Take(parent) is not { } copy)
        {
            return null;
        }

        _spawned.Add(copy);
        copy.Transform.SetParent(parent, keepWorld: false);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.Transform.LocalScale = _template.Transform.LocalScale;
        copy.SetActive(true);
        return copy;
    }

    private SceneObject? Take(Transform? parent)
    {
        _ready.RemoveAll(copy => !copy.IsAlive);
        _spawned.RemoveAll(copy => !copy.IsAlive);
        if (_ready is [.., SceneObject ready])
        {
            _ready.RemoveAt(_ready.Count - 1);
            return ready;
        }

        if (Capacity > 0 && _spawned.Count >= Capacity)
        {
            return null;
        }

        SceneObject fresh = _template.Clone(parent);
        ByCopy.Add(fresh, this);
        return fresh;
    }
}
