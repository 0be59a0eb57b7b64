/*
 * Builds a two-page tutorial whose pages draw themselves from their progress alone. Each page
 * shows the pipes of earlier pages finished, grows its own and moves a hand along it.
 */
namespace Mirvanta.Games.Pipes;

/// <summary>A small board that solves itself, one pipe a page.</summary>
internal static class PipesTutorial
{
    /// <summary>
    /// An entry's index is also its colour. Together the two paths cover all 12 cells of the 4 by 3
    /// board that Page draws.
    /// </summary>
    private static readonly Vector2Int[][] Solution =
    [
        [new(0, 0), new(0, 1), new(0, 2), new(1, 2), new(2, 2), new(3, 2)],
        [new(1, 0), new(1, 1), new(2, 1), new(2, 0), new(3, 0), new(3, 1)],
    ];

    public static Tutorials Create() => new(GameNames.PipesConnect, Page(PipesTexts.JoinLesson, 0), Page(PipesTexts.FillLesson, 1));

    private static TutorialPage Page(Phrase text, int drawn) => new(text, (painter, progress) =>
    {
        var (art, path) = (new PipeArt(new Vector2Int(4, 3), 70), Solution[drawn]);
        // The pipe waits briefly at the start and rests at the end. For 6 cells, progress 0.5
        // gives 3, which draws 4 cells.
        var along = Math.Clamp(progress * 1.5f - 0.15f, 0, 1) * (path.Length - 1);
        art.DrawGround(painter);
        for (var color = 0; color <= drawn; color++)
            art.DrawPath(painter, color < drawn ? Solution[color] : path[..((int)MathF.Round(along) + 1)], color, tinted: color < drawn
                || along == path.Length - 1);
        foreach (var (color, cells) in Solution.Index())
        {
            art.DrawDot(painter, cells[0], color);
            art.DrawDot(painter, cells[^1], color);
        }

        PointingHand.Draw(
            painter, Vector2.Lerp(art.CenterOf(path[(int)along]), art.CenterOf(path[(int)MathF.Ceiling(along)]), along % 1), press: 1);
    });
}
