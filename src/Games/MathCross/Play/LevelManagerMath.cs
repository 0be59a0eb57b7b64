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

    /// <summary>The store reaches the level. A store that cannot be read answers yes, and the level is then reported broken.</summary>
    public bool HasLevelExist => Levels.Default is not { HighestLevel: > 0 } store || Level <= store.HighestLevel;

    public void LoadLevel(int level)
    {
        CurrentState = State.None;
        Level = level;
        if (!HasLevelExist)
        {
            ProcessLevelDoesntExist();
            return;
        }

        if (Levels.Default?.GetLevel(level).info is not { IsPlayable: true } puzzle)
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

    /// <summary>Tells whoever listens, and plays the last level instead.</summary>
    public void ProcessLevelDoesntExist()
    {
        if (HasLevelExist)
            return;
        LevelDidntExist?.Invoke();
        LoadLevel(Levels.Default!.HighestLevel);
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
