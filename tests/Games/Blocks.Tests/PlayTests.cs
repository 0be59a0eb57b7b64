/*
 * Plays levels by pointer and checks what is left in the save record, on the board and in the
 * pixels of the screen. Four tests start a Player with a given number of completed levels and tap
 * their way to a level; the other two only call the lattice and the record parser. Manager holds
 * the state of the active level and changes with each level start or restart, so a value to be
 * compared later is taken out first. The pixel checks all go through ShareOf, which samples a
 * piece's rectangle with the colour test it is given.
 */
using Mirvanta.Kits.Screens;
using static Mirvanta.Games.Blocks.Tests.BlocksPlayer;

namespace Mirvanta.Games.Blocks.Tests;

public sealed class PlayTests
{
    /// <summary>
    /// Slides every cell of a 4 by 4 grid along with an anchor and expects its outline to shift by
    /// exactly the anchor's move. No board is involved, so a slid cell may lie outside the grid: on
    /// squares, (3,3) with the anchor going from (0,0) to (3,3) ends at (6,6).
    /// </summary>
    [Theory]
    [InlineData(LevelData.LevelType.Square, true), InlineData(LevelData.LevelType.Triangle, true)]
    [InlineData(LevelData.LevelType.Hexagon, true), InlineData(LevelData.LevelType.Hexagon, false)]
    public void ASlidPieceCoversTheCellsThatItIsDrawnOn(LevelData.LevelType type, bool vertical)
    {
        var (lattice, cells) =
            (new Lattice(type, vertical), new Vector2Int(4, 4).Cells().Select(cell => new CellPos(cell.X, cell.Y)).ToList());
        // Only pairs that allow a slide are tried. On triangles a cell that points up cannot be
        // shifted onto one that points down, so (0,0) may go to (2,0) but not to (1,0).
        foreach (var (anchor, target) in cells.SelectMany(anchor =>
            cells.Where(target => lattice.CanSlide(anchor, target)).Select(target => (anchor, target))))
        {
            var move = lattice.PositionOf(target) - lattice.PositionOf(anchor);
            // Corners are paired by their place in the array, so CornersOf must list them in the
            // same order for both cells.
            Assert.All(cells.SelectMany(cell => lattice.CornersOf(cell).Zip(lattice.CornersOf(lattice.Slide(cell, anchor, target)))),
                corner => Assert.True(Vector2.Distance(corner.First + move, corner.Second) < 1e-3f));
        }
    }

    /// <summary>
    /// 161 levels done opens the twelfth hard level, which has blocked cells in the square and hexagon packs, so that their pictures
    /// show them.
    /// </summary>
    [Theory, InlineData("en", "SQUARE", 161), InlineData("fa", "HEXAGON", 161), InlineData("en", "TRIANGLE", 190)]
    public void AHalfFilledBoardComesBackWithItsHintButWithoutTheLiftedPiece(string language, string bundle, int completed)
    {
        using var player = Player.Start(Having(completed) with { Language = language });
        player.TapAll(bundle, "HARD", "Play");
        player.Place(4);
        player.Tap("Hint");
        player.Picture("blocks-" + bundle.ToLowerInvariant());
        var (area, before) = (player.Find<GameArea>(), Manager.ActiveLevelSaveData);
        var (last, solution) = (area.shapeObjects[^1], SolutionInFile(Manager.ActiveLevelData));
        // The first piece already lies on this cell, so the last one must be turned away and stay
        // off the board.
        player.Drag(last.WorldPosition, area.ReleasePoint(last, solution[0][0]));
        // Pressing without letting go lifts the first piece. Of the four placed, three remain in
        // the record; had the last piece landed as well, there would be four.
        player.Press(area.PointOf(solution[0][0]));
        Assert.Equal(3, before.placedCellPositions.Count(cell => cell != null));
        // A copy, so that the comparison after the restart does not depend on what later happens
        // to the record's own list.
        var placed = before.placedCellPositions.ToList();
        // The piece is still held when the game closes, so the record must be right without any
        // release.
        player.MoveTo(new Vector2(0, 400));
        player.Restart();
        player.TapAll(bundle, "HARD", "Play");
        Assert.Equal(placed, Manager.ActiveLevelSaveData.placedCellPositions);
        Assert.Equal(Assert.Single(before.hintsPlaced), Manager.ActiveLevelSaveData.hintsPlaced[0]);
        // The restored board must also be playable to its end, not only look the same.
        player.Solve();
    }

    /// <summary>
    /// Every level keeps its own half-filled board while another is played and after a restart, and each start counts down the stored
    /// number of levels till an advert.
    /// </summary>
    [Fact]
    public void EachLevelKeepsItsOwnHalfFilledBoardWhileAnotherIsPlayed()
    {
        using var player = Player.Start(Having(3));
        player.TapAll("SQUARE", "BEGINNER", "Level 1");
        // Read after level 1 has started, so only the three later starts count: level 2, level 1
        // again and level 2 again.
        var tillAd = Manager.Progress.NumLevelsTillAd;
        player.Place(2);
        // The expected anchors come from the level file's solution rather than from the record, so
        // a wrongly stored piece shows up too.
        var first = AnchorsOfTheFirst(2);
        player.TapAll("Pause", "Levels", "Level 2");
        player.Place(1);
        var second = AnchorsOfTheFirst(1);
        player.Restart();
        player.TapAll("SQUARE", "BEGINNER", "Level 1");
        Assert.Equal(first, Manager.ActiveLevelSaveData.placedCellPositions);
        player.TapAll("Pause", "Levels", "Level 2");
        Assert.Equal(second, Manager.ActiveLevelSaveData.placedCellPositions);
        Assert.Equal(tillAd - 3, Manager.Progress.NumLevelsTillAd);

        // Where the first pieces of the active level lie in its file's solution, and no other piece on the board.
        static CellPos?[] AnchorsOfTheFirst(int count) => [.. SolutionInFile(Manager.ActiveLevelData)
            .Select((cells, i) => i < count ? cells[0] : (CellPos?)null)];
    }

    [Theory, InlineData("en"), InlineData("fa")]
    public void TheTrayKeepsThePiecesInOrderAndAHintIsDrawnAboveEveryPiece(string language)
    {
        using var player = Player.Start(Having(160) with { Language = language });
        player.TapAll("SQUARE", "HARD", "Play");
        var area = player.Find<GameArea>();
        // Reading order: row by row, then from left to right. Rounding y keeps tiny differences
        // within a row from splitting it.
        var tray = area.shapeObjects.OrderBy(piece => MathF.Round(piece.WorldPosition.Y)).ThenBy(piece => piece.WorldPosition.X);
        Assert.Equal(area.shapeObjects, tray);
        // At least two pieces are needed, as one is later dropped on the other's hint, and each
        // index must have an entry in PieceColours.
        Assert.InRange(area.shapeObjects.Count, 2, PieceColours.Length);
        player.Wait(0.5f);
        var stage = player.App.Stage;
        using (var shot = SkiaSharp.SKBitmap.Decode(stage.Capture()))
            Assert.All(area.shapeObjects, piece => Assert.True(InItsColour(stage, shot, piece) > 0.2f, $"Piece {piece.Shape.index} is not drawn."));

        // A wrong piece on the hinted piece's place must not hide the hint that was paid for.
        player.Tap("Hint");
        var hinted = area.shapeObjects[Assert.Single(Manager.ActiveLevelSaveData.hintsPlaced)];
        player.Wait(0.5f);
        // The hint is a ShapeObject of its own that shares its Shape with the piece in the tray,
        // so the two are told apart by reference.
        var hint = player.All<ShapeObject>().Single(piece => piece.Shape == hinted.Shape && piece != hinted);
        using (var shot = SkiaSharp.SKBitmap.Decode(stage.Capture()))
            Assert.True(InItsHue(stage, shot, hint) > 0.2f, "The hint is not drawn.");
        var other = area.shapeObjects.First(piece => piece != hinted);
        player.Drag(other.WorldPosition, area.ReleasePoint(other, SolutionInFile(Manager.ActiveLevelData)[hinted.Shape.index][0]));
        var drawn = player.Visible.OfType<ShapeObject>().ToList();
        // The last object with the hinted shape must come after every piece, the hinted piece
        // included. Were the hint missing, that piece would be compared with itself and the strict
        // comparison would fail.
        Assert.All(area.shapeObjects, piece => Assert.True(drawn.IndexOf(piece) < drawn.FindLastIndex(shape => shape.Shape == hinted.Shape)));
    }

    /// <summary>The colour of each piece of a level, by its place in the level: the house colours in a fixed order.</summary>
    private static readonly Color[] PieceColours =
        [Palette.Coral, Palette.Sky, Palette.Amber, Palette.Leaf, Palette.Violet, Palette.Pink, Palette.Teal, Palette.Orange];

    /// <summary>How much of a piece's rectangle on screen shows its colour, on its face or its panels.</summary>
    private static float InItsColour(Stage stage, SkiaSharp.SKBitmap shot, ShapeObject piece)
    {
        var color = PieceColours[piece.Shape.index];
        // Either the plain colour or its lighter shade counts, as a piece shows both.
        return ShareOf(stage, shot, piece, pixel => Near(pixel, color) || Near(pixel, color.Lighter(0.26f)));

        // The differences of the three channels are added up: 9 in each makes 27 and passes, 10 in
        // each makes 30 and does not.
        static bool Near(SkiaSharp.SKColor seen, SkiaSharp.SKColor meant) =>
            Math.Abs(seen.Red - meant.Red) + Math.Abs(seen.Green - meant.Green) + Math.Abs(seen.Blue - meant.Blue) < 30;
    }

    /// <summary>How much of a piece's rectangle on screen shows its colour's hue, as a see-through hint over the board does.</summary>
    private static float InItsHue(Stage stage, SkiaSharp.SKBitmap shot, ShapeObject piece)
    {
        ((SkiaSharp.SKColor)PieceColours[piece.Shape.index]).ToHsv(out var hue, out _, out _);
        return ShareOf(stage, shot, piece, pixel =>
        {
            pixel.ToHsv(out var seen, out var saturation, out var brightness);
            // Hue is an angle, so the shorter way round counts: 355 and 5 are 10 apart, not 350.
            // Pale and dark pixels are left out because their hue says little.
            return saturation > 25 && brightness > 25 && Math.Min(Math.Abs(seen - hue), 360 - Math.Abs(seen - hue)) < 12;
        });
    }

    private static float ShareOf(Stage stage, SkiaSharp.SKBitmap shot, ShapeObject piece, Func<SkiaSharp.SKColor, bool> shows)
    {
        // Samples the middles of a 20 by 20 grid over the rectangle; point 45 is column 5, row 2,
        // at 0.275 across and 0.125 down. World positions start from the middle of the window and
        // pixels from its corner, hence the scaling and the shift by half the window.
        var points = Enumerable.Range(0, 400)
            .Select(i => piece.WorldBounds.At((i % 20 + 0.5f) / 20, (i / 20 + 0.5f) / 20) * stage.PixelsPerUnit + stage.WindowSize.ToVector() / 2);
        return points.Count(point => shows(shot.GetPixel((int)point.X, (int)point.Y))) / 400f;
    }

    [Fact]
    public void ALockedPackShowsItsLockYetOpensItsLevels()
    {
        using var player = Player.Start(Having(0));
        player.Tap("SQUARE");
        var easy = player.Find<PackListItem>(tile => tile.Name == "EASY");
        Assert.True(easy.IsLocked);
        player.Tap(easy);
        player.Picture("blocks-locked-pack-levels");
        var levels = player.Find<LevelGrid>().Levels.ToList();
        Assert.Equal(LevelState.Open, levels[0].State);
        // The lock on the pack does not close its first level; the later ones stay locked until
        // those before them are done.
        Assert.All(levels.Skip(1), level => Assert.Equal(LevelState.Locked, level.State));
        player.Tap("Play");
        player.Solve();
        // The win counts in the total for squares as well as in the pack that was played.
        Assert.Equal((1, 1), (DataBase.Instance.LevelsBPSquare, Manager.Progress.GetNumCompletedLevels(BundleInfo.All[0].packInfos[1])));
    }

    /// <summary>
    /// The level has three pieces of one cell each in a row of three. The records fail in turn for
    /// holding one position instead of three, for a cell off the board, and for two pieces on the
    /// same cell.
    /// </summary>
    [Theory, InlineData("0,0"), InlineData("90,90,-1,-1,-1,-1"), InlineData("0,0,0,0,-1,-1")]
    public void ARecordThatDoesNotFitItsLevelIsRefused(string positions)
    {
        // The timestamp matches the level's and there are no hints, so only the positions can be
        // the reason for the refusal.
        var record = Json.Read($$"""{"timestamp":"t","placed_cell_positions":"{{positions}}","hints_placed":[]}""", LevelSaveData.LoadSave);
        Assert.False(record.Fits(LevelData.ParseLevelFile("t,0,False,1,3,7,3,9", "pack", 0)));
    }
}
