namespace Mirvanta.Engine;

/// <summary>Plays one clip or loop, and any number of one-shots, at its own volume. On a node, it stops when the node does.</summary>
public sealed class AudioSource : Component
{
    private Mixer.Voice? _voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsPlaying => _voice != null && Time.RealNow < _voice.EndsAt;

    /// <summary>Plays an effect that belongs to no source. No clip is no sound.</summary>
    public static void PlayClip(AudioClip? clip, float volume = 1) => new AudioSource().PlayOneShot(clip, volume);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null)
            _voice = App.Current.Mixer.Play(this, Clip, Loop, 1);
    }

    public void Stop()
    {
        if (_voice != null)
            (_voice.Stopped, _voice.EndsAt) = (true, Time.RealNow);
        _voice = null;
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip != null)
            App.Current.Mixer.Play(this, clip, loops: false, volume);
    }

    protected override void OnDisable() => Stop();
}
