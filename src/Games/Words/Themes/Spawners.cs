/*
 * Fills a theme's backdrop with motion in three ways. BubbleSpawner releases a group from its pool
 * and sets a timer for the next. ConnectionSpawner draws lines between the active dots among its
 * children. PhaseImage blends from colour to colour, with the end of one blend starting the next.
 */
namespace Mirvanta.Games.Words;

/// <summary>Lets bubbles go in small groups.</summary>
public sealed class BubbleSpawner : Node
{
    private const float Seconds = 2.5f;
    private const float Spread = 45;

    protected override void Start() => SpawnGroup(new ObjectPool<BubbleImage>(() => new BubbleImage(), 0, this));

    private void SpawnGroup(ObjectPool<BubbleImage> pool)
    {
        // The group's centre lies 90 below the bottom edge. A bubble is at most 45 from it with a
        // radius under 20, so the group starts out of sight.
        var from = new Vector2(Rng.Range(-0.5f, 0.5f) * Stage.CanvasWidth, Stage.CanvasHeight / 2 + 2 * Spread);
        for (var left = Rng.Range(2, 6); left > 0; left--)
            pool.GetObject().Rise(from + Geometry.Direction(Rng.Range(0, 360f)) * Rng.Range(10, Spread));
        After(Seconds, () => SpawnGroup(pool));
    }
}

/// <summary>Joins its dots with lines that grow stronger as they come nearer.</summary>
public sealed class ConnectionSpawner() : ObjectSpawner(() => new DotImage(), 1.1f)
{
    private const float dotLineThreshold1 = 200;
    private const float dotLineThreshold2 = 70;

    protected override void OnDraw(Painter painter)
    {
        var dots = Children.Where(dot => dot.Active).ToList();
        // Pairing a dot with those before it in the list draws each line once: three dots give
        // three pairs.
        foreach (var (first, second) in dots.SelectMany((dot, i) => dots.Take(i).Select(other => (dot, other))))
        {
            // Strength is 0 at distance 200, 0.5 at 135 and 1 at 70, and goes on rising below
            // that. The dots' own alphas fade the line with them.
            var strength =
                (dotLineThreshold1 - Vector2.Distance(first.Position, second.Position)) / (dotLineThreshold1 - dotLineThreshold2);
            if (strength > 0)
                painter.Line(first.Position, second.Position, Palette.Violet.WithAlpha(0.2f * strength * first.Alpha * second.Alpha), 2);
        }
    }
}

/// <summary>A ground that slowly goes from one colour to another.</summary>
public sealed class PhaseImage(IReadOnlyList<Color> colors) : Box(Rng.Pick(colors))
{
    private const float StaySeconds = 4;
    private const float PhaseSeconds = 3;

    protected override void Start()
    {
        FillsWindow = true;
        Phase(Color);
    }

    private void Phase(Color lastColor)
    {
        // Leaving out the current colour makes every phase a visible change, so the list needs at
        // least two different colours to pick from.
        var next = Rng.Pick([.. colors.Where(color => color != lastColor)]);
        Animate(PhaseSeconds, t => Color = lastColor.Mix(next, t), Ease.InOut).Delayed(StaySeconds).Then(() => Phase(next));
    }
}
