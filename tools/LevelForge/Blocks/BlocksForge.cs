/*
 * Makes the level files of the block puzzle, pack by pack. Level takes a set of cells from
 * Outline, blocks a few, has Cut divide the rest into pieces, and starts again until the cut works
 * and its Fingerprint is new in _made, which all packs share. Make then parses the texts back,
 * measures them with Difficulty and numbers the files from easiest to hardest within each pack.
 */
using Mirvanta.Games.Blocks;
using Mirvanta.Kits.Screens;

namespace Mirvanta.LevelForge.Blocks;

/// <summary>Mirror-shaped boards, cut by growing pieces from seeds. Difficulty is the bits needed to say where each piece goes.</summary>
public sealed class BlocksForge : Forge
{
    private const int SmallestPiece = 3;

    /// <summary>In cell widths; anything larger would shrink the whole tray.</summary>
    private static readonly Vector2 LargestPiece = new(4.1f, 3.3f);
    /// <summary>
    /// Indexed by the pack's difficulty less one, so that difficulty must lie from 1 to 5.
    /// </summary>
    private static readonly (int Fewest, int Most)[] Pieces = [(3, 5), (5, 6), (7, 8), (8, 10), (10, 12)];

    /// <summary>
    /// Its count also gives each text its first number, in order of making, not of difficulty.
    /// </summary>
    private readonly HashSet<string> _made = [];

    public override string Game => "blocks";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        foreach (var (bundle, pack) in BundleInfo.All.SelectMany(bundle => bundle.packInfos.Select(pack => (bundle, pack))))
        {
            var (fewest, most) = Pieces[pack.Difficulty - 1];
            // As index stays below LevelCount, the piece count never passes the upper bound: with
            // 3 to 5 pieces, a level a quarter of the way in gets 3 + (int)(3 × 0.5) = 4.
            var levels = Enumerable.Range(0, pack.LevelCount).Select(index => Level(
                    new Lattice(bundle.Type, IsVertHexagons: bundle.Type != LevelData.LevelType.Hexagon || index % 2 == 0),
                    pieces: fewest + (int)((most - fewest + 1) * MathF.Sqrt((float)index / pack.LevelCount)),
                    blocked: pack.unlockLevelsAmount + index < 8 || index % 3 > 0 ? 0 : Rng.Range(1, 2 + pack.Difficulty / 2)))
                .Select(text => (Text: text, Bits: Difficulty(LevelData.ParseLevelFile(text, "", 0)))).OrderBy(level => level.Bits).ToList();
            report(Invariant.Format("{0}: difficulty {1:F1}", pack.packId, levels.Average(level => level.Bits)));
            foreach (var (index, level) in levels.Index())
                yield return ($"{pack.packId}/{index + 1}.txt", level.Text);
        }
    }

    /// <summary>
    /// A piece with 8 places on the empty board adds 3 bits, one with a single place none. Rounding
    /// keeps float noise from deciding the order.
    /// </summary>
    private static double Difficulty(LevelData level) =>
        Math.Round(level.Shapes.Sum(shape => Math.Log2(level.GridCellTypes.Keys.Count(cell => level.Fits(shape, cell, [])))), 6);

    /// <summary>The cells nearest to a middle, by a distance that swells and dips around it the same on both sides.</summary>
    private static List<CellPos> Outline(Lattice lattice, int cells)
    {
        var middle =
            lattice.PositionOf(new CellPos(12, 8)) + new Vector2(lattice.IsVertHexagons ? Rng.Range(0, 2) / 2f : 0, Rng.Range(0, 2) / 2f);
        var (lobes, depth, stretch) = (Rng.Range(2, 7), Rng.Range(-0.25f, 0.25f), Rng.Range(0.95f, 1.35f));
        // Mirrored cells differ only in the sign of way.X, which length and cosine ignore;
        // rounding then puts them under one key.
        var rings = new Vector2Int(25, 17).Cells().Select(cell => new CellPos(cell.X, cell.Y)).GroupBy(cell =>
        {
            var way = lattice.CentroidOf(cell) - middle;
            return MathF.Round((way * new Vector2(1, stretch)).Length() * (1 + depth * MathF.Cos(lobes * MathF.Atan2(way.X, way.Y))), 2);
        });
        var board = new List<CellPos>();
        // Rings go in whole to keep the mirror shape, so the board can pass its target: at 19 of
        // 20 cells, a ring of 2 makes 21.
        foreach (var ring in rings.OrderBy(ring => ring.Key).TakeWhile(_ => board.Count < cells))
            board.AddRange(ring);
        return board;
    }

    /// <summary>The smallest piece that can still grow takes a neighbouring cell, until none is left.</summary>
    private static List<List<CellPos>>? Cut(Lattice lattice, List<CellPos> cells, int count)
    {
        // If the first cell stands alone, this comes out too long, and the 1.05 limit on the loop
        // below refuses the cut.
        var pitch = cells.Skip(1).Min(cell => Vector2.Distance(lattice.CentroidOf(cell), lattice.CentroidOf(cells[0])));
        var beside = cells.ToDictionary(cell => cell, cell =>
            cells.FindAll(other => Vector2.Distance(lattice.CentroidOf(cell), lattice.CentroidOf(other)) < 1.05f * pitch));
        var reached = new List<CellPos> { cells[0] };
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange([.. beside[reached[i]].Except(reached)]);
        for (var attempt = 0; attempt < 20 && reached.Count == cells.Count && pitch < 1.05f; attempt++)
        {
            var pieces = Rng.Shuffled(cells).Take(count).Select(seed => new List<CellPos> { seed }).ToList();
            var free = cells.Except(pieces.Select(piece => piece[0])).ToHashSet();
            // The random share lets a piece of 4 cells sometimes grow before one of 2. As the
            // cells are connected, the loop ends only when none is free.
            while (pieces.Where(piece => Edge(piece).Any()).MinBy(piece => piece.Count + Rng.Range(0, 2.5f)) is { } growing)
            {
                growing.Add(Rng.Pick([.. Edge(growing)]));
                free.Remove(growing[^1]);
            }

            if (pieces.TrueForAll(piece => piece.Count >= SmallestPiece && lattice.BoundsOf(piece) is var box
                && box.Width <= LargestPiece.X && box.Height <= LargestPiece.Y))
                return pieces;

            IEnumerable<CellPos> Edge(List<CellPos> piece) => piece.SelectMany(cell => beside[cell]).Where(free.Contains);
        }

        return null;
    }

    /// <summary>Each piece's distances from the board's middle, which no turn or mirror changes.</summary>
    private static string Fingerprint(Lattice lattice, List<List<CellPos>> pieces)
    {
        var points = pieces.ConvertAll(piece =>
            piece.ConvertAll(cell => lattice.CentroidOf(cell) / (lattice.IsVertHexagons ? 1 : MathF.Sqrt(0.75f))));
        var all = points.SelectMany(piece => piece).ToList();
        // Summed squares rise with the distance from the cells' common middle, so that middle need
        // not be computed. Sorting drops the order of cells and pieces.
        return string.Join('|', points.Select(piece =>
            string.Join(' ', piece.Select(point => (int)MathF.Round(12 * all.Sum(other => Vector2.DistanceSquared(point, other)))).Order()))
            .Order(StringComparer.Ordinal));
    }

    private string Level(Lattice lattice, int pieces, int blocked)
    {
        while (true)
        {
            var cellsEach = lattice.Type == LevelData.LevelType.Triangle ? Rng.Range(5f, 6.5f) : Rng.Range(3.8f, 4.8f);
            var board = Outline(lattice, (int)(pieces * cellsEach) + blocked);
            // The board lists its cells from the middle outwards, so blocked ones come from the
            // inner half.
            var blocks = Rng.Shuffled(board.Take(board.Count / 2)).Take(blocked).ToList();
            if (Cut(lattice, [.. board.Except(blocks)], pieces) is not { } cut || !_made.Add(lattice.Type + Fingerprint(lattice, cut)))
                continue;

            // The corner moves by whole pairs of cells, so that triangles keep their way up and hexagon lines their offset.
            var corner = new Vector2Int(board.Min(cell => cell.x) & ~1, board.Min(cell => cell.y) & ~1);
            var size = new Vector2Int(board.Max(cell => cell.x) + 1, board.Max(cell => cell.y) + 1) - corner;
            // A cell off the board is 0; a blocked one is in no piece, so -1 + 2 gives 1; the
            // pieces count from 2.
            var labels = size.Cells().Select(cell => new CellPos(cell.X + corner.X, cell.Y + corner.Y))
                .Select(cell => !board.Contains(cell) ? 0 : cut.FindIndex(piece => piece.Contains(cell)) + 2);
            return $"{_made.Count},{(int)lattice.Type},{!lattice.IsVertHexagons},{size.Y},{size.X},{string.Join(',', labels)}";
        }
    }
}
