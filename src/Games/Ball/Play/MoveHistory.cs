namespace Mirvanta.Games.Ball;

/// <summary>One slide.</summary>
public readonly record struct AMove(TileUB tile, Vector2Int fromPosition, Vector2Int toPosition);

/// <summary>The slides so far, and those that have been taken back.</summary>
public sealed class MoveHistory
{
    private readonly List<AMove> _moves = [];

    /// <summary>The last slide that is in effect, or -1.</summary>
    private int _moveCursor = -1;

    public bool CanUndo => _moveCursor >= 0;

    public bool CanRedo => _moveCursor < _moves.Count - 1;

    public void Add(AMove move)
    {
        _moveCursor++;
        _moves.RemoveRange(_moveCursor, _moves.Count - _moveCursor);
        _moves.Add(move);
    }

    public AMove Undo() => _moves[_moveCursor--];

    public AMove Redo() => _moves[++_moveCursor];

    /// <summary>Drops a smashed tile's slides. The others stay possible, since a missing tile only ever leaves a cell free.</summary>
    public void Forget(TileUB tile)
    {
        _moveCursor -= _moves.Take(_moveCursor + 1).Count(move => move.tile == tile);
        _moves.RemoveAll(move => move.tile == tile);
    }
}
