namespace Mirvanta.Games.MathCross;

/// <summary>Chooses the level, puts it on the table and records its completion, once.</summary>
public sealed class LevelManagerMath(GameControllerMath controller) : SceneSingleton<LevelManagerMath>
{
    private readonly PresetValue<AudioClip?> _completeClip = new("COMPLETE");

    public event Action? LevelLoaded;

    public event Action? LevelCompleted;

    /// <summary>A level beyond the last was asked for; the last is loaded in its place.</summary>
    public event Action? LevelDidntExist;

    public enum State
    {
        None,
        Playing,
        Over,
    }

    public GameControllerMath Controller => controller;

    public int Level { get; private set; } = 1;

    /// <summary>The table takes input only while playing.</summary>
    public State CurrentState
    {
        get;
        private set => controller.Touchable = (field = value) == State.Playing;
    }

    public bool CanSkip => CurrentState == State.Playing && MathProgress.CompletedLevel < Level;

    public void LoadLevel(int level)
    {
        CurrentState = State.None;
        var store = Levels.Default;
        if (store is { HighestLevel: > 0 } && level > store.HighestLevel)
        {
            LevelDidntExist?.Invoke();
            level = store.HighestLevel;
        }

        Level = level;
        if (store?.GetLevel(level).info is not { IsPlayable: true } puzzle)
        {
            HubRules.ReportBrokenLevel($"{level} of {Levels.AssetPath}");
            GameManagerMath.LoadScene(MathCrossModule.ListScene);
            return;
        }

        HubRules.ApplyBannerRule(DataBase.Instance.LevelsMathCross);
        controller.StartGame(puzzle.Trim());
        CurrentState = State.Playing;
        LevelLoaded?.Invoke();
    }

    public void Skip()
    {
        if (Level == MathProgress.CompletedLevel + 1)
            MathProgress.CompletedLevel = Level;
        Finish();
    }

    protected override void Start()
    {
        controller.Completed += ControllerOnCompleted;
        LoadLevel(MathProgress.LevelToPlay);
    }

    private void ControllerOnCompleted()
    {
        if (CurrentState != State.Playing)
            return;
        MathProgress.SelectedLevel = null;
        MathProgress.CompletedLevel = Math.Max(MathProgress.CompletedLevel, Level);
        AudioSettings.PlayClipIfCan(_completeClip);
        Finish();
    }

    private void Finish()
    {
        CurrentState = State.Over;
        LevelCompleted?.Invoke();
    }
}
