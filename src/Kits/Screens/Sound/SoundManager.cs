/*
 * Plays sounds by id, giving each play an AudioSource of its own that stays in the _playing list
 * until it is stopped or has run out. Play checks the switch of the sound's type through IsOn,
 * which subclasses can override together with Switch to keep the switches elsewhere. Update
 * compares the music switch with _musicStarted, starting or stopping music when they differ, and
 * then clears finished sources.
 */
namespace Mirvanta.Kits.Screens;

/// <summary>Plays a game's sounds by id. Its two switches are the hub's.</summary>
public class SoundManager(params IReadOnlyList<SoundInfo> soundInfos) : SaveableManager<SoundManager>
{
    private readonly List<PlayingSound> _playing = [];
    /// <summary>
    /// The music state last acted on, not the switch itself. It begins false, so the first check
    /// with music on starts the loops.
    /// </summary>
    private bool _musicStarted;

    public override string SaveId => "sound_manager";

    public bool IsMusicOn => IsOn(SoundType.Music);

    public bool IsSoundEffectsOn => IsOn(SoundType.SoundEffect);

    public void Play(string id, bool loop = false, float delay = 0)
    {
        if (soundInfos.FirstOrDefault(sound => sound.id == id) is not { } info)
        {
            Log.Error("[SoundManager] There is no Sound Info with the given id: " + id);
            return;
        }

        if (!IsOn(info.type))
            return;
        var source = Add(new AudioSource { Clip = info.audioClip, Loop = loop, Volume = info.clipVolume });
        if (delay <= 0)
            source.Play();
        // The entry is listed even while its delay runs, so Stop can find a sound that is not yet
        // heard.
        _playing.Add(new PlayingSound(info, source, delay > 0 ? source.After(delay, source.Play) : null));
    }

    public void Stop(string id) => Stop(sound => sound.soundInfo.id == id);

    public void StopAllSounds() => Stop(_ => true);

    public virtual void SetSoundTypeOnOff(SoundType type, bool on)
    {
        Switch(type, on);
        if (!on)
            Stop(sound => sound.soundInfo.type == type);
        FollowMusicSwitch();
    }

    /// <summary>Starts the loops of a type that play from the start, unless they are playing.</summary>
    public void PlayAtStart(SoundType type)
    {
        foreach (var info in soundInfos.Where(info => info.playAndLoopOnStart && info.type == type))
        {
            // A play begun through Play counts too, looped or not.
            if (!_playing.Exists(sound => sound.soundInfo == info))
                Play(info.id, loop: true);
        }
    }

    /// <summary>
    /// SoundManagerBP reads these same two keys back when it loads.
    /// </summary>
    public override Dictionary<string, object?> Save() => new() { ["is_music_on"] = IsMusicOn, ["is_sound_effects_on"] = IsSoundEffectsOn };

    protected virtual bool IsOn(SoundType type) => type == SoundType.Music ? DataBase.Instance.MusicStatus : DataBase.Instance.SFXStatus;

    protected virtual void Switch(SoundType type, bool on) =>
        VorsAudioManager.Instance.SetSwitches(music: type == SoundType.Music ? on : null, effects: type == SoundType.Music ? null : on);

    /// <summary>The hub stores its own switches.</summary>
    protected override void LoadSaveData(bool exists, JsonElement saveData) { }

    /// <summary>
    /// Music is left to FollowMusicSwitch; starting it here as well would bypass _musicStarted.
    /// </summary>
    protected override void Start() => PlayAtStart(SoundType.SoundEffect);

    protected override void Update()
    {
        FollowMusicSwitch();
        // A source that waits for its delay is silent but not finished. With a delay of 2, it is
        // kept until the routine is done, and from then on removed once it stops playing.
        Stop(static sound => sound.Delay is not { IsDone: false } && !sound.audioSource.IsPlaying);
    }

    /// <summary>The switch may also be flipped from the hub's pause panel.</summary>
    private void FollowMusicSwitch()
    {
        if (IsMusicOn == _musicStarted)
            return;
        _musicStarted = !_musicStarted;
        if (_musicStarted)
            PlayAtStart(SoundType.Music);
        else
            Stop(sound => sound.soundInfo.type == SoundType.Music);
    }

    private void Stop(Predicate<PlayingSound> which)
    {
        // FindAll returns a new list, so removing from _playing does not disturb the loop.
        foreach (var sound in _playing.FindAll(which))
        {
            sound.audioSource.Destroy();
            _playing.Remove(sound);
        }
    }

    private sealed record PlayingSound(SoundInfo soundInfo, AudioSource audioSource, Routine? Delay);
}

/// <summary>The word game's sounds: a switch is saved as it is flipped.</summary>
public sealed class SoundManagerWS(params IReadOnlyList<SoundInfo> soundInfos) : SoundManager(soundInfos)
{
    public override void SetSoundTypeOnOff(SoundType type, bool on)
    {
        // The switch must change first, because Save reads its current state.
        base.SetSoundTypeOnOff(type, on);
        SaveManager.Instance.Save();
    }
}

/// <summary>The block puzzle's sounds, with two saved switches of their own. The hub's still mute everything.</summary>
public sealed class SoundManagerBP(params IReadOnlyList<SoundInfo> soundInfos) : SoundManager(soundInfos)
{
    private readonly Dictionary<SoundType, bool> _switches = [];

    /// <summary>
    /// A type with no entry counts as on.
    /// </summary>
    protected override bool IsOn(SoundType type) => _switches.GetValueOrDefault(type, true);

    protected override void Switch(SoundType type, bool on) => _switches[type] = on;

    /// <summary>
    /// Without a save both switches become on and saveData is not touched. A missing key throws,
    /// whereupon the base class sets the save aside and calls again with exists false, overwriting
    /// both.
    /// </summary>
    protected override void LoadSaveData(bool exists, JsonElement saveData)
    {
        Switch(SoundType.Music, !exists || saveData.GetProperty("is_music_on").GetBoolean());
        Switch(SoundType.SoundEffect, !exists || saveData.GetProperty("is_sound_effects_on").GetBoolean());
    }
}
