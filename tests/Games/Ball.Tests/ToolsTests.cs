/*
 * Plays boards by pointer after a hundred levels done and checks the tool buttons: which can be
 * tapped, what price and colour they show, and what they charge. Each test starts its own player
 * and slides tiles where it needs a history of moves. State is read from the shared Board and from
 * the buttons, which are looked up by name. The test of the configured price also runs a local
 * server whose reply it can hold back.
 */
using static Mirvanta.Games.Ball.Tests.BallPlayer;

namespace Mirvanta.Games.Ball.Tests;

/// <summary>The buttons under the board grey what would do nothing, hide a price that is paid, and show the tool in hand.</summary>
public sealed class ToolsTests
{
    [Fact]
    public void TheToolsShowWhatTheyWouldDoAndWhatTheyCost()
    {
        using var player = Player.Start(After(100, coins: 100));
        player.WaitForBoard();
        Assert.Equal((false, false), Usable());
        player.Slide(Solution[0].From, Solution[0].To);
        Assert.Equal((true, false), Usable());
        player.Tap("Undo");
        Assert.Equal((false, true), Usable());
        player.Tap("Redo");
        Assert.Equal((true, false), Usable());

        var (hint, hammer) = (Priced("Hint"), Priced("Hammer"));
        player.Heard.Clear();
        player.Tap("Hint");
        player.Tap("Hint"); // while it unfolds, a second tap is not taken as hiding it
        Assert.Equal((false, Palette.Ink, true), (hint.Price.Active, hint.Color, player.Heard.Contains(Sounds.Hint)));
        // The hint needs time to finish unfolding; only then does the third tap hide it, and its
        // price stays hidden.
        player.Wait(2);
        player.Tap("Hint");
        Assert.Equal((false, Palette.Violet), (hint.Price.Active, hint.Color));

        Assert.DoesNotContain(Board.tiles.Values, tile => tile.IsHighlighted);
        player.Tap("Hammer");
        Assert.Equal((false, Palette.Ink), (hammer.Price.Active, hammer.Color));
        Assert.True(player.Sees(BallTexts.PickATile) && !player.Sees("Chapter 1"));
        Assert.Equal(Board.tiles.Values.Where(tile => tile.IsBreakable), Board.tiles.Values.Where(tile => tile.IsHighlighted));
        // First throws when nothing is highlighted, so the comparison above can't pass on two
        // empty sets.
        var smashed = Board.tiles.Values.First(tile => tile.IsHighlighted);
        player.Tap(smashed);
        player.Wait(1);
        Assert.Contains(Sounds.Explosion, player.Heard);
        Assert.DoesNotContain(smashed, player.All<TileUB>());
        Assert.DoesNotContain(Board.tiles.Values, tile => tile.IsHighlighted);
        Assert.Equal((true, Palette.Coral), (hammer.Price.Active, hammer.Color));
        Assert.True(!player.Sees(BallTexts.PickATile) && player.Sees("Chapter 1"));

        (bool Undo, bool Redo) Usable() => (Button(player, "Undo").Interactable, Button(player, "Redo").Interactable);

        PricedButton Priced(string name) => (PricedButton)Button(player, name);
    }

    /// <summary>A board opened while the document is still on its way shows the built-in hammer price, then the one it brings.</summary>
    [Fact]
    public void TheHammerShowsThePriceThatItChargesAlsoWhenTheConfigurationArrivesWhileTheBoardIsOpen()
    {
        // The gate starts open, so a request during the first start isn't held; Reset then holds
        // the restart's request for at most 20 seconds. The gate is declared before the server,
        // and so disposed after it, because the handler waits on it.
        using var held = new ManualResetEventSlim(true);
        using var server = new LoopbackServer(request =>
            request.Path == "/configs/config.json" && held.Wait(TimeSpan.FromSeconds(20)) ? """{"Config": {"HammerCost": 45}}""" : "");
        using var player = Player.Start(After(100, coins: 100) with { Settings = server.Settings });
        player.NetworkPatience = TimeSpan.FromSeconds(0.05);
        held.Reset();
        player.Restart();
        player.WaitForBoard();
        var hammer = (PricedButton)Button(player, "Hammer");
        Assert.Equal("35", hammer.Price.Amount.Shown);

        held.Set();
        player.WaitUntil(() => ConfigLoader.isConfigFetched);
        player.Wait(0.1f);
        Assert.Equal("45", hammer.Price.Amount.Shown);
        player.Tap(hammer);
        // 100 coins less the fetched 45 leave 55; the built-in 35 would leave 65.
        Assert.Equal((true, 55), (Board.ActiveHammer, player.Coins));
    }

    [Fact]
    public void WhileTheBallRunsNoToolCanBeUsedOrPaidFor()
    {
        using var player = Player.Start(After(100));
        player.SlideAll();
        var coins = player.Coins;
        // No win panel yet means that the ball is still on its way, so the checks below meet the
        // running state.
        Assert.Empty(player.All<WinPanel>());
        string[] tools = ["Undo", "Redo", "Replay", "Themes", "Hint", "Hammer", "Skip"];
        Assert.Equal(tools.Select(_ => false), tools.Select(name => Button(player, name).Interactable));
        player.Tap("Hammer");
        player.Tap("Hint");
        Assert.Equal((coins, false, false), (player.Coins, Board.ActiveHammer, Board.hintShowing));
    }

    [Fact]
    public void SmashingATileTakesBackOnlyItsOwnSlides()
    {
        using var player = Player.Start(After(100));
        player.WaitForBoard();
        var (home, away) = Solution[0];
        var victim = Board.tiles[home];
        player.Slide(home, away);
        player.Slide(away, home);
        // Another tile that can move is needed, so that the history holds slides of both tiles.
        var (other, step) = (from tile in Board.tiles.Values
                             from way in Vector2Int.Steps
                             where tile != victim && tile.CanMove(way)
                             select (tile, way)).First();
        var moved = other.position + step;
        player.Slide(other.position, moved);
        player.Tap("Undo");
        player.Tap("Hammer");
        player.Tap(victim);

        // Undo had put the other tile's slide on the redo side. The smash drops the victim's two
        // slides, so nothing is left to undo and one slide is left to redo.
        Assert.Equal((false, true), (Board.CanUndo, Board.CanRedo));
        player.Tap("Redo");
        Assert.Equal((moved, true, false), (other.position, Board.CanUndo, Board.CanRedo));
    }

    /// <summary>
    /// Single throws unless exactly one button has the name.
    /// </summary>
    private static RaisedButton Button(Player player, string name) => player.All<RaisedButton>().Single(button => button.Name == name);
}
