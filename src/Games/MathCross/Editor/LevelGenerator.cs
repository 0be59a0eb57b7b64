/*
 * Joins the number fields, the draft board and the level store into one editing screen. Layout and
 * Numbers go through Repeat, which makes an attempt, waits a second and tries again until the
 * result meets its condition; the running button then serves as the stop button. Save and Load
 * move puzzles between Board and Levels.Default, and PlayGame hands the level number to the game.
 * Update refreshes the counters and decides which buttons can be pressed.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>The authoring scene: lay equations out, fill in numbers, mark the boxes, and store or play the result.</summary>
public sealed class LevelGenerator : EditorScreen
{
    private const float RepeatSeconds = 1;
    private const int LongestSide = 15;

    private static readonly Phrase Counters = new("معادله‌ها: {0}   جاهای خالی: {1}/{2}", "Equations: {0}   Boxes: {1}/{2}");
    private static readonly Phrase AllCorrect = new("همه معادله‌ها درست‌اند", "All Equations are correct");
    private static readonly Phrase NoSuchLevel = new("چنین مرحله سالمی نداریم.", "There is no sound level of that number.");
    private static readonly Phrase NoNumbersFit =
        new("عددها در این چیدمان جا نیفتادند؛ چیدمان دیگری بساز.", "No numbers fit this layout; make another layout.");
    private static readonly Phrase NoWeight = new("دست‌کم به یک عمل وزن بده.", "Give at least one operator some weight.");
    private static readonly Phrase Unplayable =
        new("معادله‌های درست و دست‌کم یک جای خالی لازم است.", "It needs right equations and at least one box.");

    private readonly NumberField _xSizeIF = new(new Phrase("ستون", "Columns"), 7, Equation.UsualLength, LongestSide);
    private readonly NumberField _ySizeIF = new(new Phrase("سطر", "Rows"), 7, Equation.UsualLength, LongestSide);
    private readonly NumberField _equationCountIF = new(new Phrase("معادله", "Equations"), 4, 1, 40);
    private readonly NumberField _boxCountIF = new(new Phrase("جای خالی", "Boxes"), 4, 1, 99);
    private readonly NumberField _maxValueIF = new(new Phrase("بزرگ‌ترین عدد", "Largest"), 99, 2, 999);
    private readonly NumberField _levelIF = new(LevelCaption, 1, 1, 999);
    /// <summary>
    /// The keys serve both as captions and as the operator names given to the equation generator.
    /// All start at the same weight.
    /// </summary>
    private readonly Dictionary<string, ProgressBar> _weights = new[] { "+", "-", "x", "/" }
        .ToDictionary(sign => sign, _ => new ProgressBar(Palette.Teal, Palette.White) { Interactable = true, Value = 0.5f });

    private readonly Label _counters = new("", Styles.Caption);
    private readonly IconView _runningEffect =
        new IconView(Icons.Settings, 30, Palette.Teal).With(new RotationAnim(new Vector2(160, 200))).Hidden();
    private readonly Button _generatePuzzleButton, _generateEquationButton, _loadButton, _saveButton, _playButton, _nextLevelButton,
        _previousButton;
    private Button[] _buttons = [];
    /// <summary>
    /// Null while nothing is being repeated; it changes together with _runningEffect.Active, which
    /// IsEnumeratorRunning reads.
    /// </summary>
    private Button? _runningButton;

    public LevelGenerator() : base(GameNames.MathCross)
    {
        Form.With(
            new NumberInputFieldCreator(),
            Line(_xSizeIF, _ySizeIF, _equationCountIF),
            Line(_boxCountIF, _maxValueIF, _levelIF),
            Line(_weights.Select(weight => new Row(6).With(new Label(weight.Key, Styles.Strong), weight.Value.Sized(0, 16).Grow())))
                .LeftToRight(),
            Board.With(_counters.At(Anchor.Bottom, 0, -4), _runningEffect.At(Anchor.TopEnd, 10, 10)),
            Line(
                _generatePuzzleButton = Command(new Phrase("چیدمان", "Layout"), Palette.Sky, OnClickGeneratePuzzle),
                _generateEquationButton = Command(new Phrase("عددها", "Numbers"), Palette.Sky, OnClickGenerateEquation),
                Command(new Phrase("خالی کن", "Pick"), Palette.Sky, PickBoxes),
                Command(new Phrase("بررسی", "Check"), Palette.Teal, CheckAllEquations)),
            Line(
                _previousButton = new IconButton("Previous", Icons.Previous, Palette.White, PreviousLevel, RowHeight),
                _loadButton = Command(LoadCaption, Palette.Violet, Load),
                _saveButton = Command(SaveCaption, Palette.Leaf, Save),
                _playButton = Command(CommonTexts.Play, Palette.Amber, PlayGame),
                _nextLevelButton = new IconButton("Next", Icons.Next, Palette.White, NextLevel, RowHeight)));
        Body.Add(new LevelPanel(Load).Sized(0, 96).At(Anchor.Bottom).FillWidth());
        Form.Fill(bottom: 100);
        Add(new ScreenShotManagerMath());
    }

    public DraftBoard Board { get; } = new(new Vector2(Metrics.ContentWidth, 370));

    public bool IsEnumeratorRunning => _runningEffect.Active;

    public int EquationCount => Board.Equations.Count;

    [Kits.Values.Attributes.Button]
    public void PickBoxes()
    {
        if (_boxCountIF.TryRead(out var count))
            Board.PickBoxes(count);
    }

    [Kits.Values.Attributes.Button]
    public void CheckAllEquations()
    {
        // Each wrong equation is reported by its coordinate. A board with no equations has none
        // wrong and so reports that all are correct.
        var wrong =
            Board.Equations.Where(equation => !Board.IsRight(equation)).Select(equation => "Result:" + equation.coordinate).ToList();
        Report(wrong.Count == 0 ? AllCorrect : string.Join(' ', wrong));
    }

    public void Save()
    {
        if (!_levelIF.TryRead(out var number))
            return;
        // The edit goes into a separate Levels first, so a failed SaveAsset leaves Levels.Default
        // without it.
        var (puzzle, edited) = (Board.Puzzle, new Levels([.. Levels.Default ?? new Levels([])]));
        if (!puzzle.IsPlayable)
        {
            Refuse(Unplayable);
            return;
        }

        edited.AddOrUpdateLevel(puzzle, number);
        if (SaveAsset(Levels.AssetPath, edited.ToJson()))
            Levels.Default?.AddOrUpdateLevel(puzzle, number);
    }

    public void Load(int level)
    {
        // Load() takes its number from the field, so the field must be set first.
        _levelIF.Value = level;
        Load();
    }

    public void Load()
    {
        // An empty field asks for level 0. A missing or unplayable level is reported and leaves
        // the board as it was.
        if (Levels.Default?.GetLevel(_levelIF.Value ?? 0).info is not { IsPlayable: true } info)
        {
            Report(NoSuchLevel);
            return;
        }

        // CreateCell looks slots up by coordinate, so a level with holders outside its grid is
        // trimmed before it is loaded.
        info = info.holders.All(holder => holder.coordinate.IsInside(info.gridSize)) ? info : info.Trim();
        (_xSizeIF.Value, _ySizeIF.Value, _equationCountIF.Value, _boxCountIF.Value) =
            (info.gridSize.X, info.gridSize.Y, info.equations.Length, info.Cells.Count());
        Board.Load(info);
    }

    /// <summary>
    /// The addition binds tighter than ??, so 5 gives 6, and an empty field stays null and gives 1.
    /// </summary>
    public void NextLevel() => Load(_levelIF.Value + 1 ?? 1);

    public void PreviousLevel() => Load(_levelIF.Value - 1 ?? 1);

    public void PlayGame()
    {
        MathProgress.SelectedLevel = null;
        // The game receives just a number and not the draft, so unsaved changes on the board are
        // not part of what is passed.
        GameManagerMath.LoadGame(new LoadGameDataMath(_levelIF.Value ?? 1));
    }

    public void OnClickGeneratePuzzle()
    {
        // While an attempt is being repeated, the same click stops it.
        if (IsEnumeratorRunning)
            StopEnumerator();
        else if (_xSizeIF.TryRead(out var columns) && _ySizeIF.TryRead(out var rows) && _equationCountIF.TryRead(out var count))
            Repeat(_generatePuzzleButton, () => Generate(new Vector2Int(columns, rows), count), () => EquationCount >= count);
    }

    /// <summary>Lays out a new set of crossing equations.</summary>
    public bool Generate(Vector2Int size, int count)
    {
        // The generator may place fewer equations than asked. This still returns true, and the
        // condition given to Repeat compares EquationCount with the count.
        Board.Generate(size, count);
        return true;
    }

    public void OnClickGenerateEquation()
    {
        var weights = _weights.ToDictionary(weight => weight.Key, weight => weight.Value.Value);
        // Stopping comes before the weight check, so a run can be stopped even after all weights
        // were set to zero.
        if (IsEnumeratorRunning)
            StopEnumerator();
        else if (weights.Values.Sum() == 0)
            Report(NoWeight);
        else if (_maxValueIF.TryRead(out var largest))
            Repeat(_generateEquationButton, () => GenerateEquations(weights), () => Board.NumberTiles.All(Fits));

        // With 99 as the largest, a 0, a 100 or a missing tile leads to another attempt. The limit
        // is read from the field each time, and while that is empty nothing fits.
        bool Fits(MemberCell? tile) => Invariant.TryInt(tile?.Value, out var number) && number >= 1 && number <= _maxValueIF.Value;
    }

    /// <summary>Fills the layout with numbers, or tells the author that the generator gave up on it.</summary>
    public bool GenerateEquations(IReadOnlyDictionary<string, float> weights)
    {
        // Only InvalidOperationException counts as the generator giving up. The false returned
        // then makes Repeat end, since the same layout would be tried again.
        try
        {
            Board.GenerateEquations(weights);
            return true;
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failure.Message);
            Report(NoNumbersFit);
            return false;
        }
    }

    public void StopEnumerator()
    {
        // Stops the waiting retry and clears both signs of a run, which lets Update enable the
        // other buttons again.
        StopRoutines();
        (_runningButton, _runningEffect.Active) = (null, false);
    }

    /// <summary>Opens the level that the editor last handed to the game, when it comes back from playing it.</summary>
    public void LoadLevelIfFromGame()
    {
        // Without data from the game, or with a level of 0 or less, the board stays empty.
        if (GameManagerMath.LoadGameData is { Level: > 0 } fromGame)
            Load(fromGame.Level);
    }

    protected override void Start() => LoadLevelIfFromGame();

    protected override void Update()
    {
        var numbers = Board.Tiles.Count(tile => Invariant.TryInt(tile.Value, out _));
        _counters.Text = Counters.Format(EquationCount, Board.Tiles.Count(tile => tile.Highlight), numbers);
        // The buttons are collected on the first update, when the form is complete, and kept for
        // later ones.
        _buttons = _buttons.Length > 0 ? _buttons : [.. Form.FindAll<Button>()];
        // During a run the running button alone stays enabled, so that it can stop the run.
        _buttons.ForEach(button => button.Interactable = _runningButton == null ? IsOffered(button) : button == _runningButton);
    }

    /// <summary>
    /// A null number or a missing level store makes this false, because null == false does not
    /// hold.
    /// </summary>
    private static bool Exists(int? level) => level is { } number && Levels.Default?.GetLevel(number).IsEmpty() == false;

    /// <summary>
    /// Load and Play need the level itself, the arrows its neighbours, and Save just a number,
    /// since it may create a level. Buttons not named here are enabled.
    /// </summary>
    private bool IsOffered(Button button) =>
        button == _loadButton || button == _playButton ? Exists(_levelIF.Value)
        : button == _nextLevelButton ? Exists(_levelIF.Value + 1)
        : button == _previousButton ? Exists(_levelIF.Value - 1)
        : button != _saveButton || _levelIF.Value != null;

    /// <summary>Tries once a second until the result will do. With Control held it tries only once, and an attempt that
    /// fails outright ends the trying.</summary>
    private void Repeat(Button button, Func<bool> attempt, Func<bool> willDo)
    {
        // The attempt runs before the key is looked at, so holding Control still gives one result.
        if (!attempt() || Input.KeyHeld(Key.Control))
            return;
        (_runningButton, _runningEffect.Active) = (button, true);
        After(RepeatSeconds, () =>
        {
            // The run is cleared before the check: a good result leaves the screen idle, and a
            // poor one starts again through Repeat, which sets the button anew.
            StopEnumerator();
            if (!willDo())
                Repeat(button, attempt, willDo);
        });
    }
}
