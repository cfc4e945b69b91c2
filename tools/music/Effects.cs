/*
 * Lays notes on a new tape sized so that the last one can ring out.
 */
namespace Music;

/// <summary>The short sounds, in the key of the music.</summary>
internal static class Effects
{
    public static Tape Click()
    {
        var tape = new Tape(Instrument.WoodBlock.Seconds);
        tape.Play(Instrument.WoodBlock, "G5", 0, 1);
        return tape;
    }

    public static Tape Coin(params string[] notes)
    {
        const double gap = 0.06;
        // Two notes give 0.67 seconds; the second sounds from 0.06 to 0.61.
        var tape = new Tape(notes.Length * gap + Instrument.Chime.Seconds);
        foreach (var (index, note) in notes.Index())
        {
            tape.Play(Instrument.Chime, note, index * gap, 1);
        }

        return tape;
    }
}
