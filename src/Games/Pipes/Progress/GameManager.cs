namespace Mirvanta.Games.Pipes;

/// <summary>The level that the play scene is to show.</summary>
public sealed record LoadGameDataPC(LevelGroup LevelGroup, LevelPC Level);

/// <summary>Loads the game's scenes and carries a level from one to the next.</summary>
public static class GameManager
{
    /// <summary>The last hand-over.</summary>
    public static LoadGameDataPC? LoadGameData => App.Find<LoadGameDataPC>();

    /// <summary>The level after the player's progress, or null when every level is done.</summary>
    public static LoadGameDataPC? NextUp =>
        Math.DivRem(Math.Max(0, DataBase.Instance.LevelsPipesConnect), LevelGroup.Size) is var (position, done)
            && LevelGroups.Default.ElementAtOrDefault(position) is { } group
            ? new LoadGameDataPC(group, ResourceManager.GetLevel(group.id, done + 1) with { no = done + 1 })
            : null;

    public static void LoadGame(LoadGameDataPC data)
    {
        App.Set(data);
        Scenes.Load(PipesModule.PlayScene);
    }

    public static void LoadGame(LevelGroup group, int no) =>
        LoadGame(new LoadGameDataPC(group, ResourceManager.GetLevel(group.id, no) with { no = no }));

    public static void ShowMenu() => Scenes.Load(PipesModule.MenuScene);

    public static void ContinueGame()
    {
        if (NextUp is { } next)
            LoadGame(next);
        else
            ShowMenu();
    }
}

/// <summary>The game's own sound switch.</summary>
public static class AudioManager
{
    private const float Volume = 0.7f;

    public static event Action<bool>? SoundStateChanged { add => Switch.Changed += value; remove => Switch.Changed -= value; }

    public static bool IsSoundEnable { get => Switch.IsOn; set => Switch.IsOn = value; }

    private static StoredSwitch Switch => StoredSwitch.For(nameof(IsSoundEnable));

    public static void PlayClipIfCan(AudioClip clip)
    {
        if (IsSoundEnable)
            AudioSource.PlayClip(clip, Volume);
    }
}
