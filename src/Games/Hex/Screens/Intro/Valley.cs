/*
 * Draws the valley from three numbers that IntroControl sets: SmokeFrame, Sparks and Water. Their
 * setters go through Repaint, and OnDraw paints the scene from back to front from these values
 * alone. Water, from 0 to Frames, is the number of river legs that are filled. As a share of
 * Frames it also turns the land green and thins the smoke.
 */
using SkiaSharp;

namespace Mirvanta.Games.Hex;

/// <summary>The story's picture: a parched valley under two chimneys, which turns green as its river fills.</summary>
public sealed class Valley : Node
{
    /// <summary>The steps of the sparks, and of the river.</summary>
    public const int Frames = 8;

    /// <summary>
    /// The river's first point, the centre of the pool and the mark that IntroControl aims the hops
    /// at, so moving it moves them all.
    /// </summary>
    public static readonly Vector2 Spring = new(-60, 5);

    public static readonly Sprite Drip = Sprite.Drawn(100, painter =>
    {
        using var body = SKPath.ParseSvgPathData("M0 -48 C12 -28 35 -10 35 13 A35 35 0 0 1 -35 13 C-35 -10 -12 -28 0 -48Z");
        painter.Path(body, Palette.White, stroke: 7);
        painter.Path(body, Palette.Sky);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            painter.Circle(new Vector2(side * 13, 8), 8.5f, Palette.White);
            // The 1 is taken off after the side is applied, so the pupils sit at -14 and 12 and
            // both look the same way.
            painter.Circle(new Vector2(side * 13 - 1, 9), 4.5f, Palette.Ink);
            painter.Circle(new Vector2(side * 23, 23), 5, Palette.Pink.Lighter(0.3f));
        }

        painter.Arc(new Vector2(0, 22), 9, 20, 140, Palette.Ink, 3.5f);
    });

    /// <summary>
    /// Nine points make eight legs, one for each of Frames. OnDraw slices Water + 1 points, so a
    /// higher Frames needs more points here. The last one lies below the picture's edge, where the
    /// clip cuts the river off.
    /// </summary>
    private static readonly Vector2[] River =
        [Spring, new(0, 35), new(30, 70), new(5, 105), new(-55, 130), new(-90, 165), new(-75, 205), new(-25, 240), new(10, 290)];

    /// <summary>
    /// In the order in which they bloom, one for each step of the river.
    /// </summary>
    private static readonly Vector2[] Beds =
        [new(-135, 70), new(95, 45), new(-65, 78), new(165, 85), new(-175, 140), new(40, 170), new(-160, 215), new(95, 220)];

    public Valley() => Size = new Vector2(Metrics.ContentWidth, 520);

    public int SmokeFrame { get; set => Repaint(ref field, value); }

    public int Sparks { get; set => Repaint(ref field, value); }

    public int Water { get; set => Repaint(ref field, value); }

    protected override void OnDraw(Painter painter)
    {
        // Without the cast, whole division would give 0 until the last step. With it, a Water of 2
        // gives 0.25.
        var revival = (float)Water / Frames;
        var land = Palette.Sand.Mix(HexStyle.Meadow, revival);
        using var saved = painter.Save();
        painter.Canvas.ClipRoundRect(new SKRoundRect(Bounds, Metrics.CardRadius), antialias: true);
        painter.Box(Bounds, 0, Palette.Dim.Mix(Palette.Sky, revival).Lighter(0.55f));
        painter.Circle(new Vector2(-160, -180), 40, Palette.Cream.Mix(Palette.Amber, 0.3f + 0.7f * revival));
        painter.Oval(new Rect(-380, -95, 460, 300), land.Darker(0.16f));
        // Drawn between the far hill and the near one, so that the near hill can cover its foot.
        DrawWorks(painter, 1 - revival);
        painter.Oval(new Rect(-70, -70, 460, 280), land.Darker(0.09f));
        painter.Oval(new Rect(-480, -35, 900, 560), land);
        foreach (var tree in (ReadOnlySpan<Vector2>)[new(-205, -100), new(-165, -112), new(205, -78)])
            painter.Icon(HexStyle.Tree, tree, 56, HexStyle.Earth.Mix(Palette.Leaf.Darker(), revival));

        // The dry bed is drawn in full and is 10 wider than the water, so a bank of 5 shows on
        // either side.
        painter.Polyline(River, HexStyle.DryChannel, 40, rounding: 24);
        if (Water > 0)
            painter.Polyline(River.AsSpan(0, Water + 1), Palette.Sky, 30, rounding: 24);
        painter.Oval(Rect.Centered(Spring, new Vector2(108, 58)), HexStyle.Stone);
        painter.Oval(Rect.Centered(Spring, new Vector2(82, 36)), Water > 0 ? Palette.Sky : HexStyle.Earth);
        foreach (var (i, bed) in Beds.Index())
        {
            if (i < Water)
                painter.Flower(bed, 22, i % 2 == 0 ? Palette.Pink : Palette.Violet);
            else
                painter.Icon(Icons.Plant, bed, 34, HexStyle.Earth);
        }

        // Sparks stand 45 degrees apart on a ring of radius 85, whose centre is 85 above the
        // spring, so the ring touches the spring.
        for (var spark = 0; spark < Sparks; spark++)
            painter.Icon(Icons.Sparkle, Spring + Geometry.Direction(spark * 360f / Frames) * 85 - new Vector2(0, 85), 32, Palette.Amber);
    }

    private void DrawWorks(Painter painter, float smoke)
    {
        // Each chimney has its top, the size of its puffs and the frames in a cycle. Cycles of 3
        // and 2 keep the two out of step.
        foreach (var (top, size, frames) in (ReadOnlySpan<(Vector2, float, int)>)[(new(88, -150), 15, 3), (new(135, -172), 21, 2)])
        {
            for (var puff = 0; puff < 3; puff++)
            {
                // When the cycle starts over, each puff takes up the climb where the next one left
                // off, so the smoke has no jump. At most risen is 2.67, where the opacity is still
                // about 0.12.
                var risen = puff + (float)(SmokeFrame % frames) / frames;
                painter.Circle(top + new Vector2(risen * 15, -12 - risen * 22), size + risen * 4,
                    Palette.Muted.WithAlpha(smoke * (0.6f - risen * 0.18f)));
            }

            painter.Box(new Rect(top.X - 13, top.Y, 26, 110), 4, Palette.Muted.Darker(0.15f));
            painter.Box(new Rect(top.X - 13, top.Y + 12, 26, 10), 0, Palette.Coral);
        }

        painter.Box(new Rect(55, -112, 120, 80), 8, Palette.Muted);
        for (var window = 0; window < 4; window++)
            painter.Box(new Rect(68 + window * 26, -98, 16, 16), 3, Palette.Amber);
    }
}
