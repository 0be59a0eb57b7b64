namespace Mirvanta.Games.Pipes;

/// <summary>The win panel.</summary>
public sealed class LevelCompletePanel : ShowHidable;

/// <summary>The message popup.</summary>
public sealed class PopUpPanelPC() : PopUpPanel(new Phrase("خب", "OK"), CommonTexts.Yes, CommonTexts.No);

/// <summary>This game's kind of object that outlives its scenes, one of each.</summary>
public abstract class Singleton<T> : PersistentSingleton<T> where T : Singleton<T>;

/// <summary>The panels that the game's scenes share.</summary>
public sealed class SharedUIManager : Singleton<SharedUIManager>
{
    private readonly PopUpPanelPC _popUpPanel = new();

    public SharedUIManager() => Add(_popUpPanel.CreateDialog());

    public static PopUpPanel PopUpPanel => Instance._popUpPanel;

    protected override int Layer => Layers.Popups - 1;
}

/// <summary>The switch for the sounds that pipes make.</summary>
public sealed class SoundButton : Component
{
    public SoundButton() =>
        Row = new SwitchRow(PipesTexts.PipeSounds, Icons.SoundOn, true, on => AudioManager.IsSoundEnable = on).With(this);

    public SwitchRow Row { get; }

    protected override void OnEnable()
    {
        AudioManager.SoundStateChanged += Show;
        Show(AudioManager.IsSoundEnable);
    }

    protected override void OnDisable() => AudioManager.SoundStateChanged -= Show;

    private void Show(bool isOn) => (Row.IsOn, Row.Symbol.Icon) = (isOn, isOn ? Icons.SoundOn : Icons.SoundOff);
}
