namespace Mirvanta.Games.OneLine;

/// <summary>Where each numbered dot stands, in world units with y up. A row's tenth number is its leftmost dot.</summary>
public sealed class GridManager
{
    public const int DotCount = 140;

    private const float Pitch = 0.6666667f;

    private static readonly GridManager Grid = new();

    private GridManager()
    {
    }

    public static GridManager GetGridManger() => Grid;

    public Vector2 GetPosForGrid(int gridNum) => new(gridNum % 10 * Pitch - 4 * Pitch, (gridNum - 1) / 10 * Pitch * -0.7f + 3.7f);
}

/// <summary>The worlds, and the choice that passes from the selection scene to the play scene.</summary>
public static class LevelData
{
    public const int totalLevelsPerWorld = 50;
    public const int prvLevelToCrossToUnLock = 49;

    /// <summary>The progress file and the hint table have room for more worlds than are shown.</summary>
    public const int StoredWorlds = 10;

    public static IReadOnlyList<Phrase> worldNames { get; } =
        [new("تازه کار", "Aries"), new("راحت", "Taurus"), new("متوسط", "Gemini"), new("سخت", "Cancer"), new("حرفه ای", "Leo"),
            new("استاد", "Virgo")];

    public static IReadOnlyList<int> hintGainForWorld { get; } = [0, 2, 4, 6, 8, 10, 10, 10, 10, 10];

    public static int worldSelected { get => App.State<Choice>().World; set => App.State<Choice>().World = value; }

    public static int levelSelected { get => App.State<Choice>().Level; set => App.State<Choice>().Level = value; }

    /// <summary>The world last pressed on the world screen, open or not.</summary>
    public static int pressedWorld { get => App.State<Choice>().Pressed; set => App.State<Choice>().Pressed = value; }

    public static bool isLevelIsHintLevel(int worldNumber, int level) =>
        worldNumber is >= 1 and <= StoredWorlds && level is 16 or 28 or 36 or 42;

    /// <summary>The free hints that a level's first completion gives.</summary>
    public static int HintGain(int world, int level) => isLevelIsHintLevel(world, level) ? hintGainForWorld[world - 1] : 0;

    private sealed class Choice
    {
        public int World { get; set; } = 1;

        public int Level { get; set; } = 1;

        public int Pressed { get; set; } = 1;
    }
}
