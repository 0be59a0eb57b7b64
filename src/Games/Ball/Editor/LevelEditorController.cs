/*
 * Wires number fields, buttons and keys to a BoardEditor, and moves levels between it and the
 * level files. OnLoadClick opens the level that the world and level fields name, or starts an
 * empty one; until then WithLevel turns the tools and keys away. The usual path is then to place
 * tiles, generate the hint path, slide tiles apart while CountSlide raises the target, and save.
 * SaveLevel refuses a level with a faulty path or a solved board, but only remarks on the target
 * and the stars once the file is written.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The authoring scene: build a solved board, take its hint path, slide it out of order, and save it.</summary>
public sealed class LevelEditorController : EditorScreen
{
    private const string WorldKey = "level_editor_world_index";
    private const string LevelKey = "level_editor_level_index";
    private const string SizeKey = "level_editor_board_size";
    private const string ModeKey = "level_editor_level_mode";
    private const int LargestBoard = 8;
    private const int HighestPar = 999;
    private const float ListDelay = 0.1f;

    private readonly NumberField _worldInput = new(new Phrase("دنیا", "World"), StoredSettings.GetInt(WorldKey), 0, Const.NUMWORLD - 1);
    private readonly NumberField _levelInput = new(LevelCaption, StoredSettings.GetInt(LevelKey), 0, Const.NUMLEVEL - 1);
    private readonly NumberField _boardsizeInput =
        new(new Phrase("اندازه", "Size"), StoredSettings.GetInt(SizeKey, 4), 2, LargestBoard);
    private readonly NumberField _targetMoveInput = new(new Phrase("حرکت هدف", "Target"), 0, 0, HighestPar);
    private readonly ChoiceField _modeDropdown = new(new Phrase("کلاسیک", "Classic"), new Phrase("ستاره‌ای", "Star"));
    private readonly BoardEditor _board = new();
    private readonly TileList _listTilesScreen;
    private readonly TextButton _loadButton;
    private readonly TextButton _tileButton;
    private readonly TextButton _starButton;
    /// <summary>
    /// The pair last looked up, either part null when its field gives no value; null as a whole
    /// forces a new lookup.
    /// </summary>
    private (int? World, int? Level)? _lookedUp;
    private bool _hasLevel;

    public LevelEditorController() : base(GameNames.UnblockBall)
    {
        App.Set(BaseControllerUB.Options);
        GameMaster.Ensure();
        _modeDropdown.Value = Math.Clamp(StoredSettings.GetInt(ModeKey), 0, 1);
        // Attached after the stored mode is set, so restoring it can't run the handler that stores
        // it.
        _modeDropdown.Changed += OnModeValueChanged;
        _board.Slid += CountSlide;
        _listTilesScreen = Add(new TileList(_board.OnTileSelected));
        Form.With(
            Line(_worldInput, _levelInput, _boardsizeInput, _targetMoveInput),
            Line(
                Captioned(new Phrase("حالت", "Mode"), _modeDropdown),
                _loadButton = Command(EditorTexts.Add, Palette.Violet, OnLoadClick)),
            new Node("Table").Grow().With(_board),
            Line(
                _tileButton = Tool(EditorTexts.AddTile, Palette.Sky, OpenListTileScreen),
                _starButton = Tool(EditorTexts.AddStar, Palette.Amber, _board.AddStar),
                Tool(new Phrase("ساخت راهنما", "make hint"), Palette.Violet, _board.GenerateHintPath)),
            Line(
                Tool(new Phrase("افزودن راهنما", "add hint"), Palette.Sky, _board.AddHint),
                Tool(new Phrase("حذف راهنما", "del hint"), Palette.Coral, _board.RemoveHint),
                Tool(new Phrase("نمایش راهنما", "show hint"), Palette.Violet, () => _board.hintShowing = !_board.hintShowing)),
            Line(Tool(SaveCaption, Palette.Leaf, SaveLevel)));
    }

    public void OnLoadClick()
    {
        if (!_worldInput.TryRead(out var world) || !_levelInput.TryRead(out var number) || !_boardsizeInput.TryRead(out var size))
            return;
        var level = Pellary.Utils.GetLevel(world, number);
        if (level != null)
            _board.LoadLevel(level);
        else
            _board.AddLevel(size);
        // This level only carries values to the fields below; the board already holds its own
        // empty one.
        level ??= new LevelUB { size = size, mode = (LevelUB.LevelMode)_modeDropdown.Value };
        _hasLevel = true;
        (_boardsizeInput.Value, _targetMoveInput.Value, _modeDropdown.Value) = (level.size, level.targetMove, (int)level.mode);
        StoredSettings.SetInt(WorldKey, world);
        StoredSettings.SetInt(LevelKey, number);
        StoredSettings.SetInt(SizeKey, level.size);
    }

    public void OnModeValueChanged(int mode) => StoredSettings.SetInt(ModeKey, mode);

    public void OpenListTileScreen() => _listTilesScreen.Open();

    public void CloseListTileScreen() => _listTilesScreen.Close();

    public void SaveLevel()
    {
        if (!_worldInput.TryRead(out var world) || !_levelInput.TryRead(out var number) || !_targetMoveInput.TryRead(out var par))
            return;
        var level = _board.ToLevel() with { mode = (LevelUB.LevelMode)_modeDropdown.Value, targetMove = par };
        // A path needs at least two cells, so lengths 0 and 1 are turned down here and Fault()
        // judges the longer ones.
        var fault = level.hintPath.Length switch { 0 => EditorTexts.NoHints, 1 => EditorTexts.BadHints, _ => level.Fault() };
        // The first fault wins, and the channel is walked for IsSolved only when there is none.
        if ((fault ?? (_board.IsSolved ? EditorTexts.AlreadySolved : (Phrase?)null)) is { } reason)
        {
            Refuse(reason);
            return;
        }

        if (!SaveAsset(Pellary.Utils.LevelPath(world, number), Json.Write(level)))
            return;
        // The file may be new, so the next Update looks it up again and the button can turn from
        // add to load.
        _lookedUp = null;
        var isClassic = level.mode == LevelUB.LevelMode.NoStar;
        if (isClassic && par == 0)
            Report(EditorTexts.NoPar);
        // Classic wants 0 stars and star mode MostStars; the level is saved either way, and a
        // mismatch only puts a report in place of the log line.
        if (_board.Stars != (isClassic ? 0 : LevelUB.MostStars))
            Report(isClassic ? EditorTexts.NeedlessStar : EditorTexts.TooFewStars);
        else
            Log.Info("SAVED");
    }

    protected override void Update()
    {
        // Done before the early return, so the caption follows the fields even while one of them
        // has the focus.
        OnInputValueChanged();
        _tileButton.Caption.Text = _board.Selected == null ? EditorTexts.AddTile : EditorTexts.EditTile;
        _starButton.Caption.Text = _board.Selected is { hasStar: true } ? EditorTexts.DeleteStar : EditorTexts.AddStar;
        // Keys meant for a focused field or the open list must not edit the board as well.
        if (App.Current.Input.Focused != null || _listTilesScreen.IsOpen)
            return;
        OnKey(Key.Space, () => _board.OnTileSelected(new TileP(TileUB.Type.Normal, [])));
        OnKey(Key.D, () => _board.OnTileSelected(TileP.Empty));
        OnKey(Key.H, _board.AddHint);
        OnKey(Key.R, _board.RemoveHint);
        // WithLevel is asked at the press, and the list opens ListDelay later.
        OnKey(Key.RightMouse, () => After(ListDelay, OpenListTileScreen));
    }

    /// <summary>The fields read their own numbers; the load button's caption follows the world and level they name.</summary>
    private void OnInputValueChanged()
    {
        // Checked on each Update, so the level is fetched only when the pair differs from the last
        // one.
        if (_lookedUp != (_worldInput.Value, _levelInput.Value))
            UpdateLoadLevelText();
    }

    private void UpdateLoadLevelText()
    {
        var (world, number) = (_worldInput.Value, _levelInput.Value);
        _lookedUp = (world, number);
        var exists = world != null && number != null && Pellary.Utils.GetLevel(world.Value, number.Value) != null;
        _loadButton.Caption.Text = exists ? EditorTexts.Load : EditorTexts.Add;
        _loadButton.Name = _loadButton.Caption.Text.En;
    }

    /// <summary>Each slide away from the solved board is one that the player has to take back.</summary>
    private void CountSlide()
    {
        // Counting starts with a generated path: from 0, three slides give 3, and an empty field
        // counts as 0. A slide back adds one as well.
        if (_board.hintGenerated)
            _targetMoveInput.Value = (_targetMoveInput.Value ?? 0) + 1;
    }

    /// <summary>
    /// The load button uses Command directly, since it has to work before there is a level.
    /// </summary>
    private TextButton Tool(Phrase caption, Color color, Action action) => Command(caption, color, () => WithLevel(action));

    private void OnKey(Key key, Action action)
    {
        if (Input.KeyPressed(key))
            WithLevel(action);
    }

    private void WithLevel(Action action)
    {
        if (_hasLevel)
            action();
        else
            Report(EditorTexts.NoLevel);
    }
}
