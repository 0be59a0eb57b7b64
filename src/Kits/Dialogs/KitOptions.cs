namespace Mirvanta.Kits.Dialogs;

/// <summary>Everything in which the games on this kit differ. A game has one, and gives it to each of its screens.</summary>
public sealed record KitOptions
{
    /// <summary>Those of the game whose screen was built last.</summary>
    public static KitOptions Current => App.Get<KitOptions>();

    public required Color Accent { get; init; }

    /// <summary>The game's own balance, kept beside the hub's coins.</summary>
    public required CurrencyController Wallet { get; init; }

    /// <summary>The game's dialogs. The yes-no, OK and quit dialogs need no entry.</summary>
    public IReadOnlyDictionary<DialogType, Func<Dialog>> Dialogs { get; init; } = new Dictionary<DialogType, Func<Dialog>>();

    /// <summary>Seconds from the moment a toast starts to leave until the next may show.</summary>
    public float ToastGap { get; init; } = 0.75f;

    /// <summary>A toast that has waited longer than this many seconds is dropped. With null, all are shown.</summary>
    public float? ToastPatience { get; init; } = 2;

    /// <summary>Seconds after which <see cref="Music.Rotate"/> moves on to the other tune.</summary>
    public float MusicRotation { get; init; } = 30;

    /// <summary>The sound switch is the stored "sound_enabled", and switching it off leaves the hub's alone.</summary>
    public bool OwnSoundSwitch { get; init; }

    /// <summary>Runs shortly after the app resumes, and after a dialog with <see cref="Dialog.enableAd"/> has shown.</summary>
    public Action? AskForInterstitial { get; init; }

    public GameConfig Config { get; init; } = new();
}

/// <summary>The tuning of <see cref="RewardedVideoButton"/>: the seconds between two videos, and what one pays.</summary>
public sealed record GameConfig(int rewardedVideoPeriod = 300, int rewardedVideoAmount = 30);
