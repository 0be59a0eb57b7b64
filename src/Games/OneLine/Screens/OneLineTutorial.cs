/*
 * Builds the tutorial pages for One Line, one stroke per page. Create hands each stroke to Page,
 * which builds the level and figure once and returns a painter callback that redraws the stroke
 * from the progress it is given.
 */
namespace Mirvanta.Games.OneLine;

/// <summary>Small figures that draw themselves, one rule each.</summary>
internal static class OneLineTutorial
{
    public static Tutorials Create() => new(
        GameNames.OneLine,
        Page(OneLineTexts.StrokeLesson, new(61, 4), new(4, 67), new(67, 61)),
        Page(OneLineTexts.PassesLesson, new(61, 67), new(67, 61), new(61, 4), new(4, 67)),
        Page(OneLineTexts.ArrowLesson, new(67, 4, true), new(4, 61), new(61, 67, true)));

    private static TutorialPage Page(Phrase text, params Pass[] stroke)
    {
        var level = LevelsOneLine.Of(stroke);
        var art = new FigureArt(level.Dots, new Vector2(260, 170), ThemeChanger.themes[0]);
        return new TutorialPage(text, (painter, progress) =>
        {
            // The stroke rests until progress is about 0.11 and is complete from about 0.82 on.
            // With three passes, progress 0.5 gives 0.55 * 3 = 1.65, which is 65% along the second
            // pass.
            var along = Math.Clamp(progress * 1.4f - 0.15f, 0, 1) * stroke.Length;
            var pass = stroke[Math.Min((int)along, stroke.Length - 1)];
            var tip = Vector2.Lerp(art[pass.From], art[pass.To], along < stroke.Length ? along % 1 : 1);
            FigureArt.DrawNight(painter, Rect.Centered(default, new Vector2(380, 260)));
            art.Draw(painter, level, way => way.Steps.Count(step => step.Step <= along));
            FigureArt.DrawGlow(painter, art[pass.From], tip, art.Theme.drawingLineColor);
            PointingHand.Draw(painter, tip, press: 1);
        });
    }
}
