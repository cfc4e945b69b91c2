namespace Tests;

/// <summary>Makes sound files for tests.</summary>
public static class Sounds
{
    public const int SampleRate = 8000;

    /// <summary>A mono WAV file in which every sample has the same <paramref name="level"/>.</summary>
    public static byte[] Wav(float seconds, float level = 0.5f)
    {
        var sample = BitConverter.GetBytes((short)(level * 32768));
        return Wav([.. Enumerable.Repeat(sample, (int)MathF.Round(seconds * SampleRate)).SelectMany(bytes => bytes)], bits: 16);
    }

    public static AudioClip Clip(string name, float seconds) => AudioClip.Decode(name, Wav(seconds));

    /// <summary>A mono WAV file around raw samples.</summary>
    public static byte[] Wav(byte[] samples, short bits, short encoding = 1)
    {
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(encoding);
        writer.Write((short)1);
        writer.Write(SampleRate);
        writer.Write(SampleRate * bits / 8);
        writer.Write((short)(bits / 8));
        writer.Write(bits);
        writer.Write("data"u8);
        writer.Write(samples.Length);
        writer.Write(samples);
        return file.ToArray();
    }
}
