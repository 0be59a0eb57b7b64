namespace Mirvanta.Games.Tangle;

/// <summary>The plug of a rope is carried, over all the others, to a free socket.</summary>
public readonly record struct Move(int rope, int socket);

/// <summary>A level: ropes that lie apart in some sockets, and the moves that tangle them. Undoing those wins it.</summary>
/// <param name="start">Each rope's socket before the tangling, from left to right like their devices.</param>
public sealed record TangleLevel(int sockets, int[] start, Move[] scramble)
{
    public const int MostRopes = 7;
    public const int MostSockets = 8;
    public const int MostMoves = 12;

    /// <summary>The plugs' sockets before the first move and after each.</summary>
    public IEnumerable<int[]> Stages()
    {
        var places = start;
        yield return places;
        foreach (var move in scramble)
        {
            places = [.. places];
            places[move.rope] = move.socket >= 0 && move.socket < sockets && !places.Contains(move.socket)
                ? move.socket
                : throw new InvalidDataException("A move does not go to a free socket.");
            yield return places;
        }
    }

    public IEnumerable<Move> Solution() => Stages().Zip(scramble, (before, move) => move with { socket = before[move.rope] }).Reverse();

    /// <summary>A socket's place along the strip, in world units.</summary>
    public float SocketX(int socket) => (socket - (sockets - 1) / 2f) * Math.Min(1.33f, 4.9f / (sockets - 1));

    public float DeviceX(int rope) => (rope - (start.Length - 1) / 2f) * Math.Min(2, 5.1f / (start.Length - 1));

    public static string FileName(int level) => $"level{level}.json";

    public static TangleLevel Parse(string json)
    {
        var level = Json.Read(json, root => new TangleLevel(
            root.GetProperty("sockets").GetInt32(),
            root.GetProperty("start").GetArray(socket => socket.GetInt32()),
            root.GetProperty("scramble")
                .GetArray(move => new Move(move.GetProperty("rope").GetInt32(), move.GetProperty("socket").GetInt32()))));
        return level is { sockets: <= MostSockets, start: { Length: >= 2 and <= MostRopes } places, scramble.Length: > 0 and <= MostMoves }
            && places.Length < level.sockets && places[0] >= 0 && places[^1] < level.sockets
            && places.SequenceEqual(places.Distinct().Order())
            && level.Solution().Any()
                ? level
                : throw new InvalidDataException("The ropes do not fit the sockets.");
    }
}
