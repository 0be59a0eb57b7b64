namespace Mirvanta.Games.Hex;

/// <summary>The game's own sound switch. It silences the whole app, the hub included.</summary>
public static class HexSound
{
    public static bool soundOn => StoredSettings.GetInt(Constant.SOUND_ON, 1) != 0;

    public static void Apply() => App.Current.Mixer.Muted = !soundOn;

    public static void changeSoundState()
    {
        StoredSettings.SetInt(Constant.SOUND_ON, soundOn ? 0 : 1);
        Apply();
    }

    public static SwitchRow CreateSwitch() => new(HexTexts.AllSound, Icons.SoundOn, soundOn, _ => changeSoundState());
}
