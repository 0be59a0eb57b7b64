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
        foreach (var (value, at) in placed.Split(' ').Select(Parse))
            player.Place(value, at);
        Assert.Equal(looks, string.Join(' ', looks.Split(' ').Select(look => look.Split('=')[0])
            .Select(at => $"{at}={((MemberCell)Table.Grid[At(at)].Item!).State}")));
    }

    /// <summary>Level 5 reads 7 + [10] = 17 down, 11 - [10] = 1 across and [3] - 1 = [2] down.</summary>
    [Fact]
    public void ATileTakenOffTheBoardGoesToItsOwnPlaceAndItsEquationsForgetIt()
    {
        using var player = Player.Start(AtLevel(5));
        var places = player.All<PoolCellHolder>().ToList();
        var home = places.Single(place => place.Cell is MemberCell { Value: "10" });
        var other = (MemberCell)places.TakeWhile(place => place != home).First().Cell!;
        player.Place(other.Value, other.Value == "3" ? new(4, 0) : new(4, 4));
        player.Place("10", new(2, 2));
        Assert.Equal((2, MemberCell.SATISFY_FIXED), (player.Heard.Count(clip => clip == Sounds.Right), FixedLook(2, 0)));

        // The other tile's place comes first, so only its own place can take the tile back.
        var ten = (MemberCell)Table.Grid[2, 2].Item!;
        player.Drag(Table.Grid[2, 2].WorldPosition, Table.Pool.WorldPosition);
        player.WaitUntil(() => Table.IsAtRest);
        Assert.Equal((ten, MemberCell.DEFAULT_FREE, 1), (home.Cell, ten.State, places.Count(place => place.Cell == null)));
        Assert.All(Table.Grid.Tiles.Where(slot => slot.FixedItem),
            slot => Assert.Equal(MemberCell.DEFAULT_FIXED, ((MemberCell)slot.Item!).State));

        player.Place("10", new(2, 2), byDrag: false);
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

        Assert.All(after.Split(' ').Select(cell => cell.Split('=')), cell => Assert.Equal(cell[1], Table.Grid[At(cell[0])].Value ?? ""));
        Assert.Equal([(pool, MemberCell.DEFAULT_FREE)], Table.Pool.Cells.Select(tile => (tile.Value, tile.State)));
        Assert.Equal(["1", "1"], new[] { ((Label)player.Find<HintTextbMath>().Node).Text, ResourceManagerMath.Hints.Text() });
        Assert.Single(player.Heard, Sounds.Place);
    }

    private static string FixedLook(int x, int y) => ((MemberCell)Table.Grid[x, y].Item!).State!;

    private static (string Value, Vector2Int At) Parse(string placed) => (placed.Split('@')[0], At(placed.Split('@')[1]));

    private static Vector2Int At(string coordinate) =>
        new(Invariant.Int(coordinate.Split(',')[0]), Invariant.Int(coordinate.Split(',')[1]));
}
