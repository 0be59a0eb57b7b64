namespace Mirvanta.Hub;

/// <summary>The eight leagues, and the rules by which a player moves up through them.</summary>
public static class Leagues
{
    private static readonly (Phrase Name, Icon Icon, Color Color)[] All =
    [
        (new("لیگ تازه‌واردها", "Rookie League"), Icons.Plant, Palette.Leaf),
        (new("لیگ برنز", "Bronze League"), Icons.Medal, Palette.Orange.Darker(0.12f)),
        (new("لیگ نقره", "Silver League"), Icons.Shield, Palette.Muted.Lighter(0.25f)),
        (new("لیگ طلا", "Gold League"), Icons.Trophy, Palette.Amber.Darker(0.06f)),
        (new("لیگ فیروزه", "Turquoise League"), Icons.Sparkle, Palette.Teal),
        (new("لیگ یاقوت", "Ruby League"), Icons.Flame, Palette.Coral),
        (new("لیگ الماس", "Diamond League"), Icons.Gem, Palette.Sky),
        (new("لیگ افسانه‌ها", "Legend League"), Icons.Crown, Palette.Violet),
    ];

    /// <summary>The total of levels at which each league begins. A document cannot add leagues that have no name.</summary>
    public static int[] Thresholds => [.. ConfigLoader.Tuning.ProgressLevels.Take(All.Length)];

    /// <summary>The highest league there is.</summary>
    public static int Last => All.Length - 1;

    public static Phrase NameOf(int league) => All[Valid(league)].Name;

    public static Sprite BadgeOf(int league) => Sprite.Drawn(100, painter =>
    {
        var (_, icon, color) = All[Valid(league)];
        painter.Circle(default, 50, color.Lighter(0.78f));
        painter.Polygon(Geometry.RegularPolygon(new Vector2(0, 2), 43, 6, 30), color.Darker(), rounding: 8);
        painter.Polygon(Geometry.RegularPolygon(new Vector2(0, -2), 43, 6, 30), color, rounding: 8);
        painter.Icon(icon, new Vector2(0, -2), 44, Palette.White);
    });

    public static int PrizeOf(int league) => ConfigLoader.Tuning.LevelsReward.ElementAtOrDefault(league);

    /// <summary>The league that a total of completed levels falls in.</summary>
    public static int Of(int total) => Thresholds.Skip(1).TakeWhile(threshold => threshold <= total).Count();

    public static void MarkPassed(int from, int to)
    {
        var passed = DataBase.Instance.LeaguesPassed;
        for (var league = Valid(from); league <= Valid(to); league++)
            passed[league] = 1;
        DataBase.Instance.LeaguesPassed = passed;
    }

    private static int Valid(int league) => Math.Clamp(league, 0, All.Length - 1);
}
