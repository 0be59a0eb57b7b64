namespace Mirvanta.Games.Stack;

/// <summary>One stack's handle on screen: a press on it that is released some way off sends the stack that way.</summary>
public sealed class swipe2 : Node
{
    private const float Reach = 0.8f;
    private const float ShakeSeconds = 0.5f;

    private readonly StackBoard _board;
    private readonly Camera _camera;

    public swipe2(StackBoard board, BlockStack stack, Camera camera) =>
        (_board, Stack, _camera, CatchesPointer) = (board, stack, camera, true);

    public BlockStack Stack { get; }

    public bool IsSelected { get; private set; }

    /// <summary>Degrees that a refused swipe has turned it.</summary>
    public float Yaw { get; private set; }

    /// <summary>A swipe counts only within thirty degrees of an axis.</summary>
    public static Direction DirectionOf(Vector2 travel) => (travel == default ? default : Vector2.Normalize(travel)) switch
    {
        { X: > 0, Y: > -0.5f and < 0.5f } => Direction.right,
        { X: < 0, Y: > -0.5f and < 0.5f } => Direction.left,
        { Y: < 0, X: > -0.5f and < 0.5f } => Direction.forward,
        { Y: > 0, X: > -0.5f and < 0.5f } => Direction.backward,
        _ => Direction.none,
    };

    protected override void LateUpdate()
    {
        var top = StackArt.TopOf(Stack);
        (Position, Size, CatchesPointer) = (_camera.Project(top), new Vector2(Reach * _camera.ScaleAt(top)), !Stack.IsEmpty);
    }

    protected override void Start() => LateUpdate();

    /// <summary>A generous box around the tower, less whatever is nearer to another one.</summary>
    protected override bool Covers(Vector2 local) => (Bounds with { Height = Height * 1.2f }).Contains(local)
        && Parent!.Children.OfType<swipe2>()
        .All(other => other == this || !other.CatchesPointer || Vector2.Distance(Position + local, other.Position) >= local.Length());

    public void OnMouseDown() => IsSelected = true;

    /// <summary>Sends the stack the way the pointer went since it was pressed.</summary>
    public void Swipe(Vector2 travel)
    {
        if (!IsSelected)
            return;
        IsSelected = false;
        var direction = DirectionOf(travel);
        if (direction == Direction.none || Stack.IsSliding || !Parent!.Touchable)
            return;
        if (_board.TrySlide(Stack, direction))
            Sfx.Play(Sfx.stackmoved);
        else
            WrongMove();
    }

    protected override void OnPointerDown(Pointer pointer) => OnMouseDown();

    protected override void OnPointerUp(Pointer pointer) => Swipe(pointer.Travel);

    private void WrongMove()
    {
        Sfx.Play(Sounds.Wrong);
        Animate(ShakeSeconds, t => Yaw = 90 * t % 90, Ease.OutBack, nameof(Yaw));
    }
}
