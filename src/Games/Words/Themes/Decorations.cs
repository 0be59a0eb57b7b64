/*
 * Draws the faint moving shapes of the themes' backdrops. Each class's Spawned picks its random
 * size, path and duration, then gives Live a function that sets the pose for a moment between 0
 * and 1. Live runs that function at a steady pace and calls Die at the end, so a pose depends on
 * the time and the values picked at the start. Positions are measured from the middle of the
 * canvas, with Y growing downwards.
 */
namespace Mirvanta.Games.Words;

/// <summary>Something faint that crosses the canvas once, behind the board.</summary>
public abstract class Decoration : SpawnObject
{
    protected const float W = Stage.CanvasWidth;
    protected const float H = Stage.CanvasHeight;

    protected static Color Tint => ThemeManager.Instance.ActiveTheme.Accent.WithAlpha(0.22f);

    protected static float AnyX => Rng.Range(-W / 2, W / 2);

    protected static Vector2 Anywhere => new(AnyX, Rng.Range(-H / 2, H / 2));

    /// <summary>Its whole life, as a pose for each moment from 0 to 1.</summary>
    protected void Live(float seconds, float side, Action<float> pose)
    {
        // The size must be set before the first pose, since Falling reads Height. Posing at 0
        // right away keeps the node from appearing at an old place before the animation's first
        // step.
        this.Sized(side);
        pose(0);
        Animate(seconds, pose, Ease.Linear).Then(Die);
    }

    /// <summary>Comes in over the first share of its life and goes over the last.</summary>
    protected void Fade(float t, float share) => Alpha = Math.Min(1, Math.Min(t, 1 - t) / share);

    /// <summary>
    /// Runs from H / 2 + Height above the middle to the same distance below it, so the shape is
    /// wholly off the canvas at both ends.
    /// </summary>
    protected float Falling(float t) => (t - 0.5f) * (H + 2 * Height);

    protected override void OnDraw(Painter painter) => painter.Circle(default, Width / 2, Tint);
}

/// <summary>Smaller leaves fall more slowly and swing wider.</summary>
public sealed class LeafImage : Decoration
{
    public override void Spawned()
    {
        // Size 0.6 falls for about 21.7 seconds and swings about 42 degrees either way; size 1.2
        // takes about 10.8 seconds and swings about 21.
        var (size, x, drift, turn) = (Rng.Range(0.6f, 1.2f), AnyX, Rng.Range(0, 90f), Rng.Range(0, 360));
        Live(13 / size, 50 * size, t =>
            (Position, Rotation) = (new Vector2(x + drift * t, Falling(t)), turn + 25 / size * MathF.Sin(18 * t)));
    }

    protected override void OnDraw(Painter painter) => painter.Icon(ThemeManager.Instance.ActiveTheme.Emblem, default, Width, Tint);
}

/// <summary>A disc that drifts and changes colour.</summary>
public sealed class CircleImage : Decoration
{
    private Color _color;

    public override void Spawned()
    {
        // The vector is the whole journey, not a speed, so a disc moves 40 to 120 units however
        // long it lives.
        var (from, way) = (Anywhere, Geometry.Direction(Rng.Range(0, 360f)) * Rng.Range(40, 120f));
        var (first, second) = (Palette.Orchid.Mix(Palette.Sky, Rng.Value), Palette.Orchid.Mix(Palette.Sky, Rng.Value));
        Live(Rng.Range(7, 12f), Rng.Range(60, 170f), t =>
        {
            (Position, _color) = (from + way * t, first.Mix(second, t));
            // Alpha climbs until t is 1/6, holds at 1, and falls from 5/6; at t = 1/12 it is 0.5.
            Fade(t, 1 / 6f);
        });
    }

    protected override void OnDraw(Painter painter) => painter.Circle(default, Width / 2, _color.WithAlpha(0.15f));
}

/// <summary>A dot that goes from one edge to another.</summary>
public sealed class DotImage : Decoration
{
    public override void Spawned()
    {
        // Taking the first two of a shuffled list, instead of picking twice, keeps one entry from
        // being both start and end.
        var ends = Rng.Shuffled(Vector2Int.Steps)
            .Select(side => side.X == 0 ? new Vector2(AnyX, side.Y * H / 2) : Anywhere with { X = side.X * W / 2 }).ToList();
        // The pace is 36 units a second, so ends 360 apart take ten seconds. Close ends, such as
        // 50 apart, get the two-second minimum.
        Live(Math.Max(2, Vector2.Distance(ends[0], ends[1]) / 36), 12, t =>
        {
            Position = Vector2.Lerp(ends[0], ends[1], t);
            Fade(t, 0.1f);
        });
    }
}

/// <summary>A cloud that drifts off to the left.</summary>
public sealed class CloudImage : Decoration
{
    public override void Spawned()
    {
        var (from, side) = (Anywhere, Rng.Range(100, 190f));
        // This is the way from the starting point to where the cloud's right side touches the left
        // edge, so it ends just out of sight.
        var distance = from.X + (W + side) / 2;
        // A full crossing of W + side takes 30 to 45 seconds. Scaling by the distance keeps that
        // pace for a cloud starting further in: from the middle it takes half as long.
        Live(Rng.Range(30, 45f) * distance / (W + side), side, t =>
        {
            Position = from - new Vector2(distance * t, 0);
            Fade(t, 1 / 3f);
        });
    }

    protected override void OnDraw(Painter painter) =>
        painter.Icon(ThemeManager.Instance.ActiveTheme.Emblem, default, Width, Palette.White.WithAlpha(0.7f));
}

/// <summary>A star that grows and shrinks in one place.</summary>
public sealed class StarImage : Decoration
{
    public override void Spawned()
    {
        Position = Anywhere;
        Live(Rng.Range(3, 6f), Rng.Range(16, 38f), t => Alpha = Scale = Ease.ThereAndBack(t));
    }

    protected override void OnDraw(Painter painter) => painter.Icon(Icons.Star, default, Width, Tint);
}

/// <summary>A diagonal bar, on a lane that no other bar from its side is using.</summary>
public sealed class PhaseCircleImage : Decoration
{
    private const int LanesEachWay = 4;
    private const float Spacing = 55;

    /// <summary>
    /// The value stays after the bar is gone. The search in Spawned counts active bars alone, so
    /// the lane is free again once its bar is inactive.
    /// </summary>
    private (int Side, int Index)? _lane;

    public override void Spawned()
    {
        var (side, width) = (Rng.Value < 0.5f ? 1 : -1, Rng.Range(90, 220f));
        // Gives nine indices, -4 to 4. When all are taken on this side, the bar dies at once
        // instead of overlapping another.
        var free = Enumerable.Range(-LanesEachWay, 2 * LanesEachWay + 1)
            .Where(index =>
                !Parent!.Children.OfType<PhaseCircleImage>().Any(bar => bar != this && bar.Active && bar._lane == (side, index))).ToList();
        _lane = free.Count > 0 ? (side, Rng.Pick(free)) : null;
        if (_lane is not { } lane)
        {
            Die();
            return;
        }

        // Lanes of one side lie 110 apart, and the last term shifts the two sides against each
        // other: index 1 is at 137.5 for side 1 and at 82.5 for side -1. Bars from opposite sides
        // therefore run 55 apart.
        var from = new Vector2(side * (W + width) / 2, 2 * Spacing * lane.Index + side * Spacing / 2);
        Rotation = 45;
        // The same amount is taken from X and Y, so the path follows the bar's 45-degree tilt.
        Live(Rng.Range(8, 14f), width, t => Position = from - new Vector2(side * (W + width) * t));
    }

    protected override void OnDraw(Painter painter) =>
        painter.Line(new Vector2(-Width / 2, 0), new Vector2(Width / 2, 0), Palette.White.WithAlpha(0.6f), 24);
}

/// <summary>A streak of rain.</summary>
public sealed class RainDropFast : Decoration
{
    public override void Spawned()
    {
        var x = AnyX;
        Live(Rng.Range(0.9f, 1.5f), Rng.Range(18, 40f), t => Position = new Vector2(x, Falling(t)));
    }

    protected override void OnDraw(Painter painter) => painter.Line(default, new Vector2(0, Height), Tint, 2.5f);
}

/// <summary>A drop that runs down the glass, shrinking, and leaves a fading trail.</summary>
public sealed class RainDropSlow : Decoration
{
    private const int TrailDrops = 7;
    private const float Spacing = 26;

    public override void Spawned()
    {
        var (x, side) = (AnyX, Rng.Range(14, 22f));
        // The extra t * 182 carries the drop far enough past the bottom for its trail to leave the
        // canvas too. The side shrinks to half by the end.
        Live(Rng.Range(9, 14f), side, t =>
            (Position, Size) = (new Vector2(x, Falling(t) + t * TrailDrops * Spacing), new Vector2(side * (1 - t / 2))));
    }

    protected override void OnDraw(Painter painter)
    {
        base.OnDraw(painter);
        // Trail drops sit at fixed multiples of 26, so they stay put while the big drop moves on.
        // At Y = 60 they start at 52, then 26, then 0. Floor is needed because Y is negative in
        // the upper half, where a plain cast would put a drop ahead of the big one.
        var passed = (int)MathF.Floor(Position.Y / Spacing);
        for (var drop = passed; drop > passed - TrailDrops; drop--)
        {
            var behind = Position.Y - drop * Spacing;
            painter.Circle(
                new Vector2((drop & 1) * 4 - 2, -behind), Width / 5, Tint.WithAlpha(Tint.A * (1 - behind / (TrailDrops * Spacing))));
        }
    }
}

/// <summary>Larger bubbles rise faster.</summary>
public sealed class BubbleImage : Decoration
{
    public override void Spawned() => Rise(new Vector2(AnyX, H / 2));

    public void Rise(Vector2 from)
    {
        var side = Rng.Range(12, 40f);
        // Side 12 takes 15.3 seconds and side 40 takes 9.
        var seconds = float.Lerp(18, 9, side / 40);
        // Multiplying t by the duration turns it back into seconds, so a full sway takes four
        // seconds for any size of bubble.
        Live(seconds, side, t =>
            Position = new Vector2(from.X + side * MathF.Sin(t * seconds * MathF.PI / 2), float.Lerp(from.Y, -H / 2 - side, t)));
    }

    protected override void OnDraw(Painter painter) => painter.Circle(default, Width / 2, Tint, stroke: 3);
}

/// <summary>Larger flakes fall faster and sway wider.</summary>
public sealed class SnowFlake : Decoration
{
    public override void Spawned()
    {
        var (side, x, phase) = (Rng.Range(6, 18f), AnyX, Rng.Range(0, MathF.Tau));
        // Side 6 takes about 16.7 seconds and sways 12 units either way; side 18 takes 10 seconds
        // and sways 36. The random phase keeps flakes from swaying in step.
        Live(float.Lerp(20, 10, side / 18), side, t => Position = new Vector2(x + 2 * side * MathF.Sin(phase + 16 * t), Falling(t)));
    }

    protected override void OnDraw(Painter painter) => painter.Circle(default, Width / 2, Palette.White);
}
