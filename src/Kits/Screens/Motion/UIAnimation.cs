/*
 * Moves one property of a node from a start to an end over time. Play stops the earlier tween,
 * settles the start and begins a new one, whose progress passes through Eased to Apply, which
 * writes the property. Finish then either plays the next lap or ends the animation and raises
 * OnAnimationFinished.
 */
using Tint = Mirvanta.Engine.Color;

namespace Mirvanta.Kits.Screens;

/// <summary>A tween of one property that sits on its node, so that the next one of its type takes it over.</summary>
public sealed partial class UIAnimation : Component
{
    private Tween? _tween;

    public event Action<Node>? OnAnimationFinished;

    public enum Type
    {
        PositionX,
        PositionY,
        ScaleX,
        ScaleY,
        RotationZ,
        Width,
        Height,
        Color,
        Alpha,
    }

    public enum LoopType
    {
        None,
        Repeat,
        Reverse,
    }

    public enum Style
    {
        Linear,
        EaseIn,
        EaseOut,
        Custom,
    }

    public string id { get; set; } = "";

    public Type type { get; init; }

    public LoopType loopType { get; set; }

    public Style style { get; set; }

    public AnimationCurve? animationCurve { get; set; }

    public float duration { get; set; }

    public float startDelay { get; set; }

    public bool startOnFirstFrame { get; set; }

    public bool useCurrentFrom { get; set; }

    public bool playOnStart { get; set; }

    /// <summary>
    /// The factories turn this on; an animation added directly stays on its node by default and can
    /// be played again.
    /// </summary>
    public bool destroyOnFinish { get; set; }

    public float fromValue { get; set; }

    public float toValue { get; set; }

    public Tint fromColor { get; set; }

    public Tint toColor { get; set; }

    public bool isPlaying => _tween is { IsDone: false };

    private float Value
    {
        get => type switch
        {
            Type.PositionX => Node.Position.X,
            Type.PositionY => Node.Position.Y,
            Type.ScaleX => Node.ScaleXY.X,
            Type.ScaleY => Node.ScaleXY.Y,
            Type.RotationZ => Node.Rotation,
            Type.Width => Node.Width,
            Type.Height => Node.Height,
            _ => Node.Alpha,
        };
        // The paired properties are read again on each write and only one axis is replaced, so X
        // and Y animations can run on a node together.
        set
        {
            switch (type)
            {
                case Type.PositionX: Node.Position = Node.Position with { X = value }; break;
                case Type.PositionY: Node.Position = Node.Position with { Y = value }; break;
                case Type.ScaleX: Node.ScaleXY = Node.ScaleXY with { X = value }; break;
                case Type.ScaleY: Node.ScaleXY = Node.ScaleXY with { Y = value }; break;
                case Type.RotationZ: Node.Rotation = value; break;
                case Type.Width: Node.Size = Node.Size with { X = value }; break;
                case Type.Height: Node.Size = Node.Size with { Y = value }; break;
                default: Node.Alpha = value; break;
            }
        }
    }

    public void Play()
    {
        Stop();
        var color = Utilities.ColorOf(Node);
        // Only colour animations need something to tint; other types go on with a null colour.
        if (type == Type.Color && color == null)
        {
            Log.Error($"[UIAnimation] Cannot play {type} animation on GameObject {Node.Name}: There is no Graphic component.");
            return;
        }

        // Read after Stop, so a motion to 100 interrupted at 40 hands over at 40 without a jump.
        if (useCurrentFrom)
            (fromValue, fromColor) = (Value, color ?? fromColor);
        // Holds the start pose while startDelay runs. A custom curve need not begin at 0: at 0.1,
        // a move from 0 to 100 is posed at 10.
        if (startOnFirstFrame)
            Apply(Eased(0));
        _tween = Node.Animate(duration, Apply, Eased).Delayed(startDelay).Then(Finish);
    }

    /// <summary>Plays in a style, posed at its start at once.</summary>
    public void Play(Style easing, Action? then = null)
    {
        (style, startOnFirstFrame) = (easing, true);
        OnAnimationFinished += _ => then?.Invoke();
        Play();
    }

    public void Stop() => _tween?.Stop();

    public override void Destroy()
    {
        Stop();
        base.Destroy();
    }

    protected override void Start()
    {
        if (playOnStart)
            Play();
    }

    private float Eased(float t) => style switch
    {
        Style.EaseIn => Utilities.EaseIn(t),
        Style.EaseOut => Utilities.EaseOut(t),
        Style.Custom => animationCurve?.Evaluate(t) ?? t,
        _ => t,
    };

    private void Apply(float t)
    {
        // Progress is clamped for colours only. A curve that reaches 1.2 carries a move from 0 to
        // 100 out to 120, while a colour stops at toColor.
        if (type == Type.Color)
            Utilities.SetColor(Node, fromColor.Mix(toColor, Math.Clamp(t, 0, 1)));
        else
            Value = float.Lerp(fromValue, toValue, t);
    }

    private void Finish()
    {
        // Swapping the ends makes the next lap run backwards: 0 to 10 becomes 10 to 0, and the lap
        // after swaps them again.
        if (loopType == LoopType.Reverse)
            (fromValue, toValue, fromColor, toColor) = (toValue, fromValue, toColor, fromColor);
        if (loopType != LoopType.None)
        {
            // The ends are settled by now. Reading the current value again would make a Repeat lap
            // start at its own end and stand still.
            useCurrentFrom = false;
            Play();
            return;
        }

        // The node is kept for the handlers, and Destroy comes before them: a handler may start an
        // animation of the same type, which would otherwise reuse this component and then be
        // destroyed with it.
        var node = Node;
        if (destroyOnFinish)
            Destroy();
        OnAnimationFinished?.Invoke(node);
    }
}
