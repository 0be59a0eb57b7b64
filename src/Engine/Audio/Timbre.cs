namespace Mirvanta.Engine;

/// <summary>The voice of a synthesised instrument: a waveform made of harmonics, and how a note swells and dies away.</summary>
public sealed class Timbre
{
    private const int TableSize = 1024;

    private readonly Lazy<float[]> _wave;

    /// <param name="attack">Seconds to full loudness.</param>
    /// <param name="decay">How fast it fades while held: it loses about two thirds in 1 / decay seconds.</param>
    /// <param name="harmonics">The strength of each harmonic. With none, the voice is noise, duller at lower pitches.</param>
    public Timbre(float attack, float decay, params float[] harmonics)
    {
        (Attack, Decay, IsNoise) = (attack, decay, harmonics.Length == 0);
        _wave = new(() => IsNoise ? Noise() : Harmonic(harmonics));
    }

    internal float Attack { get; }
    internal float Decay { get; }
    internal bool IsNoise { get; }
    internal float[] Wave => _wave.Value;

    private static float[] Harmonic(float[] strengths) =>
    [
        .. Enumerable.Range(0, TableSize)
            .Select(i => strengths.Select((strength, k) => strength * float.SinPi(2f * (k + 1) * i / TableSize)).Sum() / strengths.Sum()),
    ];

    private static float[] Noise()
    {
        var random = new Random(1);
        return [.. Enumerable.Range(0, TableSize * 8).Select(_ => random.NextSingle() * 2 - 1)];
    }
}
