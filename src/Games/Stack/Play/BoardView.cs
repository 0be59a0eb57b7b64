/*
 * Shows a StackBoard and drives its movement. Update advances the board while anything moves, and
 * the board answers with BlockLaid and Stopped, which add blocks, sound and dust here. Laid blocks
 * are kept in _blocks, while each stack that can still move is drawn from its handle. Jump then
 * animates the laid blocks: each one leaves the maze layer for the layer above the walls while it
 * is in the air.
 */
namespace Mirvanta.Games.Stack;

/// <summary>A level on screen, in layers: the ground, what lies in the maze, the walls' top, and what rises above it.</summary>
public sealed class BoardView : Node
{
    private const float JumpSeconds = 1.7f;
    private const float JumpHeight = 0.7f;

    /// <summary>The share of the jump that one block is in the air.</summary>
    private const float Airtime = 0.4f;

    private readonly Camera _camera;
    /// <summary>
    /// Sorted for drawing, so the index says nothing about when a block was laid. Order keeps that,
    /// counting from 0, for the wave.
    /// </summary>
    private readonly List<(Vector2Int Cell, BlockStack Stack, int Order)> _blocks = [];
    private readonly Particles _dust = new() { Drag = 4 };
    private readonly swipe2[] _handles;
    /// <summary>
    /// Progress of the whole wave from 0 to 1. With 10 blocks, the one of order 5 flies from 0.3 to
    /// 0.7.
    /// </summary>
    private float _jump;

    public BoardView(StackBoard board, Camera camera)
    {
        (Board, _camera) = (board, camera);
        _handles = [.. board.Stacks.Select(stack => new swipe2(board, stack, camera))];
        this.Sized(LevelTemplate.View.X, LevelTemplate.View.Y).With(
            Picture.Layer(painter => StackArt.DrawGround(painter, camera, board), cached: true),
            Picture.Layer(DrawInMaze),
            Picture.Layer(painter => StackArt.DrawWallTops(painter, camera, board), cached: true),
            Picture.Layer(DrawAbove),
            _dust).With(_handles);
        // The block is added before the sound is chosen, so the pitch counts it too.
        board.BlockLaid += (stack, cell) =>
        {
            AddBlock(stack, cell);
            Sfx.Play(Sfx.singleblock((float)_blocks.Count / board.Floor.Count));
        };
        board.Stopped += OnStopped;
    }

    public StackBoard Board { get; }

    /// <summary>Sends a wave of jumping, turning blocks along the way that they were laid.</summary>
    public void Jump() => Animate(JumpSeconds, t => _jump = t, Ease.Linear);

    protected override void Update()
    {
        // A board at rest is neither advanced nor redrawn from here.
        if (Board.IsAtRest)
            return;
        Board.Advance(Time.Delta);
        Invalidate();
    }

    /// <summary>Keeps the blocks in drawing order: far rows first, and in a row from the sides inward.</summary>
    private void AddBlock(BlockStack stack, Vector2Int cell)
    {
        _blocks.Add((cell, stack, _blocks.Count));
        _blocks.Sort((a, b) => Nearness(a.Cell.ToVector()).CompareTo(Nearness(b.Cell.ToVector())));
    }

    /// <summary>
    /// Sort key, compared by row first: a higher Y is farther away and drawn earlier. Within a row,
    /// the cell farthest from the camera's X comes first.
    /// </summary>
    private (float, float) Nearness(Vector2 cell) => (-cell.Y, -Math.Abs(StackBoard.World(cell).X - _camera.Position.X));

    private void OnStopped(BlockStack stack)
    {
        _dust.Burst(_camera.Project(StackArt.TopOf(stack)), StackArt.ColorOf(stack), stack.IsEmpty ? 16 : 5, speed: 260);
        // An empty stack at rest is no longer drawn from its handle in the maze, so its last block
        // joins the laid ones here.
        if (stack.IsEmpty)
            AddBlock(stack, stack.Cell);
    }

    /// <summary>How far through its own jump a block is.</summary>
    private float Flight(int order) => Math.Clamp((_jump - (1 - Airtime) * order / _blocks.Count) / Airtime, 0, 1);

    private void DrawInMaze(Painter painter)
    {
        // Blocks that have not taken off or have landed. Those in flight are left to DrawAbove, so
        // none is drawn twice.
        var resting =
            _blocks.Where(block => Flight(block.Order) is 0 or 1).Select(block => (Place: block.Cell.ToVector(), block.Stack, Yaw: 0f));
        // A stack that has run out while still sliding keeps its bottom block until it stops.
        var bottoms = _handles.Where(handle => !handle.Stack.IsEmpty || handle.Stack.IsSliding)
            .Select(handle => (handle.Stack.Place, handle.Stack, handle.Yaw));
        // Both kinds are sorted together, so that a moving stack is covered by nearer laid blocks
        // and covers farther ones.
        foreach (var (place, stack, yaw) in resting.Concat(bottoms).OrderBy(block => Nearness(block.Place)))
            StackArt.DrawBlock(painter, _camera, place, StackArt.ColorOf(stack), yaw: yaw);
    }

    private void DrawAbove(Painter painter)
    {
        foreach (var (cell, stack, order) in _blocks)
        {
            if (Flight(order) is not (> 0 and < 1 and var flight))
                continue;
            // Lift, brightness and shrinking all follow this one value, so they peak and fade
            // together.
            var rise = Ease.ThereAndBack(flight);
            StackArt.DrawBlock(
                painter, _camera, cell.ToVector(), StackArt.ColorOf(stack).Lighter(0.3f * rise), JumpHeight * rise,
                -180 * Ease.InOut(flight), 1 - 0.15f * rise);
        }

        // Towers, counters and badges disappear as soon as the wave has begun.
        foreach (var handle in _handles.Where(_ => _jump == 0).OrderBy(handle => Nearness(handle.Stack.Place)))
        {
            StackArt.DrawTower(painter, _camera, handle.Stack, handle.Yaw, handle.IsSelected);
            if (Board.IsLost && Board.IsEnclosed(handle.Stack))
                Art.Badge(Icons.Close, Palette.Coral)
                    .Draw(painter, Rect.Centered(handle.Position + handle.Size * new Vector2(0.35f, -0.35f), 32));
        }
    }
}
