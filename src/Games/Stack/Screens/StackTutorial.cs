/*
 * Holds the game's texts and draws a tutorial that plays small levels by the real board's rules. A
 * page keeps no state between paints: it turns progress into a time, builds a new board, replays
 * the swipes up to that time and draws the result.
 */
namespace Mirvanta.Games.Stack;

/// <summary>The game's texts.</summary>
internal static class StackTexts
{
    public static readonly Phrase Enclosed = new("یک دسته گیر افتاد و هنوز بلوک دارد.", "A stack is boxed in with blocks still to lay.");
    public static readonly Phrase SwipeLesson = new(
        "دسته را بگیر و به یک طرف بکش. تا به مانع برسد سر می‌خورد و بلوک می‌چیند.",
        "Swipe a stack. It slides until it meets something, laying blocks as it goes.");

    public static readonly Phrase FillLesson = new(
        "همه بلوک‌ها را بچین تا زمین پر شود. مواظب باش راه خودت را نبندی!",
        "Lay every block to fill the floor. Take care not to box yourself in!");
}

/// <summary>Two small levels that play themselves.</summary>
internal static class StackTutorial
{
    public static Tutorials Create() => new(GameNames.StackPuzzle,
        Page(StackTexts.SwipeLesson, new Vector2Int(4, 1), Direction.right),
        Page(StackTexts.FillLesson, new Vector2Int(3, 2), Direction.right, Direction.forward, Direction.left));

    private static TutorialPage Page(Phrase text, Vector2Int size, params Direction[] swipes) => new(text, (painter, progress) =>
    {
        // Each swipe gets one unit of time, half for the hand and half for the slide. A cell takes
        // 0.6 / 8 = 0.075 s, so three cells need 0.225 of the 0.5 s.
        const float Gesture = 0.5f, SlideSeconds = 0.5f, Pull = 80;
        var camera = new Camera(default, 60, 30, 260).LookingAt(StackBoard.World((size.ToVector() - Vector2.One) / 2, 0.15f), 4.2f);
        var walls = (size + new Vector2Int(2, 2)).Cells().Select(cell => cell - new Vector2Int(1, 1)).Where(cell => !cell.IsInside(size));
        // The ring of walls bounds the floor. Four cells give startCount 2: three blocks to lay,
        // plus the cell the stack ends on.
        var board = new StackBoard([new StackInfo(default, size.X * size.Y - 2)], walls);
        var (stack, time) = (board.Stacks[0], progress * (swipes.Length + 0.4f));
        var (turn, phase) = ((int)time, time % 1);
        foreach (var direction in swipes.Take(turn))
            board.Play(new Swipe(0, direction));
        var grip = camera.Project(StackArt.TopOf(stack));
        if (turn < swipes.Length && phase > Gesture && board.TrySlide(stack, swipes[turn]))
            board.Advance((phase - Gesture) / (1 - Gesture) * SlideSeconds);

        StackArt.DrawGround(painter, camera, board);
        // Far rows are painted first so that nearer blocks cover them. The stack's own place is
        // added because the cell under it is not laid.
        foreach (var cell in board.Laid.Keys.Select(laid => laid.ToVector()).Append(stack.Place).OrderByDescending(cell => cell.Y))
            StackArt.DrawBlock(painter, camera, cell, StackArt.ColorOf(stack));
        StackArt.DrawWallTops(painter, camera, board);
        StackArt.DrawTower(painter, camera, stack);
        if (turn < swipes.Length && phase <= Gesture)
            PointingHand.Draw(painter,
                grip + StackBoard.Step(swipes[turn]).ToVector() * new Vector2(Pull, -Pull) * Ease.InOut(phase / Gesture), press: 1);
    });
}
