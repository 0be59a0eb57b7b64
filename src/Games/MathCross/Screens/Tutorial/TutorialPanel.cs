namespace Mirvanta.Games.MathCross;

/// <summary>Walks through the lessons, waiting each time until the player has really made the move. Other moves are not blocked.</summary>
public sealed class TutorialPanel(TutorialInfo info, GameControllerMath table, PointerHighlightPanel hand) : ShowHidableMath
{
    internal const float Beat = 0.2f;

    private const float TextFadeSpeed = 8;

    private readonly Label _titleTxt = new("", Styles.Heading.In(MathCrossModule.Entry.Accent.Darker()));
    private readonly Label _messageTxt = new("", Styles.Body.In(Palette.Ink)) { Wraps = true, Align = TextAlign.Start };

    public Card CreateCard() => new Card().Sized(Metrics.ContentWidth, 94).With(
        _titleTxt.At(Anchor.Start, 24), _messageTxt.Fill(top: 8, bottom: 8).FillWidth(104, 18), this);

    public IEnumerator ShowTutorial()
    {
        table.StartGame(info.PuzzleInfo);
        yield return Wait.Seconds(Beat);
        foreach (var step in info.Steps)
            yield return ShowTutorialStep(step);
        yield return Wait.Seconds(Beat);
    }

    /// <summary>Shows a lesson's text and waits until each of its moves has been made.</summary>
    public IEnumerator ShowTutorialStep(TutorialStep step)
    {
        StartRoutine(ChangeText(step));
        yield return SimpleCoroutineMath.MergeSequence(step.Actions.Select(ActionToEnumerator), delayBetween: Beat / 2);
    }

    private IEnumerator ChangeText(TutorialStep step)
    {
        yield return Fade(from: 1, to: 0);
        (_titleTxt.Text, _messageTxt.Text) = (step.Title, step.Message);
        yield return Fade(from: 0, to: 1);
    }

    private IEnumerator Fade(float from, float to) =>
        SimpleCoroutineMath.MoveTowardsEnumerator(from, to, alpha => _titleTxt.Alpha = _messageTxt.Alpha = alpha, speed: TextFadeSpeed);

    private IEnumerator ActionToEnumerator(TutorialAction action)
    {
        var slot = table.Grid[action.Target];
        if (action.ActionType == ActionType.Click)
            yield return hand.HighlightClick(slot.WorldPosition, () => slot.Highlight);

        // The player may have put the tile somewhere already, and then there is nothing to point at.
        yield return Wait.Until(() => table.IsAtRest);
        if (table.Pool.Cells.FirstOrDefault(cell => cell.Value == action.Value) is { } tile)
        {
            yield return action.ActionType == ActionType.Click
                ? hand.HighlightClick(tile.WorldPosition, () => tile.Holder != null)
                : hand.HighlightDrag(tile.WorldPosition, slot.WorldPosition, () => slot.Item != null);
        }

        yield return Wait.Seconds(Beat);
    }
}
