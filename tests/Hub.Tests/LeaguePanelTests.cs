namespace Mirvanta.Hub.Tests;

/// <summary>What the menu's league panel shows for a total of levels, and which league the prize for several missed ones names.</summary>
public sealed class LeaguePanelTests
{
    [Theory]
    [InlineData(0, 10, "Rookie League", "10 / 50", null, false)]
    [InlineData(0, 600, "Gold League", "100 / 500", "Gold League", false)]
    [InlineData(2, 1300, "Turquoise League", "300 / 800", "Turquoise League", false)]
    [InlineData(7, 4600, "Legend League", "100 / 500", null, true)]
    public void ThePanelShowsTheLeagueItsShareAndTheTotalAndThePrizeNamesTheHighestLeagueReached(
        int storedLeague, int total, string league, string progress, string? prizeLeague, bool giftSpent)
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Given = () => TestGame.Stands(storedLeague, total),
        });
        player.Wait(4);
        var panel = player.Find<LeagueProgress>();
        var (done, span) = progress.Split(" / ") is [var left, var right] ? (Invariant.Int(left), Invariant.Int(right)) : (0, 1);
        Assert.Equal((league, progress, $"Levels solved: {total} / 5000"),
            (panel.CurrentLeagueText.Shown, panel.ProgressValue.Shown, panel.TotalGames.Shown));
        Assert.Equal((float)done / span, panel.Progress.Value, 3);
        Assert.Equal(giftSpent, panel.GiftBoxImage.Color != Palette.Pink);
        var popup = player.All<LevelupPopup>().SingleOrDefault(shown => shown.IsOpen);
        Assert.Equal(prizeLeague, popup?.LevelTxt.Shown);
    }

    /// <summary>
    /// A document may start the first league past 0. With a league after it, the first league's share counts from no levels at
    /// all; as the only league, it is the last one, whose share counts from where it starts.
    /// </summary>
    [Theory]
    [InlineData("10, 60, 200, 500, 1000, 1800, 3000, 4500", "30 / 60")]
    [InlineData("10", "20 / 4990")]
    public void TheFirstLeaguesShareFollowsWhereTheDocumentStartsIt(string thresholds, string progress)
    {
        using var server = new LoopbackServer(_ => $$$"""{"Config": {"ProgressLevels": [{{{thresholds}}}]}}""");
        using var player = Player.Start(TestGame.Setup with
        {
            Settings = server.Settings,
            Given = () => (DataBase.Instance.CurrentLeague, DataBase.Instance.LevelsSudoku) = (0, 30),
        });
        player.Open(HubSetup.MenuScene);
        player.Wait(0.5f);
        var panel = player.Find<LeagueProgress>();
        Assert.Equal(("Rookie League", progress), (panel.CurrentLeagueText.Shown, panel.ProgressValue.Shown));
    }

    [Fact]
    public void EveryLeagueHasANameOfItsOwnInBothLanguages()
    {
        var names = Enumerable.Range(0, 8).Select(Leagues.NameOf).ToList();
        Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name.Fa) || string.IsNullOrWhiteSpace(name.En)));
        Assert.Equal(8, names.Select(name => name.Fa).Concat(names.Select(name => name.En)).Distinct().Count() / 2);
    }
}
