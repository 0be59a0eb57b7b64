namespace Mirvanta.Hub;

/// <summary>Heaps of coins that grow with what they stand for.</summary>
internal static class CoinHeap
{
    private const float CoinSize = 58;

    /// <summary>The coins in each row of each heap, from the top.</summary>
    private static readonly int[][] Rows = [[1], [2], [1, 2], [2, 3], [3, 4], [2, 3, 4], [3, 4, 5]];

    /// <param name="size">From 0 to 6. The larger heaps are wider than their square.</param>
    public static Sprite Of(int size) => Sprite.Drawn(100, painter =>
    {
        var rows = Rows[size];
        foreach (var (row, count) in rows.Index())
        {
            for (var coin = 0; coin < count; coin++)
            {
                var center = new Vector2(38 * (coin - (count - 1) / 2f), 22 * (row - (rows.Length - 1) / 2f));
                Art.Coin.Draw(painter, Rect.Centered(center, CoinSize));
            }
        }
    });
}
