namespace Lunetra.Game;

/// <summary>Plays effects by the name of their template, from one pool for each. Templates stay loaded for good.</summary>
public sealed class EffectControl : TMonoSingleton<EffectControl>
{
    private static readonly Vector3 s_OutOfSight = new(5000);

    private readonly Dictionary<string, SceneObject> m_DictDynamicEffs = [];
    private ResLoader m_Loader = null!;
    private Transform m_EffRoot = null!;

    /// <summary>Must be called before anything else here.</summary>
    public void InitEffectControl()
    {
        Log.i("InitEffectControl.");
        m_Loader = ResLoader.Allocate("EffectMgr");
        m_EffRoot = new SceneObject("GameEffectRoot").Transform;
        m_EffRoot.Position = s_OutOfSight;
        m_EffRoot.SceneObject.Add<DontDestroyOnLoad>();
    }

    /// <summary>Registers an effect and readies one instance.</summary>
    /// <param name="effName">The template's resource name.</param>
    /// <param name="limit">The most instances that may exist at a time; 0 for any number.</param>
    public void PreLoadWithPool(string? effName, int limit) => Register(effName, limit, prewarm: true);

    /// <summary>Like <see cref="PreLoadWithPool"/>, but readies no instance for an unlimited effect.</summary>
    public void GenEffWithPool(string? effName, int limit) => Register(effName, limit, prewarm: limit > 0);

    /// <returns>The effect's template, or null if there is none.</returns>
    public SceneObject? GetEffPrefab(string? effName)
    {
        GenEffWithPool(effName, 0);
        return m_DictDynamicEffs.GetValueOrDefault(effName ?? "");
    }

    /// <summary>Plays an effect at a world position; with <paramref name="isScale"/> at scale 1, not the template's.</summary>
    /// <returns>Null if there is no such effect, or its limit is reached.</returns>
    public ParticleCtrller? PlayPosEffect(string? effName, Vector3 pos, bool isScale) =>
        GetEffPrefab(effName) is { } template ? Reporting(() => Spawn(template, pos, isScale)) : null;

    /// <summary>Restarts the particles of an object that is not pooled, at a world position.</summary>
    public void PlayParticleSystem(SceneObject p, Vector3 position)
    {
        var particles = p.Find<Particles>() ?? throw new ArgumentException($"{p.Name} has no particles.", nameof(p));
        particles.Clear();
        p.Transform.SetParent(m_EffRoot);
        p.Transform.Position = position;
        particles.Play();
    }

    private static T Reporting<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            Console.WriteLine(failure);
            throw;
        }
    }

    private void Register(string? effName, int limit, bool prewarm)
    {
        if (!string.IsNullOrEmpty(effName) && !m_DictDynamicEffs.ContainsKey(effName))
        {
            Reporting(() => LoadTemplate(effName, limit, prewarm));
        }
    }

    private SceneObject? LoadTemplate(string effName, int limit, bool prewarm)
    {
        if (m_Loader.LoadSync(effName) is not SceneObject template)
        {
            Log.e(effName + " not found");
            return null;
        }

        template.SetActive(false);
        template.Transform.SetParent(m_EffRoot, keepWorld: false);
        template.Transform.LocalPosition = Vector3.Zero;
        m_DictDynamicEffs.Add(effName, template);

        var pool = SpawnPool.Of(template);
        if (prewarm && pool.Spawn(Vector3.Zero, Quaternion.Identity, m_EffRoot) is { } instance)
        {
            pool.Capacity = Math.Max(0, limit);
            SpawnPool.Despawn(instance);
        }

        return template;
    }

    private ParticleCtrller? Spawn(SceneObject template, Vector3 pos, bool isScale)
    {
        var instance = SpawnPool.Of(template).Spawn(pos, template.Transform.Rotation, m_EffRoot);
        if (isScale)
        {
            instance?.Transform.LocalScale = Vector3.One;
        }

        return instance?.AddMissingComponent<ParticleCtrller>();
    }
}
