/*
 * Builds one modal per lesson, pairing each drawing with the text at the same index. Swipe works
 * out its whole picture from progress and keeps no state between frames, while the drawings made
 * by Badges stand still.
 */
namespace Mirvanta.Games.Words;

/// <summary>Five lessons, each shown before the level that first needs it.</summary>
internal static class WordTutorial
{
    private const float Side = 62;

    /// <summary>
    /// The upper word, then the lower; each needs at least three letters, as Swipe draws letters 0
    /// to 2.
    /// </summary>
    private static readonly Phrase Rows = new("ماه|سیب", "sun|cat");

    public static Modal[] Steps() => [.. new Action<Painter, float>[]
    {
        (painter, progress) => Swipe(painter, progress, falls: false),
        (painter, progress) => Swipe(painter, progress, falls: true),
        (painter, _) => Badges(painter, HintButton.IconOf(GameManager.Letter), HintButton.IconOf(GameManager.Tile)),
        (painter, _) => Badges(painter, Icons.Star),
        (painter, _) => Badges(painter, Icons.Shuffle),
    }.Select((draw, i) => new Tutorials(GameNames.WordStacks, new TutorialPage(WordTexts.Lessons[i], draw)))];

    private static void Badges(Painter painter, params Icon[] icons)
    {
        // Two icons are centred at -75 and 75, a single one at 0.
        foreach (var (i, icon) in icons.Index())
            Art.Badge(icon, Palette.Violet).Draw(painter, Rect.Centered(new Vector2(150 * (i - (icons.Length - 1) / 2f), 0), 130));
    }

    private static void Swipe(Painter painter, float progress, bool falls)
    {
        var (rows, way) = (Rows.ToString().Split('|'), LanguageChecker.IsPersian() ? -1 : 1);
        // The finger crosses letters 0 to 2 between progress 0.08 and 0.48; the fall runs from 0.6
        // to about 0.77.
        var (along, gone) = (Math.Clamp(progress * 5 - 0.4f, 0, 2), falls ? Math.Clamp(progress * 6 - 3.6f, 0, 1) : 0);
        for (var i = 0; i < 3; i++)
        {
            // A letter lights up half a step before the finger reaches it: letter 1 at along =
            // 0.5.
            var (x, isSelected) = ((i - 1) * Side * way, i <= along + 0.5f);
            // The upper word falls by one Side, from -0.6 to 0.4, which is where the lower word
            // stood.
            GridLetterTile.Draw(painter, rows[0][i], new Vector2(x, Side * (Ease.InQuad(gone) - 0.6f)), Side, Palette.White, Palette.Ink);
            if (gone == 0)
                GridLetterTile.Draw(painter, rows[1][i], new Vector2(x, Side * 0.4f), Side, isSelected ? Palette.Pink : Palette.White,
                    isSelected ? Palette.White : Palette.Ink);
        }

        if (gone == 0)
            PointingHand.Draw(painter, new Vector2((along - 1) * Side * way, Side * 0.7f), press: 1);
    }
}
