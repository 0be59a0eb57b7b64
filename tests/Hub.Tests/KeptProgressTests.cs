namespace Mirvanta.Hub.Tests;

/// <summary>Whatever the player has earned outlives a program that dies without closing.</summary>
public sealed class KeptProgressTests
{
    /// <summary>
    /// Whether a profile that holds the record of paid prizes has its league stored as it was before the record, as the program first
    /// wrote the two: not at all, up to a run of this program before the record is lost, or up to the loss itself.
    /// </summary>
    public enum LeagueAsBefore { No, ARunBeforeTheLoss, AtTheLoss }

    /// <summary>Deletes the record of paid prizes and every encrypted row named after it.</summary>
    private const string EveryPaidRow = "DELETE FROM settings WHERE key LIKE 'secure:Collection_LeaguesPaid%'";

    [Theory, InlineData(0f), InlineData(0.04f), InlineData(1.5f)]
    public void AWinIsPaidWithItsCounterWhenTheProgramDiesAMomentLaterAndAReplayPaysNothing(float seconds)
    {
        using var player = Player.Start(TestGame.Setup with { Scene = TestGame.PlayScene });
        player.Tap("Win");
        player.Wait(seconds);
        player.Kill();
        Assert.Equal((1, 51), (DataBase.Instance.LevelsSudoku, player.Coins));

        // Typed: an untyped list here would be built as a ChangeMarks, which stores the very mark that it is meant to check.
        Assert.Equal<GameNames>([GameNames.Sudoku], CoreManager.ChangeMarks);

        player.Tap("Replay");
        player.Wait(0.2f);
        Assert.True(player.Sees("+0"));
        player.Kill();
        player.Tap("Win");
        player.Wait(0.2f);
        Assert.True(player.Sees("+1"));
        player.Kill();
        Assert.Equal((2, 52), (DataBase.Instance.LevelsSudoku, player.Coins));
    }

    [Fact]
    public void ALeaguePrizeOfferedAfterACatchUpStaysOwedUntilItIsClaimedOnce()
    {
        using var player = Player.Start(TestGame.Setup with { Given = () => TestGame.Stands(0, 600) });
        player.Wait(5);
        Assert.True(player.Sees("+560"));
        player.Kill();

        // Reached is passed at once; only the prizes wait for the claim.
        Assert.Equal([1, 1, 1, 1, 0, 0, 0, 0], DataBase.Instance.LeaguesPassed);
        player.Restart();
        player.Wait(5);
        player.Tap("Claim");
        player.Wait(0.1f);
        player.Kill();
        player.Wait(4);
        Assert.Equal((610, 3, false), (player.Coins, DataBase.Instance.CurrentLeague, player.All<LevelupPopup>().Any()));
    }

    /// <summary>The win reaches the first league; the program then dies, or is closed, while its prize is shown.</summary>
    [Theory, InlineData(true), InlineData(false)]
    public void ALeaguePrizeShownAtAWinIsOfferedAtTheNextStartUntilItIsClaimedAndPaidOnce(bool killed)
    {
        using var player = Player.Start(TestGame.Setup with { Scene = TestGame.PlayScene, Given = () => TestGame.Stands(0, 49) });
        player.Tap("Win");
        player.Wait(1.5f);
        Assert.True(player.Sees("New league!") && player.Sees("+80"));
        if (killed)
            player.Kill(HubSetup.MenuScene);
        else
            player.Restart(HubSetup.MenuScene);

        player.Wait(5);
        Assert.Equal((Leagues.NameOf(1).En, "+80"), (player.Find<LevelupPopup>().LevelTxt.Shown, player.Find<LevelupPopup>().CoinsCount.Shown));

        // Only the claim marks the league as paid.
        Assert.Equal((1, 0), (DataBase.Instance.LeaguesPassed[1], DataBase.Instance.LeaguesPaid[1]));
        player.Tap("Claim");
        player.Wait(0.1f);
        Assert.Equal(131, player.Coins);
        player.Kill(HubSetup.MenuScene);
        player.Wait(5);
        Assert.Equal((131, false), (player.Coins, player.All<LevelupPopup>().Any()));
    }

    /// <summary>
    /// Profiles once kept the prizes owed as a plain list beside the encrypted league, and a damaged or edited file can still hold one
    /// that names a league twice, one paid long ago, or a great many. The player stands in the Legend League, with the leagues up to
    /// <paramref name="settled"/> reached, and paid where the record of paid prizes is kept. Without that record, and with the league
    /// stored as it was then, the profile is one from before it, which believes the list only as the program wrote it and owes
    /// nothing else, whatever the leagues marked reached say.
    /// </summary>
    [Theory]
    [InlineData(true, 7, "3,3,3,7,7,7,7", 1, 0), InlineData(true, 7, "1,2,3,4,5,6,7", 42_858, 0)]
    [InlineData(true, 6, "3,3,3,7,7,7,7", 1, 1100), InlineData(true, 6, "", 1, 1100)]
    [InlineData(false, 7, "3,3,3,7,7,7,7", 1, 0), InlineData(false, 7, "1,2,3,4,5,6,7", 42_858, 0)]
    [InlineData(false, 7, "6,7", 1, 2000), InlineData(false, 7, "1", 1, 80), InlineData(false, 7, "6,7,9", 1, 0)]
    [InlineData(false, 6, "", 1, 0)]
    public void OnlyALeagueReachedWhosePrizeWasNotPaidIsOfferedAndOnlyOnce(bool kept, int settled, string owed, int copies, int prize)
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Given = () =>
            {
                var store = DataBase.Instance;
                (store.CurrentLeague, store.LevelsSudoku) = (7, 4600);
                if (kept)
                {
                    Leagues.Settle(settled, alone: true);
                }
                else
                {
                    store.LeaguesPassed = [.. Enumerable.Range(0, 8).Select(league => league <= settled ? 1 : 0)];
                    SaveStore.DeleteKey("Collection_LeaguesPaid", store.EncKey);
                    StoreLeagueAsBeforeTheRecord();
                }

                SaveStore.Save("Collection_LeaguesOwed", string.Join(',', Enumerable.Repeat(owed, copies)));
            },
        });
        for (var start = 0; start < 2; start++)
        {
            player.Wait(5);
            var shown = player.All<LevelupPopup>().Where(popup => popup.IsOpen).Select(popup => popup.CoinsCount.Shown).ToList();
            Assert.Equal(start == 0 && prize > 0 ? [$"+{prize}"] : [], shown);
            if (shown.Count > 0)
                player.Tap("Claim");
            player.Wait(0.1f);
            Assert.Equal(50 + prize, player.Coins);
            player.Kill(HubSetup.MenuScene);
        }
    }

    /// <summary>
    /// The record of paid prizes is lost, deleted or damaged, in a profile whose prizes up to the Gold League were all paid, one level
    /// short of the next league, and the plain values beside it are edited to say that they were not: the reached leagues marked
    /// afresh, or the plain list of prizes owed that earlier profiles kept. The stored league may go with the record. Nothing is
    /// offered again, and the next league is still offered once, when a win reaches it.
    /// </summary>
    [Theory]
    [InlineData(EveryPaidRow, "1,0,0,0,0,0,0,0", "", LeagueAsBefore.No)]
    [InlineData(EveryPaidRow, "1,1,1,1,0,0,0,0", "1,2,3", LeagueAsBefore.No)]
    [InlineData("UPDATE settings SET value = 'torn' WHERE key = 'secure:Collection_LeaguesPaid'", "1,0,0,0,0,0,0,0", "", LeagueAsBefore.No)]
    [InlineData("UPDATE settings SET value = 'torn' WHERE key = 'secure:Collection_LeaguesPaid'", "1,1,1,1,0,0,0,0", "1,2,3", LeagueAsBefore.No)]
    [InlineData(EveryPaidRow + " OR key = 'secure:Collection_CurrentLeague'", "1,0,0,0,0,0,0,0", "", LeagueAsBefore.No)]
    [InlineData(EveryPaidRow + " OR key = 'secure:Collection_CurrentLeague'", "1,1,1,1,0,0,0,0", "1,2,3", LeagueAsBefore.No)]
    [InlineData(EveryPaidRow, "1,1,1,1,0,0,0,0", "1,2,3", LeagueAsBefore.ARunBeforeTheLoss)]
    [InlineData("UPDATE settings SET value = 'torn' WHERE key = 'secure:Collection_LeaguesPaid'", "1,1,1,1,0,0,0,0", "1,2,3",
        LeagueAsBefore.AtTheLoss)]
    public void NoLossOfTheRecordOfPaidPrizesNorAnEditBesideItHasAPrizePaidTwice(string loss, string passed, string owed, LeagueAsBefore asBefore)
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Language = "en",
            Given = () =>
            {
                TestGame.Stands(3, 999);

                if (asBefore == LeagueAsBefore.ARunBeforeTheLoss)
                    StoreLeagueAsBeforeTheRecord();
            },
        });
        player.Wait(5);
        Assert.DoesNotContain(player.All<LevelupPopup>(), popup => popup.IsOpen);
        player.Restart();
        if (asBefore == LeagueAsBefore.AtTheLoss)
            StoreLeagueAsBeforeTheRecord();
        player.Restart(whileClosed: () => SettingsFile.Run(player, $"""
            {loss};
            INSERT OR REPLACE INTO settings (key, value) VALUES ('save:LeaguesPassed', '{passed}');
            INSERT OR REPLACE INTO settings (key, value) VALUES ('save:Collection_LeaguesOwed', '{owed}');
            """));
        for (var start = 0; start < 2; start++)
        {
            player.Wait(5);
            Assert.Equal([], player.All<LevelupPopup>().Where(popup => popup.IsOpen).Select(popup => popup.CoinsCount.Shown));

            // A damaged record is told of once, as any damage is.
            var isTold = player.Sees("your league");
            Assert.Equal(start == 0 && loss.StartsWith("UPDATE", StringComparison.Ordinal), isTold);
            if (isTold)
                player.Back();
            player.OpenGame(GameNames.Sudoku);
            player.Tap("Win");
            player.Wait(1.5f);
            Assert.Equal(start == 0 ? ["+500"] : [], player.All<LevelupPopup>().Where(popup => popup.IsOpen).Select(popup => popup.CoinsCount.Shown));
            if (start == 0)
                player.Tap("Claim");
            Assert.Equal(551 + start, player.Coins);
            player.Kill(HubSetup.MenuScene);
        }
    }

    /// <summary>
    /// The menu offers three prizes at once, and one of them is paid another way before the claim, as a recovery of the account
    /// counts its leagues as paid. The claim pays only what is still due.
    /// </summary>
    [Fact]
    public void AClaimLeavesOutALeaguePaidSinceItWasOffered()
    {
        using var player = Player.Start(TestGame.Setup with { Given = () => TestGame.Stands(0, 600) });
        player.Wait(5);
        Assert.True(player.Sees("+560"));
        Leagues.Settle(2, alone: false);
        player.Tap("Claim");
        player.Wait(0.1f);
        Assert.Equal(50 + Leagues.PrizeOf(3), player.Coins);
    }

    [Theory, InlineData(0, 1), InlineData(5, 5)]
    public void AWinThatReachesALeagueRaisesTheStoredLeagueButNeverLowersIt(int stored, int league)
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Scene = TestGame.PlayScene,
            Given = () =>
            {
                TestGame.Stands(0, 49);
                DataBase.Instance.CurrentLeague = stored;
            },
        });
        player.Tap("Win");
        player.Wait(1.5f);
        Assert.Equal((Leagues.NameOf(1).En, league), (player.Find<LevelupPopup>().LevelTxt.Shown, DataBase.Instance.CurrentLeague));
        player.Tap("Claim");
        player.Wait(0.1f);
        player.Kill();
        Assert.Equal((league, 1), (DataBase.Instance.CurrentLeague, DataBase.Instance.LeaguesPassed[1]));
    }

    /// <summary>
    /// Flags are kept under the keys that earlier runs wrote them with, so that a profile carries over from one version to the next.
    /// </summary>
    [Fact]
    public void FlagsAreReadAndWrittenUnderTheKeysThatEarlierRunsUsed()
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Given = () => DataBase.Instance.LevelsStackPuzzle = 400,
        });
        SaveStore.Save("CompletedStackPuzzle", true, DataBase.Instance.EncKey);
        GameNames[] taught =
            [GameNames.BlockPuzzle, GameNames.OneLine, GameNames.UnblockBall, GameNames.StackPuzzle, GameNames.HexPipes, GameNames.Sudoku,
                GameNames.PipesConnect];
        foreach (var game in taught)
            new Tutorials(game, new TutorialPage("", (_, _) => { })).FinishTutorial();
        player.Restart();
        player.Wait(0.1f);
        Assert.Equal(400, GameCatalog.Of(GameNames.StackPuzzle).Completed);
        var store = DataBase.Instance;
        Assert.DoesNotContain(false, new[]
        {
            store.TutorialBlockPuzzle, store.TutorialOneLine, store.TutorialUnblockBall, store.TutorialStackPuzzle, store.TutorialHexPipes,
            store.TutorialSudoku, store.TutorialPipeConnect,
        });

        // The first run settles the language and says so in the profile.
        Assert.False(SaveStore.LoadOr("Collection_CheckLang", true));
    }

    [Fact]
    public void AChangeMarkWaitsInTheProfileUntilAnUploadSucceeds()
    {
        var account = new FakeAccount();
        using var player = Player.Start(TestGame.Setup);
        player.OpenGame(GameNames.Sudoku);
        player.Tap("Win");
        player.Kill(HubSetup.MenuScene);
        foreach (var (loggedIn, works) in new[] { (false, true), (true, false), (true, true), (true, true) })
        {
            player.Restart();
            (account.LoggedIn, account.Works) = (loggedIn, works);
            App.Set<IPlayerAccount>(account);
            player.Open(HubSetup.MenuScene);
            player.Wait(1);
        }

        Assert.Equal(["coins=51 sudoku=1", "coins=51 sudoku=1"], account.Uploads);
        Assert.Empty(CoreManager.ChangeMarks);
    }

    [Fact]
    public void OneUploadGoesAtATimeAndAGameThatChangedWhileItWentStaysMarked()
    {
        var account = new FakeAccount { LoggedIn = true, Works = true, Holds = true };
        using var player = Player.Start(TestGame.Setup with { Given = () => DataBase.Instance.LevelsBPHexagon = 3 });
        App.Set<IPlayerAccount>(account);
        CoreManager.ChangeMarks.Add(GameNames.BlockPuzzle);
        ProgressUpload.SendChangedGames();

        // A square board is won before the server has answered.
        DataBase.Instance.LevelsBPSquare = 1;
        ProgressUpload.SendChangedGames();
        Assert.Single(account.Uploads);
        account.Answer();
        Assert.Equal<GameNames>([GameNames.BlockPuzzle], CoreManager.ChangeMarks);

        ProgressUpload.SendChangedGames();
        account.Answer();
        Assert.Equal(
            ["coins=50 blocks_hexagon=3 blocks_square=0 blocks_triangle=0", "coins=50 blocks_hexagon=3 blocks_square=1 blocks_triangle=0"],
            account.Uploads);
        Assert.Empty(CoreManager.ChangeMarks);
    }

    /// <summary>Stores the league as it stands, the way profiles held it before the record of paid prizes was kept.</summary>
    private static void StoreLeagueAsBeforeTheRecord() =>
        SaveStore.Save("Collection_CurrentLeague", DataBase.Instance.CurrentLeague, DataBase.Instance.EncKey);
}
