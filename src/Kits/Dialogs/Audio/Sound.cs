namespace Mirvanta.Kits.Dialogs;

/// <summary>Plays the game's effects. The clips are the game's own.</summary>
public sealed class Sound : Node
{
    public Sound() => this.With(audioSource, loopAudioSource);

    public enum Button
    {
        Default,
    }

    public static Sound instance => App.Get<Sound>();

    public AudioSource audioSource { get; } = new();

    public AudioSource loopAudioSource { get; } = new() { Loop = true };

    public IReadOnlyList<AudioClip> buttonClips { get; } = [Sounds.Click];

    public bool IsEnabled() => KitSwitch.SoundOn;

    public bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled)
    {
        KitSwitch.SoundOn = enabled;
        UpdateSetting();
    }

    public void UpdateSetting() => audioSource.Mute = loopAudioSource.Mute = IsMuted();

    public void Play(AudioClip clip, float volume = 1)
    {
        UpdateSetting();
        audioSource.PlayOneShot(clip, volume);
    }

    public void Play(AudioSource source)
    {
        if (IsEnabled())
            source.Play();
    }

    public void PlayButton(Button button = Button.Default) => Play(buttonClips[(int)button]);

    public void Stop() => audioSource.Stop();

    public void PlayLooping(AudioClip clip, float volume = 1)
    {
        UpdateSetting();
        (loopAudioSource.Clip, loopAudioSource.Volume) = (clip, volume);
        loopAudioSource.Play();
    }

    public void StopLooping() => loopAudioSource.Stop();
}
