namespace Mirvanta.Games.Ball.Pellary;

/// <summary>Finds the level files, and keeps the music changing.</summary>
public static class Utils
{
    public static string LevelName(int worldIndex, int levelIndex) => $"UB/World_{worldIndex}/Level_{levelIndex}";

    public static string LevelPath(int worldIndex, int levelIndex) => $"levels/ball/{LevelName(worldIndex, levelIndex)}.json";

    /// <summary>Both numbers count from 0. A missing or malformed file gives null.</summary>
    public static LevelUB? GetLevel(int worldIndex, int levelIndex) => Resources.Load(LevelPath(worldIndex, levelIndex), LevelUB.Parse);

    public static void SetMusic() => MusicUB.instance.Rotate();
}
