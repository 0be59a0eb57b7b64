namespace Mirvanta.Kits.Dialogs;

/// <summary>Makes the icon button it sits on a switch with two pictures. A click flips it and writes the new state.</summary>
public class TButton(Icon on, Icon off, Func<bool> read, Action<bool> write) : MyButton
{
    private bool _read;

    public bool isOn { get; private set; }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        isOn = !isOn;
        write(isOn);
        _read = read();
    }

    protected override void Start()
    {
        base.Start();
        isOn = _read = read();
    }

    protected override void Update()
    {
        // On the way back to the hub, the music and the sound are gone a frame before the scene is.
        if (Scenes.IsLoading)
            return;

        // A dialog may flip the same setting.
        if (read() is var now && now != _read)
            isOn = _read = now;
        var button = (IconButton)Node;
        (button.Symbol.Icon, button.Symbol.Color) = isOn ? (on, Palette.On(button.Color)) : (off, Palette.Muted);
    }
}

/// <summary>The sound switch as a button.</summary>
public sealed class ButtonSoundToggle()
    : TButton(Icons.SoundOn, Icons.SoundOff, () => Sound.instance.IsEnabled(), isOn => Sound.instance.SetEnabled(isOn));

/// <summary>The music switch as a button.</summary>
public sealed class ButtonMusicToggle()
    : TButton(Icons.Music, Silenced, () => Music.instance.IsEnabled(), isOn => Music.instance.SetEnabled(isOn, true))
{
    private static readonly Icon Silenced = Icons.Glyph('\uEE0C');
}

/// <summary>Ties the toggle it sits on to the music switch.</summary>
public sealed class ToggleMusic : Component
{
    protected override void Start()
    {
        ((Toggle)Node).IsOn = Music.instance.IsEnabled();
        ((Toggle)Node).Changed += isOn => Music.instance.SetEnabled(isOn, true);
    }
}

/// <summary>Ties the toggle it sits on to the sound switch.</summary>
public sealed class ToggleSound : Component
{
    protected override void Start()
    {
        ((Toggle)Node).IsOn = Sound.instance.IsEnabled();
        ((Toggle)Node).Changed += Sound.instance.SetEnabled;
    }
}
