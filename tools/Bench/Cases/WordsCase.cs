/*
 * Measures the last level by dragging over one selectable word after another, and on its first
 * start also times how long boards take to make.
 */
using System.Diagnostics;
using Mirvanta.Games.Words;

namespace Mirvanta.Bench;

/// <summary>The last level, played through to its win panel. It also times the making of every level's board.</summary>
public sealed class WordsCase : BenchCase
{
    /// <summary>
    /// Setup is built anew for each start, but the case object stays the same, so this flag keeps
    /// the timing to one run.
    /// </summary>
    private bool _boardsTimed;

    public override string Name => "words";

    public override Setup Setup => new(new WordsModule())
    {
        Scene = WordsModule.Scene,
        Given = () =>
        {
            DataBase.Instance.LevelsWordStacks = 199;
            if (_boardsTimed)
                return;
            _boardsTimed = true;
            // Each file number from 1 to 200 comes up twice, once with true and once with false: i
            // = 0 and 1 both give 1. Loading is done before the watch starts.
            var slowest = Enumerable.Range(0, 400).Select(i => LevelData.LoadLevelFile(i / 2 + 1, i % 2 == 0)!).Max(level =>
            {
                var watch = Stopwatch.StartNew();
                new BoardCreator(level.Words, 1).Create(Math.Max(level.Words.Count, level.MaxWordLength + 2), level.MaxWordLength);
                return watch.Elapsed.TotalMilliseconds;
            });
            Console.Error.WriteLine(Invariant.Format("words: the slowest board took {0:F1} ms to make (budget 100)", slowest));
        },
    };

    public override void Play(Player player)
    {
        var game = GameController.Instance;
        player.Tap("Play");
        player.Wait(0.5f);
        while (!player.All<WinPanel>().Any())
        {
            // Until the game is ready for the next word, the loop only waits.
            if (game.IsReady)
                player.Drag(game.Grid.PointOf(game.selectableWords[0].Cells[0]), game.Grid.PointOf(game.selectableWords[0].Cells[^1]));
            player.Wait(0.5f);
        }

        player.Wait(3);
    }
}
