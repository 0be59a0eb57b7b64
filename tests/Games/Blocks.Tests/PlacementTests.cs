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
        player.TapAll("SQUARE", "EASY");
        Assert.Equal(0, player.Find<LevelGrid>().Levels.Count(button => button.State == LevelState.Done));
        player.TapAll("Back", "BEGINNER");
        Assert.Equal(5, player.Find<LevelGrid>().Levels.Count(button => button.State == LevelState.Done));
        player.Tap("Play");
        Assert.Equal("LEVEL 1-6", player.Find<TopBar>().Title.Shown);
        Assert.Equal(new CellPos(first % columns, first / columns), Manager.ActiveLevelSaveData.placedCellPositions[0]);
        Assert.All(Manager.ActiveLevelSaveData.placedCellPositions.Skip(1), Assert.Null);
        Assert.Equal([1], Manager.ActiveLevelSaveData.hintsPlaced);
        Assert.Equal((6, true, "square_medium"), (Manager.Progress.NumLevelsTillAd, Manager.Progress.Rated, Manager.Progress.unlockedPacks.Single()));

        // The hint is shown again where its piece lies in the solution, and the record is written back as it was read.
        var area = player.Find<GameArea>();
        var hint = Assert.Single(player.All<ShapeObject>().Except(area.shapeObjects));
        Assert.Equal(1, hint.Shape.index);
        player.Wait(1);
        Assert.Equal(area.Covers(SolutionInFile(Manager.ActiveLevelData)[1], SolutionInFile(Manager.ActiveLevelData)[1][0]).Center,
            hint.WorldPosition, new Near());
        player.Restart();
        Assert.Matches($"\"placed_cell_positions\":\\s*\"{string.Join(",", placed)}\"", File.ReadAllText(file));
    }

    /// <summary>Each hint shows a piece that is not in its own place yet, none twice, and only a hint that is paid for.</summary>
    [Theory]
    [InlineData(500, "", "0 1")]
    [InlineData(500, "0 0", "1")] // the first piece in its own place
    [InlineData(500, "2 0", "0 1")] // the first piece in the other's place
    [InlineData(20, "", "")] // too few coins
    public void EachHintShowsAPieceThatIsNotInItsPlaceYetAndNoneIsSoldTwice(int coins, string first, string hinted)
    {
        using var player = OnLevel(TwoPiecesAroundABlock, coins);
        var area = player.Find<GameArea>();
        if (first != "")
            player.Drag(player.Reach(area.shapeObjects[0]), area.ReleasePoint(area.shapeObjects[0], CellAt(first)));
        player.TapAll([.. Enumerable.Repeat("Hint", coins > 30 ? 3 : 1)]);
        var expected = hinted.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Invariant.Int).ToList();
        Assert.Equal(expected, Manager.ActiveLevelSaveData.hintsPlaced.Order());
        Assert.Equal(expected.Count, player.All<ShapeObject>().Count() - area.shapeObjects.Count);
        Assert.Equal(coins - (30 * expected.Count), player.Coins);
        if (expected.Count == 2)
            Assert.Matches("\"hints_placed\":\\s*\\[\\s*[01]\\s*,\\s*[01]\\s*\\]", File.ReadAllText(DataFiles.PathOf(BlockProgress.FileName)));
    }

    /// <summary>
    /// A held piece shows where it would land, and let go there it lies on those cells. Anywhere else it goes back to its place in the
    /// tray: lifted from the board and let go over the tray, or with its first cell off the board though the cells nearest are free.
    /// A touch on an empty cell lifts nothing, and a key that only authors use stores nothing.
    /// </summary>
    [Fact]
    public void AHeldPieceShowsWhereItWouldLandAndGoesBackToTheTrayFromAnywhereElse()
    {
        using var player = OnLevel(TwoDominoes);
        var (area, placed) = (player.Find<GameArea>(), Manager.ActiveLevelSaveData.placedCellPositions);
        var (piece, cells) = (area.shapeObjects[0], SolutionInFile(Manager.ActiveLevelData)[0]);
        player.Reach(piece);
        var inTray = piece.WorldBounds;
        List<ShapeObject> Ghosts() => [.. player.Visible.OfType<ShapeObject>().Except(area.shapeObjects)];

        player.TapAt(area.PointOf(new(2, 0)));
        player.Heard.Clear();
        player.Press(inTray.Center);
        player.MoveTo(area.ReleasePoint(cells, new(1, 0)));
        Assert.Equal(area.Covers(cells, new(1, 0)).Center, Assert.Single(Ghosts()).WorldPosition, new Near());
        player.MoveTo(inTray.Center);
        Assert.Empty(Ghosts());
        player.MoveTo(area.ReleasePoint(cells, new(1, 0)));
        player.Release(area.ReleasePoint(cells, new(1, 0)));
        player.Wait(1);
        Assert.Empty(Ghosts());
        Assert.Equal([new CellPos(1, 0), null], placed);
        Assert.Equal(area.Covers(cells, new(1, 0)).Center, piece.WorldPosition, new Near());
        Assert.Equal([Sounds.Pick, Sounds.Place], player.Heard);

        player.Drag(area.PointOf(new(2, 0)), inTray.Center);
        player.Wait(1);
        BackInTheTray();

        var leftward = area.PointOf(new(0, 0)) - area.PointOf(new(1, 0));
        player.Drag(inTray.Center, area.ReleasePoint(cells, new(0, 0)) + (leftward * 1.5f));
        player.Wait(1);
        BackInTheTray();

        player.Strike(Key.S);
        Assert.Empty(Directory.GetFiles(player.DataFolder, "*.png", SearchOption.AllDirectories));

        void BackInTheTray()
        {
            Assert.Equal([null, null], placed);
            Assert.Equal(inTray, piece.WorldBounds);
        }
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
        Assert.Contains(Sounds.Win, player.Heard);
        player.Tap("Next level");
        player.Wait(1);
        Assert.Equal(then == null ? BundleScreen.Id : ScreenManager.GameScreenId, ScreenManager.Instance.CurrentScreenId);
        if (then != null)
            Assert.Equal(then, player.Find<TopBar>().Title.Shown);
    }

    private static CellPos CellAt(string text) => new(Invariant.Int(text.Split(' ')[0]), Invariant.Int(text.Split(' ')[1]));

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.5f;

        public int GetHashCode(Vector2 value) => 0;
    }
}
