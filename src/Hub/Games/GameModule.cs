namespace Mirvanta.Hub;

/// <summary>How a game joins the collection. It is the only thing that the hub and the program know of the game's code.</summary>
public abstract class GameModule
{
    public abstract GameNames Game { get; }

    /// <summary>The game's scenes, among them the first one that <see cref="GameCatalog"/> names.</summary>
    public abstract IEnumerable<(string Name, Func<Node> Build)> Scenes { get; }

    /// <summary>Scenes that only the command line opens. Starting on one makes the run an authoring run.</summary>
    public virtual IEnumerable<(string Name, Func<Node> Build)> EditorScenes => [];

    /// <summary>
    /// Makes the game's own stored progress agree with its counter in <see cref="DataBase"/>, which a login has just replaced:
    /// that many levels done and the next one open. It must be on disk when this returns, and no scene of the game is loaded.
    /// </summary>
    public abstract void RestoreProgress();

    /// <summary>
    /// How many levels the game has for one of its counters, so that an account's profile that counts past them can be refused.
    /// Null where the game has no figure of its own, and the catalogue's stands.
    /// </summary>
    public virtual int? LevelsFor(CounterColumn column) => null;

    /// <summary>Whether the game's counter counts plays, which may pass the levels, so that no number of levels bounds it.</summary>
    public virtual bool CountsPlays => false;

    /// <summary>Runs once before the first scene. Keep it cheap: it is part of the program's start.</summary>
    public virtual void Install() { }
}
