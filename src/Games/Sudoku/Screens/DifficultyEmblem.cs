/*
 * Draws a three by three box of clues for a difficulty group, and supplies the colour that the
 * home and statistics screens give the same group.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>A box of a sudoku with fewer clues the harder its group is.</summary>
public sealed class DifficultyEmblem(int groupIndex) : Node
{
    private static readonly string[] Clues = ["3.8 512 .97", ".4. 7.1 .65", "2.. .9. ..4", "... .7. ..."];
    private static readonly Color[] Colors = [Palette.Leaf, Palette.Sky, Palette.Orange, Palette.Pink];

    public static Color ColorOf(int groupIndex) => Colors[groupIndex];

    protected override void OnDraw(Painter painter)
    {
        const float Pitch = 22;
        foreach (var cell in new Vector2Int(3, 3).Cells())
        {
            // Each string holds three rows of three with a space between, so a row starts every
            // four characters: group 0, column 1, row 2 reads index 9, a '9'.
            var (clue, center) = (Clues[groupIndex][cell.Y * 4 + cell.X], (cell.ToVector() - Vector2.One) * Pitch);
            painter.Box(Rect.Centered(center, Pitch - 2), 5, Palette.White.WithAlpha(clue == '.' ? 0.35f : 1));
            if (clue != '.')
                painter.Text(clue.ToString(), center, Styles.Strong.Sized(16));
        }
    }
}
