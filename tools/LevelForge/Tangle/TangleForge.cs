using Mirvanta.Games.Tangle;

namespace Mirvanta.LevelForge.Tangle;

/// <summary>Tangle levels. The measure is the fewest moves that untangle a level, proved by search, and then its number of ropes.</summary>
public sealed class TangleForge : Forge
{
    private static readonly Stage[] Stages =
    [
        new(Levels: 1, Ropes: 3, Sockets: 4, Moves: 1),
        new(1, 2, 3, 2),
        new(2, 3, 5, 2),
        new(3, 3, 4, 3),
        new(4, 4, 6, 3),
        new(4, 4, 5, 4),
        new(4, 5, 7, 4),
        new(5, 5, 6, 5),
        new(5, 5, 6, 6),
        new(5, 6, 7, 6),
        new(5, 6, 7, 7),
        new(5, 6, 7, 8),
        new(3, 7, 8, 8),
        new(2, 7, 8, 9),
    ];

    public override string Game => "tangle";

    public override IEnumerable<(string Path, string Text)> Make(Action<string> report)
    {
        // The first level is the one that the pointing hand explains.
        var seen = new HashSet<string>();
        var levels = Stages.SelectMany(stage => Candidates(stage).Where(level => seen.Add(Fingerprint(level))).Take(stage.Levels))
            .Prepend(new TangleLevel(3, [0, 1], [new Move(0, 2)])).ToList();
        report("mean moves by tens: " + string.Join(
            ", ", levels.Chunk(10).Select(group => group.Average(level => level.scramble.Length).Text("F1"))));
        return levels.Select((level, i) => (TangleLevel.FileName(i + 1), Json.Write(level) + "\n"));
    }

    private static IEnumerable<TangleLevel> Candidates(Stage stage)
    {
        // Meeting in the middle: a shorter solution would pass through a state that is near both the level and a solved board.
        var nearSolved = Braid.Within(Braid.Solved(stage.Ropes, stage.Sockets), stage.Moves / 2);
        while (true)
        {
            var level = Scrambled(stage);
            if (!Braid.Within([Braid.Of(level)], (stage.Moves - 1) / 2).Overlaps(nearSolved) && IsFair(level))
                yield return level;
        }
    }

    private static TangleLevel Scrambled(Stage stage)
    {
        var sockets = Enumerable.Range(0, stage.Sockets).ToList();
        var level = new TangleLevel(stage.Sockets, [.. Rng.Shuffled(sockets).Take(stage.Ropes).Order()], []);
        while (level.scramble.Length < stage.Moves)
            level = level with
            {
                scramble =
                [.. level.scramble, new Move(Rng.Range(0, stage.Ropes), Rng.Pick(sockets.Except(level.Stages().Last()).ToList()))]
            };
        return level;
    }

    /// <summary>Every rope is in the tangle, and the knot is no tighter than the eye can follow.</summary>
    private static bool IsFair(TangleLevel level)
    {
        var crossings = level.Stages().Zip(level.scramble, (before, move) => Braid.Passed(before, before[move.rope], move.socket)).Sum();
        return crossings <= 2 * level.scramble.Length + 1 && new TangleBoard(level) is var board
            && board.Plugs.All(plug => board.ContactsOf(plug.Rope) > 0);
    }

    private static string Fingerprint(TangleLevel level)
    {
        var (lastSocket, lastRope) = (level.sockets - 1, level.start.Length - 1);
        var mirrored = new TangleLevel(
            level.sockets, [.. level.start.Select(socket => lastSocket - socket).Order()],
            [.. level.scramble.Select(move => new Move(lastRope - move.rope, lastSocket - move.socket))]);
        return new[] { Braid.Of(level).Key, Braid.Of(mirrored).Key }.Min(StringComparer.Ordinal)!;
    }

    private sealed record Stage(int Levels, int Ropes, int Sockets, int Moves);
}
