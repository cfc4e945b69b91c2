namespace Music;

/// <summary>A struck sound: sine waves at multiples of the note's frequency, each dying away at its own pace.</summary>
/// <param name="Attack">The seconds in which a note swells, so that it begins without a click.</param>
/// <param name="Seconds">How long a note sounds.</param>
/// <param name="Overtones">The decay is the time in which an overtone falls to about a third.</param>
internal sealed record Instrument(double Attack, double Seconds, params (double Multiple, double Level, double Decay)[] Overtones)
{
    public static Instrument MusicBox { get; } = new(0.003, 2, (1, 1, 0.45), (2, 0.2, 0.25), (3, 0.06, 0.12), (5.4, 0.04, 0.04));

    public static Instrument Keys { get; } = new(0.012, 0.9, (1, 1, 0.22), (2, 0.3, 0.15), (3, 0.1, 0.08));

    public static Instrument Bass { get; } = new(0.01, 1.4, (1, 1, 0.5), (2, 0.45, 0.3), (3, 0.18, 0.15), (4, 0.06, 0.08));

    public static Instrument Chime { get; } = new(0.002, 0.55, (1, 1, 0.13), (2, 0.3, 0.08), (4.2, 0.12, 0.03));

    public static Instrument WoodBlock { get; } = new(0.002, 0.1, (1, 1, 0.016), (0.5, 0.6, 0.022), (2.7, 0.15, 0.006));

    public double Sample(double frequency, double time)
    {
        var envelope = Math.Min(time / Attack, 1) * Math.Min(4 * (1 - time / Seconds), 1);
        return envelope * Overtones.Sum(
            overtone => overtone.Level * Math.Exp(-time / overtone.Decay) * Math.Sin(Math.Tau * frequency * overtone.Multiple * time));
    }
}
