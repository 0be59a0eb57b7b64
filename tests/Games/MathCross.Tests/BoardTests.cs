/*
 * Plays levels through a simulated player and checks what the board and the pool then show: cell
 * states and colours, sounds, sizes, positions and drawn pixels. Tests start the app at a level,
 * place tiles by drag or by tap, and read the result from the shared Table. Since tiles fly and
 * swell over several frames, a test either waits until the table is at rest or counts frames to
 * catch the movement. Tiles and coordinates are written as short strings, which Parse and At turn
 * into values.
 */
using static Mirvanta.Games.MathCross.Tests.MathPlayer;

namespace Mirvanta.Games.MathCross.Tests;

/// <summary>What the board shows as tiles come and go: colours, sounds, the pool's places and the hints.</summary>
public sealed class BoardTests
{
    /// <summary>Tiles are placed as "value@x,y"; each look expected is "x,y=look".</summary>
    [Theory]
    [InlineData(1, "1@2,0", "2,0=RIGHT_FREE 0,0=SATISFY_FIXED 4,0=SATISFY_FIXED 4,1=DEFAULT_FIXED")]
    [InlineData(1, "5@2,0", "2,0=WRONG_FREE 0,0=DEFAULT_FIXED 4,0=DEFAULT_FIXED")]
    [InlineData(1, "1@4,4", "4,4=WRONG_FREE 4,0=DEFAULT_FIXED 0,0=DEFAULT_FIXED")]
    [InlineData(2, "2@0,2", "0,2=RIGHT_FREE 0,0=SATISFY_FIXED 1,2=DEFAULT_FIXED 4,2=DEFAULT_FIXED")]
    [InlineData(2, "11@0,2 2@2,2", "0,2=WRONG_FREE 2,2=RIGHT_FREE 0,0=DEFAULT_FIXED 4,2=SATISFY_FIXED")]
    public void EveryCellShowsWhatTheEquationsThroughItSay(int level, string placed, string looks)
    {
        using var player = Player.Start(AtLevel(level));
        // In the last case 11 makes the row through (0, 2) right, as the satisfied cell (4, 2)
        // shows, yet (0, 2) itself is wrong. A wrong equation outweighs a right one that shares
        // the cell.
        foreach (var (value, at) in placed.Split(' ').Select(Parse))
            player.Place(value, at);
        // The actual text is rebuilt for the same cells in the same order as the expected one, so
        // a single comparison reports all the looks that differ.
        Assert.Equal(looks, string.Join(' ', looks.Split(' ').Select(look => look.Split('=')[0])
            .Select(at => $"{at}={((MemberCell)Table.Grid[At(at)].Item!).State}")));

        // Each look has colours of its own.
        var cells = Table.Grid.Tiles.Select(slot => slot.Item).OfType<MemberCell>().ToList();
        // Takes one cell for each state now on the board. Two states with the same three colours
        // would make the distinct count smaller.
        var colours = cells.DistinctBy(cell => cell.State).Select(cell => (cell.BgColor, cell.OutlineColor, cell.TextColor)).ToList();
        Assert.Equal(colours.Count, colours.Distinct().Count());
    }

    /// <summary>Level 5 reads 7 + [10] = 17 down, 11 - [10] = 1 across and [3] - 1 = [2] down.</summary>
    [Fact]
    public void ATileTakenOffTheBoardGoesToItsOwnPlaceAndItsEquationsForgetIt()
    {
        using var player = Player.Start(AtLevel(5));
        var places = player.All<PoolCellHolder>().ToList();
        var home = places.Single(place => place.Cell is MemberCell { Value: "10" });
        // Needs a tile ahead of the 10 in the pool, and First throws if there is none. Moving that
        // tile out leaves an empty place before the 10's own.
        var other = (MemberCell)places.TakeWhile(place => place != home).First().Cell!;
        // Either value goes to its right slot, but the equation there still lacks its second tile.
        // Both sounds counted below therefore come from the two equations that cross at (2, 2).
        player.Place(other.Value, other.Value == "3" ? new(4, 0) : new(4, 4));
        player.Place("10", new(2, 2));
        Assert.Equal((2, MemberCell.SATISFY_FIXED), (player.Heard.Count(clip => clip == Sounds.Right), FixedLook(2, 0)));

        // The other tile's place comes first, so only its own place can take the tile back.
        var ten = (MemberCell)Table.Grid[2, 2].Item!;
        player.Drag(Table.Grid[2, 2].WorldPosition, Table.Pool.WorldPosition);
        player.WaitUntil(() => Table.IsAtRest);
        // The holders are live, so the same list now shows the 10 back in its own place and just
        // the other tile's place empty.
        Assert.Equal((ten, MemberCell.DEFAULT_FREE, 1), (home.Cell, ten.State, places.Count(place => place.Cell == null)));
        Assert.All(Table.Grid.Tiles.Where(slot => slot.FixedItem),
            slot => Assert.Equal(MemberCell.DEFAULT_FIXED, ((MemberCell)slot.Item!).State));

        player.Place("10", new(2, 2), byDrag: false);
        // The count rises from 2 to 4 because both equations were reset when the tile left and
        // come right afresh.
        Assert.Equal((4, MemberCell.SATISFY_FIXED), (player.Heard.Count(clip => clip == Sounds.Right), FixedLook(2, 0)));
    }

    [Fact]
    public void LevelsAreWonOneAfterAnotherOnOneBoardWithTheirJingles()
    {
        using var player = Player.Start(AtLevel(1));
        player.Solve();
        player.Wait(1);
        Assert.True(player.Heard.Contains(Sounds.Hint) && player.Heard.Contains(Sounds.Reward));
        player.Tap("Next level");
        player.Solve();
        // Winning level 2 already moves the level on the board to 3, before the next level is
        // asked for.
        Assert.Equal((2, 3), (DataBase.Instance.LevelsMathCross, LevelOnBoard));
    }

    /// <summary>Level 1 reads 3 + [1] = 4 across and 4 + 1 = [5] down. Tiles are placed silently by drag.</summary>
    [Theory]
    [InlineData("5@2,0", "2,0= 4,4=5", "1")]
    [InlineData("5@2,0 1@4,4", "2,0=1 4,4=", "5")]
    public void AHintFillsTheFirstEmptySlotBeforeItMendsAWrongOne(string placed, string after, string pool)
    {
        using var player = Player.Start(AtLevel(1));
        foreach (var (value, at) in placed.Split(' ').Select(Parse))
            player.Place(value, at);
        player.Tap("Hint");
        player.WaitUntil(() => !Table.HintController.IsHinting && Table.IsAtRest);

        // In the first case the hint takes the 5 from its wrong slot to fill (4, 4), though (2, 0)
        // comes first. With both slots full it mends (2, 0) with the 1 from (4, 4). An empty slot
        // has a null value, compared here as an empty string.
        Assert.All(after.Split(' ').Select(cell => cell.Split('=')), cell => Assert.Equal(cell[1], Table.Grid[At(cell[0])].Value ?? ""));
        Assert.Equal([(pool, MemberCell.DEFAULT_FREE)], Table.Pool.Cells.Select(tile => (tile.Value, tile.State)));
        Assert.Equal(["1", "1"], new[] { ((Label)player.Find<HintTextbMath>().Node).Text, ResourceManagerMath.Hints.Text() });
        // The tiles dragged in above make no sound, so the one heard belongs to the hint.
        Assert.Single(player.Heard, Sounds.Place);
    }

    [Theory, InlineData(1), InlineData(41), InlineData(100)]
    public void TheBoardAndThePoolLayTheirSquaresSideBySideInTheirRoom(int level)
    {
        using var player = Player.Start(AtLevel(level));
        AssertLaidOut(Table.Grid.WorldBounds, [.. Table.Grid.Tiles.Select(slot => slot.WorldBounds)], centred: true);
        AssertLaidOut(Table.Pool.WorldBounds, [.. Table.Pool.Cells.Select(tile => tile.WorldBounds)], centred: false);
        Assert.True(Table.Grid.WorldBounds.Bottom <= Table.Pool.WorldBounds.Y && player.App.Stage.Bounds.Contains(Table.Pool.WorldBounds.At(1, 1)));
        // Both kinds of slot must be present, or the colour comparison below would have nothing to
        // find.
        Assert.Equal(2, Table.Grid.Tiles.Select(slot => slot.InPuzzle).Distinct().Count());
        Assert.NotEqual(Table.Grid.Tiles.First(slot => slot.InPuzzle).Color, Table.Grid.Tiles.First(slot => !slot.InPuzzle).Color);
        Assert.All(Table.Grid.Tiles, slot =>
            Assert.Equal(slot.InPuzzle ? CellHolder.DEFAULT : CellHolder.DEACTIVE, slot.CurrentAestheticsInfo?.State));
        Assert.All(Table.Grid.Tiles.Where(slot => slot.FixedItem), slot => Assert.Equal(slot.WorldBounds, slot.Item!.WorldBounds));

        // The pool fills its block of places from the top left, so only the board's block is centred.
        static void AssertLaidOut(Rect room, List<Rect> squares, bool centred)
        {
            Assert.All(squares, square => Assert.True(room.Contains(square.At(0, 0)) && room.Contains(square.At(1, 1)), $"{square} in {room}"));
            Assert.All(squares, square => Assert.Equal(square.Width, square.Height, 0.01f));
            // Compares each pair once. Two squares are apart if one ends before the other begins
            // on either axis, with 0.01 allowed for rounding.
            Assert.All(squares.SelectMany((a, i) => squares.Skip(i + 1).Select(b => (a, b))), pair =>
                Assert.True(pair.a.Right <= pair.b.X + 0.01f || pair.b.Right <= pair.a.X + 0.01f
                    || pair.a.Bottom <= pair.b.Y + 0.01f || pair.b.Bottom <= pair.a.Y + 0.01f, $"{pair.a} overlaps {pair.b}"));
            if (!centred)
                return;
            var (left, top) = (squares.Min(square => square.X), squares.Min(square => square.Y));
            // The smallest rectangle around all the squares, whose centre may be at most half a
            // unit from the room's on each axis.
            var block = new Rect(left, top, squares.Max(square => square.Right) - left, squares.Max(square => square.Bottom) - top);
            Assert.Equal(room.Center.X, block.Center.X, 0.5f);
            Assert.Equal(room.Center.Y, block.Center.Y, 0.5f);
        }
    }

    /// <summary>
    /// Read from the screen's pixels: every tile, on the board and in the pool, shows its number or sign in its middle, the same mark
    /// where the level has the same text and another where it has another.
    /// </summary>
    [Fact]
    public void EveryTileShowsItsNumberOrSign()
    {
        using var player = Player.Start(AtLevel(32));
        player.Wait(1);
        using var shot = Ink.Shot(player);
        var tiles = Table.FindAll<MemberCell>().Where(tile => tile.IsRunning).ToList();
        Assert.NotEmpty(tiles);

        // A tile is drawn 100 units wide with its face a little above its centre. Tiles of one size are compared, since the board's
        // and the pool's may differ.
        foreach (var size in tiles.GroupBy(tile => MathF.Round(tile.WorldBounds.Width)))
            Ink.AssertAlikeExactlyWhereTextsAre([.. size.Select(tile => (tile.Value, Mark(tile)))]);

        float[] Mark(MemberCell tile)
        {
            // Offsets are given for a tile 100 wide and scaled to the real one. On a tile 50 wide
            // the scale is 0.5, so the square that is read is 30 wide and its middle lies 2 above
            // the centre.
            var (box, scale) = (tile.WorldBounds, tile.WorldBounds.Width / 100);
            var middle = box.Center + new Vector2(0, -4 * scale);
            // The first point lies 40 left of the centre, outside the square, which reaches only
            // 30 to each side of the middle.
            return shot.Mark(player, shot.At(player, box.Center + new Vector2(-40, -4) * scale),
                middle - new Vector2(30, 30) * scale, new Vector2(60 * scale, 0), new Vector2(0, 60 * scale));
        }
    }

    [Fact]
    public void AnEquationThatComesRightSwellsCellByCellAndSettles()
    {
        using var player = Player.Start(AtLevel(1));
        var cells = Enumerable.Range(0, 5).Select(x => Table.Grid[x, 0]).ToList();
        var largest = new float[5];
        player.Place("1", new(2, 0));
        // Cells swell at different times, so each one's largest scale is kept over all 60 frames.
        // By the last frame they must be back at exactly 1.
        for (var frame = 0; frame < 60; frame++)
        {
            player.Frames();
            foreach (var (i, slot) in cells.Index())
                largest[i] = Math.Max(largest[i], slot.Item!.Scale);
        }

        Assert.All(largest, scale => Assert.InRange(scale, 1.05f, 1.2f));
        Assert.All(cells, slot => Assert.Equal(1, slot.Item!.Scale));
    }

    [Fact]
    public void ASentTileFliesAndGrowsIntoItsSlotAndAReturnedOneFliesHome()
    {
        using var player = Player.Start(AtLevel(1));
        var (slot, one) = (Table.Grid[2, 0], Table.Pool.Cells.Single(tile => tile.Value == "1"));
        // Taken before the taps, since the tile must later return to this very position.
        var start = one.WorldPosition;
        player.Tap(slot);
        player.Tap(one);
        player.Frames(2);
        // Two frames in, the tile is neither in the slot nor in the pool. The check fails if tiles
        // jump instead of flying.
        AssertOnTheWay(start, slot.WorldPosition);
        player.WaitUntil(() => Table.IsAtRest);
        Assert.Equal((one, slot.Width), (slot.Item, one.Side));

        // (2, 2) is no slot of this level, so the drop sends the tile home from there.
        player.Drag(slot.WorldPosition, Table.Grid[2, 2].WorldPosition);
        player.Frames(2);
        AssertOnTheWay(Table.Grid[2, 2].WorldPosition, start);
        player.WaitUntil(() => Table.IsAtRest);
        Assert.Equal((start, Table.Pool.CellSize), (one.WorldPosition, one.Side));

        void AssertOnTheWay(Vector2 from, Vector2 to)
        {
            var (gone, left) = (Vector2.Distance(from, one.WorldPosition), Vector2.Distance(one.WorldPosition, to));
            Assert.True(gone > 1 && left > 1 && slot.Item == null && !Table.Pool.Cells.Contains(one), $"{gone} gone, {left} left");
        }
    }

    private static string FixedLook(int x, int y) => ((MemberCell)Table.Grid[x, y].Item!).State!;

    /// <summary>
    /// Splits "1@2,0" into the value "1" and the coordinate (2, 0).
    /// </summary>
    private static (string Value, Vector2Int At) Parse(string placed) => (placed.Split('@')[0], At(placed.Split('@')[1]));

    private static Vector2Int At(string coordinate) =>
        new(Invariant.Int(coordinate.Split(',')[0]), Invariant.Int(coordinate.Split(',')[1]));
}
