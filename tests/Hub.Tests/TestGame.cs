/*
 * Puts one plain screen behind each of the hub's tiles, so that tests can win, replay or lose with
 * a tap. Setup makes a module for each GameNames value, Scenes hands the hub the scenes to
 * register, and Play builds the screen. Whichever tile was opened, progress is counted in
 * LevelsSudoku and a win is passed to HubRules.
 */
namespace Mirvanta.Hub.Tests;

/// <summary>The smallest game that uses all of the hub: a button wins its level. It stands behind every tile.</summary>
internal sealed class TestGame(GameNames game) : GameModule
{
    /// <summary>
    /// Only the Sudoku module lists this scene, so the name is given once although the modules
    /// share one screen.
    /// </summary>
    public const string PlayScene = "TestPlay";

    /// <summary>
    /// Each read builds new modules, so tests that change their copy by a with expression share
    /// none of them.
    /// </summary>
    public static Setup Setup => new([.. Enum.GetValues<GameNames>().Select(game => new TestGame(game))]);

    public override GameNames Game => game;

    /// <summary>A profile that stands in a league, with the prizes up to it paid, and has won this many levels.</summary>
    public static void Stands(int league, int solved)
    {
        (DataBase.Instance.CurrentLeague, DataBase.Instance.LevelsSudoku) = (league, solved);
        // One flag for each league, set up to and including the given one: league 2 gives 1, 1, 1
        // and then zeros.
        DataBase.Instance.LeaguesPassed = [.. Enumerable.Range(0, DataBase.LeagueCount).Select(reached => reached <= league ? 1 : 0)];
        Leagues.Settle(league, alone: true);
    }

    public override IEnumerable<(string Name, Func<Node> Build)> Scenes =>
        [(GameCatalog.Of(game).FirstScene, Play), .. game == GameNames.Sudoku ? [(PlayScene, Play)] : Array.Empty<(string, Func<Node>)>()];

    /// <summary>
    /// Empty because the only progress is LevelsSudoku, which Win writes straight to DataBase.
    /// </summary>
    public override void RestoreProgress() { }

    private static GameScreen Play()
    {
        var tutorial = new Tutorials(GameNames.Sudoku,
            new TutorialPage(new Phrase("روی دکمه بزن تا برنده شوی.", "Tap the button to win."), (painter, t) =>
                PointingHand.Draw(painter, default, t)),
            new TutorialPage(new Phrase("همین!", "That is all."), (painter, _) => Art.Coin.Draw(painter, Rect.Centered(default, 90))));
        // The tutorial is made before the pause panel, which needs its Open method.
        var pause = new PausePanel(Engine.Scenes.Reload, GameScreen.ReturnHome, tutorial.Open);
        var win = new WinPanel(null, GameScreen.ReturnHome);
        var lose = new LosePanel(Engine.Scenes.Reload, GameScreen.ReturnHome);
        var screen = new GameScreen(Palette.Indigo, CommonTexts.Level.Format(1), GameScreen.Leading.Pause, pause.Open)
            .With(pause, win, lose, tutorial);
        screen.Body.With(
            new Column(20).With(
                new TextButton("Win", Palette.Leaf, () => Win(isNew: true)),
                new TextButton("Replay", Palette.Amber, () => Win(isNew: false)),
                new TextButton("Lose", Palette.Coral, () => lose.Open(new Phrase("حرکت‌هایت تمام شد.", "You ran out of moves.")))),
            GameScreen.Tools(
                PricedButton.Hint(() => CoreManager.Instance.CanUseHint()), PricedButton.Skip(() => CoreManager.Instance.CanSkipLevel())));
        HubRules.ApplyBannerRule(DataBase.Instance.LevelsSudoku);
        return screen;

        void Win(bool isNew)
        {
            // The count changes first, so the win panel and AfterWin get the new number: after 12
            // levels Win passes 13, while Replay adds nothing and passes 12.
            DataBase.Instance.LevelsSudoku += isNew ? 1 : 0;
            HubRules.RecordWin(isNew);
            win.Open(DataBase.Instance.LevelsSudoku);
            HubRules.AfterWin(DataBase.Instance.LevelsSudoku);
        }
    }
}
