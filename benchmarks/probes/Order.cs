using System.Globalization;

namespace Benchmarks;

internal enum Probe
{
    Floor,
    Idle,
    Play,
}

/// <summary>What a probe is to do. It travels as plain words, which cost the timed start next to nothing.</summary>
/// <param name="Taps">The rails to tap, in order.</param>
/// <param name="LaunchedAt">The system's steady clock just before the program was started.</param>
internal sealed record Order(Probe Probe, bool UsesGl, int[] Taps, long LaunchedAt = 0)
{
    public const string Variable = "LUNETRA_BENCHMARK";

    public static Order Parse(string text)
    {
        var words = text.Split(' ');
        var taps = Array.ConvertAll(words[2].ToCharArray(), digit => digit - '0');
        var launchedAt = long.Parse(words[3], CultureInfo.InvariantCulture);
        return new Order(Enum.Parse<Probe>(words[0]), bool.Parse(words[1]), taps, launchedAt);
    }

    public override string ToString() => $"{Probe} {UsesGl} {string.Concat(Taps)} {LaunchedAt}";
}
