namespace Mirvanta.Engine;

/// <summary>Adds up the sounds that are playing. The game thread starts and stops them; the audio device's thread pulls samples.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int BlockSize = 128;

    /// <summary>The most that a voice's loudness changes in one block: a cut takes 30 ms, too slow to click.</summary>
    private const float GainStep = 0.1f;

    private const double StopGrace = 0.25;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Raised for each clip that starts audibly.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Silences everything, whatever the two switches below say.</summary>
    public bool Muted { get; set; }

    /// <summary>Silences everything that does not loop, whoever plays it.</summary>
    public bool EffectsMuted { get; set; }

    /// <summary>Silences everything that loops.</summary>
    public bool MusicMuted { get; set; }

    /// <summary>The loop that can be heard now.</summary>
    public AudioClip? Music
    {
        get
        {
            lock (_lock)
                return _voices.LastOrDefault(voice => voice.Loops && Loudness(voice) > 0)?.Clip;
        }
    }

    /// <summary>Fills a buffer with the next mono samples.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        Span<float> scratch = stackalloc float[BlockSize];
        lock (_lock)
        {
            for (var at = 0; at < samples.Length; at += BlockSize)
            {
                var block = samples.Slice(at, Math.Min(BlockSize, samples.Length - at));
                foreach (var voice in _voices)
                    Add(voice, block, scratch[..block.Length]);
            }
        }

        // A soft knee instead of hard clipping, should many sounds meet.
        foreach (ref var sample in samples)
            sample /= MathF.Sqrt(1 + sample * sample);
    }

    internal Voice Play(AudioSource source, AudioClip clip, bool loops, float volume)
    {
        var voice = new Voice(source, clip, loops, volume) { EndsAt = loops ? double.MaxValue : Time.RealNow + clip.Length };
        lock (_lock)
        {
            _voices.Add(voice);
            voice.Gain = Loudness(voice);
        }

        if (voice.Gain > 0)
            Started?.Invoke(clip);
        return voice;
    }

    /// <summary>Voices end by the app's clock, so the game behaves the same with no audio device.</summary>
    internal void DropFinished(double now)
    {
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (now - StopGrace > _voices[i].EndsAt)
                    _voices.RemoveAt(i);
            }
        }
    }

    private static float OwnLoudness(Voice voice) => voice.Stopped || voice.Source.Mute ? 0 : voice.Volume * voice.Source.Volume;

    private float Loudness(Voice voice)
    {
        if (Muted)
            return 0;
        if (!voice.Loops)
            return EffectsMuted ? 0 : OwnLoudness(voice);

        // One music at a time: a newer loop hushes the older ones for as long as it sounds.
        for (var i = _voices.Count - 1; _voices[i] != voice; i--)
        {
            if (_voices[i].Loops && OwnLoudness(_voices[i]) > 0)
                return 0;
        }

        return MusicMuted ? 0 : OwnLoudness(voice);
    }

    private void Add(Voice voice, Span<float> block, Span<float> scratch)
    {
        var from = voice.Gain;
        voice.Gain = Math.Clamp(Loudness(voice), from - GainStep, from + GainStep);
        if (from > 0 || voice.Gain > 0)
        {
            scratch.Clear();
            var time = voice.Loops ? voice.Position % voice.Length : voice.Position;
            voice.Clip.Render(scratch, time);
            if (voice.Loops && voice.Position >= voice.Length)
                voice.Clip.Render(scratch, time + voice.Length);
            for (var i = 0; i < block.Length; i++)
                block[i] += scratch[i] * float.Lerp(from, voice.Gain, (float)i / block.Length);
        }

        voice.Position += (double)block.Length / SampleRate;
    }

    /// <summary>One playing of a clip.</summary>
    internal sealed class Voice(AudioSource source, AudioClip clip, bool loops, float volume)
    {
        public AudioSource Source => source;
        public AudioClip Clip => clip;
        public bool Loops => loops;
        public float Volume => volume;
        public float Length { get; } = clip.Length;
        public double Position { get; set; }
        public double EndsAt { get; set; }
        public float Gain { get; set; }
        public bool Stopped { get; set; }
    }
}
