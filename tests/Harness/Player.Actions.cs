namespace Mirvanta.Harness;

// Everything here goes through the app's real input queue and hit-testing, so a covered or off-screen control cannot be used.
public sealed partial class Player
{
    private const float ReachPatience = 6;

    /// <summary>Told of each input just before it goes in, so that a recorder can play the same steps to a real window.</summary>
    public event Action<InputStep>? Sent;

    /// <summary>The running nodes, topmost last.</summary>
    public IEnumerable<Node> Visible
    {
        get
        {
            App.MakeCurrent();
            return App.Stage.Tree.Where(node => node.IsRunning && node.Alpha > 0 && node.Ancestors.All(parent => parent.Alpha > 0));
        }
    }

    public int Coins => DataBase.Instance.Coins;

    /// <summary>Every running node and component of a type.</summary>
    public IEnumerable<T> All<T>() where T : Behaviour => App.Stage.FindAll<T>().Where(found => found.IsRunning);

    /// <summary>The topmost running node or component of a type, waiting for one to appear.</summary>
    public T Find<T>(Func<T, bool>? where = null) where T : Behaviour
    {
        T? found = null;
        WaitUntil(() => (found = All<T>().LastOrDefault(where ?? (_ => true))) != null, ReachPatience, "a " + typeof(T).Name);
        return found!;
    }

    /// <summary>Whether some label on screen contains a text, in the current language.</summary>
    public bool Sees(Phrase text) => Visible.OfType<Label>().Any(label => label.Shown.Contains(text.ToString(), StringComparison.Ordinal));

    /// <summary>Taps the reachable node with this name. A text button is named by its English caption, in both languages.</summary>
    public void Tap(string name) =>
        TapAt(Reach(() => App.Stage.Tree.Where(node => node.IsRunning && node.Name == name).Reverse(), $"\"{name}\""));

    public void TapAll(params string[] names) => Array.ForEach(names, Tap);

    public void Tap(Node node) => TapAt(Reach(node));

    /// <summary>Taps a point of the canvas, whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Drag(Node from, Node to) => Drag(Reach(from), to.WorldPosition);

    /// <summary>Presses at the first point, moves through the others with a few frames to each, and lets go.</summary>
    public void Drag(params IReadOnlyList<Vector2> path)
    {
        const int FramesPerLeg = 4;
        Press(path[0]);
        for (var leg = 1; leg < path.Count; leg++)
        {
            for (var step = 1; step <= FramesPerLeg; step++)
                MoveTo(Vector2.Lerp(path[leg - 1], path[leg], (float)step / FramesPerLeg));
        }

        Release(path[^1]);
    }

    public void Press(Vector2 point) => Send(input => input.PointerDown(point), new(InputKind.Press, point));

    public void MoveTo(Vector2 point) => Send(input => input.PointerMove(point), new(InputKind.Move, point));

    public void Release(Vector2 point) => Send(input => input.PointerUp(point), new(InputKind.Release, point));

    public void Back() => Strike(Key.Escape);

    /// <summary>Presses keys together, in order, and lets go of them.</summary>
    public void Strike(params Key[] keys)
    {
        Send(input => Array.ForEach(keys, input.KeyDown), new(InputKind.KeyDown, default, Keys: keys));
        Send(input => Array.ForEach(keys, input.KeyUp), new(InputKind.KeyUp, default, Keys: keys));
    }

    public void Type(string text) => Send(input => input.Type(text), new(InputKind.Text, default, Text: text));

    /// <summary>Replaces what is in the named field.</summary>
    public void Fill(string name, string text)
    {
        Tap(name);
        Strike(Key.Control, Key.A);
        Type(text);
    }

    /// <summary>Opens a game by its tile in the menu.</summary>
    public void OpenGame(GameNames game)
    {
        Tap(game.ToString());
        WaitUntil(() => Scenes.Active != HubSetup.MenuScene);
    }

    /// <summary>
    /// Waits until a node stands still and a press on its centre would get to it, scrolling it into view. Returns that point.
    /// </summary>
    public Vector2 Reach(Node node) => Reach(() => [node], node.ToString());

    private Vector2 Reach(Func<IEnumerable<Node>> candidates, string what)
    {
        App.MakeCurrent();
        for (var waited = 0f; waited < ReachPatience; waited += FrameSeconds)
        {
            var node = candidates().FirstOrDefault(IsReachable);
            var point = node?.WorldPosition;
            if (node == null)
                ScrollToward(candidates().FirstOrDefault());
            Frames();
            if (node != null && node.WorldPosition == point && IsReachable(node))
                return node.WorldPosition;
        }

        var cover = candidates().FirstOrDefault() is { } first
            ? $"a press there goes to {App.Stage.HitTest(first.WorldPosition)?.ToString() ?? "nothing"}"
            : "there is none";
        throw new PlayerStuckException($"Cannot reach {what} in {Scenes.Active}: {cover}.");
    }

    /// <summary>A press must land on the node itself, on a part of it, or on the nearest thing around it that catches presses.</summary>
    private bool IsReachable(Node node) =>
        node.IsRunning && App.Stage.Bounds.Contains(node.WorldPosition) && App.Stage.HitTest(node.WorldPosition) is { } hit
        && (hit.Ancestors.Contains(node) || hit == node.Ancestors.Prepend(node).FirstOrDefault(around => around.CatchesPointer));

    private void ScrollToward(Node? node)
    {
        if (node?.Ancestors.OfType<ScrollView>().FirstOrDefault() is not { } list)
            return;
        list.StopGliding();
        var notches = -list.DistanceTo(node) / 96;
        Sent?.Invoke(new(InputKind.Move, list.WorldPosition));
        Sent?.Invoke(new(InputKind.Wheel, list.WorldPosition, notches));
        App.Input.PointerMove(list.WorldPosition);
        App.Input.Wheel(notches);
        Wait(1.5f);
    }

    private void Send(Action<InputQueue> send, InputStep step)
    {
        Sent?.Invoke(step);
        send(App.Input);
        Frames();
    }
}

/// <summary>One input that the player sends, in canvas units.</summary>
public sealed record InputStep(InputKind Kind, Vector2 Point, float Notches = 0, Key[]? Keys = null, string? Text = null);

public enum InputKind { Press, Move, Release, Wheel, KeyDown, KeyUp, Text }
