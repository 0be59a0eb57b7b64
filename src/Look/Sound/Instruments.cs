namespace Mirvanta.Look;

/// <summary>The soft voices that every sound is played on, and the one key they all keep to: C major.</summary>
public static class Instruments
{
    public const int MiddleC = 60;

    public static readonly Timbre Marimba = new(0.004f, 9, 1, 0, 0, 0.14f);
    public static readonly Timbre Bell = new(0.004f, 4, 1, 0.35f, 0.08f, 0.1f);
    public static readonly Timbre Keys = new(0.01f, 2.2f, 1, 0.3f, 0.1f);
    public static readonly Timbre Pad = new(0.7f, 0.2f, 1, 0.18f, 0.05f);
    public static readonly Timbre Bass = new(0.02f, 1.4f, 1, 0.35f);
    public static readonly Timbre Blip = new(0.004f, 26, 1);
    public static readonly Timbre Air = new(0.012f, 9);

    /// <summary>The pitch some steps above middle C on the five-note scale, on which any notes go together.</summary>
    public static int Step(int steps)
    {
        var octave = (int)Math.Floor(steps / 5.0);
        return MiddleC + 12 * octave + ((ReadOnlySpan<int>)[0, 2, 4, 7, 9])[steps - 5 * octave];
    }

    /// <summary>Steps of the scale, one after another.</summary>
    public static IEnumerable<Note> Run(Timbre timbre, float gap, float length, float volume, params int[] steps) =>
        steps.Select((step, i) => new Note(i * gap, length, Step(step), volume, timbre));
}
