namespace Mirvanta.Hub;

/// <summary>The hub's sound effects.</summary>
public enum SFXType
{
    Custom = 1,
    Click,
    Close,
    Win,
    Lose,
    Skip,
    Hint,
    Reward,
    StartGame,
    Shop,
    Gift,
    Levelup,
    Explosion,
}

/// <summary>Plays the music and the hub's effects. Its two switches also silence whatever the games play on their own.</summary>
public sealed class VorsAudioManager : PersistentSingleton<VorsAudioManager>, IControlSounds
{
    private const float RepeatGuard = 0.2f;

    private AudioClip? _lastplayed;

    public AudioSource AudioSource { get; } = new();

    public AudioSource MusicSource { get; } = new() { Loop = true };

    public AudioClip MusicMain { get; } = Tunes.Menu;

    public IReadOnlyList<AudioClip> MusicGameplay { get; } = Tunes.Gameplay;

    public IReadOnlyList<SFXStruc> SfxList { get; } =
    [
        new(SFXType.Custom, Sounds.Pick), new(SFXType.Click, Sounds.Click), new(SFXType.Close, Sounds.Close), new(SFXType.Win, Sounds.Win),
        new(SFXType.Lose, Sounds.Lose), new(SFXType.Skip, Sounds.Skip), new(SFXType.Hint, Sounds.Hint), new(SFXType.Reward, Sounds.Reward),
        new(SFXType.StartGame, Sounds.StartGame), new(SFXType.Shop, Sounds.Shop), new(SFXType.Gift, Sounds.Gift),
        new(SFXType.Levelup, Sounds.Levelup), new(SFXType.Explosion, Sounds.Explosion),
    ];

    public static void Play(SFXType effect) => Instance.PlayOneShot(Instance.SfxList.FirstOrDefault(entry => entry.SfxName == effect).clip);

    /// <summary>Plays an effect, unless it is the one that has only just been played.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip == null || clip == _lastplayed || !DataBase.Instance.SFXStatus)
            return;
        _lastplayed = clip;
        AudioSource.PlayOneShot(clip);
        StartRoutine(WaitforNext());
    }

    /// <summary>Applies the stored switches and, unless <paramref name="settingsMode"/>, starts the music that fits.</summary>
    public void UpdateAudioSettings(bool settingsMode, bool isInGameplay, bool enteringMenu)
    {
        App.Current.Mixer.MusicMuted = MusicSource.Mute = !DataBase.Instance.MusicStatus;
        App.Current.Mixer.EffectsMuted = AudioSource.Mute = !DataBase.Instance.SFXStatus;
        if (settingsMode || (isInGameplay && !enteringMenu))
            return;
        MusicSource.Clip = enteringMenu ? MusicMain : Rng.Pick(MusicGameplay);
        MusicSource.Play();
    }

    /// <summary>Stores a switch and applies it.</summary>
    public void SetSwitches(bool? music = null, bool? effects = null)
    {
        var store = DataBase.Instance;
        (store.MusicStatus, store.SFXStatus) = (music ?? store.MusicStatus, effects ?? store.SFXStatus);
        UpdateAudioSettings(true, false, true);
    }

    protected override void OnInit()
    {
        App.Set<IControlSounds>(this);
        UpdateAudioSettings(false, false, true);
        Scenes.ActiveSceneChanged += (_, scene) =>
        {
            if (scene == HubSetup.MenuScene)
                UpdateAudioSettings(settingsMode: !DataBase.Instance.MusicStatus, false, true);
        };
    }

    /// <summary>An effect and its clip.</summary>
    public readonly record struct SFXStruc(SFXType SfxName, AudioClip? clip);

    private IEnumerator WaitforNext()
    {
        yield return Wait.RealSeconds(RepeatGuard);
        _lastplayed = null;
    }
}
