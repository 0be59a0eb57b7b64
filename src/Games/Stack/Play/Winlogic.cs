namespace Mirvanta.Games.Stack;

/// <summary>
/// Watches a board for its one outcome. A win is recorded in the frame of the swipe that makes it, and celebrated once the stacks
/// have come to rest; a loss is judged at rest. It sits on the level, so starting again cancels whatever it was about to show.
/// </summary>
public sealed class Winlogic(BoardView view, int level, CanvasHolder canvas) : Component
{
    private const float JumpDelay = 0.5f;
    private const float WinDelay = 2.5f;
    private const float LoseDelay = 0.5f;

    /// <summary>The rating and interstitial checks count the frontier as it stood before this win.</summary>
    private int _counterBefore;

    /// <summary>The level is won, from the winning swipe on.</summary>
    public bool isWin { get; private set; }

    protected override void Start()
    {
        view.Board.SetOff += _ =>
        {
            if (view.Board.IsWonOnceAtRest)
                RecordWin();
        };
        When(() => view.Board.IsWon || view.Board.IsLost, Wincase);
    }

    /// <summary>Every stack is empty or sliding now, so no swipe can come between the win and its board.</summary>
    private void RecordWin()
    {
        (isWin, _counterBefore) = (true, DataBase.Instance.LevelsStackPuzzle);
        HubRules.RecordWin(StackProgress.Pass(level));
    }

    /// <summary>Plays the board's outcome, once it has one.</summary>
    private void Wincase()
    {
        view.Touchable = false;
        canvas.PausePanel.Close();
        if (view.Board.IsWon)
            StartRoutine(Win());
        else
            Lost();
    }

    private void Lost() => After(LoseDelay, () => canvas.LoseBoard.Open(StackTexts.Enclosed));

    private IEnumerator Win()
    {
        canvas.RetryPanel.Active = false;
        view.Add(new Confetti());
        Sfx.Play(Sfx.animate);
        After(JumpDelay, view.Jump);
        yield return Wait.Seconds(WinDelay);
        VorsAudioManager.Play(SFXType.Win);
        canvas.Winboard.Open(level);
        HubRules.AfterWin(_counterBefore);
    }
}
