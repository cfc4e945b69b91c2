namespace Music;

/// <summary>Every sound that the program writes, as the bytes of its WAV file.</summary>
public static class Sounds
{
    /// <summary>The music and the effects, by file name. Each one is rendered only when it is asked for.</summary>
    public static IReadOnlyList<(string FileName, Func<byte[]> Render)> All { get; } =
    [
        ("BGM.wav", () => Waltz.Render().ToWav(peak: 0.5)),
        ("Click.wav", () => Effects.Click().ToWav(peak: 0.4)),
        ("audio_coinsget1.wav", () => Effects.Coin("G5", "C6").ToWav(peak: 0.5)),
        ("audio_coinsget2.wav", () => Effects.Coin("A5", "C6", "E6").ToWav(peak: 0.5)),
        ("audio_coinsget3.wav", () => Effects.Coin("G5", "C6", "E6", "G6").ToWav(peak: 0.5)),
    ];
}
