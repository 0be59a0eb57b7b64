namespace Mirvanta.Kits.Dialogs;

/// <summary>
/// The game's two switches. Each is on only while the hub's is too, so it never shows "on" over silence,
/// and they mute the whole mixer, which the hub sets back to its own when the game is left.
/// </summary>
internal static class KitSwitch
{
    private const string MusicKey = "music_enabled";
    private const string SoundKey = "sound_enabled";

    public static bool MusicOn
    {
        get => DataBase.Instance.MusicStatus && CUtils.GetBool(MusicKey, true);
        set
        {
            CUtils.SetBool(MusicKey, value);
            if (value)
                VorsAudioManager.Instance.SetSwitches(music: true);
            Apply();
        }
    }

    public static bool SoundOn
    {
        get => DataBase.Instance.SFXStatus && (!KitOptions.Current.OwnSoundSwitch || CUtils.GetBool(SoundKey, true));
        set
        {
            CUtils.SetBool(SoundKey, value);
            if (value || !KitOptions.Current.OwnSoundSwitch)
                VorsAudioManager.Instance.SetSwitches(effects: value);
            Apply();
        }
    }

    public static void Apply() => (App.Current.Mixer.MusicMuted, App.Current.Mixer.EffectsMuted) = (!MusicOn, !SoundOn);
}
