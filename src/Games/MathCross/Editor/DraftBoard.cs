/*
 * Holds a draft puzzle in two forms, a model that computes equations and a grid of tiles that
 * shows them. Generate or Load lays out the equations, GenerateEquations fills their cells with
 * values, and PickBoxes marks some as boxes. A tile's Highlight is the record of whether it is a
 * box, and Puzzle reads layout, values and marks back from the grid.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>A puzzle in the making: its layout, then its numbers, then which of them the player must place.</summary>
public sealed class DraftBoard : Node
{
    private static readonly Color EmptySlot = new(0.5f, 0.5f, 0.5f, 0.1f);

    private readonly Algorithm.GridMath _model = new();

    public DraftBoard(Vector2 size) => Grid = this.Sized(size.X, size.Y).LeftToRight().Add(new Grid { Size = size });

    public Grid Grid { get; }

    public IReadOnlyList<Equation> Equations { get; private set; } = [];

    public IEnumerable<MemberCell> Tiles => Grid.Tiles.Select(slot => slot.Item).OfType<MemberCell>();

    /// <summary>
    /// The last holder value means fixed, so it is the opposite of Highlight.
    /// </summary>
    public PuzzleInfo Puzzle =>
        new(Grid.GridSize, [.. Tiles.Select(tile => new HolderInfo(tile.Holder!.Coordinate, tile.Value, !tile.Highlight))], [.. Equations]);

    /// <summary>
    /// A cell where equations cross is counted once. Cells without a tile come out as null, so a
    /// caller can tell that a layout is not filled yet.
    /// </summary>
    public IEnumerable<MemberCell?> NumberTiles =>
        Equations.SelectMany(equation => equation.NumberCells).Distinct().Select(at => Grid[at].Item as MemberCell);

    public void Generate(Vector2Int size, int count)
    {
        GenerateGrid(size);
        _model.Generate(count).ForEach(command => command?.Execute());
        ColorEquations();
    }

    public void Load(PuzzleInfo info)
    {
        GenerateGrid(info.gridSize);
        _model.SetEquations(info.equations);
        // Equations must be refreshed from the model here, since Puzzle and PickBoxes read that
        // copy.
        ColorEquations();
        info.holders.ForEach(holder => CreateCell(holder.coordinate, holder.value, holder.isFixed));
    }

    public void GenerateEquations(IReadOnlyDictionary<string, float> weights)
    {
        new Algorithm.GridEquationGenerator(_model.Equations, weights).Run();
        // Every tile is made anew as fixed, so boxes marked before are lost.
        _model.CurrentCells.ForEach(cell => CreateCell(cell.Coordinate, cell.Value ?? "", isFixed: true));
    }

    /// <summary>First one box to as many equations as possible, then the rest anywhere.</summary>
    public void PickBoxes(int count)
    {
        Tiles.ForEach(tile => Mark(tile, isBox: false));
        // With two crossing equations and a count of 3, a first pick on the crossing serves both,
        // so the loop ends with 2 left for the random picks below. Tiles.Any() stops it on a
        // layout without numbers, where the cast would yield null.
        for (var bare = Equations.ToList(); count > 0 && bare.Count > 0 && Tiles.Any(); count--)
        {
            var at = bare.GetRandom().NumberCells.GetRandom();
            Mark((MemberCell)Grid[at].Item!, isBox: true);
            bare.RemoveAll(equation => equation.Coordinates.Contains(at));
        }

        // If fewer unmarked number tiles remain than count, all of them become boxes.
        Rng.Shuffled(NumberTiles.OfType<MemberCell>().Where(tile => !tile.Highlight)).Take(count).ForEach(tile => Mark(tile, isBox: true));
    }

    /// <summary>
    /// Empty slots are passed as empty text.
    /// </summary>
    public bool IsRight(Equation equation) => BoardRules.Holds([.. equation.Coordinates.Select(at => Grid[at].Value ?? "")]);

    private static void Mark(MemberCell tile, bool isBox)
    {
        tile.Highlight = isBox;
        tile.SetAesthetics(isBox ? MemberCell.DEFAULT_FREE : MemberCell.DEFAULT_FIXED);
    }

    private void GenerateGrid(Vector2Int size)
    {
        Grid.ReSizeBoard(size);
        Grid.Tiles.ForEach(slot => slot.Color = EmptySlot);
        // The model is cleared and resized along with the grid, so that coordinates mean the same
        // in both.
        _model.Reset();
        _model.ResizeGrid(size);
    }

    private void ColorEquations()
    {
        Equations = [.. _model.Equations.Select(equation => equation.ToRecord())];
        foreach (var equation in Equations)
        {
            var color = Rng.Pick(Palette.Festive).WithAlpha(Rng.Range(0.5f, 0.8f));
            // At a crossing the later equation's colour wins.
            equation.Coordinates.ForEach(at => Grid[at].Color = color);
        }
    }

    private void CreateCell(Vector2Int coordinate, string value, bool isFixed)
    {
        var slot = Grid[coordinate];
        // Filling a layout again replaces the old tile instead of stacking a second on the slot.
        slot.Item?.Destroy();
        var tile = slot.Add(new MemberCell(value, MemberCell.DEFAULT_FIXED) { Side = slot.Width });
        slot.Item = tile;
        Mark(tile, !isFixed);
        // Pressing a tile switches it between box and fixed, which lets the author correct the
        // random pick.
        tile.PointerDown += _ => Mark(tile, !tile.Highlight);
    }
}
