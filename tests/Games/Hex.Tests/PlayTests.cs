using static Mirvanta.Games.Hex.Tests.HexPlayer;

namespace Mirvanta.Games.Hex.Tests;

/// <summary>Limits, skipping, override files, the map's sections and the sound switch.</summary>
public sealed class PlayTests
{
    private const int Source = 0, Middle = 5, Sprout = 10;

    [Theory]
    [InlineData(Middle, true)]
    [InlineData(Sprout, false)]
    public void TheLastMoveWinsOrLoses(int cell, bool wins)
    {
        using var player = OneTurnShort(turn: 1);
        var board = player.Find<BoardView>();
        player.Tap(board[Source]);
        Assert.True(player.Sees("Moves: 1"));
        player.Tap(board[cell]);
        player.TapAt(board[cell].WorldPosition);
        player.Wait(1.5f);

        Assert.Equal(wins, board.Water.IsSolved);
        Assert.Equal((wins, !wins), (player.All<WinPanel>().Any(), player.Sees(HexTexts.OutOfMoves)));
        Assert.Equal(wins ? 1 : 0, DataBase.Instance.LevelsHexPipes);
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void TheClockRunsOnlyWhileTheBoardIsInViewAndThenLoses(string language)
    {
        using var player = Player.Start(After(16) with { Language = language });
        var game = player.Find<GameScript>();
        var limit = MapHandler.Instance.LevelAt(1, 16)!.time;
        player.Wait(3);
        player.CloseLessons();
        foreach (var cover in new Action[] { player.Back, () => player.Tap("Coins"), () => player.App.SetPaused(true) })
        {
            player.Wait(1.3f);
            cover();
            player.Wait(5);
            player.App.SetPaused(false);
            player.Back();
        }

        Assert.Equal(limit - 3, game.timeRequire);
        player.Wait(limit - 4);
        Assert.False(game.isGameOver);
        player.Wait(1.5f);
        Assert.True(player.Sees(HexTexts.OutOfTime));
        player.Picture("hex-lose");
        player.Tap("Try again");
        player.Solve();
    }

    [Fact]
    public void AWinIsNeitherSkippedAgainNorLostToTheClock()
    {
        using var player = OneTurnShort(time: 1);
        var skip = player.Find<PricedButton>().WorldPosition;
        player.Wait(0.7f);
        player.TapAt(player.Find<BoardView>()[Middle].WorldPosition);
        player.TapAt(skip);
        player.Back();
        player.Wait(3);
        Assert.IsType<WinPanel>(Assert.Single(player.All<Modal>()));
        Assert.Equal(101, player.Coins);
    }

    [Fact]
    public void ASkipWithoutTheCoinsChangesNothing()
    {
        using var player = Player.Start(After(3, coins: 59));
        player.Tap("Skip");
        Assert.Equal((false, 59), (player.Find<GameScript>().isComplete, player.Coins));
    }

    [Theory]
    [InlineData("{\"tu\nrn\":\"77\",", 77)]
    [InlineData("{{", 0)]
    public void AnOverrideFileReplacesItsLevelUnlessItIsBad(string opening, int moves)
    {
        using var player = Player.Start(After(34) with { Scene = HubSetup.MenuScene });
        DataFiles.Write("lv2_5.txt", opening + File.ReadAllText(Resources.PathOf(MapHandler.AssetPath(2, 4)))[1..]);
        player.OpenGame(GameNames.HexPipes);
        player.Tap("Level 5");
        player.Find<BoardView>();
        Assert.Equal((moves, moves == 0), (player.Find<GameScript>().rotateCount, player.HasLogged("lv2_5.txt is damaged")));
        player.Solve();
    }

    [Fact]
    public void ButtonsPlayTheSectionThatTheyShow()
    {
        using var player = Player.Start(After(33) with { Scene = HexModule.LevelScene });
        player.Tap("Next chapter");
        player.Tap("Level 1");
        Assert.Equal((HexModule.LevelScene, 2), (Scenes.Active, LevelScript.sectionID));
        player.Tap("Previous chapter");
        player.Tap("Previous chapter");
        player.Tap("Level 2");
        Assert.Equal("1-2", player.Find<GameScript>().LevelName);
        player.Solve();
        player.Tap("Levels");
        player.Tap("Continue");
        Assert.Equal("2-4", player.Find<GameScript>().LevelName);
        player.Solve();
    }

    [Fact]
    public void TheGamesOwnSwitchSilencesTheWholeApp()
    {
        using var player = Player.Start(After(1));
        player.Tap("Pause");
        player.Tap("All sound");
        player.Heard.Clear();
        player.Tap("Levels");
        player.Tap("Home");
        player.OpenGame(GameNames.HexPipes);
        player.Tap("Chapters");
        Assert.Empty(player.Heard);
        player.Tap("All sound");
        player.Wait(0.5f);
        player.Tap("Game menu");
        Assert.NotEmpty(player.Heard);
    }

    /// <summary>Level 1-1 as a column of three tiles whose middle one needs a tap.</summary>
    private static Player OneTurnShort(int turn = 0, int time = 0)
    {
        var level =
            LevelRecord.Of((Source, SoilRecord.Source(8)), (Middle, SoilRecord.Pipe(9).TurnedBack(1)), (Sprout, SoilRecord.Sprout(1)));
        var setup = After(0, coins: 100);
        var text = (level with { turn = turn, time = time }).ToJson();
        return Player.Start(setup with { Given = setup.Given + (() => DataFiles.Write("lv1_1.txt", text)) });
    }
}
