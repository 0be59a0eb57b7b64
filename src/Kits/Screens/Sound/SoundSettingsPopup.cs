/*
 * Shows two sliders that pass each flip straight to the SoundManager, which applies it at once, so
 * closing the popup has nothing to confirm.
 */
namespace Mirvanta.Kits.Screens;

/// <summary>The sound manager's two switches.</summary>
public class SoundSettingsPopup : Popup
{
    private readonly ToggleSlider _musicToggle = Toggle(CommonTexts.Music, Icons.Music, SoundType.Music);
    private readonly ToggleSlider _soundToggle = Toggle(CommonTexts.Sound, Icons.SoundOn, SoundType.SoundEffect);

    protected override Modal CreateDialog() =>
        new Modal(new Phrase("تنظیمات", "Settings"), Art.Badge(Icons.Settings, Palette.Violet)).Holding(_musicToggle, _soundToggle);

    /// <summary>
    /// The dialog is built once and reused, so the sliders are brought up to date at each showing.
    /// </summary>
    protected override void OnShowing(object[] inData)
    {
        _musicToggle.SetToggle(SoundManager.Instance.IsMusicOn, animate: false);
        _soundToggle.SetToggle(SoundManager.Instance.IsSoundEffectsOn, animate: false);
    }

    private static ToggleSlider Toggle(Phrase text, Icon icon, SoundType type) =>
        new(text, icon, on => SoundManager.Instance.SetSoundTypeOnOff(type, on));
}
