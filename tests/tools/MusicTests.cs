using System.Buffers.Binary;

namespace Tests.Resources;

public sealed class MusicTests
{
    private const int Rate = 22050;

    private static string Folder => Path.Combine(Repository.Content, "bundles/main/sounds");

    [Fact]
    public void TheShippedSoundsAreWhatTheProgramMakes()
    {
        foreach (var (fileName, render) in Music.Sounds.All)
        {
            var (made, shipped) = (render(), File.ReadAllBytes(Path.Combine(Folder, fileName)));
            Assert.Equal(made[..44], shipped[..44]);

            // Sines may differ in their last bit from one maths library to another, and round to the next step.
            var largest = Samples(made).Zip(Samples(shipped), (a, b) => Math.Abs(a - b)).Max();
            Assert.True(largest <= 1.5f / short.MaxValue, $"{fileName} is not what the program makes now");
        }
    }

    [Fact]
    public void TheMusicLoopsForHalfAMinuteWithoutAGapAClickOrClipping()
    {
        var wav = File.ReadAllBytes(Path.Combine(Folder, "BGM.wav"));
        Assert.Equal((1, 1, Rate, 16), (Word(wav, 20), Word(wav, 22), BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)), Word(wav, 34)));
        var samples = Samples(wav);

        Assert.InRange(samples.Length / (double)Rate, 30, 90);
        Assert.InRange(samples.Max(Math.Abs), 0.3f, 0.8f);
        Assert.All(samples.Chunk(Rate / 2), half => Assert.True(Loudness(half) > 0.03f, "the music falls silent"));

        // Played round, the tune must bend no more sharply at the seam than it mostly does: a jump or a kink there clicks.
        float Bend(int at) => Math.Abs(samples[(at + 1) % samples.Length] - 2 * samples[at] + samples[(at + samples.Length - 1) % samples.Length]);
        var bends = Enumerable.Range(0, samples.Length).Select(Bend).Order().ToArray();
        Assert.True(Math.Max(Bend(samples.Length - 1), Bend(0)) <= bends[bends.Length * 9 / 10], "the seam clicks");
    }

    private static short Word(byte[] wav, int offset) => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(offset));

    private static float[] Samples(byte[] wav) =>
        [.. Enumerable.Range(0, (wav.Length - 44) / 2).Select(index => Word(wav, 44 + 2 * index) / (float)short.MaxValue)];

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
