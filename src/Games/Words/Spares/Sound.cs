/*
 * Plays sounds through one long-lived manager that keeps a numbered entry for each source it has
 * started. VorsPlayAudio asks it to play at the chosen moment, keeps the number it gets back, and
 * uses that number to stop the sound when its node is disabled. Music volume is a shared factor: a
 * voice lowers it, and a timer restores it when the voice should be over.
 */
namespace Mirvanta.Games.Words;

public enum AudioType { Music, Sound, UiSound, UiVoice }

public enum PlayType { Awake = 1, Start, Enable, Trigger }

/// <summary>Plays clips by number, and ducks its music under a voice. It is made on first use and outlives scenes.</summary>
public sealed class VorsSoundManager : PersistentSingleton<VorsSoundManager>
{
    private const float DuckedVolume = 0.1f;

    private readonly Dictionary<int, (AudioSource Source, AudioType Type, float Volume)> _entries = [];
    private Routine? _ducking;
    private int _nextId;

    public static new VorsSoundManager Instance =>
        Existing ?? App.Current.Stage.Add(new VorsSoundManager { Name = "(singleton) " + nameof(VorsSoundManager) });

    public bool CanPlaySfx { get; set; } = true;

    public bool CanPlayMusic { get; set; } = true;

    public float GlobalMusicVolume { get; private set; } = 1;

    /// <returns>The sound's number, or -1 when nothing plays.</returns>
    public int StartPlay(AudioClip? clip, AudioType audioType, bool loop, float volume, Action? finishedCallback = null)
    {
        if (clip == null || !Enum.IsDefined(audioType) || !(audioType == AudioType.Music ? CanPlayMusic : CanPlaySfx))
            return -1;
        var (id, source) = (_nextId++, Add(new AudioSource { Clip = clip, Loop = loop, Volume = volume }));
        _entries[id] = (source, audioType, volume);
        // The new entry is already registered, so music started under a voice begins ducked as
        // well: a volume of 0.8 plays at 0.08.
        SetMusicVolume(audioType == AudioType.UiVoice ? DuckedVolume : GlobalMusicVolume);
        source.Play();
        // The entry is removed before the caller's callback runs. If the sound was stopped sooner,
        // StopPlay finds no entry and does nothing, but the callback still comes at the clip's
        // length.
        if (!loop)
            After(clip.Length, (() => StopPlay(id, 0)) + finishedCallback);
        if (audioType == AudioType.UiVoice)
        {
            // A new voice cancels the earlier restore. With a five-second voice, then a
            // four-second one begun at second three, the music comes back at second seven, not
            // five.
            _ducking?.Stop();
            _ducking = After(clip.Length, () => SetMusicVolume(1));
        }

        return id;
    }

    public void StopPlay(int audioClipId, float fadeOutSeconds)
    {
        // Removing the entry first makes a repeated stop harmless and keeps later ducking off the
        // fading source. The fade starts from the current volume, ducked or not.
        if (_entries.Remove(audioClipId, out var entry) && entry.Source.Volume is var from)
            Animate(fadeOutSeconds, t => entry.Source.Volume = from * (1 - t), Ease.Linear).Then(entry.Source.Destroy);
    }

    private void SetMusicVolume(float volume)
    {
        GlobalMusicVolume = volume;
        foreach (var (source, _, own) in _entries.Values.Where(entry => entry.Type == AudioType.Music))
            source.Volume = own * volume;
    }
}

/// <summary>Plays one clip at a moment of its node's life, and fades it out when the node goes.</summary>
public sealed class VorsPlayAudio(AudioClip clip, AudioType audioType, PlayType playType, bool loop = false, float playDelay =
    0, float volume = 1, float fadeOutSeconds = 0)
    : Component
{
    /// <summary>
    /// Numbers start at 0, so -1 matches no entry and a stop before any play does nothing.
    /// </summary>
    private int _audioClipId = -1;

    public void StartPlay() => PlayOn(PlayType.Trigger);

    /// <summary>
    /// Existing is used here because Instance would create the manager merely to stop a sound.
    /// </summary>
    public void StopPlay() => VorsSoundManager.Existing?.StopPlay(_audioClipId, fadeOutSeconds);

    protected override void Awake() => PlayOn(PlayType.Awake);

    protected override void Start() => PlayOn(PlayType.Start);

    protected override void OnEnable() => PlayOn(PlayType.Enable);

    protected override void OnDisable() => StopPlay();

    private void PlayOn(PlayType moment)
    {
        if (moment == playType)
            After(playDelay, () => _audioClipId = VorsSoundManager.Instance.StartPlay(clip, audioType, loop, volume));
    }
}
