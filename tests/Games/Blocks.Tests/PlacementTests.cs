using Mirvanta.Kits.Screens;
using static Mirvanta.Games.Blocks.Tests.BlocksPlayer;

namespace Mirvanta.Games.Blocks.Tests;

/// <summary>Where a piece may land, what completes a board, what hints and gifts give, and which records still apply.</summary>
public sealed class PlacementTests
{
    /// <summary>One row: a single-cell piece, a blocked cell, and another single-cell piece.</summary>
    private const string TwoPiecesAroundABlock = "v1,0,False,1,3,2,1,3";

    /// <summary>One row of four triangles, pointing up and down by turns, and two pieces of two triangles each.</summary>
    private const string TwoRhombiOfTriangles = "v1,1,False,1,4,2,2,3,3";

    /// <summary>One row of four squares, and two pieces of two squares each.</summary>
    private const string TwoDominoes = "v1,0,False,1,4,2,2,3,3";

    [Fact]
    public void APieceLandsOnlyOnFreeCellsAndAnyFullBoardIsWon()
    {
        using var player = OnLevel(TwoPiecesAroundABlock);
        var (area, placed) = (player.Find<GameArea>(), Manager.ActiveLevelSaveData.placedCellPositions);
        var (first, second) = (area.shapeObjects[0], area.shapeObjects[1]);
        player.Drag(player.Reach(first), area.ReleasePoint(first, new(1, 0)));
        Assert.Equal([null, null], placed);

        // The two pieces are alike, so each may take the other's place in the stored solution.
        player.Drag(player.Reach(first), area.ReleasePoint(first, new(2, 0)));
        player.Drag(player.Reach(second), area.ReleasePoint(second, new(2, 0)));
        Assert.Equal([new CellPos(2, 0), null], placed);
        player.Drag(player.Reach(second), area.ReleasePoint(second, new(0, 0)));
        Assert.Equal([new CellPos(2, 0), new CellPos(0, 0)], placed);
        player.Find<WinPanel>(panel => panel.IsOpen);
        Assert.True(player.Sees("1-1"));
        Assert.DoesNotContain(Manager.ActiveLevelData.Id, Manager.Progress.levelSaveDatas.Keys);
    }

    [Fact]
    public void ATrianglePieceDroppedOverACellThatPointsTheOtherWayLandsBesideIt()
    {
        using var player = OnLevel(TwoRhombiOfTriangles);
        var (area, placed) = (player.Find<GameArea>(), Manager.ActiveLevelSaveData.placedCellPositions);
        var piece = area.shapeObjects[0];
        player.Drag(player.Reach(piece), area.ReleasePoint(piece, new(1, 0)));
        Assert.Contains(placed[0], new CellPos?[] { new(0, 0), new(2, 0) });
    }

    [Theory]
    [InlineData(TwoRhombiOfTriangles, "v1", "2 0;-", "", true)]
    [InlineData(TwoRhombiOfTriangles, "v1", "1 0;-", "", false)] // upside down
    [InlineData(TwoRhombiOfTriangles, "v0", "2 0;-", "", false)] // another version of the level
    [InlineData(TwoDominoes, "v1", "1 0;-", "0", true)]
    [InlineData(TwoDominoes, "v1", "0 0;1 0", "", false)] // overlapping
    [InlineData(TwoDominoes, "v1", "3 0;-", "", false)] // off the board
    [InlineData(TwoDominoes, "v1", "0 0;2 0", "", false)] // finished
    [InlineData(TwoDominoes, "v1", "-;-", "1", true)]
    [InlineData(TwoDominoes, "v1", "-;-", "2", false)]
    [InlineData(TwoDominoes, "v1", "-;-", "-1", false)]
    [InlineData(TwoDominoes, "v1", "-", "", false)] // a piece short
    public void ARecordAppliesOnlyToAnUnfinishedStateOfItsVersionOfTheLevelAndIsStoredWhole(
        string level, string timestamp, string placed, string hints, bool applies)
    {
        var record = new LevelSaveData(timestamp, [.. placed.Split(';').Select(cell => cell == "-" ? (CellPos?)null
            : new CellPos(Invariant.Int(cell.Split(' ')[0]), Invariant.Int(cell.Split(' ')[1])))],
            [.. hints.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Invariant.Int)]);
        Assert.Equal(applies, record.Fits(LevelData.ParseLevelFile(level, "pack", 0)));
        var stored = Json.Read(Json.Write(record.Save()), LevelSaveData.LoadSave);
        Assert.Equal(record.timestamp, stored.timestamp);
        Assert.Equal(record.placedCellPositions, stored.placedCellPositions);
        Assert.Equal(record.hintsPlaced, stored.hintsPlaced);
    }

    /// <summary>
    /// A save file in its stored form: progress per pack, a half-played level by its pack and index with its version, placed pieces
    /// and hints, the count till an advert, bought packs and the rating.
    /// </summary>
    [Fact]
    public void ASaveFileInItsStoredFormIsTakenUp()
    {
        var fields = File.ReadAllText(Path.Combine(Repository.Assets, "levels/blocks/square_beginner/6.txt")).Split(',');
        var (columns, labels) = (Invariant.Int(fields[4]), fields.Skip(5).Select(field => Invariant.Int(field.Trim())).ToList());
        var first = labels.FindIndex(label => label > 1);
        var placed = Enumerable.Range(0, labels.Where(label => label > 1).Distinct().Count())
            .Select(piece => piece == 0 ? $"{first % columns},{first / columns}" : "-1,-1");
        using var player = Player.Start(Having(0));
        var file = DataFiles.PathOf(BlockProgress.FileName);
        player.Restart(whileClosed: () => File.WriteAllText(file, $$$"""
            {
              "block_puzzle_unlocked_packs": ["square_medium"],
              "block_puzzle_last_completed": [{"block_puzzle_pack_id": "square_beginner", "block_puzzle_last_completed_level": 4}],
              "block_puzzle_level_save_datas": [{"block_puzzle_id": "square_beginner_5", "block_puzzle_data":
                {"timestamp": "{{{fields[0]}}}", "placed_cell_positions": "{{{string.Join(",", placed)}}}", "hints_placed": [1]}}],
              "block_puzzle_num_levels_till_ad": 7,
              "block_puzzle_last_ad_timestamp": 1000,
              "block_puzzle_rated": true
            }
            """));
        player.TapAll("SQUARE", "BEGINNER");
        Assert.Equal(5, player.Find<LevelGrid>().Levels.Count(button => button.State == LevelState.Done));
        player.Tap("Play");
        Assert.Equal("LEVEL 1-6", player.Find<TopBar>().Title.Shown);
        Assert.Equal(new CellPos(first % columns, first / columns), Manager.ActiveLevelSaveData.placedCellPositions[0]);
        Assert.All(Manager.ActiveLevelSaveData.placedCellPositions.Skip(1), Assert.Null);
        Assert.Equal([1], Manager.ActiveLevelSaveData.hintsPlaced);
        Assert.Equal((6, true, "square_medium"), (Manager.Progress.NumLevelsTillAd, Manager.Progress.Rated, Manager.Progress.unlockedPacks.Single()));
    }

    [Fact]
    public void EachHintShowsAnotherPieceAndNoneIsSoldTwice()
    {
        using var player = OnLevel(TwoPiecesAroundABlock, coins: 500);
        player.TapAll("Hint", "Hint", "Hint");
        Assert.Equal([0, 1], Manager.ActiveLevelSaveData.hintsPlaced.Order());
        Assert.Equal(2, player.All<ShapeObject>().Count() - player.Find<GameArea>().shapeObjects.Count);
        Assert.Matches("\"hints_placed\":\\s*\\[\\s*[01]\\s*,\\s*[01]\\s*\\]", File.ReadAllText(DataFiles.PathOf(BlockProgress.FileName)));
        Assert.Equal(500 - 30 - 30, player.Coins);
    }

    [Fact]
    public void TheTwentyFifthLevelOfAPackGivesItsGiftOnce()
    {
        using var player = Player.Start(Having(74));
        var gift = () => CurrencyManager.Instance.GetAmount(GameManagerBP.Coins);
        player.TapAll("SQUARE", "EASY", "Play");
        player.Solve();
        Assert.True(player.Sees("2-25"));
        Assert.Equal(50, gift());
        player.TapAll("Next level", "Pause", "Levels", "Level 25");
        player.Solve();
        Assert.Equal(50, gift());
    }

    /// <summary>
    /// The win panel names the level as the top bar does, in the player's language; after a pack's last level it leads to the other
    /// packs, after any other to the next level.
    /// </summary>
    [Theory]
    [InlineData("en", 74, "LEVEL 2-25", "Level 2-25 complete", "Next level", "LEVEL 2-26")]
    [InlineData("fa", 74, "مرحله 2-25", "مرحله 2-25 کامل شد", "مرحله بعد", "مرحله 2-26")]
    [InlineData("en", 99, "LEVEL 2-50", "Level 2-50 complete", "More packs", null)]
    [InlineData("fa", 99, "مرحله 2-50", "مرحله 2-50 کامل شد", "بسته‌های دیگر", null)]
    public void TheWinPanelNamesTheLevelAndLeadsOn(string language, int completed, string header, string won, string next, string? then)
    {
        using var player = Player.Start(Having(completed) with { Language = language });
        player.TapAll("SQUARE", "EASY", "Play");
        Assert.Equal(header, player.Find<TopBar>().Title.Shown);
        player.Solve();
        var panel = player.Find<WinPanel>(panel => panel.IsOpen);
        Assert.Equal((won, next), (panel.Subtitle.Shown, panel.NextButton.Caption.Shown));
        player.Tap("Next level");
        player.Wait(1);
        Assert.Equal(then == null ? BundleScreen.Id : ScreenManager.GameScreenId, ScreenManager.Instance.CurrentScreenId);
        if (then != null)
            Assert.Equal(then, player.Find<TopBar>().Title.Shown);
    }

    /// <summary>Playing the first square level, made of this text.</summary>
    private static Player OnLevel(string text, int coins = 50)
    {
        var player = Player.Start(Having(0, coins) with { OwnAssets = ["levels/blocks/square_beginner"] });
        player.Restart(whileClosed: () => File.WriteAllText(LevelFile(player), text));
        player.TapAll("SQUARE", "BEGINNER", "Play");
        player.Find<GameArea>();
        return player;
    }

    private static string LevelFile(Player player) => Path.Combine(player.AssetsFolder, "levels/blocks/square_beginner/1.txt");
}
