namespace Mirvanta.Kits.Dialogs;

/// <summary>
/// The game's two switches. The music switch is the game's own; the sound switch is the hub's, unless the game keeps its own.
/// A game's switch never turns the hub's on or off: it only mutes the mixer further, and the hub sets the mixer back to its own
/// when the game is left.
/// </summary>
internal static class KitSwitch
{
    private const string MusicKey = "music_enabled";
    private const string SoundKey = "sound_enabled";

    public static bool MusicOn
    {
        get => CUtils.GetBool(MusicKey, true);
        set
        {
            CUtils.SetBool(MusicKey, value);
            Apply();
        }
    }

    /// <summary>A game without its own switch stores the choice and goes on following the hub's.</summary>
    public static bool SoundOn
    {
        get => KitOptions.Current.OwnSoundSwitch ? CUtils.GetBool(SoundKey, true) : DataBase.Instance.SFXStatus;
        set
        {
            CUtils.SetBool(SoundKey, value);
            Apply();
        }
    }

    public static void Apply()
    {
        var store = DataBase.Instance;
        (App.Current.Mixer.MusicMuted, App.Current.Mixer.EffectsMuted) = (!(store.MusicStatus && MusicOn), !(store.SFXStatus && SoundOn));
    }
}
