namespace Mirvanta.Engine;

/// <summary>One note of a clip. Times are in seconds; a pitch is in semitones, with middle C at 60.</summary>
/// <param name="Slide">Semitones that the pitch moves over the note's length.</param>
public readonly record struct Note(float Start, float Length, float Pitch, float Volume, Timbre Timbre, float Slide = 0)
{
    private const float NoiseRate = 8;

    /// <summary>Adds the note's share of a short block that begins at <paramref name="time"/> in its clip.</summary>
    internal void Render(Span<float> block, double time)
    {
        var from = time - Start;
        var to = from + (double)block.Length / Mixer.SampleRate;
        if (to <= 0 || from >= Length)
            return;
        var wave = Timbre.Wave;
        var entriesPerCycle = Timbre.IsNoise ? NoiseRate : wave.Length;
        var (first, last) = (Cycles(from) * entriesPerCycle, Cycles(to) * entriesPerCycle);
        var (step, gain) = ((float)(last - first) / block.Length, Loudness(from));
        var gainStep = (Loudness(to) - gain) / block.Length;
        var position = (float)(first - Math.Floor(first / wave.Length) * wave.Length);
        var mask = wave.Length - 1;
        for (var i = 0; i < block.Length; i++, position += step, gain += gainStep)
        {
            var index = (int)position;
            block[i] += gain * float.Lerp(wave[index & mask], wave[(index + 1) & mask], position - index);
        }
    }

    private double Cycles(double time)
    {
        var frequency = 440 * Math.Pow(2, (Pitch - 69) / 12);
        var growth = Slide / 12 * Math.Log(2) / Length;
        return Slide == 0 ? frequency * time : frequency * (Math.Exp(growth * time) - 1) / growth;
    }

    /// <summary>It starts and ends at silence, so that no note clicks.</summary>
    private float Loudness(double time)
    {
        var swell = Math.Clamp(time / Timbre.Attack, 0, 1);
        var release = Math.Clamp((Length - time) / (Length * 0.35), 0, 1);
        return (float)(Volume * swell * release * Math.Exp(-Timbre.Decay * Math.Max(0, time)));
    }
}
