namespace Music;

/// <summary>One channel of sound that notes are laid onto.</summary>
/// <param name="loops">What rings past the end comes in at the start, so that the seam cannot be heard.</param>
internal sealed class Tape(double seconds, bool loops = false)
{
    private const int Rate = 22050;

    private readonly double[] _samples = new double[(int)(seconds * Rate)];

    /// <param name="note">A name and an octave, such as "C4" or "G#5".</param>
    public void Play(Instrument instrument, string note, double start, double level)
    {
        var semitones = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        var frequency = 440 * Math.Pow(2, (semitones - 9) / 12.0);
        for (var i = 0; i < instrument.Seconds * Rate; i++)
        {
            Add((int)(start * Rate) + i, level * instrument.Sample(frequency, (double)i / Rate));
        }
    }

    /// <summary>Puts the sound into a small room.</summary>
    public void Echo(params (double Delay, double Level)[] reflections)
    {
        foreach (var (index, sample) in _samples.ToArray().Index())
        {
            foreach (var (delay, level) in reflections)
            {
                Add(index + (int)(delay * Rate), sample * level);
            }
        }
    }

    /// <summary>A 16-bit WAV file whose loudest sample is <paramref name="peak"/> of full scale.</summary>
    public byte[] ToWav(double peak)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        file.Write(36 + 2 * _samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1); // plain samples
        file.Write((short)1); // channels
        file.Write(Rate);
        file.Write(2 * Rate); // bytes a second
        file.Write((short)2); // bytes a sample
        file.Write((short)16); // bits a sample
        file.Write("data"u8);
        file.Write(2 * _samples.Length);

        var scale = peak * short.MaxValue / _samples.Max(Math.Abs);
        foreach (var sample in _samples)
        {
            file.Write((short)Math.Round(sample * scale));
        }

        file.Flush();
        return bytes.ToArray();
    }

    private void Add(int index, double value)
    {
        if (loops || index < _samples.Length)
        {
            _samples[index % _samples.Length] += value;
        }
    }
}
