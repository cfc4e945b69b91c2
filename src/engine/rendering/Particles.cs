using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Emits sprites that fly out in the object's xy plane, fade and die.</summary>
/// <remarks>Distances are in the object's own units, times in seconds of game time, angles in degrees.</remarks>
public sealed class Particles : Renderer
{
    private const int MostParticles = 1000;
    private const int MostPrewarmSteps = 300;
    private const float PrewarmStep = 1 / 30f;

    /// <summary>What each particle shows; none is a plain square.</summary>
    public Sprite? Sprite;

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] Colors = [Color.White];

    public bool PlaysWhenEnabled = true;

    /// <summary>The wait between <see cref="Play"/> and the first cycle.</summary>
    public float Delay;

    /// <summary>The length of one cycle of emission.</summary>
    public float Duration = 1;

    public bool Loop;

    /// <summary>Whether a looping system starts as if one cycle had already run.</summary>
    public bool Prewarm;

    /// <summary>While this is off time goes on, but no new particles appear.</summary>
    public bool Emitting = true;

    /// <summary>Particles a second.</summary>
    public float Rate = 10;

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int Burst;

    public float Lifetime = 1;

    /// <summary>The radius of the disc in which particles appear.</summary>
    public float Radius;

    /// <summary>The width of the fan of directions, centred on up.</summary>
    public float Spread = 360;

    public float Speed = 1;

    public Vector2 Gravity;

    /// <summary>The greatest turn a second, to either side.</summary>
    public float Spin;

    /// <summary>A particle's width at birth.</summary>
    public float Size = 0.2f;

    /// <summary>A particle's width at death, as a share of its width at birth.</summary>
    public float EndScale = 1;

    /// <summary>The share by which a particle's speed and size may fall short.</summary>
    public float Variation;

    /// <summary>The last share of its life over which a particle fades away.</summary>
    public float Fade = 0.5f;

    private readonly List<Particle> _alive = [];
    private bool _isCycling;
    private bool _burstIsDue;
    private float _time;
    private float _owed;
    private int _surveys;

    /// <summary>True until the last cycle is over and the last particle has died.</summary>
    public bool IsPlaying => _isCycling || _alive.Count > 0;

    public int Count => _alive.Count;

    public override Bounds Bounds => Around(_alive.SelectMany(particle => new[] { -0.5f, 0.5f }.Select(
        side => Vector3.Transform(new Vector3(particle.Position + new Vector2(side * particle.Size), 0), Transform.LocalToWorld))));

    /// <summary>Starts the first cycle, unless one is running.</summary>
    public void Play()
    {
        if (_isCycling)
        {
            return;
        }

        bool warm = Loop && Prewarm;
        (_isCycling, _burstIsDue, _owed, _time) = (true, true, 0, warm ? 0 : -Delay);
        var steps = warm ? (int)Math.Min(MathF.Ceiling(Duration / PrewarmStep), MostPrewarmSteps) : 0;
        for (var i = 0; i < steps; i++)
        {
            Advance(Duration / steps);
        }
    }

    /// <summary>Ends the emission. The particles in the air live on.</summary>
    public void Stop() => _isCycling = false;

    /// <summary>Removes the particles in the air.</summary>
    public void Clear() => _alive.Clear();

    internal override void Draw(in View view)
    {
        if (view.Survey is null && Shape.HiddenUntil is not null)
        {
            return;
        }

        var texture = Sprite is { Texture.IsAlive: true } ? Sprite.Texture : Texture.White;
        var toPixels = (Transform.LocalToWorld * view.WorldToPixels).ToPlane();
        float tall = (float)texture.Height / texture.Width;
        var uvToUnit = Placement.Stretch(MeshBuilder.WholeTexture, new Rect(-0.5f, -tall / 2, 1, tall));
        var covered = SKRect.Empty;
        foreach (var particle in _alive)
        {
            float life = particle.Age / Lifetime;
            float size = particle.Size * float.Lerp(1, EndScale, life);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Spin * particle.Age));
            var (x, y) = (particle.Position.X, particle.Position.Y);
            var place =
                toPixels.PreConcat(new(cos * size, -sin * size, x, sin * size, cos * size, y, 0, 0, 1)).PreConcat(uvToUnit);
            var color = particle.Color * (Material?.Color ?? Color.White);
            color = color with { A = color.A * Math.Min((1 - life) / Fade, 1) };
            if (view.Survey is null)
            {
                Brush.DrawQuad(view, new Placement(place, AtRest: false), MeshBuilder.WholeTexture, texture, Material, color);
            }
            else
            {
                var area = place.MapRect(SKRect.Create(1, 1));
                covered = covered.IsEmpty ? area : SKRect.Union(covered, area);
            }
        }

        view.Survey?.Note(this, ++_surveys, covered.IsEmpty ? SKRectI.Empty : Damage.Around(covered));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void OnFrame() => Advance(Clock.DeltaTime);

    private static float Between(float from, float to) => float.Lerp(from, to, Random.Shared.NextSingle());

    private static Vector2 FromUp(float degrees) =>
        new(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)));

    private void Advance(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(_alive);
        int kept = 0;
        foreach (var particle in all)
        {
            if (particle.Age + seconds < Lifetime)
            {
                all[kept++] = particle with
                {
                    Age = particle.Age + seconds,
                    Position = particle.Position + (particle.Velocity * seconds),
                    Velocity = particle.Velocity + (Gravity * seconds),
                };
            }
        }

        CollectionsMarshal.SetCount(_alive, kept);
        if (_isCycling)
        {
            Cycle(seconds);
        }
    }

    private void Cycle(float seconds)
    {
        _time += seconds;
        if (_time < 0)
        {
            return;
        }

        _owed += (Rate * Math.Min(seconds, _time)) + (_burstIsDue ? Burst : 0);
        _burstIsDue = false;
        for (_owed = Math.Min(_owed, MostParticles); _owed >= 1; _owed--)
        {
            Emit();
        }

        if (_time >= Duration)
        {
            _time -= Duration;
            _isCycling = _burstIsDue = Loop;
        }
    }

    private void Emit()
    {
        if (Emitting && _alive.Count < MostParticles && Lifetime > 0)
        {
            _alive.Add(new Particle(
                Position: FromUp(Between(0, 360)) * Radius * MathF.Sqrt(Between(0, 1)),
                Velocity: FromUp(Between(-Spread, Spread) / 2) * Speed * Between(1 - Variation, 1),
                Size: Size * Between(1 - Variation, 1),
                Spin: Between(-Spin, Spin),
                Color: Colors.Length > 0 ? Colors[Random.Shared.Next(Colors.Length)] : Color.White));
        }
    }

    private readonly record struct Particle(Vector2 Position, Vector2 Velocity, float Size, float Spin, Color Color, float Age = 0);
}
