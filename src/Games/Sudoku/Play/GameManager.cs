/*
 * Runs a Sudoku game from deal to result. The ways to start one lead to PlayGame, which makes the
 * puzzle active, shows the game screen and sets up the board; Update then adds to the puzzle's
 * time. Completing or losing it goes through EndPuzzle, which clears the active puzzle and saves,
 * and a popup then leads on to another puzzle of the same group. ActivePuzzleData is the shared
 * state: the group, its name and the time shown are read through it.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>Deals puzzles, times them, and takes a won or lost one through to the next.</summary>
public sealed partial class GameManager(PuzzleBoard puzzleBoard, Modal tutorial) : SaveableManager<GameManager>
{
    public const string HintsCurrency = "hints";
    public const int hintsPerCompletedPuzzle = 1;
    public const string MistakesSetting = "mistakes";
    public const string NotesSetting = "notes";
    public const string NumbersSetting = "numbers";

    public event Action<string>? OnGameSettingChanged;

    public IReadOnlyList<PuzzleGroupData> puzzleGroups { get; private set; } = CreateGroups();

    /// <summary>Wrong numbers are marked, and count as mistakes.</summary>
    public bool showIncorrectNumbers { get; private set; } = true;

    public bool removeNumbersFromNotes { get; private set; } = true;

    public bool hideAllPlacedNumbers { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>The puzzle in play; null once it is won or lost.</summary>
    public PuzzleData? ActivePuzzleData { get; private set; }

    /// <summary>How many games have been started.</summary>
    public int NumLevelsTillAdd { get; private set; }

    /// <summary>
    /// Looked up by the puzzle's groupId on each read, so it turns null as soon as the puzzle ends,
    /// and is null too for an id that no group has.
    /// </summary>
    public PuzzleGroupData? ActiveGroup => ActivePuzzleData == null ? null : GetPuzzleGroup(ActivePuzzleData.groupId);

    public Phrase ActivePuzzleDifficultyStr => ActiveGroup?.displayName ?? "";

    public string ActivePuzzleTimeStr => Utilities.FormatTimer(ActivePuzzleData?.elapsedTime ?? 0);

    public PuzzleGroupData? GetPuzzleGroup(string groupId) => puzzleGroups.FirstOrDefault(group => group.groupId == groupId);

    public void PlayNewGame(int groupIndex)
    {
        // Indexes follow the order of CreateGroups, 0 for easy to 3 for expert. A negative or too
        // large one gives null, which is logged and leaves the current game alone.
        if (puzzleGroups.ElementAtOrDefault(groupIndex) is { } group)
        {
            PlayNewGame(group);
            return;
        }

        Log.Error($"[GameManager] PlayNewGame(int groupIndex) : The given groupIndex ({groupIndex}) is out of bounds "
            + $"for the puzzleGroups of size {puzzleGroups.Count} \"{groupIndex}\"");
    }

    public void PlayNewGame(string groupId)
    {
        if (GetPuzzleGroup(groupId) is { } group)
            PlayNewGame(group);
        else
            Log.Error($"[GameManager] PlayNewGame(string groupId) : Could not find a PuzzleGroupData with the given id \"{groupId}\"");
    }

    public void PlayNewGame(PuzzleGroupData group) => PlayGame(group.GetPuzzle());

    public void ContinueActiveGame() => PlayGame(ActivePuzzleData);

    /// <summary>Without a puzzle, as when its file is broken, it leads to the main screen.</summary>
    public void PlayGame(PuzzleData? puzzle)
    {
        if (puzzle == null)
        {
            ScreenManager.Instance.Home();
            return;
        }

        var store = DataBase.Instance;
        if (!store.TutorialSudoku && store.LevelsSudoku == 0)
        {
            tutorial.Open();
            store.TutorialSudoku = true;
        }

        HubRules.ApplyBannerRule(store.LevelsSudoku);
        // Set before the screen and board change, so that whatever reads the active group or time
        // during those calls gets the new puzzle.
        ActivePuzzleData = puzzle;
        NumLevelsTillAdd++;
        ScreenManager.Instance.Show(ScreenManager.GameScreenId);
        puzzleBoard.Setup(puzzle);
    }

    public void ActivePuzzleCompleted()
    {
        // A second call for the same win stops here, since EndPuzzle has cleared the puzzle. Time
        // and group are copied to locals because the popup needs them after that.
        if (ActivePuzzleData is not { elapsedTime: var time } || ActiveGroup is not { } group)
            return;
        var newBest = group.RecordCompletion(time);
        // The new count includes this win: from 4 it becomes 5, and AfterWin gets 5. The best
        // time, the count and the hint are all updated before EndPuzzle saves.
        var completed = ++DataBase.Instance.LevelsSudoku;
        CurrencyManager.Instance.Give(HintsCurrency, hintsPerCompletedPuzzle);
        EndPuzzle(SFXType.Win);

        // The game's file is written with the commit of the hub's counter, so the two are on disk together or not at all.
        HubRules.RecordWin(isNewLevel: true, paysCoins: false);
        HubRules.AfterWin(completed);
        PopupManager.Instance.Show(PuzzleCompletePopup.WinId, [group.displayName, time, group.MinTime, newBest], (cancelled, _) =>
        {
            if (cancelled)
                ScreenManager.Instance.Back();
            else
                PlayNewGame(group);
        });
    }

    /// <summary>
    /// A loss leaves the counter, hints and best time as they were. However the popup is closed, a
    /// new puzzle of the same group follows.
    /// </summary>
    public void ActivePuzzleLost()
    {
        if (ActiveGroup is not { } group)
            return;
        EndPuzzle(SFXType.Lose);
        PopupManager.Instance.Show(PuzzleCompletePopup.LoseId, [group.displayName, 0f, 0f, false], (_, _) => PlayNewGame(group));
    }

    public void SetGameSetting(string settingId, bool on)
    {
        switch (settingId)
        {
            case MistakesSetting: showIncorrectNumbers = on; break;
            case NotesSetting: removeNumbersFromNotes = on; break;
            case NumbersSetting: hideAllPlacedNumbers = on; break;
        }

        // Raised after the field is set, so listeners read the new value. An unknown id changes no
        // setting but is still announced.
        OnGameSettingChanged?.Invoke(settingId);
    }

    protected override void Update()
    {
        // Time runs only on the game screen and while not paused; with no active puzzle nothing is
        // added.
        if (!IsPaused && ScreenManager.Instance.CurrentScreenId == ScreenManager.GameScreenId)
            ActivePuzzleData?.elapsedTime += Time.Delta;
    }

    private static List<PuzzleGroupData> CreateGroups() =>
    [
        new("easy", new("راحت", "Easy"), maxMistakes: 10),
        new("medium", new("متوسط", "Medium"), maxMistakes: 7),
        new("hard", new("سخت", "Hard"), maxMistakes: 5),
        new("expert", new("حرفه ای", "Expert"), maxMistakes: 3),
    ];

    /// <summary>Saves at once: the hub's counter is stored this frame, and a crash must not let the puzzle count again.</summary>
    private void EndPuzzle(SFXType sound)
    {
        // Cleared before the save, so that the finished puzzle is not stored as one still in play.
        ActivePuzzleData = null;
        SaveManager.Instance.Save();
        VorsAudioManager.Play(sound);
    }
}
