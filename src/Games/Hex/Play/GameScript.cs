/*
 * Runs a level as a small state machine: Start loads it and creates the board, Update watches for
 * a solved board or a spent limit, and isComplete or isGameOver ends play. Taps reach Turn through
 * the board's callback, which changes the rules at once while the tiles animate behind. Winning,
 * or skipping, saves progress first and shows the dialog later. IsPlaying guards these paths, so a
 * finished level cannot end a second time.
 */
namespace Mirvanta.Games.Hex;

/// <summary>The play screen: one level from its first turn to its win or loss.</summary>
public sealed partial class GameScript : GameScreen
{
    private const float WinDelay = 0.3f;
    private const float LoseDelay = 0.1f;
    private const int FewMoves = 3;
    private const int FewSeconds = 10;

    private readonly Chip _rotationCountParent = new("");
    private readonly PricedButton _skip;
    private readonly PausePanel _dialogPause;
    private readonly WinPanel _dialogComplete;
    private readonly LosePanel _dialogGameOver = new(replay, toLevelScreen);
    private readonly int _section = LevelScript.sectionID;
    /// <summary>
    /// Copied when the screen is made, because nextLevel moves selectedLevel on before the scene is
    /// loaded again.
    /// </summary>
    private readonly int _level = selectedLevel;
    private BoardView? _board;
    private Routine? _losing;
    private float _tick;

    /// <summary>
    /// The title is passed empty and set in the body, since LevelName is an instance member and
    /// cannot be read in the base call.
    /// </summary>
    public GameScript() : base(HexStyle.ColorOf(LevelScript.sectionID), "", Leading.Pause)
    {
        (Back, Title.Text) = (pauseGame, CommonTexts.Level.Format(LevelName));
        Body.With(
            _rotationCountParent.At(Anchor.Top).Hidden(),
            Tools(
                new TextButton(CommonTexts.Retry, Palette.Violet, Retry, Icons.Retry).Sized(160, Metrics.ButtonHeight),
                _skip = PricedButton.Skip(SkipLevel)));
        _dialogPause = Add(new PausePanel(replay, toLevelScreen, () => Add(HexLessons.Everything()).Open(),
            HexSound.CreateSwitch(),
            Modal.Actions(new TextButton(HexTexts.Menu, Palette.Teal, toHome, Icons.Home))));
        _dialogComplete = Add(new WinPanel(nextLevel, toLevelScreen));
        _dialogComplete.Buttons.Add(new IconButton("Share", Icons.Share, Palette.Sky, shareScreenShot, size: 64));
        Add(_dialogGameOver);
    }

    /// <summary>The level's index in the current section. It outlives the screen.</summary>
    public static int selectedLevel { get => App.State<Selection>().Level; set => App.State<Selection>().Level = value; }

    /// <summary>
    /// The index counts from 0 and the name from 1, so index 4 of section 2 is "2-5".
    /// </summary>
    public string LevelName => $"{_section.Text()}-{(_level + 1).Text()}";

    public bool hasRotateCount { get; private set; }

    /// <summary>Moves left.</summary>
    public int rotateCount { get; private set; }

    public bool hasTimeRequire { get; private set; }

    /// <summary>Seconds left.</summary>
    public int timeRequire { get; private set; }

    public bool isGameOver { get; private set; }

    public bool isComplete { get; private set; }

    private bool IsPlaying => _board != null && !isComplete && !isGameOver;

    /// <summary>
    /// A limit counts only if the level has it; otherwise its zero would read as spent.
    /// </summary>
    private bool IsSpent => (hasRotateCount && rotateCount < 1) || (hasTimeRequire && timeRequire < 1);

    /// <summary>Not on the way to the win dialog, since leaving then would lose the reward.</summary>
    public void pauseGame()
    {
        if (IsPlaying)
            _dialogPause.Open();
    }

    public void SkipLevel()
    {
        if (IsPlaying && !HexProgress.IsCompleted(_section, _level) && CoreManager.Instance.CanSkipLevel())
            completeGame();
    }

    protected override void Start()
    {
        HexSound.Apply();
        // Without a level no board is made, so IsPlaying stays false and Update does nothing until
        // the scene changes.
        if (MapHandler.Instance.LevelAt(_section, _level) is not { } level)
        {
            HubRules.ReportBrokenLevel(MapHandler.AssetPath(_section, _level));
            toLevelScreen();
            return;
        }

        var store = DataBase.Instance;
        HubRules.ApplyBannerRule(store.LevelsHexPipes);
        initLevel(level);
        if (HexLessons.For(_section, _level) is { } lesson)
            Add(lesson).Open();
        if (!store.TutorialHexPipes && store.LevelsHexPipes == 0)
        {
            Add(HexLessons.FirstPlay()).Open();
            store.TutorialHexPipes = true;
        }
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        // Checked before the limits, so a last move that solves the board wins.
        if (_board!.Water.IsSolved)
        {
            completeGame();
            return;
        }

        // The clock stands while anything covers the board, and then begins a fresh second.
        _tick = hasTimeRequire && !_board.IsCovered ? _tick + Time.Delta : 0;
        if (_tick >= 1 && timeRequire > 0)
            decreaseTime();
        // Update comes here on every frame while the limit is spent, and ??= keeps it to one
        // pending check.
        if (IsSpent)
            _losing ??= After(LoseDelay, checkGameOver);
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Only a timed level pauses itself, and not when something already covers the board and
        // holds the clock.
        if (paused && hasTimeRequire && _board is { IsCovered: false })
            pauseGame();
    }

    private void initLevel(LevelRecord level)
    {
        (rotateCount, hasRotateCount, timeRequire, hasTimeRequire) = (level.turn, level.turn > 0, level.time, level.time > 0);
        _rotationCountParent.Active = hasRotateCount || hasTimeRequire;
        _skip.Interactable = !HexProgress.IsCompleted(_section, _level);
        _board = Body.Add(new BoardView(new WaterBoard(level), Turn).Fill(top: _rotationCountParent.Active ? 50 : 4, bottom: 98));
        ShowLimit();
    }

    private void Turn(Soil soil)
    {
        // Taps still arrive after the last move, during LoseDelay, and must not turn anything.
        if (!IsPlaying || _board!.Water.IsSolved || (hasRotateCount && rotateCount < 1))
            return;
        _board.Water.Turn(soil.Cell);
        AudioSource.PlayClip(Sounds.Pick);
        if (rotateCount > 0)
            rotateCount--;
        ShowLimit();
    }

    private void decreaseTime()
    {
        // Takes off one second rather than resetting, so a tick of 1.02 leaves 0.02 and the clock
        // does not fall behind.
        _tick--;
        timeRequire--;
        ShowLimit();
    }

    private void ShowLimit()
    {
        var label = _rotationCountParent.Label;
        label.Text = hasTimeRequire ? HexTexts.Time.Format(timeRequire) : HexTexts.Moves.Format(rotateCount);
        // The warning starts at 10 seconds or 3 moves. If a level has both limits, only the time
        // is shown, though moves still run down. The colours are never put back, as the counts
        // only fall.
        if (hasTimeRequire ? timeRequire > FewSeconds : !hasRotateCount || rotateCount > FewMoves)
            return;
        (_rotationCountParent.Color, label.Color) = (Palette.Coral, Palette.White);
        _rotationCountParent.Pulse();
    }

    private void checkGameOver()
    {
        // Asked again after the delay, since a turn made just as the time ran out may have solved
        // the board.
        if (!IsPlaying || _board!.Water.IsSolved)
            return;
        isGameOver = true;
        _dialogPause.Close();
        _dialogGameOver.Open(hasRotateCount && rotateCount < 1 ? HexTexts.OutOfMoves : HexTexts.OutOfTime);
    }

    private void completeGame()
    {
        // Set first, so that Update and the pause and skip buttons stop acting while the win is
        // being shown.
        isComplete = true;
        _dialogPause.Close();
        HexProgress.Complete(_section, _level);
        var (store, count) = (DataBase.Instance, HexProgress.CompletedCount);
        // The count is taken after Complete has written its keys. With 12 stored, replaying a
        // finished level gives 12 and is not new; a fresh one gives 13 and is.
        var isNew = count > store.LevelsHexPipes;
        store.LevelsHexPipes = count;
        HubRules.RecordWin(isNew);
        StartRoutine(ShowWin(count));
    }

    private IEnumerator ShowWin(int count)
    {
        // Lets the water finish running before the dialog covers it. The board exists, because
        // completeGame is reached only while playing.
        yield return Wait.Until(() => _board!.IsSettled);
        yield return Wait.Seconds(WinDelay);
        VorsAudioManager.Play(SFXType.Win);
        _dialogComplete.Open(LevelName);
        HubRules.AfterWin(count);
    }

    private sealed class Selection
    {
        public int Level { get; set; }
    }
}
