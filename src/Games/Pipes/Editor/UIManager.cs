/*
 * Lets an author draw the solution of a Pipes level and store it under a group and number. The
 * group and level fields pick the stored level; LoadLevel copies it to the board, and SaveLevel
 * builds a new one from the board's finished paths. Both check Fault before they change anything.
 */
namespace Mirvanta.Games.Pipes.LevelEditor;

/// <summary>The authoring scene: draw a level's solution, and store it in a group.</summary>
public sealed class UIManager : EditorScreen
{
    private readonly NumberField _gridIF = new(new Phrase("اندازه", "Size"), 5, 2, LevelPC.LargestGrid);
    private readonly NumberField _lvlTxt = new(LevelCaption, 1, 1, LevelGroup.Size);
    private readonly ChoiceField _categoryDropDown = new([.. LevelGroups.Default.Select(group => (Phrase)group.id)]);
    private readonly Board _board = new();
    private readonly TextButton _loadBtn;
    private readonly TextButton _saveBtn;
    private readonly TextButton _gridBtn;

    public UIManager() : base(GameNames.PipesConnect)
    {
        Form.With(
            Line(Captioned(new Phrase("فصل", "Group"), _categoryDropDown), _lvlTxt, _gridIF),
            new Node("Table").Grow().With(_board),
            Line(
                _gridBtn = Command(new Phrase("صفحه تازه", "New grid"), Palette.Sky, SetUpGrid),
                _loadBtn = Command(LoadCaption, Palette.Violet, LoadLevel),
                _saveBtn = Command(SaveCaption, Palette.Leaf, SaveLevel)));
        SetUpGrid();
    }

    private LevelGroup? Group => LevelGroups.Default.ElementAtOrDefault(_categoryDropDown.Value);

    /// <summary>
    /// Falls back to a default level, whose paths are null, when the group or number has no match.
    /// Update uses that null to disable loading.
    /// </summary>
    private LevelPC Stored => Group?.levels.Find(level => level.no == _lvlTxt.Value) ?? default;

    public void SetUpGrid()
    {
        if (_gridIF.TryRead(out var size))
            _board.SetUp(size);
    }

    public void LoadLevel()
    {
        if (Stored.Fault() is { } fault)
        {
            Report(fault);
            return;
        }

        _gridIF.Value = Stored.grid;
        // The grid must be set up before paths are added: SetUp empties the board, and cells are
        // looked up by its size.
        SetUpGrid();
        Array.ForEach(Stored.paths, path => _board.AddPath(path.points, path.color));
    }

    public void SaveLevel()
    {
        if (!_lvlTxt.TryRead(out var number) || Group is not { } group)
            return;
        var paths = _board.CompletedPaths.Select(path => new PathData([.. path.GridTiles.Select(cell => cell.Coordinate)], path.Color));
        var level = new LevelPC(number, _board.GridSize, [.. paths]);
        if (level.Fault() is { } fault)
        {
            Refuse(fault);
            return;
        }

        // Drops any level with the same number and puts the new one at the end, so the list is in
        // order of saving, not of number.
        var edited = group with { levels = [.. group.levels.Where(other => other.no != number), level] };
        if (!SaveAsset(
            LevelGroups.AssetPath, new LevelGroups([.. LevelGroups.Default.Select(other => other == group ? edited : other)]).ToJson()))
            return;
        // Runs only after the asset was written, so a failed save leaves the levels in memory as
        // they were. The edited list is a separate one, so clearing this one does not empty it.
        group.levels.Clear();
        group.levels.AddRange(edited.levels);
    }

    protected override void Update() =>
        (_loadBtn.Interactable, _saveBtn.Interactable, _gridBtn.Interactable) =
            (Stored.paths != null, _lvlTxt.Value > 0, _gridIF.Value > 1);
}
