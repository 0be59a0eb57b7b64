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
        Assert.Equal((HubSetup.MenuScene, 1, 50 - 30 + 1), (Scenes.Active, DataBase.Instance.LevelsBPTriangle, player.Coins));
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
        Assert.Equal(completed, BundleInfo.All[0].packInfos[open.Count - 1].unlockLevelsAmount + done);
        player.Tap("Play");
        player.Solve();
        Assert.Equal(Math.Min(completed + 1, 300), DataBase.Instance.LevelsBPSquare);
    }

    [Fact]
    public void ALoginRestoreReplacesTheProgressPerPackAndKeepsHalfPlayedBoardsHintsPacksAndTheRating()
    {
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
        Assert.Equal(20, player.Find<LevelGrid>().Levels.Count(button => button.State == LevelState.Done));
        player.Tap("Level 11");
        Assert.Equal(placed, Manager.ActiveLevelSaveData.placedCellPositions);
        Assert.Equal(hints, Manager.ActiveLevelSaveData.hintsPlaced);
        Assert.True(Manager.Progress.Rated);
        Assert.Equal(["square_impossible"], Manager.Progress.unlockedPacks);
    }

    [Theory, InlineData(null), InlineData("1,0,False,3,3,2,2"), InlineData("1,7,False,1,1,2")]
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
}
