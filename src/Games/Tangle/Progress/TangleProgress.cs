namespace Mirvanta.Games.Tangle;

/// <summary>The frontier, stored as the name of its scene, and the level being played.</summary>
public static class TangleProgress
{
    public const int LastLevel = 50;

    private const string FrontierKey = "Tanglelevel";
    private const string Prefix = "level";

    /// <summary>The first level not yet completed, or the last one. When the stored name is damaged the hub's counter decides.</summary>
    public static int Frontier
    {
        get => StoredSettings.GetString(FrontierKey) is { Length: > 5 } name && Invariant.TryInt(name[Prefix.Length..], out var level)
            && level is >= 1 and <= LastLevel
            ? level
            : AfterCounter;
        set => StoredSettings.SetString(FrontierKey, SceneOf(Math.Clamp(value, 1, LastLevel)));
    }

    private static int AfterCounter => Math.Clamp(DataBase.Instance.LevelsZodoziRorude, 0, LastLevel - 1) + 1;

    public static string SceneOf(int level) => Prefix + level.Text();

    public static void Play(int level)
    {
        StoredSettings.SetInt("TangleCurrentLvl", level);
        Scenes.Load(SceneOf(level));
    }

    /// <summary>Whether winning the level would count: it is the frontier, and the game is not yet completed.</summary>
    public static bool IsNew(int level) => level >= Frontier && !(Frontier == LastLevel && DataBase.Instance.CompletedZodoziRorude);

    /// <summary>Records a won or skipped level. Returns whether it was new.</summary>
    public static bool Complete(int level)
    {
        if (!IsNew(level))
            return false;
        var (store, frontier) = (DataBase.Instance, Frontier);
        (Frontier, store.LevelsZodoziRorude, store.CompletedZodoziRorude) = (frontier + 1, frontier, frontier == LastLevel);
        return true;
    }

    public static void Restore() =>
        (Frontier, DataBase.Instance.CompletedZodoziRorude) = (AfterCounter, DataBase.Instance.LevelsZodoziRorude >= LastLevel);
}
