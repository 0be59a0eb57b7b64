/*
 * Offers the sound switches, any rows a game adds, and buttons to restart, replay the tutorial,
 * resume or leave. The switches write through MusicOn and SoundOn, and each time the panel appears
 * they are set again from the same properties. A subclass can therefore override the two
 * properties to put other settings behind the same switches.
 */
namespace Mirvanta.Hub;

/// <summary>The pause dialog: the hub's sound switches and the ways on from here. It does not stop game time by itself.</summary>
public class PausePanel : Modal
{
    private readonly SwitchRow _music;
    private readonly SwitchRow _sound;

    /// <param name="extra">A game's own rows, shown under the switches.</param>
    public PausePanel(Action? onRestart, Action onLevels, Action? onTutorial = null, params IEnumerable<Node> extra)
        : base(new Phrase("توقف", "Paused"), Art.Badge(Icons.Pause, Palette.Violet))
    {
        // The initial true is only a starting state; OnEnable replaces it with the stored one.
        Holding(
            _music = new SwitchRow(CommonTexts.Music, Icons.Music, true, on => MusicOn = on),
            _sound = new SwitchRow(CommonTexts.Sound, Icons.SoundOn, true, on => SoundOn = on));
        // A null callback leaves out its button, and the whole row goes when both are null.
        Holding(extra).Holding(
            onRestart == null && onTutorial == null ? null : Actions(
                onRestart == null ? null : new TextButton(CommonTexts.Restart, Palette.Sky, Closing(onRestart), Icons.Retry),
                onTutorial == null ? null : new TextButton(CommonTexts.HowToPlay, Palette.Pink, Closing(onTutorial), Icons.Help)),
            Actions(
                new TextButton(new Phrase("ادامه بازی", "Resume"), Palette.Leaf, Close, Icons.Play),
                new IconButton("Levels", Icons.Levels, Palette.Violet, Closing(onLevels), size: 64)));
    }

    protected virtual bool MusicOn { get => DataBase.Instance.MusicStatus; set => VorsAudioManager.Instance.SetSwitches(music: value); }

    protected virtual bool SoundOn { get => DataBase.Instance.SFXStatus; set => VorsAudioManager.Instance.SetSwitches(effects: value); }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_music.IsOn, _sound.IsOn) = (MusicOn, SoundOn);
    }
}
