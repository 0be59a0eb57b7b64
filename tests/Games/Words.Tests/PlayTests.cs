/*
 * Checks play on the board and what it earns: how boards are made and restored, what hints cost,
 * what extra words, videos and daily gifts pay, and how lists and themes look. The board maker is
 * run alone over many seeds, while the other tests play a started game. Coins are often read again
 * after a restart or a kill, because a payment counts only if it was saved, and saved once. Where
 * timing matters, the test holds back the server's answer, sets the clock or leaves while
 * something is still under way.
 */
using System.Text.Json.Nodes;
using Mirvanta.Kits.Screens;
using static Mirvanta.Games.Words.Tests.WordsPlayer;

namespace Mirvanta.Games.Words.Tests;

public sealed class PlayTests
{
    /// <summary>
    /// Goes through 200 levels in six rounds, Persian and English in turn, so each level of either
    /// language is laid out with three seeds.
    /// </summary>
    [Fact]
    public void EveryBoardHoldsExactlyItsLettersAndCanBeClearedWithoutAShuffle()
    {
        using var player = Player.Showing(() => new Node());
        var (backwards, laid) = (0, 0);
        foreach (var (level, seed) in Enumerable.Range(0, 1200).Select(i => (LevelData.LoadLevelFile(i % 200 + 1, i / 200 % 2 == 0)!, i)))
        {
            // The board asked for is at least two rows higher than the longest word, and has as
            // many columns as that word has letters.
            var (creator, rows, cols) =
                (new BoardCreator(level.Words, seed), Math.Max(level.Words.Count, level.MaxWordLength + 2), level.MaxWordLength);
            var board = creator.Create(rows, cols)!;
            // Each warning stands for one enlargement, so it allows the board one more row and one
            // more column than asked for.
            var grown = creator.Warnings.Count;
            Assert.True(board.HoldsExactly(level.Words) && Clears(board, [.. level.Words]), $"Level {level.LevelNumber}, seed {seed}");
            Assert.True(board.rows <= rows + grown && board.cols <= cols + grown && !board.Columns.Contains(""),
                $"Level {level.LevelNumber}, seed {seed}: {board.rows}×{board.cols}");
            (backwards, laid) = (backwards + board.FindWords(level.Words).Count(IsBackwards), laid + board.FindWords(level.Words).Count);
        }

        // About half of the words read from the right or from the top.
        Assert.InRange(backwards / (float)laid, 0.35f, 0.65f);

        // Rows count upwards from the bottom, so a first cell with the greater Y means a word read
        // downwards.
        static bool IsBackwards(SelectableWord found) => found.Cells[0].X > found.Cells[^1].X || found.Cells[0].Y > found.Cells[^1].Y;

        // Searches with backtracking for an order that clears the board: it takes a word wherever
        // it can be read, goes on with the board that is left, and tries another place or word if
        // that fails. Words are tried from the end of the list, the longest first. It ends in
        // success when no word is left.
        static bool Clears(BoardData board, List<string> words) => words.Count == 0
            || words.AsEnumerable().Reverse()
            .Any(word => LinesOf(board, word).Any(cells => Clears(board.Without(cells), words.FindAll(other => other != word))));

        // Tries each cell with each step as the start of the word. A line near the edge runs off
        // the board, so the board's indexer must also answer for cells outside it.
        static IEnumerable<Vector2Int[]> LinesOf(BoardData board, string word) => new Vector2Int(board.cols, board.rows).Cells()
            .SelectMany(start => Vector2Int.Steps.Select(step => word.Select((_, i) => start + step * i).ToArray()))
            .Where(cells => cells.Select(cell => board[cell]).SequenceEqual(word));
    }

    [Theory, InlineData("en", 180, 4), InlineData("fa", 90, 1)]
    public void AHalfPlayedLevelComesBackWithItsHintsAndSpentHintsCostNothing(string language, int completed, int theme)
    {
        // 5000 coins are enough to buy every letter of the level at 30 each.
        using var player = Player.Start(Having(completed, coins: 5000) with { Language = language });
        ThemeManager.Instance.SetActiveTheme(ThemeManager.Themes[theme]);
        player.Tap("Play");
        player.Solve(words: 2);
        foreach (var hint in new[] { GameManager.Shuffle, GameManager.Tile, GameManager.Letter })
        {
            player.AwaitBoard();
            player.Tap(hint);
        }

        player.AwaitBoard();
        player.AssertShowsBoard();
        player.Picture("words-play", 9);
        // Taken before the restart, to be compared with what is read back from the save.
        var before = Game.activeLevelSaveData;
        player.Restart();
        player.Tap("Play");
        player.AwaitBoard();
        Assert.Equal(before.boardData!.Columns, Game.activeLevelSaveData.boardData!.Columns);
        player.AssertShowsBoard();
        // Only the letters of found words count as shown; the slot opened by the Letter hint is
        // marked apart and checked below.
        Assert.Equal(Game.activeLevelData.Words.Where(before.foundLevelWords.Contains).Sum(word => word.Length),
            player.All<WordLetterTile>().Count(slot => slot.IsShown));
        Assert.Single(player.All<GridLetterTile>(), tile => tile.isHintDisplayed);
        Assert.Single(player.All<WordLetterTile>(), slot => slot.shownAsHint);
        var letters = Game.selectableWords.Sum(found => found.word.Length);
        // Taps three times more than there are letters left, so that some taps find nothing to
        // open and must cost nothing.
        for (var tap = 0; tap < letters + 3; tap++)
            player.Tap(GameManager.Letter);
        // One letter was hinted before the restart and one free use is left, so two of the letters
        // cost nothing. With 12 letters left, 10 are paid for, which takes 300 coins.
        Assert.Equal(5000 - 30 * (letters - 2), player.Coins);
    }

    /// <summary>A board opened while the document is still on its way shows the built-in hint prices, then the ones it brings.</summary>
    [Fact]
    public void TheHintsShowThePricesThatTheyChargeAlsoWhenTheConfigurationArrivesWhileTheBoardIsOpen()
    {
        // Set at first, so that the first start gets its answer; it is reset just before the
        // restart whose answer has to be late.
        using var held = new ManualResetEventSlim(true);
        const string Prices = """{"Config": {"ShuffleCost": 35, "SmallLetterCost": 40, "BigLetterCost": 50}}""";
        using var server = new LoopbackServer(request =>
            request.Path == "/configs/config.json" && held.Wait(TimeSpan.FromSeconds(20)) ? Prices : "");
        using var player = Player.Start(Having(20, coins: 200) with { Settings = server.Settings });
        player.NetworkPatience = TimeSpan.FromSeconds(0.05);
        held.Reset();
        player.Restart();
        player.Tap("Play");
        player.AwaitBoard();
        string[] hints = [GameManager.Shuffle, GameManager.Letter, GameManager.Tile];
        // A hint with free uses left would not show its price.
        foreach (var hint in hints)
            GameManager.Instance.HintAmounts[hint] = 0;
        player.Frames(2);
        // These are the built-in prices, as the server's answer is still held back.
        Assert.Equal(["25", "30", "30"], hints.Select(Shown));

        held.Set();
        player.WaitUntil(() => ConfigLoader.isConfigFetched);
        player.Wait(0.1f);
        Assert.Equal(["35", "40", "50"], hints.Select(Shown));
        var coins = hints.Select(hint =>
        {
            player.AwaitBoard();
            player.Tap(hint);
            return player.Coins;
        }).ToList();
        // The hints are charged in the order of the list: 200 less 35, then 40, then 50.
        Assert.Equal([165, 125, 75], coins);

        string Shown(string hint) =>
            player.Visible.OfType<PriceBadge>().Single(badge => badge.Ancestors.Any(node => node.Name == hint)).Amount.Shown;
    }

    /// <summary>
    /// Starts level 19 and, before its board is ready, level 21, which already has a board saved.
    /// When the workers are done, the board for 19 must not have replaced the one of 21.
    /// </summary>
    [Fact]
    public void ALateBoardIsDropped()
    {
        using var player = Player.Start(Having(20));
        GameManager.Instance.StartLevel(19);
        var words = GameManager.Instance.LoadLevel(21)!.Words;
        // Uses the words themselves as columns, a layout easily told from any that is made for the
        // level.
        GameManager.Instance.GetLevelSaveData(21).boardData = new BoardData(9, [.. words]);
        GameManager.Instance.StartLevel(21);
        player.Await(() => !player.All<WorkerBehaviour>().Any());
        player.Wait(1);
        Assert.Equal(words, Game.activeLevelSaveData.boardData!.Columns);
    }

    /// <summary>
    /// Words are swiped up from the bottom of one of two columns, "stonesx" and "planetsx", by their lengths. Every 20 letters of
    /// extra words pay 5 coins to the game and 5 to the hub; a word found again, or one that is no word, counts nothing.
    /// </summary>
    [Theory]
    [InlineData("0 5,0 5,0 5,0 6,1 5,1 2,1 6", 55, 0.1f)] // stone three times, stones, plane, "pl", planet: 22 letters
    [InlineData("0 5,0 6,1 4,1 5", 55, 0f)] // stone, stones, plan, plane: 20 letters
    [InlineData("0 6,1 6,1 7", 50, 0.95f)] // stones, planet, planets: 19 letters
    public void EveryTwentyLettersOfExtraWordsPayOnceAndTheRestIsKept(string swipes, int coins, float share)
    {
        using var player = OnBoard(["stonesx", "planetsx"], ["stonesx", "planetsx"], rows: 8);
        // The list of extra words loads on its own, and a swipe made before it is there would
        // count nothing.
        player.Await(() => GameManager.Instance.ExtraWords.Count > 0);
        // Each pair is a column and a number of letters: "0 5" swipes column 0 from row 0 to row
        // 4, which reads "stone".
        foreach (var swipe in swipes.Split(',').Select(swipe => swipe.Split(' ').Select(Invariant.Int).ToArray()))
            player.Swipe([new(swipe[0], 0), new(swipe[0], swipe[1] - 1)]);
        player.Wait(3);
        // The ring shows what is left towards the next 20 letters: 22 letters pay once and leave
        // 2, so 0.1, and 19 pay nothing and show 0.95.
        Assert.Equal(share, player.Find<ExtraWordsButton>().FindAll<ProgressRing>().Single().Progress, 0.001f);
        player.Restart();
        Assert.Equal((coins, coins, share), (player.Coins, GameManager.Instance.NumCoins, GameManager.Instance.ExtraWordsShare));
    }

    /// <summary>A video's 30 coins fly as six coins, each paying 5 to the hub as it lands, or as the game is left before it does.</summary>
    [Theory, InlineData(0f), InlineData(3f)]
    public void CoinsInTheAirWhenTheGameIsLeftArePaidOnce(float secondsBeforeLeaving)
    {
        using var player = Player.Start(Having(20));
        PopupManager.Instance.Show(RewardAdGrantedPopup.Id, [30]);
        player.Tap("Claim");
        player.Wait(secondsBeforeLeaving);
        // After three seconds all six coins have landed, 50 + 6 × 5 = 80; without a wait none has.
        Assert.Equal(secondsBeforeLeaving > 0 ? 80 : 50, player.Coins);
        Assert.True(secondsBeforeLeaving == 0 || !CoinAnimationManager.Instance.Children.Any(), "A landed coin stays on the screen.");
        player.Open(HubSetup.MenuScene);
        player.Restart();
        // Both cases end at 80: leaving pays what was still in the air, and the restart must not
        // pay it again.
        Assert.Equal(80, player.Coins);
    }

    /// <summary>
    /// On 1 January 2027 a stamp of 31 December makes the gift due, with a year or without one,
    /// while YYYY0101 names the same day and does not.
    /// </summary>
    [Theory, InlineData("20261231", true), InlineData("YYYY1231", true), InlineData("YYYY0101", false)]
    public void TheDailyGiftGoesOnPastNewYear(string stamp, bool isDue)
    {
        using var player = Player.Start(Having(0));
        var file = DataFiles.PathOf(SaveManagerWS.FileName);
        player.Clock.Now = new DateTimeOffset(2027, 1, 1, 9, 0, 0, TimeSpan.Zero);
        player.Restart(whileClosed: () =>
        {
            var save = JsonNode.Parse(File.ReadAllText(file))!;
            save["daily_gift_manager"]!["timestamp"] = stamp;
            File.WriteAllText(file, save.ToJsonString());
        });
        player.Wait(1);
        Assert.Equal(isDue, player.Sees("Pick a box"));
        if (!isDue)
            return;
        player.Picture("words-gift");
        player.Tap("Box 2");
        player.Tap("Watch");
        player.Wait(8);
        Assert.Empty(player.All<BusyPopup>());
        player.Restart();
        // The gift taken must be stamped in the save, or a restart on the same day would offer it
        // again.
        Assert.False(DailyGiftManager.Instance.CheckTimestamp());
    }

    /// <summary>
    /// A box shows its gift as it opens: coins, which are the game's and also fly to the hub, or one more free use of a hint. The
    /// first seed draws coins and the second a hint.
    /// </summary>
    [Theory, InlineData(1), InlineData(2)]
    public void TheDaysGiftIsWhatItsBoxShowedAfterARestart(int seed)
    {
        using var player = Player.Start(Having(0) with { Seed = seed });
        // A new day makes the gift due again.
        player.Clock.Now = player.Clock.Now.AddDays(1);
        player.Restart();
        var (coins, gameCoins, hints) = (player.Coins, GameManager.Instance.NumCoins, GameManager.Instance.HintAmounts.Values.Sum());
        player.Tap("Box 1");
        player.Wait(2.5f);
        // Takes the one visible text that starts with "x", so "x10" gives 10.
        var shown = player.Visible.OfType<Label>().Select(label => label.Shown).Single(text => text.StartsWith('x'));
        var amount = Invariant.Int(shown[1..]);
        player.Wait(4);
        player.Kill();
        // An amount above 1 is coins, added to both the hub and the game; "x1" is one more use of
        // a hint and leaves the coins alone.
        Assert.Equal(amount > 1 ? (coins + amount, gameCoins + amount, hints) : (coins, gameCoins, hints + 1),
            (player.Coins, GameManager.Instance.NumCoins, GameManager.Instance.HintAmounts.Values.Sum()));
        Assert.False(DailyGiftManager.Instance.CheckTimestamp());
    }

    /// <summary>The level with the most letters, and the one with the most words, show every slot of their lists in place.</summary>
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TheLongestWordListsFitTheirPlace(string language)
    {
        // With all levels done, any of them can be started.
        using var player = Player.Start(Having(200) with { Language = language });
        var levels = Enumerable.Range(1, 200).Select(GameManager.Instance.LoadLevel).ToList();
        foreach (var level in new[] { levels.MaxBy(level => level!.NumLettersInLevel)!, levels.MaxBy(level => level!.Words.Count)! })
        {
            GameManager.Instance.StartLevel(level.LevelNumber);
            player.AwaitBoard();
            var area = player.Find<WordListHandler>().WorldBounds.Inflate(0.5f);
            var slots = player.All<WordLetterTile>().Select(slot => slot.WorldBounds).ToList();
            Assert.Equal(level.Words.Sum(word => word.Length), slots.Count);
            Assert.All(slots, slot => Assert.True(area.Contains(slot.At(0, 0)) && area.Contains(slot.At(1, 1)), $"{level.LevelNumber}"));
            // Each slot is compared with those after it, so each pair is looked at once. The
            // others are shrunk by half a unit, so that slots which merely touch do not count as
            // overlapping.
            Assert.All(slots.Index(), slot =>
                Assert.DoesNotContain(slots.Skip(slot.Index + 1), other => other.Inflate(-0.5f).Overlaps(slot.Item)));
        }
    }

    [Fact]
    public void EveryThemeLeavesOnlyItsOwnDecorations()
    {
        using var player = Player.Start(Having(200));
        foreach (var theme in ThemeManager.Themes.Reverse())
        {
            ThemeManager.Instance.SetActiveTheme(theme);
            player.Picture("words-theme-" + theme.Title.En.ToLowerInvariant(), 12);
            // Themes that have to be unlocked bring decorations and the others none, so any found
            // under a theme without them were left behind by the one before.
            Assert.Equal(theme.UnlockLevel > 0, player.All<Decoration>().Any());
        }
    }

    /// <summary>
    /// The authors' jump, which no button offers, takes the last level completed 200 on and goes on after it: here past the last
    /// level, to the start page, which stays so after a restart.
    /// </summary>
    [Fact]
    public void TheAuthorsJumpTakesTheLastLevelCompletedTwoHundredOn()
    {
        using var player = Player.Start(Having(5));
        player.Tap("Play");
        player.AwaitBoard();
        GameController.Next20Level();
        player.Wait(1);
        // 5 + 200 = 205 is kept as it is, although there are only 200 levels, and counts as having
        // finished them all.
        Assert.Equal((205, true), (GameManager.Instance.LastCompletedLevel, player.Sees("You have finished every level!")));
        player.Restart();
        Assert.True(player.Sees("You have finished every level!"));
    }
}
