namespace Mirvanta.Games.Ball;

// The ball's run along the finished channel.
public sealed partial class BoardUB
{
    private const float LaunchSeconds = 0.75f;
    private const float BallSpeed = 600;

    private List<Vector2Int> _pathCells = [];

    public RollingBall ball { get; private set; } = null!;

    public int starCollected { get; private set; }

    private IEnumerator MoveBall()
    {
        _startTile.Hit(LaunchSeconds);
        yield return Wait.Seconds(LaunchSeconds);

        // What is left of a frame's way at a tile's edge carries over, so the ball keeps its pace.
        var way = 0f;
        foreach (var (i, cell) in _pathCells.Index())
        {
            var (tile, channel) = (_tiles[cell], Channel.Through(_pathCells, i));
            var length = channel.Length * CellWidth;
            for (; way < length; way += BallSpeed * Time.Delta)
            {
                ball.RollTo(tile.localPosition + channel.At(way / length) * CellWidth);
                yield return null;
            }

            way -= length;
            if (tile.star is { } star)
                CollectStar(star);
        }

        OnHoleReached(GetLocalPosition(_pathCells[^1]));
    }

    private void CollectStar(Node star)
    {
        SoundUB.Play(SoundUB.Others.GetStar);
        _header.FlyIn(star, starCollected++);
    }

    /// <summary>A star level is rated by the stars on the ball's way, which it picks up as it rolls; any other by its moves.</summary>
    private int StarsWon => _level.mode == LevelUB.LevelMode.Star
        ? _pathCells.Count(cell => _tiles[cell].star != null)
        : PipeWalk.StarsFor(targetMove, currentMove);

    private void OnHoleReached(Vector2 hole)
    {
        MainController.instance.OnBallToGoal();
        SoundUB.Play(SoundUB.Others.BallEnd);
        ball.RollTo(hole);
        ball.HoleDown();
        foreach (var color in Palette.Festive)
            _sparks.Burst(hole, color, count: 4, speed: 240);
    }
}
