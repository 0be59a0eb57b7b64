/*
 * Walks through the word game as a player does, from the hub's tile to the last level, and checks
 * what is shown, paid and kept. Most tests start from a profile with a given number of levels
 * done, act by tapping, and then compare the screen with the game's managers and the hub's counter
 * and coins. Several close, kill or restart the program in between, or edit its files while it is
 * closed, so that what they read afterwards comes from disk. The hub's coins and the game's own
 * are separate sums and are asserted separately.
 */
using System.Text.Json.Nodes;
using static Mirvanta.Games.Words.Tests.WordsPlayer;

namespace Mirvanta.Games.Words.Tests;

/// <summary>What every game must show, from its tile to its last level.</summary>
public sealed class JourneyTests
{
    /// <summary>
    /// The screens follow one another in a single session, so each tap relies on the screen that
    /// the one before it left open.
    /// </summary>
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void FromTheTileThroughEveryScreenAndBack(string language)
    {
        using var player = Player.Start(InMenu with { Language = language });
        player.OpenGame(GameNames.WordStacks);
        player.Picture("words-main");
        player.Tap("Play");
        player.Picture("words-tutorial");
        player.AwaitBoard();
        // Two uses of the Letter hint are free, so the third tap is the one that costs coins.
        player.TapAll(GameManager.Letter, GameManager.Letter, GameManager.Letter, "Extra words");
        player.Picture("words-extra");
        player.TapAll("Close", "Pause", "Resume");
        player.Solve();
        player.Picture("words-win");
        player.Tap("Levels");
        player.Tap("Level 3");
        player.Picture("words-levels");
        player.TapAll("Back", "Themes", "Unlock Autumn", "Sky");
        player.Picture("words-themes");
        player.TapAll("Back", "Settings");
        player.Picture("words-settings");
        Assert.Equal((1, 0), (ThemeManager.Instance.ActiveThemeIndex, GameManager.Instance.NumCoins));
        player.TapAll("Close", "Home");
        // Of the hub's 50 coins, 30 went for the third Letter hint and the win brought 1, which
        // leaves 21.
        Assert.Equal((HubSetup.MenuScene, 1, 50 - 30 + 1), (Scenes.Active, Counter, player.Coins));
    }

    [Theory, Trait("Category", "AllLevels"), MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void EveryLevelIsWon(string language)
    {
        using var player = Player.Start(Having(0) with { Language = language });
        // Longer frames keep a run through 200 levels short.
        player.FrameSeconds = 0.05f;
        player.Tap("Play");
        for (var level = 1; level <= 200; level++)
        {
            player.Solve();
            // Each first win pays one coin and no hint is bought, so level 200 ends with 250
            // coins.
            Assert.Equal((level, 50 + level), (Counter, player.Coins));
            player.Tap("Next level");
        }

        // The last "Next level" has no level to go to and must lead to the start page.
        Assert.Equal("main", Kits.Screens.ScreenManager.Instance.CurrentScreenId);
    }

    /// <param name="seen">The levels that this computer has seen won before the restores.</param>
    /// <param name="restores">The levels done of each profile restored in turn, with the game left closed in between.</param>
    [Theory, InlineData(0, "0"), InlineData(0, "25"), InlineData(0, "40"), InlineData(0, "200"), InlineData(130, "25"),
     InlineData(0, "25,10"), InlineData(0, "25,10", "fa")]
    public void ARestoredProfileShowsItsLevelsDoneAndCountsOnButTakesNoLevelBack(int seen, string restores, string language = "en")
    {
        using var player = Player.Start(Having(seen) with { Language = language });
        player.Open(HubSetup.MenuScene);
        var completed = restores.Split(',').Select(Invariant.Int).ToList();
        foreach (var done in completed)
        {
            // The hub's count is set first, as the restore takes the game's progress from it.
            DataBase.Instance.LevelsWordStacks = done;
            new WordsModule().RestoreProgress();
        }

        player.Restart();
        // Progress only grows: 25 and then 10 restored shows 25, and 25 restored where 130 were
        // seen shows 130.
        var shown = Math.Max(seen, completed.Max());
        player.Tap("Levels");
        if (shown == 200)
            player.Tap("SUN");
        var levels = player.All<LevelListItem>().ToList();
        // The list opens at the pack of the next level, ten to a pack: 25 done shows 5 done, and
        // 40 shows none, as level 41 starts a new pack. With all 200 done, the pack tapped above
        // shows all ten.
        Assert.Equal(shown == 200 ? 10 : shown % 10, levels.Count(level => level.State == LevelState.Done));
        // The last item that can be tapped is the next open level, or level 200 itself when
        // everything is done.
        player.Tap(levels.Last(level => level.Interactable));
        player.Solve();
        player.Restart();
        // After 25, winning level 26 pays one coin, which gives 26 and 51. At 200 it is a replay,
        // so both numbers stay.
        Assert.Equal(shown == 200 ? (200, 50) : (shown + 1, 51), (GameManager.Instance.LastCompletedLevel, player.Coins));
    }

    [Theory, InlineData("en", "You have finished every level!"), InlineData("fa", "همه مرحله‌ها را تمام کردی!")]
    public void AfterTheLastLevelTheStartPageSaysEveryLevelIsDone(string language, string allDone)
    {
        using var player = Player.Start(Having(199) with { Language = language });
        player.Tap("Play");
        player.Solve();
        player.Tap("Next level");
        var start = player.Find<MainScreen>(screen => screen.Alpha > 0);
        player.Wait(1);
        Assert.Contains(allDone, start.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Shown));
        // Without the button there is no way to ask for a level past the last.
        Assert.DoesNotContain(start.FindAll<Node>(), node => node.IsRunning && node.Name == "Play");
        Assert.Equal(200, Counter);
    }

    /// <summary>A won level played again, from the list or by a restart, starts afresh, and pays and counts nothing.</summary>
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void AWonLevelPlayedAgainStartsAfreshAndPaysNothing(string language)
    {
        using var player = Player.Start(Having(20) with { Language = language });
        player.Tap("Play");
        player.AwaitBoard();
        // Both hints leave marks on the board, which the replay must not show again.
        player.TapAll(GameManager.Letter, GameManager.Tile);
        player.Solve();
        // Read after the first win has paid, so that equality at the end proves that neither
        // replay paid.
        var coins = player.Coins;
        player.TapAll("Levels", "Level 21");
        player.AwaitBoard();
        AssertFresh();
        // One found word gives the restart something to forget.
        player.Solve(words: 1);
        player.TapAll("Pause", "Restart");
        player.AwaitBoard();
        AssertFresh();
        player.Solve();
        Assert.Equal((21, coins), (Counter, player.Coins));

        // Looks at the saved words as well as the slots and tiles on screen, since a leftover in
        // either would give away part of the level.
        void AssertFresh()
        {
            Assert.Equal(21, Game.activeLevelData.LevelNumber);
            Assert.Empty(Game.activeLevelSaveData.foundLevelWords);
            Assert.DoesNotContain(player.All<WordLetterTile>(), slot => slot.IsShown || slot.shownAsHint);
            Assert.DoesNotContain(player.All<GridLetterTile>(), tile => tile.isHintDisplayed);
        }
    }

    /// <summary>Each language has levels of its own, and so progress of its own.</summary>
    [Fact]
    public void EachLanguageKeepsItsOwnProgress()
    {
        using var player = Player.Start(Having(20) with { Language = "fa" });
        player.Tap("Play");
        player.Solve(words: 2);
        var found = Game.activeLevelSaveData.foundLevelWords.Order().ToList();
        // English comes first and must show no words; going back to Persian must then bring back
        // its two, which shows that the visit in between overwrote nothing.
        foreach (var (language, words) in new[] { (LanguageChecker.Languages.English, 0), (LanguageChecker.Languages.Persian, 2) })
        {
            LanguageChecker.Store(language);
            player.Restart();
            player.Tap("Play");
            player.AwaitBoard();
            Assert.Equal(found[..words], Game.activeLevelSaveData.foundLevelWords.Order());
        }
    }

    [Fact]
    public void EveryFoundWordAndHintOutlivesAKilledApp()
    {
        using var player = Player.Start(Having(20));
        player.Tap("Play");
        player.Solve(words: 2);
        var found = Game.activeLevelSaveData.foundLevelWords.Order().ToList();
        // Nothing is done between the last word and the kill, so the words must have been saved as
        // they were found.
        player.Kill();
        player.Tap("Play");
        player.AwaitBoard();
        Assert.Equal(found, Game.activeLevelSaveData.foundLevelWords.Order());
        player.Tap(GameManager.Letter);
        player.Kill();
        player.Tap("Play");
        player.AwaitBoard();
        Assert.Single(player.All<WordLetterTile>(), slot => slot.shownAsHint);
        // One of the two free uses is gone for good: a kill must not give it back while its letter
        // stays shown.
        Assert.Equal(1, GameManager.Instance.HintAmounts[GameManager.Letter]);
    }

    /// <summary>The player has chosen a theme and found words of level 21 when one part of the save is damaged.</summary>
    [Theory, InlineData("theme_manager"), InlineData("level_save_data_ws_ar")]
    public void ADamagedPartOfTheSaveCostsOnlyItselfAndTheRestIsWrittenBackAtOnce(string damaged)
    {
        using var player = Player.Start(Having(20));
        ThemeManager.Instance.SetActiveTheme(ThemeManager.Themes[1]);
        // Raises the game's own coins from 50 to 70, a sum that a save started afresh would not
        // have.
        GameManager.Instance.AddCoins(20);
        player.Tap("Play");
        player.Solve(words: 2);
        var file = DataFiles.PathOf(Kits.Screens.SaveManagerWS.FileName);
        // The file is changed only while the program is closed, or the running game could write
        // over the damage.
        player.Restart(whileClosed: () =>
        {
            var save = JsonNode.Parse(File.ReadAllText(file))!;
            // Either the whole theme part becomes a string, or the first level's list of words
            // becomes a number. Both are valid JSON of the wrong kind, so the file still parses
            // and the fault shows only when that part is read.
            if (damaged == "theme_manager")
                save[damaged] = "damaged";
            else
                save["game_manager_ws"]![damaged]![0]!["found_words_ws"] = 7;
            File.WriteAllText(file, save.ToJsonString());
        });
        // Read before anything is tapped, to show that the start itself has already written the
        // repaired save.
        var onDisk = JsonNode.Parse(File.ReadAllText(file))!;
        Assert.DoesNotContain("damaged", onDisk.ToJsonString(), StringComparison.Ordinal);
        Assert.DoesNotContain("\"found_words_ws\":7", onDisk.ToJsonString(), StringComparison.Ordinal);
        // The theme falls back to 0 only when its own part is damaged; the 70 coins survive in
        // both cases.
        Assert.Equal((damaged == "theme_manager" ? 0 : 1, 70),
            (ThemeManager.Instance.ActiveThemeIndex, onDisk["game_manager_ws"]!["num_coins"]!.GetValue<int>()));
        Assert.Single(Directory.GetFiles(player.DataFolder, "save.json.*.damaged", SearchOption.AllDirectories));
        player.WaitUntil(() => player.Sees("A damaged save was set aside"), seconds: 2);
        player.Tap("OK");
        player.Tap("Play");
        player.AwaitBoard();
        Assert.Equal(damaged == "theme_manager" ? 2 : 0, Game.activeLevelSaveData.foundLevelWords.Count);
    }

    /// <summary>
    /// A null content means that the level's file is missing; the others are files that exist but
    /// hold no usable level.
    /// </summary>
    [Theory, InlineData(null), InlineData("Only a theme"), InlineData("Theme\n{1}"), InlineData("Theme\nsun\nmoon1")]
    public void ABrokenLevelLeadsBackToTheListWithAMessage(string? content)
    {
        // The pack is listed under OwnAssets because the test deletes or overwrites a file in it.
        using var player = Player.Start(Having(0) with { OwnAssets = ["levels/words/WSData/PacksAr/Pack_1"] });
        var file = Resources.PathOf(LevelData.PathOf(1, isPersian: false));
        player.Restart(whileClosed: content == null ? () => File.Delete(file) : () => File.WriteAllText(file, content));
        player.Tap("Play");
        player.Reach(player.Find<LevelListItem>());
        // The log has to name the file for whoever mends it, while the player gets a plain
        // message.
        Assert.True(player.HasLogged("Pack_1/1.txt") && player.Sees("couldn't be opened"));
    }
}
