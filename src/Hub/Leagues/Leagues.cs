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

    /// <summary>The leagues reached, up to the stored league, whose prizes have not been paid. No plain value can add one.</summary>
    public static int[] Owed
    {
        get
        {
            var (store, paid) = (DataBase.Instance, DataBase.Instance.LeaguesPaid);
            return [.. Enumerable.Range(1, Valid(store.CurrentLeague)).Where(league => paid[league] == 0)];
        }
    }

    /// <summary>Marks the leagues from one to another as reached. It pays nothing.</summary>
    public static void MarkPassed(int from, int to) => DataBase.Instance.LeaguesPassed = Marked(DataBase.Instance.LeaguesPassed, from, to);

    public static void MarkPaid(IEnumerable<int> leagues)
    {
        var paid = DataBase.Instance.LeaguesPaid;
        foreach (var league in leagues)
            paid[Valid(league)] = 1;
        DataBase.Instance.LeaguesPaid = paid;
    }

    /// <summary>
    /// Counts every league up to this one as reached and paid, as for an account's profile, which says where the player stands but not
    /// which prizes went out: wherever it got there, they were offered, so none is paid twice.
    /// </summary>
    /// <param name="alone">Whether the prizes paid above it are forgotten, for a profile that replaces this computer's whole.</param>
    public static void Settle(int league, bool alone)
    {
        MarkPassed(0, league);
        DataBase.Instance.LeaguesPaid = Marked(alone ? [] : DataBase.Instance.LeaguesPaid, 0, league);
    }

    private static int[] Marked(int[] flags, int from, int to)
    {
        var marked = new int[All.Length];
        flags.AsSpan(0, Math.Min(flags.Length, marked.Length)).CopyTo(marked);
        for (var league = Valid(from); league <= Valid(to); league++)
            marked[league] = 1;
        return marked;
    }

    private static int Valid(int league) => Math.Clamp(league, 0, All.Length - 1);
}
