/*
 * Renders the tune by walking the table of bars once: each row puts a bass note on the first beat,
 * a chord on the second and third, and its melody across the bar. A row's start comes from its
 * index alone, so a melody of the wrong length cannot shift the bars after it. The echo comes
 * last, because it works on what is already on the tape.
 */
using System.Globalization;

namespace Music;

/// <summary>The shop's music: a waltz for music box, soft keys and plucked bass, 32 bars that lead back into their start.</summary>
internal static class Waltz
{
    /// <summary>
    /// Seconds, at 138 beats a minute: about 0.435, which makes a bar about 1.304.
    /// </summary>
    private const double Beat = 60.0 / 138;
    private const double Bar = 3 * Beat;

    /// <summary>One bar a row: the bass note, the chord, and the melody, whose notes last a beat unless ":" says otherwise.</summary>
    private static readonly (string Bass, string Chord, string Melody)[] Bars =
    [
        ("C3", "G3 C4 E4", "E5 G5 C6"),
        ("B2", "G3 B3 E4", "B5:1.5 G5:0.5 E5"),
        ("F2", "A3 C4 F4", "A5 C6:0.5 A5:0.5 F5"),
        ("G2", "G3 B3 D4", "G5:2 D5"),
        ("A2", "A3 C4 E4", "C5 E5 A5"),
        ("F2", "A3 C4 F4", "A5:1.5 G5:0.5 F5"),
        ("D3", "A3 D4 F4", "D5:0.5 E5:0.5 F5 A5"),
        ("G2", "G3 B3 F4", "G5:3"),

        ("C3", "G3 C4 E4", "E5 G5 C6"),
        ("E3", "G#3 D4 E4", "D6:1.5 B5:0.5 G#5"),
        ("A2", "A3 C4 E4", "A5 C6 E6"),
        ("F2", "A3 C4 F4", "C6:2 A5"),
        ("G2", "G3 C4 E4", "G5:1.5 E5:0.5 C6"),
        ("G2", "G3 B3 F4", "B5:0.5 A5:0.5 G5 D5"),
        ("C3", "G3 C4 E4", "C5:3"),
        ("E3", "A#3 C4 G4", "C5 E5 G5"),

        ("F3", "A3 C4 F4", "A5:2 F5:0.5 A5:0.5"),
        ("G2", "B3 D4 G4", "B5:2 G5:0.5 A5:0.5"),
        ("E3", "B3 E4 G4", "B5 G5 E5"),
        ("A2", "A3 C4 E4", "C6:1.5 B5:0.5 A5"),
        ("D3", "A3 D4 F4", "F5:2 D5:0.5 F5:0.5"),
        ("G2", "B3 D4 F4", "G5 B5 D6"),
        ("C3", "G3 C4 E4", "E6:1.5 D6:0.5 C6"),
        ("E3", "A#3 C4 G4", "G5:2 A#5"),

        ("F3", "A3 C4 F4", "A5 C6 F6"),
        ("F2", "G#3 C4 F4", "D6:1.5 C6:0.5 G#5"),
        ("E3", "G3 C4 E4", "G5 C6:0.5 G5:0.5 E5"),
        ("A2", "A3 C#4 G4", "A5:2 E5"),
        ("D3", "A3 D4 F4", "F5:0.5 G5:0.5 A5 D6"),
        ("G2", "G3 B3 F4", "B5:1.5 A5:0.5 B5"),
        ("C3", "G3 C4 E4", "C6:3"),
        ("G2", "G3 B3 F4", "G5 F5 D5"),
    ];

    public static Tape Render()
    {
        // The 32 bars take about 41.7 seconds. The tape must end on a whole bar, or the repeat
        // would come in off the beat.
        var tape = new Tape(Bars.Length * Bar, loops: true);
        foreach (var (index, (bass, chord, melody)) in Bars.Index())
        {
            var start = index * Bar;
            tape.Play(Instrument.Bass, bass, start, 0.55);
            foreach (var (place, note) in chord.Split(' ').Index())
            {
                // Each chord is rolled a little, as a hand would play it.
                tape.Play(Instrument.Keys, note, start + Beat + place * 0.008, 0.15);
                tape.Play(Instrument.Keys, note, start + 2 * Beat + place * 0.008, 0.11);
            }

            PlayMelody(tape, melody, start);
        }

        // The reflections are taken from a copy of the samples, so they are not echoed again, and
        // a note played after this call would have no echo.
        tape.Echo((0.043, 0.16), (0.079, 0.13), (0.137, 0.1), (Beat / 2, 0.08), (Beat, 0.06));
        return tape;
    }

    /// <summary>
    /// A length only moves the start of the next note; the note itself rings for the instrument's
    /// full time. "B5:1.5 G5:0.5 E5" starts notes at beats 0, 1.5 and 2, with levels 0.5, 0.4 and
    /// 0.4.
    /// </summary>
    private static void PlayMelody(Tape tape, string melody, double start)
    {
        var beats = 0.0;
        foreach (var note in melody.Split(' ').Select(written => written.Split(':')))
        {
            tape.Play(Instrument.MusicBox, note[0], start + beats * Beat, beats == 0 ? 0.5 : 0.4);
            // The invariant culture reads "1.5" the same on machines whose decimal sign is a
            // comma.
            beats += note is [_, var length] ? double.Parse(length, CultureInfo.InvariantCulture) : 1;
        }
    }
}
