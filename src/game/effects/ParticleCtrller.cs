namespace Lunetra.Game;

/// <summary>Sits on an effect's root: measures how long it lasts, lets it die down, and gives it back to its pool.</summary>
public sealed class ParticleCtrller : Component
{
    private const float Never = -1;

    /// <summary>How long past its lifetime an effect may go on before it is cut off.</summary>
    private const float GraceSeconds = 5;

    private readonly List<Particles> listLoopPs = [];
    private readonly Dictionary<Renderer, int> originSorts = [];

    private Particles[] particle_systems = [];
    private Renderer[] particle_renders = [];
    private ClipPlayer[] particle_animations = [];
    private SpriteRenderer[] particle_sprites = [];
    private float m_Time;
    private float m_maxTime;
    private bool m_ForeverExistTag;
    private bool m_IsEnding;

    /// <summary>Runs once, when the effect has died down by itself.</summary>
    public Action? overCallback { get; set; }

    /// <summary>Stops the effect from ending by itself; with <paramref name="forever"/> also after its next enabling.</summary>
    public void SetMaxTimeUseless(bool forever)
    {
        m_ForeverExistTag = forever;
        m_maxTime = Never;
        m_IsEnding = false;
    }

    /// <summary>Sets the lifetime in seconds since the effect was enabled; -1 ends it now.</summary>
    public void ResetMaxTimeUseful(float newTime) => m_maxTime = newTime == Never ? m_Time : newTime;

    /// <summary>Sets the lifetime to that of the longest clip or of the particles.</summary>
    public void CalcEffMaxTime()
    {
        float clip = 0, delay = 0, life = 0;
        foreach (var player in particle_animations)
        {
            clip = MathF.Max(clip, player.Clip?.Length ?? 0);
        }

        foreach (var system in particle_systems)
        {
            delay = MathF.Max(delay, system.Delay);
            life = MathF.Max(life, MathF.Max(system.Lifetime, system.Duration));
            if (system.Loop && !listLoopPs.Contains(system))
            {
                listLoopPs.Add(system);
            }
        }

        m_maxTime = MathF.Max(clip, delay + life);
    }

    /// <summary>Stops emitting, and despawns the effect as soon as nothing is left of it.</summary>
    public void DestroyEffectGradually()
    {
        m_ForeverExistTag = false;
        var isPlaying = false;
        foreach (var system in particle_systems)
        {
            system.Loop &= system.Prewarm;
            system.Emitting = false;
            isPlaying |= system.IsPlaying;
        }

        m_IsEnding = isPlaying && m_Time <= m_maxTime + GraceSeconds;
        if (m_IsEnding)
        {
            return;
        }

        var callback = overCallback;
        overCallback = null;
        callback?.Invoke();
        SpawnPool.Despawn(SceneObject);
    }

    /// <summary>Ends the effect at once, without its callback.</summary>
    public void DestroyEffect(bool recycle)
    {
        SetMaxTimeUseless(false);
        foreach (var system in particle_systems)
        {
            system.Stop();
        }

        if (recycle)
        {
            SpawnPool.Despawn(SceneObject);
        }
        else
        {
            SceneObject.Destroy();
        }
    }

    /// <summary>Draws the effect <paramref name="layer"/> above the order that it was authored with.</summary>
    public void SetAllLayers(int layer)
    {
        foreach (var (renderer, order) in originSorts)
        {
            renderer.Order = layer + order;
        }
    }

    protected override void OnCreated()
    {
        particle_systems = FindAllInChildren<Particles>();
        particle_renders = [.. particle_systems];
        particle_animations = FindAllInChildren<ClipPlayer>();
        particle_sprites = FindAllInChildren<SpriteRenderer>();
        foreach (var renderer in particle_renders.Concat(particle_sprites))
        {
            originSorts[renderer] = renderer.Order;
        }
    }

    protected override void OnEnabled()
    {
        m_Time = 0;
        m_IsEnding = false;
        CalcEffMaxTime();
        listLoopPs.ForEach(system => system.Loop = true);
        Array.ForEach(particle_systems, system => system.Emitting = true);
        if (m_ForeverExistTag)
        {
            SetMaxTimeUseless(false);
        }
    }

    protected override void OnFrame()
    {
        m_Time += Clock.DeltaTime;
        if (m_IsEnding || (m_maxTime >= 0 && m_Time >= m_maxTime))
        {
            DestroyEffectGradually();
        }
    }

    protected override void OnDestroyed()
    {
        particle_systems = [];
        particle_renders = [];
        particle_animations = [];
        particle_sprites = [];
        listLoopPs.Clear();
        originSorts.Clear();
    }
}
