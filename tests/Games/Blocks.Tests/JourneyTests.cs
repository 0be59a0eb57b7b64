/*
 * Drives the game by pointer, from its tile in the hub to the last level of each bundle, and
 * checks what the screens show against the stored progress. Having marks levels as done and
 * restores the progress from those counts; a test then taps through bundle, pack and level.
 * Progress is held as counts in DataBase and as a record per pack in Manager.Progress, so several
 * tests set a count, restore or restart, and see that the two still agree.
 */
using static Mirvanta.Games.Blocks.Tests.BlocksPlayer;

namespace Mirvanta.Games.Blocks.Tests;

/// <summary>What every game must show, from its tile to its last level.</summary>
public sealed class JourneyTests
{
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void FromTheTileThroughEveryScreenAndBack(string language)
    {
        using var player = Player.Start(InMenu with { Language = language });
        player.OpenGame(GameNames.BlockPuzzle);
        player.Picture("blocks-main");
        // Next turns from the square bundle to the triangle one, so the win below counts for
        // triangles.
        player.TapAll("SQUARE", "Next");
        player.Picture("blocks-packs");
        player.TapAll("EASY", "Back", "BEGINNER", "Level 2", "Level 1");
        player.Picture("blocks-tutorial", 1.3f);
        player.TapAll("Next", "Hint", "Pause", "Resume");
        player.Solve();
        player.Picture("blocks-win");
        player.TapAll("Next level", "Pause", "Levels");
        player.Picture("blocks-levels");
        player.TapAll("Back", "Back", "Home");
        // The 50 coins at the start lose 30 to the hint and gain 1 for the win. The second level
        // was opened but left, so one level counts.
        Assert.Equal((HubSetup.MenuScene, 1, 50 - 30 + 1), (Scenes.Active, DataBase.Instance.LevelsBPTriangle, player.Coins));
    }

    /// <summary>Each bundle's name in both languages, and its packs' names, from the easiest pack to the hardest.</summary>
    private static readonly (string Id, string[] Name)[] Bundles =
    [
        ("square", ["مربع", "SQUARE"]), ("triangle", ["مثلث", "TRIANGLE"]), ("hexagon", ["شش‌ضلعی", "HEXAGON"]),
    ];

    /// <summary>
    /// The order matters: the sizes of the packs before one add up to the levels needed to reach
    /// it, and rows are compared by index. An id follows its bundle's id in a folder name, as in
    /// square_beginner.
    /// </summary>
    private static readonly (string Id, string[] Name)[] Packs =
    [
        ("beginner", ["تازه‌کار", "BEGINNER"]), ("easy", ["آسان", "EASY"]), ("medium", ["متوسط", "MEDIUM"]), ("hard", ["سخت", "HARD"]),
        ("impossible", ["ناممکن", "IMPOSSIBLE"]),
    ];

    /// <summary>
    /// Each bundle's tile, its screen and each pack's row name it in the player's language and count what the level files hold: a pack
    /// that its bundle has not reached shows how many levels come before it, any other one its difficulty and how many of its own are
    /// done.
    /// </summary>
    [Theory, InlineData("en", 0), InlineData("fa", 0), InlineData("en", 57), InlineData("fa", 230)]
    public void EveryBundleAndPackIsNamedAndCountedWhereItIsShown(string language, int completed)
    {
        using var player = Player.Start(Having(completed) with { Language = language });
        var side = language == "fa" ? 0 : 1;
        for (var bundle = 0; bundle < Bundles.Length; bundle++)
        {
            var (id, name) = Bundles[bundle];
            // One file is one level, so the expected sizes come from disk and not from the game's
            // own count.
            var sizes = Packs.Select(pack => Directory.GetFiles(Path.Combine(Repository.Assets, $"levels/blocks/{id}_{pack.Id}")).Length)
                .ToList();
            player.Open(BlocksModule.Scene);
            var tile = player.Find<RaisedButton>(button => button.Name == name[1]);
            Assert.Equal([name[side], $"{completed}/{sizes.Sum()}"], LabelsOn(tile).Take(2));
            player.Tap(tile);
            player.Wait(1);
            Assert.Contains(name[side], LabelsOn(player.Find<BundleScreen>()));
            var rows = player.All<PackListItem>().ToList();
            Assert.Equal(Packs.Length, rows.Count);
            for (var pack = 0; pack < Packs.Length; pack++)
            {
                var before = sizes.Take(pack).Sum();
                // A pack is reached once as many levels are done as come before it, so the first
                // pack is open at 0. With 57 done, the square hard pack, which 150 levels precede,
                // reads "Best after 150 levels".
                string[] expected = completed < before
                    ? [Packs[pack].Name[side], language == "fa" ? $"مناسب پس از {before} مرحله" : $"Best after {before} levels"]
                    : [$"{pack + 1}", Packs[pack].Name[side], $"{Math.Clamp(completed - before, 0, sizes[pack])}/{sizes[pack]}"];
                Assert.Equal(expected, LabelsOn(rows[pack]));
            }

            // The last pack opens to its full grid even when its row still says how many levels
            // come first, as it does at 0 done.
            player.Tap(rows[^1]);
            Assert.Equal(Packs[^1].Name[side], player.Find<TopBar>().Title.Shown);
            Assert.Equal(sizes[^1], player.Find<LevelGrid>().Levels.Count());
        }
    }

    [Theory, Trait("Category", "AllLevels"), InlineData(0, 300), InlineData(1, 250), InlineData(2, 300)]
    public void EveryLevelIsWon(int bundleIndex, int levels)
    {
        using var player = Player.Start(Having(0));
        var bundle = BundleInfo.All[bundleIndex];
        player.FrameSeconds = 0.05f;
        player.Tap(bundle.bundleName.En);
        foreach (var pack in bundle.packInfos)
        {
            player.TapAll(pack.packName.En, "Play");
            for (var level = 0; level < pack.LevelCount; level++)
            {
                player.Solve();
                // After a pack's last level this button leads back to the list of packs, where the
                // outer loop taps the next one.
                player.Tap("Next level");
            }
        }

        Assert.Equal((levels, levels, 50 + levels), (bundle.Counter, DataBase.Instance.LevelsBlockPuzzle, player.Coins));
    }

    [Fact]
    public void AWinIsOnDiskAtOnceAndAReplayPaysNothing()
    {
        using var player = Player.Start(Having(3));
        player.TapAll("HEXAGON", "BEGINNER", "Play");
        player.Solve();
        var (file, saved) = (DataFiles.PathOf(BlockProgress.FileName), File.ReadAllText(DataFiles.PathOf(BlockProgress.FileName)));
        // Putting back the copy taken right after the win discards whatever closing the program
        // writes to that file, so only the win's own save can carry the progress over.
        player.Restart(whileClosed: () => File.WriteAllText(file, saved));
        player.TapAll("HEXAGON", "BEGINNER", "Level 4");
        player.Solve();
        Assert.Equal((4, 51), (DataBase.Instance.LevelsBPHexagon, player.Coins));
    }

    [Theory, InlineData(0), InlineData(57), InlineData(150), InlineData(300)]
    public void ARestoredProfileShowsItsLevelsDoneAndCountsOn(int completed)
    {
        using var player = Player.Start(Having(130) with { Scene = HubSetup.MenuScene });
        DataBase.Instance.LevelsBPSquare = completed;
        new BlocksModule().RestoreProgress();
        player.Restart(BlocksModule.Scene);
        player.Tap("SQUARE");
        var open = player.All<PackListItem>().Where(tile => !tile.IsLocked).ToList();
        player.Tap(open[^1]);
        var done = player.Find<LevelGrid>().Levels.Count(button => button.State == LevelState.Done);
        // Unlocked packs come first in the list, so the last of them has index open.Count - 1. Its
        // done levels and those before it must make up the whole count.
        Assert.Equal(completed, BundleInfo.All[0].packInfos[open.Count - 1].unlockLevelsAmount + done);
        player.Tap("Play");
        player.Solve();
        // At 300 Play can only replay a level, so the count stays; below that the win adds one.
        Assert.Equal(Math.Min(completed + 1, 300), DataBase.Instance.LevelsBPSquare);
    }

    [Fact]
    public void ALoginRestoreReplacesTheProgressPerPackAndKeepsHalfPlayedBoardsHintsPacksAndTheRating()
    {
        // The hard pack follows 150 levels, so with 160 done Play opens its Level 11, and 500
        // coins are enough for the hint.
        using var player = Player.Start(Having(160, coins: 500));
        player.TapAll("SQUARE", "HARD", "Play");
        player.Place(2);
        player.Tap("Hint");
        Manager.GoToRate();
        Manager.Progress.unlockedPacks.Add("square_impossible");
        var (placed, hints) = (Manager.ActiveLevelSaveData.placedCellPositions.ToList(), Manager.ActiveLevelSaveData.hintsPlaced.ToList());
        player.Open(HubSetup.MenuScene);
        DataBase.Instance.LevelsBPSquare = 170;
        new BlocksModule().RestoreProgress();
        player.Restart();
        Assert.Equal(170 + 160 + 160, DataBase.Instance.LevelsBlockPuzzle);
        player.TapAll("SQUARE", "HARD");
        // 170 less the 150 before the pack leaves 20 done. Level 11, half played, is now among
        // them and still keeps its board.
        Assert.Equal(20, player.Find<LevelGrid>().Levels.Count(button => button.State == LevelState.Done));
        player.Tap("Level 11");
        Assert.Equal(placed, Manager.ActiveLevelSaveData.placedCellPositions);
        Assert.Equal(hints, Manager.ActiveLevelSaveData.hintsPlaced);
        Assert.True(Manager.Progress.Rated);
        Assert.Equal(["square_impossible"], Manager.Progress.unlockedPacks);
    }

    /// <summary>
    /// Adverts begin after four levels: the banner from the level that follows them, and an interstitial after every third win, counted
    /// before that win, once fifty seconds have passed.
    /// </summary>
    [Theory, InlineData(3, false, false), InlineData(5, true, false), InlineData(6, true, true)]
    public void TheBannerAndTheInterstitialsFollowTheLevelsDone(int done, bool banner, bool interstitial)
    {
        // Given is replaced here, not added to, so that only squares have levels done. Having(3)
        // would mark 3 in each bundle, 9 in all.
        using var player = Player.Start(Having(0) with
        {
            Given = () =>
            {
                (DataBase.Instance.LevelsBPSquare, DataBase.Instance.TutorialBlockPuzzle) = (done, true);
                BlockProgress.Restore();
            },
        });
        // 3 divides by three but is under four, so neither advert comes; 5 brings the banner
        // alone; 6 brings both.
        Assert.Equal((banner, interstitial), player.AroundALevel(() => player.TapAll("SQUARE", "BEGINNER", "Play"), player.Solve));
    }

    /// <summary>
    /// Replaying an early level pays nothing and keeps the pack's later levels done. The restore that the profile started with is
    /// taken over once: the next win stays when the game is opened again, and after a restart.
    /// </summary>
    [Fact]
    public void AReplayOfAnEarlyLevelKeepsTheLaterOnesDoneAndANewWinStays()
    {
        using var player = Player.Start(Having(7));
        player.TapAll("TRIANGLE", "BEGINNER", "Level 2");
        player.Solve();
        player.TapAll("Levels", "Level 8");
        player.Solve();
        player.TapAll("Levels", "Back", "Back", "Home");
        player.OpenGame(GameNames.BlockPuzzle);
        // The first round checks the game after it was left and opened again, the second after a
        // restart.
        for (var start = 0; start < 2; start++)
        {
            player.TapAll("TRIANGLE", "BEGINNER");
            Assert.Equal(8, player.Find<LevelGrid>().Levels.Count(button => button.State == LevelState.Done));
            Assert.Equal((8, 7 + 7 + 8, 51), (DataBase.Instance.LevelsBPTriangle, DataBase.Instance.LevelsBlockPuzzle, player.Coins));
            player.Restart();
        }
    }

    /// <summary>
    /// Null deletes the file. After five header fields, the fifth being the number of columns, the
    /// first text has two cells where one row needs three. The last has only 1 and 0, so no piece,
    /// as pieces are numbered from 2.
    /// </summary>
    [Theory, InlineData(null), InlineData("1,0,False,3,3,2,2"), InlineData("1,7,False,1,1,2"), InlineData("1,0,False,1,2,1,0")]
    public void ABrokenLevelLeadsBackToTheListWithAMessage(string? content)
    {
        using var player = Player.Start(Having(0) with { OwnAssets = ["levels/blocks/square_beginner"] });
        var file = Resources.PathOf("levels/blocks/square_beginner/2.txt");
        player.Restart(whileClosed: content == null ? () => File.Delete(file) : () => File.WriteAllText(file, content));
        player.TapAll("SQUARE", "BEGINNER", "Play");
        player.Solve();
        player.Tap("Next level");
        Assert.True(player.HasLogged("square_beginner/2.txt") && player.Sees("couldn't be opened"));
        Assert.Equal(LevelListScreen.Id, Kits.Screens.ScreenManager.Instance.CurrentScreenId);
    }

    /// <summary>
    /// Gives the texts in tree order without the empty ones, so expected lists must follow the
    /// order of the nodes.
    /// </summary>
    private static IEnumerable<string> LabelsOn(Node node) => node.Tree.OfType<Label>().Where(label => label.Shown != "").Select(label => label.Shown);
}
