namespace Mirvanta.Kits.Dialogs;

/// <summary>The dialogs that can be asked for by name.</summary>
public enum DialogType
{
    PromoteQuit,
    PromotePopup,
    QuitGame,
    Pause,
    Settings,
    YesNo,
    Ok,
    Shop,
    InviteFriends,
    RateGame,
    Win,
    UnlockPackage,
    Themes,
}

/// <summary>How a new dialog meets the current one.</summary>
public enum DialogShow
{
    DONT_SHOW_IF_OTHERS_SHOWING,
    REPLACE_CURRENT,

    /// <summary>The current one is hidden until the new one has closed.</summary>
    STACK,

    /// <summary>A dialog that is already on the stack comes back.</summary>
    SHOW_PREVIOUS,

    /// <summary>The current one stays in sight beneath the new one.</summary>
    OVER_CURRENT,
}
