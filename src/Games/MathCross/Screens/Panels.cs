// This game's panels go through the same four states as every panel of the kit.
global using ShowStateMath = Mirvanta.Kits.Panels.ShowState;

namespace Mirvanta.Games.MathCross;

/// <summary>The base of this game's panels.</summary>
public class ShowHidableMath : ShowHidable, IShowHideableMath;

/// <summary>What this game's panels offer.</summary>
public interface IShowHideableMath : IShowHideable;

/// <summary>The message popup.</summary>
public sealed class PopUpPanelMath() : PopUpPanel(ok: "Ok", yes: "Yes", no: "No");

/// <summary>A panel for slow loads.</summary>
public sealed class LoadingPanelMath : ShowHidableMath
{
    public float Speed
    {
        get => ((Modal)Node).Animator.Speed;
        set => ((Modal)Node).Animator.Speed = value;
    }
}

/// <summary>The panels that all of the game's scenes share.</summary>
public sealed class SharedUIManagerMath : SingletonMath<SharedUIManagerMath>
{
    private readonly PopUpPanelMath _popUpPanel = new();
    private readonly LoadingPanelMath _loadingPanel = new();
    private readonly Component? _ratingPopUp;

    /// <param name="ratingPopUp">Held for whoever asks. This game never shows it, so any component will do.</param>
    public SharedUIManagerMath(Component? ratingPopUp = null)
    {
        _ratingPopUp = ratingPopUp;
        this.With(_popUpPanel.CreateDialog(), new BusyPopup(MathTexts.Loading).With(_loadingPanel));
    }

    public static PopUpPanelMath PopUpPanel => Instance._popUpPanel;

    public static LoadingPanelMath? LoadingPanel => Existing?._loadingPanel;

    public static Component? RatingPopUp => Existing?._ratingPopUp;

    protected override int Layer => Layers.Popups - 1;
}

/// <summary>The win panel. Hiding it reveals the next level.</summary>
public sealed class LevelCompletePanelMath : ShowHidableMath
{
    public WinPanel CreateDialog() => new WinPanel(onNext: null, MorePanel.OnClickBack).With(this);

    public void Show(int level)
    {
        ((WinPanel)Node).SetLevel(level);
        Show();
    }

    protected override void OnShowCompleted() => AudioManagerMath.PlayJingle("LEVEL_COMPLETE");
}

/// <summary>The pause panel.</summary>
public sealed class MorePanel : ShowHidableMath
{
    public static void OnClickBack() => GameManagerMath.LoadScene(MathCrossModule.ListScene);

    public static void OnClickTutorial() => GameManagerMath.LoadScene(MathCrossModule.TutorialScene);

    public static void OnClickRestart()
    {
        if (!new PresetValue<bool>("POPUP_RESTART"))
        {
            Restart();
            return;
        }

        SharedUIManagerMath.PopUpPanel.ShowAsConfirmation(
            new PresetValue<string>("POPUP_RESTART_TITLE", "Continue?").Value,
            new PresetValue<string>("POPUP_RESTART_MESSAGE", "The score will be lost when restart. Do you want to continue?").Value,
            confirmed =>
            {
                if (confirmed)
                    Restart();
            });
    }

    public static void Restart()
    {
        // A level picked in the list, and skipped since, must not win over the one on the board.
        MathProgress.SelectedLevel = null;
        GameManagerMath.LoadGame(new LoadGameDataMath(LevelManagerMath.Instance.Level));
    }

    public PausePanel CreateDialog() =>
        new PausePanel(OnClickRestart, OnClickBack, OnClickTutorial, SoundButtonMath.CreateRow()).With(this);
}

/// <summary>The switch for the sounds that tiles make.</summary>
public sealed class SoundButtonMath(Picture image) : SwitchButton(Values.SoundEffect, image)
{
    private readonly PresetValue<Sprite[]?> _sprites = new("SOUND_ENABLE_AND_DISABLE_SPRITES");

    protected override IReadOnlyList<Sprite>? Sprites => _sprites.Value;

    public bool SoundEnable { get => Switch.Get(); set => Switch.Set(value); }

    public static SwitchRow CreateRow()
    {
        var image = new Picture().Sized(26).At(Anchor.Start, 16);
        return new SwitchRow(MathTexts.TileSounds, Icons.SoundOn, true).Set(row => row.Symbol.Active = false)
            .With(image, new SoundButtonMath(image));
    }

    protected override void Awake()
    {
        base.Awake();
        _sprites.Binder.Bind(_ => ValueChanged(Switch.Get()), this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _sprites.Dispose();
    }
}
