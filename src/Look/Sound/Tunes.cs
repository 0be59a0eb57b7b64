/*
 * Turns short strings of chords and melody into looping music. Loop splits both at the spaces, one
 * entry to a bar, and its local Bar yields the notes of one bar: a bass root, two pad notes and
 * the melody. The bars are walked twice, the second time with a higher, quieter tune over the same
 * chords.
 */
using static Mirvanta.Look.Instruments;

namespace Mirvanta.Look;

/// <summary>The music: calm loops of eight bars, played twice with the tune an octave higher the second time.</summary>
public static class Tunes
{
    private const int BeatsPerBar = 4;

    // A tune is written in half beats: a digit is a step of the scale and a dot is a rest.
    public static readonly AudioClip Menu = Loop("Menu", 92, Marimba, "C a F G C a F C",
        "2.3.5..3 4...2.1. 0.1.4..5 3.....1. 2.3.5..6 7.6.4... 5.4.1.2. 0.......");

    public static IReadOnlyList<AudioClip> Gameplay { get; } =
    [
        Loop("Morning", 72, Keys, "C F a G C F G C", "3...2... 4.....5. 4...2... 1....... 2...3.5. 4...0... 1...3.1. 0......."),
        Loop("Drift", 64, Bell, "a F C G a F d G", "4.....2. ....0... 3.....2. ....1... 2...4... 5.....4. 1...4... 3......."),
        Loop("Pebbles", 80, Marimba, "F C d a F C G G", "4.4...5. 3...2... 1.1...4. 2....... 0.1.4... 5...3.2. 1...3... 1......."),
    ];

    private static AudioClip Loop(string name, float beatsPerMinute, Timbre lead, string chords, string tune)
    {
        var beat = 60 / beatsPerMinute;
        var (harmony, bars) = (chords.Split(' '), tune.Split(' '));
        // The length is given outright, not taken from the last note: at 92 beats a minute, 16
        // bars of 4 beats last about 41.7 seconds.
        return new AudioClip(name, () => Enumerable.Range(0, 2 * bars.Length).SelectMany(Bar), 2 * bars.Length * BeatsPerBar * beat);

        IEnumerable<Note> Bar(int index)
        {
            // Each bar needs a chord of its own, so the chord string must have at least as many
            // entries as the tune.
            var (start, chord) = (index * BeatsPerBar * beat, harmony[index % bars.Length][0]);
            // A letter's place in the string is its semitones above C: F is 5, A is 9. Only the
            // letters listed there work as chords.
            var root = MiddleC - 12 + "C.D.EF.G.A".IndexOf(char.ToUpperInvariant(chord));
            // Roots above 52 drop an octave, so F goes from 53 to 41 and the bass stays within 41
            // to 52.
            yield return new Note(start, 3 * beat, root - (root > 52 ? 12 : 0), 0.075f, Bass);
            yield return new Note(start, 4.6f * beat, root + 7, 0.03f, Pad);
            // With the fifth above, this completes the chord: an upper-case letter gets a major
            // third (16), a lower-case one a minor third (15), both an octave up.
            yield return new Note(start, 4.6f * beat, root + (char.IsUpper(chord) ? 16 : 15), 0.026f, Pad);
            // Five steps are one octave of the five-note scale.
            var lift = index < bars.Length ? 0 : 5;
            // Positions are numbered before the rests are dropped, so rests still take up time: a
            // digit at index 7 starts 3.5 beats into the bar.
            foreach (var (half, mark) in bars[index % bars.Length].Index().Where(entry => entry.Item != '.'))
                yield return new Note(start + half * beat / 2, 1.6f * beat, Step(mark - '0' + lift), lift == 0 ? 0.085f : 0.06f, lead);
        }
    }
}
