/*
 * Checks how taps, drags, hints and skips act on the focused slot and on the tile in hand. Each
 * test starts a fresh player, works the pointer, waits until the table is at rest, and then reads
 * slots, pool and highlights. Lit and Tile look the board up anew on each use, so they show its
 * state at that moment.
 */
using static Mirvanta.Games.MathCross.Tests.MathPlayer;

namespace Mirvanta.Games.MathCross.Tests;

/// <summary>Tapping and dragging tiles on level 1, which has the slots (2, 0) and (4, 4) and the tiles 1 and 5.</summary>
public sealed class InputTests
{
    private static readonly Vector2Int Across = new(2, 0);
    private static readonly Vector2Int Down = new(4, 4);

    /// <summary>
    /// Evaluated only when read, so an assertion sees the slots highlighted now and not those of an
    /// earlier step.
    /// </summary>
    private static IEnumerable<Vector2Int> Lit => Table.Grid.Tiles.Where(slot => slot.Highlight).Select(slot => slot.Coordinate);

    [Fact]
    public void ATapFocusesOneSlotAtATimeAndTheFocusEndsWithATileOrADrag()
    {
        using var player = Player.Start(AtLevel(1));
        player.Tap(Table.Grid[Across]);
        player.Tap(Table.Grid[Down]);
        Assert.Equal([Down], Lit);
        player.Tap(Tile("1"));
        player.WaitUntil(() => Table.IsAtRest);
        Assert.Equal(("1", 0), (Table.Grid[Down].Value, Lit.Count()));

        // With the focus gone, a tap on a pool tile sends it nowhere.
        player.Tap(Tile("5"));
        player.WaitUntil(() => Table.IsAtRest);
        // The 5 stays alone in the pool. Had the first slot kept its focus from the start, the
        // tile would have gone there.
        Assert.Equal((null, 1), (Table.Grid[Across].Value, Table.Pool.Cells.Count()));

        // A drag that starts while a slot is focused takes the focus away.
        player.Tap(Table.Grid[Across]);
        // Slot Down holds the 1, which the dropped 5 sends back to the pool. That is why the 1 can
        // be tapped there next.
        player.Drag(Tile("5"), Table.Grid[Down]);
        player.WaitUntil(() => Table.IsAtRest);
        Assert.Empty(Lit);
        player.Tap(Tile("1"));
        player.WaitUntil(() => Table.IsAtRest);
        // An empty first slot proves that the drag ended the focus, since the tapped 1 had a place
        // to go otherwise.
        Assert.Equal((null, "5"), (Table.Grid[Across].Value, Table.Grid[Down].Value));
    }

    [Fact]
    public void TappingAPlacedTileFocusesItsSlotForAnotherTile()
    {
        using var player = Player.Start(AtLevel(1));
        player.Place("5", Across);
        var five = (MemberCell)Table.Grid[Across].Item!;
        player.Tap(five);
        Assert.Equal([Across], Lit);
        player.Tap(Tile("1"));
        player.WaitUntil(() => Table.IsAtRest);
        Assert.Equal(("1", five, false), (Table.Grid[Across].Value, Table.Pool.Cells.Single(), five.Highlight));
        // The 5 was wrong in this slot, and that look must be gone once it is back in the pool.
        Assert.Equal(MemberCell.DEFAULT_FREE, five.State);
    }

    [Fact]
    public void ADroppedTileTakesTheSlotAndSendsItsOccupantHomeWithoutASound()
    {
        using var player = Player.Start(AtLevel(1));
        player.Place("5", Across);
        player.Drag(Tile("1"), Table.Grid[Across]);
        player.WaitUntil(() => Table.IsAtRest);
        Assert.Equal(("1", "5"), (Table.Grid[Across].Value, Table.Pool.Cells.Single().Value));

        // Dropped away from every slot, a tile goes back to the pool.
        player.Drag(Tile("5"), Table.Grid[2, 2]);
        player.WaitUntil(() => Table.IsAtRest);
        Assert.Equal(("1", "5", false), (Table.Grid[Across].Value, Table.Pool.Cells.Single().Value, Tile("5").Highlight));
        Assert.DoesNotContain(Sounds.Place, player.Heard);
    }

    [Fact]
    public void AHeldTileEndsAFocusRidesJustAboveThePointerAtFullSizeAndLightsTheSlotUnderIt()
    {
        using var player = Player.Start(AtLevel(1));
        player.Place("1", Across);
        // The tile is kept in a variable because the slot lets go of it during the drag. The blank
        // point is at (2, 2), where this level has no slot.
        var (one, blank) = (Table.Grid[Across].Item!, Table.Grid[2, 2].WorldPosition);
        player.Tap(Table.Grid[Down]);
        player.Press(player.Reach(one));
        player.MoveTo(blank);
        player.Wait(0.3f);
        // Y grows downwards, so a smaller Y puts the tile's centre above the pointer, while its
        // bounds must still cover the pointer.
        Assert.True(one.WorldPosition.Y < blank.Y && one.WorldBounds.Contains(blank), $"{one.WorldBounds} against {blank}");
        Assert.True(one.Highlight && one.Side >= Table.Pool.CellSize, $"{one.Side} against {Table.Pool.CellSize}");
        Assert.Empty(Lit);

        // Across is the slot the tile came from, and it must light up like any other.
        foreach (var slot in new[] { Down, Across })
        {
            player.MoveTo(Table.Grid[slot].WorldPosition);
            player.Wait(0.1f);
            Assert.Equal([slot], Lit);
        }

        player.MoveTo(blank);
        player.Wait(0.1f);
        Assert.Empty(Lit);
        player.Release(blank);
        player.WaitUntil(() => Table.IsAtRest);
        Assert.Equal((null, false), (Table.Grid[Across].Item, one.Highlight));
        Assert.Contains(one, Table.Pool.Cells);
    }

    /// <summary>A tile pressed in the pool and taken by a hint before the release lands only where the hint puts it.</summary>
    [Fact]
    public void ATileTakenByAHintWhilePressedIsNotAlsoTappedIntoTheFocusedSlot()
    {
        using var player = Player.Start(AtLevel(1));
        var target = Table.HintController.GetTargetCoordinate()!.Value;
        // The focus goes to the slot the hint will not fill. If the hint aims at (2, 0), the value
        // is 1 and the focus is on (4, 4).
        var (focused, value) = (target == Across ? Down : Across, Boxes.Single(box => box.coordinate == target).value);
        player.Tap(Table.Grid[focused]);
        var at = player.Reach(Tile(value));
        player.Press(at);
        // Called directly, because the pointer is busy holding the tile.
        Table.HintController.ShowHint();
        // The release has to come after the hint has taken the tile out of the pool, or it would
        // be an ordinary tap.
        player.WaitUntil(() => Table.Pool.Cells.All(tile => tile.Value != value));
        player.Release(at);
        player.WaitUntil(() => Table.IsAtRest && !Table.HintController.IsHinting);
        Assert.Equal((value, null), (Table.Grid[target].Value, Table.Grid[focused].Value));
    }

    [Fact]
    public void AFocusLeftWhenTheLevelIsSkippedDoesNotReachTheNextBoard()
    {
        // A skip costs 60 coins, so the player is given enough to pay for it.
        using var player = Player.Start(AtLevel(1, coins: 200));
        player.Tap(Table.Grid[Across]);
        player.Tap("Skip");
        player.WaitUntil(() => LevelOnBoard == 2);
        player.Tap("Next level");
        Assert.Empty(Lit);
        var tiles = Table.Pool.Cells.ToList();
        player.Tap(tiles[0]);
        player.WaitUntil(() => Table.IsAtRest);
        // The pool is unchanged after the tap, so no hidden focus drew the tile to the new board.
        Assert.Equal(tiles, Table.Pool.Cells);
    }

    private static MemberCell Tile(string value) => Table.Pool.Cells.First(tile => tile.Value == value);
}
