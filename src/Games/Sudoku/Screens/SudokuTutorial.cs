/*
 * Builds the tutorial from three pages, each a text with a drawing function that is handed a
 * progress value t. A drawing is worked out from t alone, with no state kept between frames.
 * DrawPlacing and DrawNotes share the box, the keys and the hand, and change their picture at t =
 * 0.15 and 0.6, when the hand taps.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>Three pages on one box of a puzzle: the rule, placing a number, and notes.</summary>
public static class SudokuTutorial
{
    private const float Pitch = 54;

    private static readonly Vector2 BoxCenter = new(0, -34);
    private static readonly int[] Keys = [3, 4, 5, 6, 7];

    public static Tutorials Create() => new(
        GameNames.Sudoku,
        new TutorialPage(SudokuTexts.TeachRule, DrawRule),
        new TutorialPage(SudokuTexts.TeachPlacing, DrawPlacing),
        new TutorialPage(SudokuTexts.TeachNotes, DrawNotes));

    private static void DrawRule(Painter painter, float t)
    {
        const string Numbers = "279153846";
        // The offset cancels the enlarged BoxCenter, which puts the box in the middle: -34 × 1.3 =
        // -44.2, and 44.2 is added back.
        using var saved = painter.Save(-BoxCenter * 1.3f, scale: 1.3f);
        // Lights 1 to 9 in turn: t = 0.5 gives '5', at index 4, the centre cell. At t = 1 the
        // character is past '9', so IndexOf returns -1 and no cell is lit.
        DrawBox(painter, Numbers, lit: Numbers.IndexOf((char)('1' + (int)(t * Numbers.Length)), StringComparison.Ordinal));
    }

    private static void DrawPlacing(Painter painter, float t)
    {
        DrawBox(painter, "2791 3846", lit: t > 0.15f ? 4 : -1);
        DrawKeys(painter, Palette.White);
        if (t > 0.6f)
            painter.Text("5", BoxCenter, Styles.Title.In(SudokuModule.Entry.Accent));
        DrawHand(painter, t, BoxCenter, KeyAt(5));
    }

    private static void DrawNotes(Painter painter, float t)
    {
        // Both 4 and 5 are missing here, so either could go in the centre cell, and both get
        // noted.
        DrawBox(painter, "2791 38 6", lit: 4);
        DrawKeys(painter, Palette.Cream);
        if (t > 0.15f)
            painter.Text("4", BoxCenter - new Vector2(15, 0), Styles.Caption.In(Palette.Ink));
        if (t > 0.6f)
            painter.Text("5", BoxCenter, Styles.Caption.In(Palette.Ink));
        DrawHand(painter, t, KeyAt(4), KeyAt(5));
    }

    private static void DrawBox(Painter painter, string numbers, int lit)
    {
        painter.Box(Rect.Centered(BoxCenter, 3 * Pitch + 8), 14, SudokuModule.Entry.Accent);
        foreach (var (i, number) in numbers.Index())
        {
            var center = BoxCenter + new Vector2(i % 3 - 1, i / 3 - 1) * Pitch;
            painter.Box(Rect.Centered(center, Pitch - 3), 9, i == lit ? Palette.Amber.Lighter(0.55f) : Palette.White);
            if (number != ' ')
                painter.Text(number.ToString(), center, Styles.Title);
        }
    }

    private static void DrawKeys(Painter painter, Color color)
    {
        foreach (var number in Keys)
            painter.Text(number.Text(), painter.Raised(Rect.Centered(KeyAt(number), 50), 12, color).Center, Styles.Heading);
    }

    /// <summary>Taps one place, glides to another and taps that.</summary>
    private static void DrawHand(Painter painter, float t, Vector2 first, Vector2 second)
    {
        // Full press at a tap, none 0.08 or more away from it: t = 0.19 gives 0.5. The glide runs
        // from 0.25 to 0.5, between the presses, so the hand presses only while at rest.
        var press = Math.Max(0, 1 - Math.Min(Math.Abs(t - 0.15f), Math.Abs(t - 0.6f)) / 0.08f);
        PointingHand.Draw(painter, Vector2.Lerp(first, second, Ease.InOut(Math.Clamp((t - 0.25f) / 0.25f, 0, 1))) + new Vector2(8, 10),
            press);
    }

    private static Vector2 KeyAt(int number) => new((number - 5) * 58, 90);
}
