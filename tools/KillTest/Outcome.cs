using System.Globalization;
using System.Text;

namespace Mirvanta.KillTest;

/// <summary>One win and kill, judged by what the restart found against what was there before it.</summary>
internal sealed record Outcome(string Game, int Trial, Recording Recording, Run Run, Stored Before, Stored After)
{
    /// <summary>The level title that the game opened next, after this restart; null until the next trial has recorded it.</summary>
    public string? NextShown { get; init; }

    /// <summary>For a run whose wins reach a league, what the start after the kill did about it.</summary>
    public LeagueStart? League { get; init; }

    /// <summary>Done levels that lost their stars in this round; null for a game without stars.</summary>
    public int? StarsLost => After.Starless - Before.Starless;

    public int CounterRise => After.Counter - Before.Counter;

    public int CoinRise => After.Coins - Before.Coins;

    public int? OwnRise => After.OwnCount - Before.OwnCount;

    /// <summary>Whether the game's next level moved on; unknown where its title does not name the level.</summary>
    public bool? TitleMoved => NextShown == null || Recording.Shown == NextShown && !Recording.Shown.Any(char.IsDigit)
        ? null : NextShown != Recording.Shown;

    /// <summary>
    /// For a kill that found the level not won though the win was due: whether the same steps, replayed on a copy of the data and
    /// left alone, won it. That tells a win that the kill lost from a replay that missed it; null when it was not tried.
    /// </summary>
    public bool? WonWhenLeftAlone { get; init; }

    /// <summary>
    /// The win was due when the program was killed: the winning move had been made, or, in a game decided by a quiet moment after
    /// it, that moment had come. A player's win is theirs from then on, whatever is still moving or yet to be shown.
    /// </summary>
    public bool WasDue => Run.Replayed && Run.KilledAfter >= Recording.DueAfter;

    /// <summary>Only the same steps left alone can tell whether the kill lost the win or the replay missed it.</summary>
    public bool NeedsCheck => WasDue && CounterRise == 0 && CoinRise == 0 && !Run.LoggedWin;

    public string Verdict => Kept switch
    {
        "kept and paid" when StarsLost > 0 => "counted, stars lost",
        "kept and paid" when League is { } league && league.Offered != Recording.LeaguePrize => "league prize lost",
        "kept and paid" when League is { } league && (league.OfferedAgain || league.Claimed != league.Offered) => "league prize paid twice",
        "not yet won" when League is { Offered: not null } => "disagree",
        var kept => kept,
    };

    /// <summary>The verdict on the counter, the coins and the game's own progress.</summary>
    private string Kept
    {
        get
        {
            if (!Run.Replayed)
                return "replay failed: " + Run.Trouble;
            var ownAgrees = OwnRise == null || OwnRise == CounterRise;
            var titleAgrees = TitleMoved == null || TitleMoved == (CounterRise == 1);
            return (CounterRise, CoinRise) switch
            {
                (1, var coins) when coins == Recording.Paid && ownAgrees && titleAgrees => "kept and paid",
                (0, 0) when ownAgrees && titleAgrees => !WasDue ? "not yet won"
                    : Run.LoggedWin || WonWhenLeftAlone != false ? "lost after the winning move" : "replay missed the win",
                (1, 0) when ownAgrees => "counted, coins lost",
                _ => "disagree",
            };
        }
    }

    public bool IsReplayed => !Verdict.StartsWith("replay", StringComparison.Ordinal);

    public bool IsFault => Verdict is "lost after the winning move" or "counted, coins lost" or "counted, stars lost"
        or "league prize lost" or "league prize paid twice" or "disagree";

    public string Line => string.Create(
        CultureInfo.InvariantCulture,
        $"{Game} {Trial}: killed {Run.KilledAfter:0.00} s after the win (due from {Recording.DueAfter:0.00} s, " +
        $"counted at {Recording.CountedAfter:0.00} s, panel at " +
        $"{Recording.PanelAfter:0.00} s, paid at {Recording.PaidAfter:0.00} s): counter {Before.Counter}→{After.Counter}, coins {Before.Coins}→{After.Coins}, own " +
        $"{Own(Before)}→{Own(After)}{Stars}{LeagueNote}{(Run.LoggedWin ? "" : ", no win logged")}: {Verdict}");

    private string Stars => StarsLost is { } lost ? Invariant.Format(", levels without stars +{0}", lost) : "";

    private string LeagueNote => League is { } league
        ? Invariant.Format(", league shown at {0:0.00} s; the next start offered {1} and paid {2}{3}", Recording.LeagueAfter,
            league.Offered?.ToString(CultureInfo.InvariantCulture) ?? "nothing", league.Claimed, league.OfferedAgain ? ", and the one after offered it again" : "")
        : "";

    private static string Own(Stored stored) => stored.OwnCount?.ToString(CultureInfo.InvariantCulture) ?? "-";
}

/// <summary>Writes the figures: a table a game, and every trial.</summary>
internal static class Report
{
    public const string FileName = "results.md";

    public static void Write(string folder, IReadOnlyList<Outcome> results, IReadOnlyList<string> stops, Options options)
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"# Kill test: {options.Label}");
        text.AppendLine();
        text.AppendLine(CultureInfo.InvariantCulture, $"Program: {options.Program}; seed {options.Seed}; {options.Trials} kills a game.");
        text.AppendLine();
        text.AppendLine("| game | kills | kept and paid | not yet won | counted, coins lost | stars lost | league prize lost "
            + "| league prize paid twice | lost after the winning move | disagree | replay failed "
            + "| decided / counted / panel / paid / league, after the winning move |");
        text.AppendLine("|---|---|---|---|---|---|---|---|---|---|---|---|");
        foreach (var game in results.GroupBy(outcome => outcome.Game).Concat(results.GroupBy(_ => "all")))
        {
            int Count(string verdict) => game.Count(outcome => outcome.Verdict.StartsWith(verdict, StringComparison.Ordinal));
            var first = game.First().Recording;
            var timing = game.Key == "all" ? ""
                : Invariant.Format("{0:0.00} / {1:0.00} / {2:0.00} / {3:0.00}{4} s", first.DecidedAfter, first.CountedAfter,
                    first.PanelAfter, first.PaidAfter, first.LeagueAfter is { } league ? Invariant.Format(" / {0:0.00}", league) : "");
            text.AppendLine(CultureInfo.InvariantCulture,
                $"| {game.Key} | {game.Count() - Count("replay")} | {Count("kept")} | {Count("not yet")} | {Count("counted, coins")} | " +
                $"{Count("counted, stars")} | {Count("league prize lost")} | {Count("league prize paid")} | {Count("lost after")} | " +
                $"{Count("disagree")} | {Count("replay")} | {timing} |");
        }
        foreach (var stop in stops)
            text.AppendLine().AppendLine("The headless player stopped in " + stop);
        text.AppendLine();
        text.AppendLine("## Every kill");
        text.AppendLine();
        foreach (var outcome in results)
        {
            var titles = outcome.NextShown == null ? "" : $"; title {outcome.Recording.Shown} → {outcome.NextShown}";
            text.AppendLine("- " + outcome.Line + titles);
        }

        File.WriteAllText(Path.Combine(folder, FileName), text.ToString());
    }
}
