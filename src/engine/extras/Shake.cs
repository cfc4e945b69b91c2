namespace Engine;

/// <summary>One tremor of a <see cref="CameraShake"/>: smooth noise whose strength fades in and out.</summary>
public sealed class Shake
{
    private readonly float _magnitude;
    private readonly float _roughness;
    private double _phase = Random.Shared.NextDouble() * 100;
    private float _goal;
    private float _fadeSeconds;
    private float? _fadeOutAtPeak;

    internal Shake(float magnitude, float roughness, float fadeIn, float? fadeOutAtPeak)
    {
        _magnitude = magnitude;
        _roughness = roughness;
        FadeIn(fadeIn);
        _fadeOutAtPeak = fadeOutAtPeak;
    }

    public float MagnitudeFactor { get; set; } = 1;

    public float RoughnessFactor { get; set; } = 1;

    /// <summary>Units moved along each axis at magnitude 1.</summary>
    public Vector3 PositionInfluence { get; set; }

    /// <summary>Degrees turned about each axis at magnitude 1.</summary>
    public Vector3 RotationInfluence { get; set; }

    /// <summary>Whether the shaker forgets this shake once it has faded out. Turn it off to fade the shake in again later.</summary>
    public bool RemoveWhenIdle { get; set; } = true;

    /// <summary>From 0, still, to 1, fully faded in.</summary>
    public float Strength { get; private set; }

    public bool IsIdle => Strength == 0 && _goal == 0;

    public void FadeIn(float seconds) => (_goal, _fadeSeconds, _fadeOutAtPeak) = (1, seconds, null);

    public void FadeOut(float seconds) => (_goal, _fadeSeconds, _fadeOutAtPeak) = (0, seconds, null);

    /// <summary>Moves on in time and gives the displacement on each axis, at most the magnitude.</summary>
    internal Vector3 Advance(float seconds)
    {
        float step = _fadeSeconds > 0 ? seconds / _fadeSeconds : 1;
        Strength = Math.Clamp(_goal == 1 ? Strength + step : Strength - step, 0, 1);
        if (Strength == 1 && _fadeOutAtPeak is { } fadeOut)
        {
            FadeOut(fadeOut);
        }

        _phase += seconds * _roughness * RoughnessFactor;
        var noise = new Vector3(Noise(_phase), Noise(_phase * 1.13 + 17), Noise(_phase * 0.87 + 41));
        return noise * _magnitude * MagnitudeFactor * Strength;
    }

    // Two waves whose lengths have no common multiple never repeat, and stay within -1 to 1.
    private static float Noise(double x) => (float)(0.6 * Math.Sin(x * Math.PI) + 0.4 * Math.Sin(x * 7.3));
}
