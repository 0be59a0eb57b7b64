namespace Mirvanta.Kits.Dialogs;

/// <summary>The game's two background tunes, and the fade from one to the other.</summary>
public sealed class Music : Node
{
    private const float FadeStep = 0.2f;
    private const float StepSeconds = 0.1f;
    private const float Inaudible = 0.1f;

    private Type _lastMusicIndex;
    private double _lastMusicTime;

    public Music() => Add(audioSource);

    public enum Type
    {
        None,
        Background1,
        Background2,
    }

    public static Music instance => App.Get<Music>();

    public AudioSource audioSource { get; } = new() { Loop = true };

    public IReadOnlyList<AudioClip?> musicClips { get; } = [null, Tunes.Gameplay[0], Tunes.Gameplay[1]];

    public Type currentType { get; private set; }

    public bool IsEnabled() => KitSwitch.MusicOn;

    public bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled, bool updateMusic = false)
    {
        KitSwitch.MusicOn = enabled;
        if (updateMusic)
            UpdateSetting();
    }

    public void UpdateSetting()
    {
        if (IsEnabled())
            Play();
        else
            Stop();
    }

    public void Play() => Play(currentType);

    public void Play(Type type)
    {
        if (type == Type.None || (type == currentType && audioSource.IsPlaying))
            return;
        currentType = type;
        StopRoutines();
        StartRoutine(CrossFade());
    }

    public void Stop() => audioSource.Stop();

    /// <summary>Picks a tune the first time, and later the other one once this has had its turn.</summary>
    public void Rotate()
    {
        if (_lastMusicIndex != Type.None && Time.Now - _lastMusicTime <= KitOptions.Current.MusicRotation)
            return;
        _lastMusicIndex = _lastMusicIndex switch
        {
            Type.Background1 => Type.Background2,
            Type.Background2 => Type.Background1,
            _ => Rng.Pick([Type.Background1, Type.Background2]),
        };
        _lastMusicTime = Time.Now;
        Play(_lastMusicIndex);
    }

    private IEnumerator CrossFade()
    {
        while (audioSource.IsPlaying && audioSource.Volume >= Inaudible)
        {
            // The hub's tune would come through if this one fell quite silent.
            audioSource.Volume = Math.Max(Inaudible / 2, audioSource.Volume - FadeStep);
            yield return Wait.RealSeconds(StepSeconds);
        }

        Stop();
        (audioSource.Clip, audioSource.Volume) = (musicClips[(int)currentType], 1);
        if (IsEnabled())
            audioSource.Play();
    }
}
