/*
 * Checks that AudioClip.Decode turns OGG, MP3 and WAV bytes into the right samples and refuses
 * other data. Listen plays a clip through a real AudioSource and reads the samples back from the
 * recording device, so decoding is tested as playback would use it.
 */
namespace Tests.Platform;

public sealed class AudioClipTests : IDisposable
{
    private readonly RecordingSpeakers _speakers = new();
    private readonly Headless _engine;

    public AudioClipTests() => _engine = new Headless(prepare: host => host.AudioDevice = _speakers);

    public void Dispose() => _engine.Dispose();

    /// <summary>Each file holds one second of 441 Hz at half volume. MP3 pads it with silence.</summary>
    [IsolatedTheory]
    [InlineData("tone.ogg", 2, 0.001)]
    [InlineData("tone.mp3", 1, 0.08)]
    public void CompressedFilesDecodeToTheirTone(string file, int channels, double padding)
    {
        var clip = AudioClip.Decode(file, Fixture(file));
        var samples = Listen(clip);

        Assert.Equal((22050, channels), (clip.SampleRate, clip.Channels));
        Assert.InRange(clip.Duration, 1, 1 + padding);
        Assert.Equal(clip.Duration, samples.Length / (22050.0 * channels), 0.001);
        // Takes the first channel of 11025 frames, half a second, starting 5000 frames in and so
        // clear of both ends. There 441 Hz makes 220.5 waves, and two sign changes in each give
        // 441, with one to spare either way.
        var halfSecond = samples.Chunk(channels).Select(frame => frame[0]).Skip(5000).Take(11025).ToArray();
        Assert.Equal(0.5, halfSecond.Max(), 0.05);
        Assert.InRange(halfSecond.Zip(halfSecond[1..]).Count(pair => (pair.First < 0) != (pair.Second < 0)), 440, 442);
    }

    [IsolatedTheory]
    [InlineData(8, 1, "40C0")]
    [InlineData(16, 1, "00C00040FF")]
    [InlineData(24, 1, "0000C0000040")]
    [InlineData(32, 1, "000000C000000040")]
    [InlineData(32, 3, "000000BF0000003F")]
    public void EveryWavEncodingGivesTheSameSamples(int bits, int encoding, string data)
    {
        // Each row holds -0.5 and then 0.5. In 16 bits, 00C0 is -16384 in little-endian order, and
        // divided by 32768 that is -0.5. The odd FF at the end of that row is half a sample and
        // must be dropped.
        var file = Sounds.Wav(Convert.FromHexString(data), (short)bits, (short)encoding);

        Assert.Equal([-0.5f, 0.5f], Listen(AudioClip.Decode("x", file)));
    }

    [IsolatedFact]
    public void WhatIsNoSoundIsRefusedByName()
    {
        // Nothing at all, text, a WAV cut inside its header, an encoding that is not supported,
        // and an OGG cut after 100 bytes. Each error must carry the name given to Decode.
        byte[][] files = [[], "<html>"u8.ToArray(), Sounds.Wav(1)[..30], Sounds.Wav([0], 4, 17), Fixture("tone.ogg")[..100]];

        Assert.All(files, file =>
            Assert.Contains("jingle", Assert.Throws<InvalidDataException>(() => AudioClip.Decode("jingle", file)).Message));
    }

    [IsolatedFact]
    public void AFileThatIsCutShortOrEmptyEndsEvenWhenItLoops()
    {
        // Of 244 bytes, 44 are the header; the other 200 make 100 samples of 16 bits.
        Assert.Equal(100, Listen(AudioClip.Decode("cut", Sounds.Wav(1)[..244])).Length);
        // A loop over no samples must end the read, not go round for ever.
        Assert.Empty(Listen(Sounds.Clip("empty", 0), loop: true));
    }

    private static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(Repository.Root, "tests/engine/audio", name));

    private float[] Listen(AudioClip clip, bool loop = false)
    {
        var source = new SceneObject("Source").Add<AudioSource>();
        (source.Clip, source.Loop) = (clip, loop);
        source.Play();
        _engine.Step();
        // The buffer is longer than any clip used here, so the count that Read returns is the
        // length of the sound. The last voice belongs to the source just played.
        var samples = new float[100_001];
        return samples[.._speakers.Voices[^1].Read(samples)];
    }
}
