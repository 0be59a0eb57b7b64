/*
 * Builds one solved pipe board by random growth and gives up with null when the result misses the
 * recipe. Grow plants the sources, lengthens the trees through Extend, opens the doors on the way,
 * checks the tips, and only then turns the plots into soils, which Pollute and AddSpares change.
 * _plots holds the plots in planting order and _cells the same ones by cell; Plant writes both.
 * They are not cleared, so each attempt needs a new Garden.
 */
using Mirvanta.Games.Hex;

namespace Mirvanta.LevelForge.Hex;

/// <summary>Grows a solved board: trees of pipe from the sources, with a sprout on every tip.</summary>
internal sealed class Garden(Recipe recipe)
{
    /// <summary>
    /// Counts the arm towards the parent too, so a pipe has three children at most.
    /// </summary>
    private const int MostArms = 4;
    private const int MostSourceArms = 2;
    private const int Patience = 400;
    private const int LongestDirtyRun = 4;
    private const int LessonTiles = 7;
    private const float Winding = 0.72f;
    private const float HairpinChance = 0.3f;

    private readonly List<Plot> _plots = [];
    private readonly Plot?[] _cells = new Plot?[HexGrid.CellCount];

    private IEnumerable<int> FreeCells => Enumerable.Range(0, HexGrid.CellCount).Where(IsFree);

    /// <summary>The solved cells, or null when this attempt came to nothing.</summary>
    public SoilRecord[]? Grow()
    {
        for (var source = 0; source < recipe.Sources; source++)
            Plant(FarCell(), null, source).Room = MostSourceArms;
        // Each pass is a try, even one that plants nothing, so a board with no room left to grow
        // ends after 400.
        for (var tries = 0; _plots.Count < recipe.Tiles; tries++)
        {
            if (tries == Patience)
                return null;
            // Doors open once two fifths are planted, at 3 plots of 9, which leaves tiles for the
            // trees behind the exits.
            if (recipe.Doors > 0 && _plots.Count >= recipe.Tiles * 2 / 5 && !_plots.Any(plot => plot.IsDoor))
                OpenDoors();
            else
                Extend(Rng.Value < Winding ? Tip() : Rng.Pick(_plots));
        }

        var sprouts = _plots.Count(plot => plot.Children.Count == 0);
        // Each tip must become a sprout with a tile between it and the source; a bare source or an
        // exit that leads nowhere fails the board.
        if (sprouts < recipe.FewestSprouts || sprouts > recipe.MostSprouts || _plots.Count(plot => plot.IsDoor) != recipe.Doors
            || _plots.Any(plot => plot.Children.Count == 0 && (plot.IsDoor || plot.Parent == null || plot.Parent.Parent == null)))
            return null;

        var soils = _cells.Select(plot => plot?.Soil ?? default).ToArray();
        var colors = Rng.Shuffled([Pollution.Black, Pollution.Red, Pollution.Yellow, Pollution.Green]);
        for (var i = 0; i < recipe.Colors; i++)
        {
            if (!Pollute(soils, i % recipe.Sources, colors[i], recipe.HasRainbow && i == recipe.Colors - 1 ? Pollution.Any : colors[i]))
                return null;
        }

        AddSpares(soils, colors);
        return soils;
    }

    private bool IsFree(int cell) => HexGrid.IsPlayable(cell) && _cells[cell] == null;

    private IEnumerable<Plot> Around(int cell) => Enumerable.Range(0, HexGrid.Sides)
        .Select(side => HexGrid.Neighbour(cell, side)).Where(next => next != HexGrid.None).Select(next => _cells[next]).OfType<Plot>();

    /// <summary>
    /// Ties fall to the shuffled order. At least one cell must be free, as MinBy throws on an empty
    /// sequence of ints.
    /// </summary>
    private int FarCell() => Rng.Shuffled(FreeCells).MinBy(cell => Around(cell).Count());

    /// <summary>The newest plot of a random source's or door's tree.</summary>
    private Plot Tip()
    {
        // Exits are roots of their own, so each of their trees is as likely to be picked as a
        // source's.
        var root = Rng.Pick(_plots.Where(plot => plot.Root == plot).ToList());
        return _plots.Last(plot => plot.Root == root);
    }

    private Plot Plant(int cell, Plot? parent, int garden)
    {
        var plot = _cells[cell] = new Plot(cell, parent, garden);
        parent?.Children.Add(plot);
        _plots.Add(plot);
        return plot;
    }

    private void Extend(Plot from)
    {
        var side = Rng.Range(0, HexGrid.Sides);
        var cell = HexGrid.Neighbour(from.Cell, side);

        // Hairpins crowd a board, so most are passed over, and in the lessons all.
        var isHairpin = (from.Arms & (HexGrid.Turned(1 << side, 1) | HexGrid.Turned(1 << side, -1))) != 0;
        // A new arm is a hairpin when it lies right beside an existing one, as side 2 does to 1 or
        // 3.
        if (!IsFree(cell) || BitOperations.PopCount((uint)from.Arms) >= from.Room || (isHairpin && !AllowsHairpin()))
            return;
        var plot = Plant(cell, from, from.Garden);
        from.Arms |= 1 << side;
        plot.Arms = 1 << HexGrid.Opposite(side);

        // Gardens of different colours meet only at sprouts, which let nothing through.
        if (recipe.Colors > 1 && Around(cell).Any(other => other.Garden != plot.Garden && other.Room > 1 && other.Parent != null))
            plot.Room = 1;
    }

    private bool AllowsHairpin() => recipe.Tiles > LessonTiles && Rng.Value < HairpinChance;

    private void OpenDoors()
    {
        // The newest plot has its one arm from its parent, so a room of 1 stops its growth. Exits
        // begin with no arm and can take one.
        var entrance = _plots[^1];
        (entrance.IsDoor, entrance.Room) = (true, 1);
        for (var door = 1; door < recipe.Doors; door++)
        {
            var exit = Plant(FarCell(), entrance, entrance.Garden);
            (exit.IsDoor, exit.Room, exit.Root) = (true, 1, exit);
        }
    }

    /// <summary>Puts a polluter and, further along an unbranched run, its purifier.</summary>
    private bool Pollute(SoilRecord[] soils, int garden, int color, int purifies)
    {
        foreach (var polluter in Rng.Shuffled(_plots.Where(plot => plot.Garden == garden && plot.IsPipe)))
        {
            var run = new List<Plot>();
            // An only child is followed, even from an entrance to its exit. A polluter followed by
            // pipe, pipe and sprout gets its purifier on the second pipe; followed by pipe and
            // sprout, it has no place for one.
            for (var at = polluter; at.Children is [var next] && run.Count < LongestDirtyRun; at = next)
                run.Add(next);

            // A tile between the two shows the dirty water.
            if (run.Skip(1).LastOrDefault(plot => plot.IsPipe) is not { } purifier)
                continue;
            soils[polluter.Cell] = soils[polluter.Cell].Polluting(color);
            soils[purifier.Cell] = soils[purifier.Cell].Purifying(purifies);
            return true;
        }

        return false;
    }

    /// <summary>Spares lie in the nooks, where they look like short cuts. In a level with dirt, the first of them is a trap.</summary>
    private void AddSpares(SoilRecord[] soils, int[] colors)
    {
        const int PlainShapes = 4;
        foreach (var (i, cell) in Rng.Shuffled(FreeCells).OrderByDescending(cell => Around(cell).Count()).Take(recipe.Spares).Index())
        {
            soils[cell] = new SoilRecord(SoilTemplate.FirstPipe + Rng.Range(0, PlainShapes), Rng.Range(0, HexGrid.Sides));
            // With a rainbow, the trap takes the first colour that no polluter has, so Colors must
            // then stay below 4.
            if (i == 0 && recipe.Colors > 0)
                soils[cell] = soils[cell].Polluting(colors[recipe.HasRainbow ? recipe.Colors : 0]);
        }
    }

    private sealed class Plot
    {
        public Plot(int cell, Plot? parent, int garden) => (Cell, Parent, Garden, Root) = (cell, parent, garden, parent?.Root ?? this);

        public int Cell { get; }
        public Plot? Parent { get; }
        public int Garden { get; }
        public Plot Root { get; set; }
        public List<Plot> Children { get; } = [];
        public int Arms { get; set; }
        public int Room { get; set; } = MostArms;
        public bool IsDoor { get; set; }
        public bool IsPipe => Parent != null && !IsDoor && Children.Count > 0;

        /// <summary>
        /// Holds only once growth is over, since a plot without children counts as a sprout until
        /// it gets one.
        /// </summary>
        public SoilRecord Soil =>
            IsPipe ? SoilRecord.Pipe(Arms)
                : IsDoor ? SoilRecord.Door(Arms) : Parent == null ? SoilRecord.Source(Arms) : SoilRecord.Sprout(Arms);
    }
}
