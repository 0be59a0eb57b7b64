using static Mirvanta.Games.Ball.TileUB.Path;

namespace Mirvanta.Games.Ball;

/// <summary>The catalogue of tile kinds.</summary>
public static class MonoUtils
{
    private static readonly TileUB.Path[][] Ends = [[Down], [Up], [Right], [Left]];

    /// <summary>The openings that a fixed or a movable tile can have: none, two straights and four bends.</summary>
    public static IReadOnlyList<TileUB.Path[]> Channels { get; } =
        [[], [Up, Down], [Left, Right], [Up, Left], [Up, Right], [Down, Left], [Down, Right]];

    public static IReadOnlyList<TileP> tilePs { get; } =
    [
        .. Ends.Select(paths => new TileP(TileUB.Type.Start, paths)),
        .. Ends.Select(paths => new TileP(TileUB.Type.Goal, paths)),
        .. Channels.Select(paths => new TileP(TileUB.Type.Fixed, paths)),
        .. Channels.Select(paths => new TileP(TileUB.Type.Normal, paths)),
    ];
}
