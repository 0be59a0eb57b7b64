/*
 * Runs one level of Pipes from its start to its completion. A win arrives through the board's
 * Completed event and a skip through Skip; both end in OverTheGame, which closes the board, stores
 * the progress and tells the listeners.
 */
namespace Mirvanta.Games.Pipes;

/// <summary>One level's board, and its one completion, whether by winning or by skipping.</summary>
public sealed class LevelManagerPC : SceneSingleton<LevelManagerPC>
{
    public LevelManagerPC(LoadGameDataPC data)
    {
        (LevelGroup, Level) = data;
        Board = Add(new Board(Level.grid, Level.paths));
        Board.Completed += OverTheGame;
        HubRules.ApplyBannerRule(DataBase.Instance.LevelsPipesConnect);
    }

    public event Action? LevelCompleted;

    public enum State
    {
        None,
        Playing,
        Over,
    }

    public LevelGroup LevelGroup { get; }

    public LevelPC Level { get; }

    public Board Board { get; }

    public State CurrentState { get; private set; } = State.Playing;

    public bool HasUndo => CurrentState == State.Playing && Board.HasUndo;

    public void OnClickUndo()
    {
        if (CurrentState == State.Playing)
            Board.Undo();
    }

    public void Skip()
    {
        if (CoreManager.Instance.CanSkipLevel())
            OverTheGame();
    }

    private void OverTheGame()
    {
        // Lets only the first completion through, so a skip after a win neither stores the level
        // nor raises the event again.
        if (CurrentState != State.Playing)
            return;
        (CurrentState, Board.Touchable) = (State.Over, false);
        AudioManager.PlayClipIfCan(Sounds.Gift);
        // Stored before the event, so listeners run after the level has been recorded.
        ResourceManager.CompleteLevel(LevelGroup.id, Level.no);
        LevelCompleted?.Invoke();
    }
}
