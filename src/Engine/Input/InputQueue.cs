/*
 * Queues window events as actions and applies them to the stage in Dispatch, in arrival order. The
 * button methods enqueue a move before the button change, so Press and Release see the new
 * position. Press picks the target by hit test, and drags go to that node until Release, unless a
 * scroll view takes over. Dispatch clears the per-frame flags before it applies anything, so
 * polled values last until its next call.
 */
namespace Mirvanta.Engine;

/// <summary>Takes raw input from the window, in canvas units, and hands it to the nodes at the start of each frame.</summary>
public sealed class InputQueue
{
    /// <summary>How far a press may wander before a scroll view takes it as a drag.</summary>
    private const float DragThreshold = 10;

    /// <summary>
    /// Button is true for a press, false for a release and null for an event that may share a frame
    /// with either.
    /// </summary>
    private readonly Queue<(bool? Button, Action<Stage> Apply)> _events = [];
    private Node? _target;
    private Vector2 _pressedAt;

    /// <summary>The catching node under the pointer.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>The field that takes the keyboard.</summary>
    public InputField? Focused
    {
        // A field that stops running loses the keyboard without being cleared here, and has it
        // again if it runs before the focus is next set.
        get => field is { IsRunning: true } ? field : null;
        set
        {
            field?.Invalidate();
            field = value;
            field?.Invalidate();
        }
    }

    internal Vector2 Position { get; private set; } = new(float.MinValue);
    internal bool IsHeld { get; private set; }
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }
    internal bool BackIsFree { get; private set; }
    internal HashSet<Key> Pressed { get; } = [];
    internal HashSet<Key> Held { get; } = [];

    public void PointerMove(Vector2 position) => _events.Enqueue((null, stage => Move(stage, position)));

    public void PointerDown(Vector2 position)
    {
        PointerMove(position);
        _events.Enqueue((true, Press));
    }

    public void PointerUp(Vector2 position)
    {
        PointerMove(position);
        _events.Enqueue((false, stage => Release(stage, mayClick: true)));
    }

    /// <summary>Positive notches scroll toward the start of a list.</summary>
    public void Wheel(float notches) => _events.Enqueue((null, stage => ScrollViewAround(stage.HitTest(Position))?.Wheel(notches)));

    public void KeyDown(Key key) => _events.Enqueue((null, stage => Strike(stage, key)));

    public void KeyUp(Key key) => _events.Enqueue((null, _ => Held.Remove(key)));

    public void Type(string text) => _events.Enqueue((null, _ => Focused?.Insert(text)));

    internal void Dispatch(Stage stage)
    {
        WasPressed = WasReleased = BackIsFree = false;
        Pressed.Clear();
        var moved = _events.Count > 0;

        // One change of the button a frame: however quick a click is, code that polls sees it held and then released.
        while (_events.TryPeek(out var next) && !(next.Button != null && (WasPressed || WasReleased)))
        {
            // Taken off before it is applied, so an event whose handler throws is not repeated.
            // The layout is renewed each time because the previous handler may have changed the
            // tree.
            _events.Dequeue();
            stage.Layout();
            Log.Guard(() => next.Apply(stage));
        }

        // A hovered node that stopped running also forces a new test, even if no event came.
        if (moved || Hovered is { IsRunning: false })
            Hover(stage.HitTest(Position));
    }

    internal void ReleaseAll(Stage stage)
    {
        _events.Clear();
        Held.Clear();
        Release(stage, mayClick: false);
    }

    private static ScrollView? ScrollViewAround(Node? node) => node as ScrollView ?? node?.Ancestors.OfType<ScrollView>().FirstOrDefault();

    private Pointer Snapshot(Vector2 delta = default) => new(Position, delta, _pressedAt);

    private void Hover(Node? node)
    {
        if (node == Hovered)
            return;
        (Hovered as Button)?.IsHovered = false;
        Hovered = node;
        (Hovered as Button)?.IsHovered = true;
    }

    private void Press(Stage stage)
    {
        if (IsHeld)
            return;
        IsHeld = WasPressed = true;
        _pressedAt = Position;
        _target = stage.HitTest(Position);
        Focused = _target as InputField;
        ScrollViewAround(_target)?.StopGliding();
        _target?.Deliver(PointerPhase.Down, Snapshot());
        stage.RequestRedraw();
    }

    private void Move(Stage stage, Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (!IsHeld || delta == default)
            return;
        // A press that wanders more than 10 units from its start passes to the list: the first
        // target gets Up and no Click, then the list gets Down and this same drag.
        if (_target is { KeepsDrag: false } and not ScrollView && ScrollViewAround(_target) is { CanScroll: true } list
            && Snapshot().Travel.Length() > DragThreshold)
        {
            _target.Deliver(PointerPhase.Up, Snapshot());
            _target = list;
            list.Deliver(PointerPhase.Down, Snapshot());
        }

        _target?.Deliver(PointerPhase.Drag, Snapshot(delta));
        stage.RequestRedraw();
    }

    private void Release(Stage stage, bool mayClick)
    {
        if (!IsHeld)
            return;
        (IsHeld, WasReleased) = (false, true);
        var target = _target;
        _target = null;
        // Tested before Up is delivered, since that handler may move or remove nodes.
        var clicked = mayClick && stage.HitTest(Position) == target;
        target?.Deliver(PointerPhase.Up, Snapshot());
        if (clicked)
            target?.Deliver(PointerPhase.Click, Snapshot());
        stage.RequestRedraw();
    }

    private void Strike(Stage stage, Key key)
    {
        // Add returns false while the key is already down, so a repeat reaches a focused field but
        // does not count as a new press or back.
        var isNew = Held.Add(key);
        stage.RequestRedraw();
        if (key == Key.Escape)
        {
            if (isNew)
                BackIsFree |= !stage.OfferBack();
        }
        else if (Focused is { } field)
        {
            field.Strike(key, Held.Contains(Key.Control), Held.Contains(Key.Shift));
        }
        else if (isNew)
        {
            Pressed.Add(key);
        }
    }
}
