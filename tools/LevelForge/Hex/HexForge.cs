using System.Text;
using Mirvanta.Games.Hex;

namespace Mirvanta.LevelForge.Hex;

/// <summary>
/// Grows solved gardens and turns their tiles back. Difficulty is the number of turns in the solution. Solutions.txt, which only the
/// tests and the bench read, has a line for each level and in it a digit for each cell: the taps that it needs.
/// </summary>
public sealed class HexForge : Forge
{
    private const int Attempts = 200_000;
    private const float SpareMoveShare = 1.3f;
    private const int SpareMoves = 5;

    /// <summary>
    /// Time for each turn of the stored solution, and for a first look: a player who is still finding the way needs both. The
    /// shortest solution has no more turns than the stored one, so each of its turns has at least as long.
    /// </summary>
    private const int SecondsPerTurn = 6;
    private const int SecondsToLook = 15;

    public override string Game => "hex";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        var (shapes, solutions, easier) = (new HashSet<string>(), new StringBuilder(), 0);
        for (var section = 1; section <= MapHandler.SectionCount; section++)
        {
            var (turns, clocks) = (0, new List<float>());
            for (var index = 0; index < MapHandler.LevelsPerSection; index++)
            {
                var (level, taps) = MakeLevel(Recipe.For(section, index), shapes);
                turns += taps.Sum();
                if (level.time > 0)
                    clocks.Add((float)level.time / taps.Sum());
                solutions.AppendJoin("", taps).Append('\n');
                yield return ("Level/" + MapHandler.FileName(section, index), level.ToJson());
            }

            report($"section {section}: {turns / MapHandler.LevelsPerSection} turns a level" + (clocks.Count == 0 ? ""
                : Invariant.Format("; clocks give {0:0.0} to {1:0.0} s a turn", clocks.Min(), clocks.Max())));
            easier = turns > easier ? turns : throw new InvalidOperationException($"Section {section} is no harder than the one before.");
        }

        yield return ("Solutions.txt", solutions.ToString());
    }

    private static (LevelRecord Level, int[] Taps) MakeLevel(Recipe recipe, HashSet<string> shapes)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (new Garden(recipe).Grow() is not { } solved || !Stains.AreHarmless(solved))
                continue;
            var board = new WaterBoard(new LevelRecord(solved));
            var taps = board.soilList.Select(soil => soil.HasWater && !soil.IsFixed ? Scramble(soil.Arms) : 0).ToArray();
            var level = new LevelRecord([.. solved.Select((soil, cell) => soil.TurnedBack(taps[cell]))]);
            var turns = taps.Sum();
            if (!board.IsSolved || new WaterBoard(level).countFreshSprout() > 0 || turns < recipe.Tiles - 1 || !shapes.Add(ShapeOf(board)))
                continue;
            return (level with
            {
                turn = recipe.LimitsMoves ? (int)MathF.Ceiling(turns * SpareMoveShare) + SpareMoves : 0,
                time = recipe.LimitsTime ? (int)MathF.Ceiling((turns * SecondsPerTurn + SecondsToLook) / 5f) * 5 : 0,
            }, taps);
        }

        throw new InvalidOperationException($"No level fits {recipe}.");
    }

    /// <summary>Few taps are likelier than many: the puzzle is in seeing the way, not in the tapping.</summary>
    private static int Scramble(int arms)
    {
        var period = Enumerable.Range(1, HexGrid.Sides).First(steps => HexGrid.Turned(arms, steps) == arms);
        return Rng.Value < 0.1f ? 0 : Math.Min(Rng.Range(1, period), Rng.Range(1, period));
    }

    /// <summary>The same text for boards that differ only by place, turning or mirroring.</summary>
    private static string ShapeOf(WaterBoard board) => Enumerable.Range(0, 2 * HexGrid.Sides).Select(view =>
    {
        var tiles = board.Tiles.Select(soil => (At: Axial(soil.Cell, view), Arms: BitOperations.PopCount((uint)soil.Arms)))
            .OrderBy(tile => (tile.At.X, tile.At.Y)).ToList();
        return string.Join(' ', tiles.Select(tile => (tile.At - tiles[0].At, tile.Arms)));
    }).Min(StringComparer.Ordinal)!;

    private static Vector2Int Axial(int cell, int view)
    {
        var q = cell % HexGrid.Columns;
        var r = cell / HexGrid.Columns - q / 2;
        for (var turn = 0; turn < view % HexGrid.Sides; turn++)
            (q, r) = (-r, q + r);
        return view < HexGrid.Sides ? new Vector2Int(q, r) : new Vector2Int(r, q);
    }
}
