namespace Mirvanta.Games.MathCross;

/// <summary>
/// Chooses the level, puts it on the table and records its completion, once: in the frame of the move that solves it, while the
/// last tile is still in flight, and celebrates it once everything has landed.
/// </summary>
public sealed class LevelManagerMath(GameControllerMath controller) : SceneSingleton<LevelManagerMath>
{
    private readonly PresetValue<AudioClip?> _completeClip = new("COMPLETE");
    private Routine? _landing;

    public event Action? LevelLoaded;

    /// <summary>The level is won, by a move or a skip, and its progress stored. The board may not show it yet.</summary>
    public event Action? LevelWon;

    /// <summary>The board shows the won level: time to celebrate.</summary>
    public event Action? LevelCompleted;

    /// <summary>A level beyond the last was asked for; the last is loaded in its place.</summary>
    public event Action? LevelDidntExist;

    public enum State
    {
        None,
        Playing,

        /// <summary>Won, with a tile still on its way.</summary>
        Won,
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
        _landing?.Stop();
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
        Win();
        Finish();
    }

    protected override void Start()
    {
        // Every tile reaches a box through the transporter, so the board is never completed by a landing that was not foreseen.
        controller.Solved += ControllerOnCompleted;
        LoadLevel(MathProgress.LevelToPlay);
    }

    private void ControllerOnCompleted()
    {
        if (CurrentState != State.Playing)
            return;
        MathProgress.SelectedLevel = null;
        MathProgress.CompletedLevel = Math.Max(MathProgress.CompletedLevel, Level);
        controller.HintController.Stop();
        Win();
        _landing = When(() => controller.IsAtRest, () =>
        {
            AudioSettings.PlayClipIfCan(_completeClip);
            Finish();
        });
    }

    private void Win()
    {
        CurrentState = State.Won;
        LevelWon?.Invoke();
    }

    private void Finish()
    {
        CurrentState = State.Over;
        LevelCompleted?.Invoke();
    }
}
