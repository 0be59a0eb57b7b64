/*
 * Picks one fixture for a tile from its soil and draws it around the origin, layer over layer, so
 * later calls cover earlier ones. The pose supplies the moving values: how full the tile is, how
 * far a sprout has bloomed and how far a part has spun. Polluted, polluting and purifying fixtures
 * share a small tag that names the kind of pollution.
 */
namespace Mirvanta.Games.Hex;

/// <summary>Draws what stands in the middle of a tile. It stays upright while the tile turns.</summary>
public static class FixtureArt
{
    private const float Radius = 31;
    private const float RimRadius = 37;

    /// <summary>
    /// About 35 from the middle, so the tag straddles the rim at 37.
    /// </summary>
    private static readonly Vector2 TagPlace = new(25, 25);

    public static void Draw(Painter painter, Soil soil, SoilPose pose)
    {
        // Water counts only from half full: at a fill of 0.4 a polluted sprout still looks dry and
        // healthy, and at 0.5 it turns sick.
        var isWet = soil.HasWater && pose.Fill >= 0.5f;
        // The first match wins, so the order decides what a tile with several traits looks like. A
        // fixed tile with water is drawn as a source only when it is none of the others.
        if (soil.IsEnd)
            DrawSprout(painter, isWet ? soil.PolutionID : Pollution.None, pose.Bloom);
        else if (soil.HasDoor)
            DrawDoor(painter, isWet ? HexStyle.WaterOf(soil.PolutionID) : Palette.Violet.Darker(0.45f), pose.Spin);
        else if (soil.HasPolution)
            DrawPolluter(painter, soil.PolutionID, pose.Spin);
        else if (soil.HasPurifier)
            DrawPurifier(painter, soil.PurifierID, pose.Spin);
        else if (soil.IsFixed && soil.HasWater)
            DrawSource(painter);
    }

    private static void DrawWell(Painter painter, Color color)
    {
        painter.Circle(default, RimRadius, Palette.White);
        painter.Circle(default, Radius, color);
    }

    private static void DrawSource(Painter painter)
    {
        DrawWell(painter, Palette.Sky);
        painter.Circle(default, Radius - 5, Palette.Sky.Lighter(0.3f), stroke: 2.5f);
        painter.Icon(Icons.Drop, default, 36, Palette.White);
    }

    private static void DrawSprout(Painter painter, int pollution, float bloom)
    {
        var isSick = pollution != Pollution.None;
        // A sick sprout takes the colour of its water at once, while a healthy one shifts from
        // earth to leaf green as it blooms.
        DrawWell(painter, isSick ? HexStyle.WaterOf(pollution) : HexStyle.Earth.Mix(Palette.Leaf, bloom));
        using (painter.Save(degrees: isSick ? 50 : 0))
            painter.Icon(Icons.Plant, default, 38, isSick ? Palette.Mist : HexStyle.Meadow);
        if (isSick)
            DrawTag(painter, pollution);
        // Leaves and flower belong to the bloom alone. Without one, the well and its icon are the
        // whole picture.
        if (bloom <= 0)
            return;

        // The bloom untwists as it grows, from near -50 degrees at the start to 0 at full bloom.
        // OutBack carries the scale slightly past full size before it settles.
        using var grown = painter.Save(degrees: 50 * (bloom - 1), scale: Ease.OutBack(bloom));
        for (var leaf = 0; leaf < HexGrid.Sides; leaf++)
        {
            // Each turn lasts for one pass of the loop, so the angles do not add up.
            using var turned = painter.Save(degrees: leaf * HexGrid.SideDegrees);
            painter.Oval(Rect.Centered(new Vector2(35, 0), new Vector2(34, 18)), Palette.Leaf);
        }

        painter.Flower(default, 37, Palette.Pink, 30);
    }

    private static void DrawPolluter(Painter painter, int pollution, float spin)
    {
        const int Teeth = 8;
        var color = HexStyle.WaterOf(pollution);
        // Eight teeth stand 45 degrees apart. They are drawn before the discs, which cover their
        // inner ends and leave only the tips showing.
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            using var turned = painter.Save(degrees: spin + tooth * 360f / Teeth);
            painter.Box(Rect.Centered(new Vector2(Radius + 1, 0), 16), 4, color.Darker(0.25f));
        }

        painter.Circle(default, Radius + 2, color.Darker(0.25f));
        painter.Circle(default, Radius - 3, color);
        painter.Icon(HexStyle.Skull, default, 36, pollution == Pollution.Yellow ? Palette.Ink : Palette.White);
        DrawTag(painter, pollution);
    }

    private static void DrawPurifier(Painter painter, int purifies, float spin)
    {
        var isForAny = purifies == Pollution.Any;
        painter.Circle(default, RimRadius + 2, Palette.White);
        // Each arc begins 32 degrees before a multiple of 90 and spans 64, which leaves a gap of
        // 26 to the next. A purifier for any pollution gives each blade its own colour; otherwise
        // the blades share one.
        for (var blade = Pollution.Black; blade <= Pollution.Green; blade++)
            painter.Arc(default, Radius, spin + blade * 90 - 32, 64, HexStyle.WaterOf(isForAny ? blade : purifies), 8);
        painter.Icon(HexStyle.Funnel, new Vector2(0, 2), 34, Palette.Sky);
        DrawTag(painter, purifies);
    }

    private static void DrawDoor(Painter painter, Color depth, float spin)
    {
        painter.Box(Rect.Centered(default, 2 * RimRadius), 22, Palette.White);
        painter.Box(Rect.Centered(default, 2 * Radius + 3), 18, Palette.Violet);
        painter.Circle(default, Radius - 4, depth);
        // Begins after the frame and the disc, so only the fan turns.
        using var turned = painter.Save(degrees: spin);
        painter.Icon(HexStyle.Fan, default, 46, Palette.White);
    }

    private static void DrawTag(Painter painter, int pollution)
    {
        // None has no tag, so callers can pass their pollution without checking it first.
        if (pollution == Pollution.None)
            return;
        painter.Circle(TagPlace, 17, Palette.White);
        painter.Circle(TagPlace, 14, pollution == Pollution.Any ? Palette.Sky : HexStyle.WaterOf(pollution));
        // Any is not a single kind, so it gets a star in place of a pollution mark.
        if (pollution == Pollution.Any)
            painter.Icon(Icons.Star, TagPlace, 19, Palette.White);
        else
            painter.Mark(pollution, TagPlace, 8.5f);
    }
}
