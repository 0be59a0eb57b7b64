/*
 * Builds the tutorial pages and picks the dialog, if there is one, that a level opens with. Boards
 * are written down solved, and Demonstration turns the tapped tile back by itself. Page ties a
 * board to its text, and Showing puts pages into one dialog. Levels count from 0 in For, so (1,
 * 11) is the twelfth level of section 1.
 */
using static Mirvanta.Games.Hex.SoilRecord;

namespace Mirvanta.Games.Hex;

/// <summary>The tutorial pages, and the levels that open with one.</summary>
public static class HexLessons
{
    /// <summary>
    /// One bit for each side, clockwise from the top, as in SoilTemplate.Arms. Up | DownLeft is 17,
    /// or 0b010001.
    /// </summary>
    private const int Up = 1, UpRight = 2, DownRight = 4, Down = 8, DownLeft = 16, UpLeft = 32;

    /// <summary>One source that waters three sprouts.</summary>
    public static Demonstration Garden => new(7,
        (2, Source(Down)), (7, Pipe(Up | DownLeft | DownRight)), (6, Pipe(UpRight | UpLeft)), (5, Sprout(DownRight)),
        (8, Pipe(UpLeft | UpRight | DownLeft)), (9, Sprout(DownLeft)), (12, Sprout(UpRight)));

    private static TutorialPage Turning =>
        Page(HexTexts.TapToTurn, 0.85f, new(1, (0, Source(DownRight)), (1, Pipe(UpLeft | UpRight)), (2, Sprout(DownLeft))));

    private static TutorialPage Sprouts => Page(HexTexts.WaterEverySprout, 0.58f, Garden);

    /// <summary>
    /// The red water reaches the sprout, which therefore fills but doesn't bloom.
    /// </summary>
    private static TutorialPage Polluters => Page(HexTexts.Polluters, 0.58f,
        Row(Pipe(UpLeft | UpRight).Polluting(Pollution.Red), Pipe(DownLeft | DownRight), Pipe(UpLeft | UpRight)));

    /// <summary>
    /// The same row, but the third tile takes out red: its water is dirty at the inlet alone, so
    /// the sprout gets clean water and blooms.
    /// </summary>
    private static TutorialPage Purifiers => Page(HexTexts.Purifiers, 0.58f,
        Row(Pipe(UpLeft | UpRight).Polluting(Pollution.Red), Pipe(DownLeft | DownRight), Pipe(UpLeft | UpRight).Purifying(Pollution.Red)));

    /// <summary>
    /// The middle cell is empty. The tap lets water into the first door, and it comes out of the
    /// second beyond the gap.
    /// </summary>
    private static TutorialPage Doors => Page(HexTexts.Doors, 0.58f, Row(Door(UpLeft), default, Door(UpRight)));

    public static Modal FirstPlay() => Showing(Turning, Sprouts);

    public static Modal Everything() => Showing(Turning, Sprouts, Polluters, Purifiers, Doors);

    /// <summary>The dialog of a level that brings in something new.</summary>
    public static Modal? For(int section, int index) => (section, index) switch
    {
        (1, 11) => NewFunction(HexTexts.MoveLimitTitle, HexTexts.MoveLimit, HexStyle.Moves),
        (1, 16) => NewFunction(HexTexts.TimeLimitTitle, HexTexts.TimeLimit, Icons.Timer),
        (1, 18) => Showing(Polluters, Purifiers),
        (4, 0) => Showing(Doors),
        _ => null,
    };

    private static Tutorials Showing(params TutorialPage[] pages) => new(GameNames.HexPipes, pages);

    private static Modal NewFunction(Phrase title, Phrase text, Icon icon)
    {
        // The dialog must exist before its content, because the button needs its Close.
        var dialog = new Modal(title, Art.Badge(icon, Palette.Orange));
        return dialog.Holding(Modal.Paragraph(text), Modal.Actions(new TextButton(CommonTexts.GotIt, Palette.Leaf, dialog.Close)));
    }

    /// <summary>
    /// The board is made once for the page, and the painter then passes it t as the progress from 0
    /// to 1.
    /// </summary>
    private static TutorialPage Page(Phrase text, float scale, Demonstration board) =>
        new(text, (painter, t) => board.Draw(painter, t, scale));

    /// <summary>Three tiles between a source and a sprout. The first is the one that is tapped.</summary>
    private static Demonstration Row(SoilRecord first, SoilRecord second, SoilRecord third) =>
        new(1, (0, Source(DownRight)), (1, first), (2, second), (3, third), (4, Sprout(DownLeft)));
}
