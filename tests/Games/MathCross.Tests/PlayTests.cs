/*
 * Plays the game through pointer input and checks what the board, coins, hints and level counters
 * hold afterwards. A test starts a player from an `AtLevel` setup, which marks the earlier levels
 * done and fixes the coins, then drives it with `Place`, `Tap` or `Drag`. `Boxes`, `Table` and
 * `LevelOnBoard` read the live level manager, so they follow the board to the next level. Tiles
 * take time to fly, so the waits between steps decide what a test really covers.
 */
using static Mirvanta.Games.MathCross.Tests.MathPlayer;

namespace Mirvanta.Games.MathCross.Tests;

public sealed class PlayTests
{
    private static PricedButton Tool(Player player, string name) => player.Find<PricedButton>(button => button.Name == name);

    /// <summary>
    /// A tile with no holder yields null here, which is not true, so it counts too; only tiles in
    /// fixed holders are left out.
    /// </summary>
    private static int TileCount => Table.FindAll<MemberCell>().Count(cell => cell.Holder?.FixedItem != true);

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TilesShowRightAndWrongAndHintsAloneMendAnyMess(string language)
    {
        using var player = Player.Start(AtLevel(32, coins: 500) with { Language = language });
        var boxes = Boxes.ToList();
        // Zip stops at the shorter list, so just the first four boxes are filled: the first two
        // with each other's values, the next two with their own.
        foreach (var (box, other) in boxes.Zip([boxes[1], boxes[0], boxes[2], boxes[3]]))
            player.Place(other.value, box.coordinate);
        player.Tap(Table.Grid[boxes[^1].coordinate]);
        player.Picture("math-cross-play");
        Assert.Contains(player.All<MemberCell>(), cell => cell.State == MemberCell.WRONG_FREE);

        var hints = 0;
        for (; DataBase.Instance.LevelsMathCross < 32; hints++)
        {
            // The second tap comes at once and must cost nothing: the sum below charges 30 once
            // per round, with the first two rounds free. Five rounds would leave 500 - 90 + 1 =
            // 411 coins.
            player.Tap("Hint");
            player.Tap("Hint");
            player.WaitUntil(() => !Table.HintController.IsHinting);
        }

        // The win pays its coin as the level is counted.
        Assert.Equal(500 - 30 * (hints - 2) + 1, player.Coins);
    }

    [Theory, InlineData(1), InlineData(41)]
    public void ThePoolHasOnePlacePerTile(int level)
    {
        using var player = Player.Start(AtLevel(level));
        var places = player.All<PoolCellHolder>().ToList();
        Assert.Equal(Boxes.Count(), places.Count);
        Assert.All(places, place => Assert.NotNull(place.Cell));

        var box = Boxes.First();
        player.Place(box.value, box.coordinate);
        // The emptied place stays empty and the other tiles keep theirs, so exactly one of the
        // places found at the start has no tile.
        Assert.Single(places, place => place.Cell == null);
    }

    [Fact]
    public void TwoTilesSentToOneSlotLoseNeither()
    {
        using var player = Player.Start(AtLevel(20));
        var (slot, tiles, count) = (Table.Grid[Boxes.First().coordinate], Table.Pool.Cells.ToList(), TileCount);
        // The points are worked out before the first tap, so a tile already moving cannot shift a
        // later target. No tap waits for the table to rest.
        foreach (var point in new[] { slot, tiles[0], slot, (Node)tiles[1] }.Select(node => node.WorldPosition).ToList())
            player.TapAt(point);
        player.WaitUntil(() => Table.IsAtRest);
        // The later tile keeps the slot and the earlier one is back in the pool, which is
        // therefore short of one tile, not two.
        Assert.Equal((tiles[1], count - 1), (slot.Item, Table.Pool.Cells.Count()));
    }

    /// <summary>A tile taken back out of its box is gone from it: filling the last box then leaves the level unsolved.</summary>
    [Fact]
    public void ATileTakenOutOfItsBoxNoLongerCountsTowardsTheWin()
    {
        using var player = Player.Start(AtLevel(1));
        var (first, last) = (Boxes.First(), Boxes.Last());
        player.Place(first.value, first.coordinate);
        player.Drag(Table.Grid[first.coordinate].WorldPosition, Table.Pool.WorldPosition);
        player.WaitUntil(() => Table.IsAtRest);
        player.Place(last.value, last.coordinate);
        player.Wait(1);
        Assert.Equal((0, LevelManagerMath.State.Playing), (DataBase.Instance.LevelsMathCross, LevelManagerMath.Instance.CurrentState));
        player.Place(first.value, first.coordinate);
        player.Find<WinPanel>();
        Assert.Equal(1, DataBase.Instance.LevelsMathCross);
    }

    [Fact]
    public void NothingDoneDuringTheWinSequenceCountsOrCosts()
    {
        using var player = Player.Start(AtLevel(1, coins: 200));
        var boxes = Boxes.ToList();
        boxes.ForEach(box => player.Place(box.value, box.coordinate));
        var placed = Table.Grid[boxes[0].coordinate].WorldPosition;
        player.Drag(placed, placed + new Vector2(3, 3));
        player.Tap("Skip");
        player.Tap("Hint");
        player.Wait(2);
        // Only the win's own effects may remain: level 2 on the board, one level counted, 200 + 1
        // coins and both hints unspent.
        Assert.Equal((2, 1, 201, 2), (LevelOnBoard, DataBase.Instance.LevelsMathCross, player.Coins, ResourceManagerMath.Hints));
    }

    /// <summary>From the winning move until the next level is on the table, hint, skip and pause have nothing to act on, and look it.</summary>
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void HintSkipAndPauseAreOffFromTheWinUntilTheNextLevel(string language)
    {
        using var player = Player.Start(AtLevel(1, coins: 200) with { Language = language });
        var (hint, skip, pause) = (Tool(player, "Hint"), Tool(player, "Skip"), player.Find<Button>(button => button.Name == "Pause"));
        Assert.True(hint.Interactable && skip.Interactable && pause.Interactable);
        player.MakeWinningMove();
        Assert.False(hint.Interactable || skip.Interactable || pause.Interactable);
        player.Tap(hint);
        player.Tap(skip);
        player.Picture("math-cross-won", 0.1f);
        // The level is counted and its coin paid while level 1 is still on the board, so the win
        // and the change of level are checked apart.
        Assert.Equal((1, 1, 201, 2), (LevelOnBoard, DataBase.Instance.LevelsMathCross, player.Coins, ResourceManagerMath.Hints));
        Assert.False(hint.Interactable || skip.Interactable);

        player.WaitUntil(() => LevelOnBoard == 2);
        Assert.True(hint.Interactable && skip.Interactable && pause.Interactable);
    }

    [Fact]
    public void AHintInFlightDoesNotLandInTheNextLevel()
    {
        using var player = Player.Start(AtLevel(20, coins: 200));
        var boxes = Boxes.ToList();
        foreach (var (box, other) in boxes.Zip(boxes.Skip(1).Append(boxes[0])))
            player.Place(other.value, box.coordinate);
        player.Tap("Hint");
        player.Tap("Skip");
        player.Wait(3);
        // `Boxes` reads level 21 by now, so a tile carried over from level 20 would push a count
        // above the number of boxes.
        Assert.Equal((21, Boxes.Count(), Boxes.Count()), (LevelOnBoard, TileCount, Table.Pool.Cells.Count()));
    }

    [Fact]
    public void SkipFollowsTheBoardAndPlayForgetsARestartedLevel()
    {
        using var player = Player.Start(AtLevel(3, coins: 200) with { Scene = MathCrossModule.ListScene });
        player.Tap("Level 2");
        player.Back();
        player.Tap("Restart");
        // Level 2 was done before the start, so it offers no skip. Level 3, reached below, does,
        // and skipping it puts up level 4, which Play must reopen instead of the restarted level
        // 2.
        Assert.False(player.Find<PricedButton>(button => button.Name == "Skip").Interactable);
        player.Solve();
        player.Tap("Next level");
        player.Tap("Skip");
        player.Tap("Levels");
        player.Tap("Play");
        Assert.Equal(4, LevelOnBoard);
    }

    [Fact]
    public void TheTileSwitchSilencesTiles()
    {
        using var player = Player.Start(AtLevel(5));
        var boxes = Boxes.ToList();
        player.Place(boxes[0].value, boxes[0].coordinate, byDrag: false);
        player.Tap("Pause");
        player.Tap("Tile sounds");
        player.Tap("Resume");
        player.Place(boxes[1].value, boxes[1].coordinate, byDrag: false);
        Assert.Single(player.Heard, Sounds.Place);
    }
}
