using Mirvanta.Games.Ball;

namespace Mirvanta.LevelForge.Ball;

/// <summary>A tile goes from one cell to the next. Cells are numbered row by row from the bottom.</summary>
internal readonly record struct Slide(int From, int To);

/// <summary>A board in the making: its tiles by cell number, and for the search one set of cells for each kind of movable tile.</summary>
internal sealed class Layout
{
    public const int Far = 99;

    public Layout(int size, TileP[] cells)
    {
        (Size, Cells) = (size, cells);
        var open = Enumerable.Range(0, cells.Length).Where(IsOpen).ToList();
        Neighbours = [.. cells.Select((_, cell) => Vector2Int.Steps.Select(step => Beside(cell, step)).Where(open.Contains).ToArray())];
        Distance = [.. cells.Select((_, cell) => DistancesFrom(cell))];
    }

    public int Size { get; }

    public TileP[] Cells { get; }

    /// <summary>For each cell, those beside it that a tile can slide to.</summary>
    public int[][] Neighbours { get; }

    /// <summary>Slides from cell to cell on an otherwise empty board, around whatever is bolted down.</summary>
    public int[][] Distance { get; }

    public int Start => Array.FindIndex(Cells, tile => tile.type == TileUB.Type.Start);

    public static int KindOf(TileUB.Path[] sides) =>
        MonoUtils.Channels.Index().First(kind => kind.Item.Length == sides.Length && sides.All(kind.Item.Contains)).Index;

    public static TileP[] After(TileP[] cells, IEnumerable<Slide> slides)
    {
        var moved = cells.ToArray();
        foreach (var (from, to) in slides)
            (moved[from], moved[to]) = (moved[to], moved[from]);
        return moved;
    }

    public Vector2Int At(int cell) => new(cell % Size, cell / Size);

    /// <summary>The number of the cell one step away, or -1 off the board.</summary>
    public int Beside(int cell, Vector2Int step) => (At(cell) + step).IsInside(new(Size, Size)) ? cell + step.X + step.Y * Size : -1;

    public bool IsOpen(int cell) => Cells[cell].type is TileUB.Type.Normal or TileUB.Type.None;

    /// <summary>The cells of the movable tiles, as one bit set for each kind.</summary>
    public ulong[] Pieces()
    {
        var pieces = new ulong[MonoUtils.Channels.Count];
        foreach (var (cell, tile) in Cells.Index().Where(entry => entry.Item.type == TileUB.Type.Normal))
            pieces[KindOf(tile.paths)] |= 1UL << cell;
        return pieces;
    }

    /// <summary>The finished channel after some slides, by the game's own rule.</summary>
    public List<Vector2Int>? Walk(IEnumerable<Slide> slides)
    {
        var cells = After(Cells, slides);
        return PipeWalk.From(At(Start), cell => cell.IsInside(new(Size, Size)) ? cells[cell.X + cell.Y * Size] : null);
    }

    public List<(int Kind, Slide Slide)> Slides(ulong[] pieces)
    {
        var taken = pieces.Aggregate((all, kind) => all | kind);
        List<(int, Slide)> slides = [];
        for (var kind = 0; kind < pieces.Length; kind++)
        {
            for (var rest = pieces[kind]; rest != 0; rest &= rest - 1)
            {
                var from = BitOperations.TrailingZeroCount(rest);
                foreach (var to in Neighbours[from])
                {
                    if ((taken >> to & 1) == 0)
                        slides.Add((kind, new Slide(from, to)));
                }
            }
        }

        return slides;
    }

    private int[] DistancesFrom(int origin)
    {
        var distance = Enumerable.Repeat(Far, Cells.Length).ToArray();
        distance[origin] = 0;
        for (Queue<int> queue = new([origin]); queue.TryDequeue(out var cell);)
        {
            foreach (var next in Neighbours[cell].Where(next => distance[next] == Far))
            {
                distance[next] = distance[cell] + 1;
                queue.Enqueue(next);
            }
        }

        return distance;
    }
}
