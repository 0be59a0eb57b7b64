/*
 * Keeps what has to outlast a scene: the level handed over, a few stored counters, the stock of
 * hints and the audio switches. Counters go through PrefManagerMath, while the hand-over and the
 * hint listeners live in objects from App.State. A scene change writes the hand-over first and
 * loads second, since MathProgress.LevelToPlay reads it to choose the level.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>A level handed to the play scene; one above 0 names the level to play.</summary>
public sealed record LoadGameDataMath(int Level = -1);

/// <summary>Loads the game's scenes and carries a level from one to the next.</summary>
public static class GameManagerMath
{
    /// <summary>It stays until another hand-over replaces it.</summary>
    public static LoadGameDataMath? LoadGameData
    {
        get => App.State<HandOver>().Data;
        set => App.State<HandOver>().Data = value;
    }

    public static int TotalGameCount
    {
        get => PrefManagerMath.GetInt(nameof(TotalGameCount));
        set => PrefManagerMath.SetInt(nameof(TotalGameCount), value);
    }

    /// <summary>It only ever grows.</summary>
    public static int BestScore
    {
        get => PrefManagerMath.GetInt(nameof(BestScore));
        // Reads the stored best and keeps the larger, so with 50 stored an assignment of 30 leaves
        // 50.
        set => PrefManagerMath.SetInt(nameof(BestScore), Math.Max(value, BestScore));
    }

    public static void LoadScene(string sceneName) => Scenes.Load(sceneName);

    /// <summary>
    /// A Level of 0 or below, such as the default -1, lets play go on from CompletedLevel + 1,
    /// unless a level was picked in the list.
    /// </summary>
    public static void LoadGame(LoadGameDataMath data)
    {
        LoadGameData = data;
        LoadScene(MathCrossModule.PlayScene);
    }

    public static void LoadLevelEditor(LoadGameDataMath data)
    {
        LoadGameData = data;
        LoadScene(MathCrossModule.EditorScene);
    }

    private sealed class HandOver
    {
        public LoadGameDataMath? Data { get; set; }
    }
}

/// <summary>The stock of free hints.</summary>
public sealed class ResourceManagerMath
{
    private Action<int>? _hintsChanged;

    public static event Action<int>? HintsChanged
    {
        add => App.State<ResourceManagerMath>()._hintsChanged += value;
        remove => App.State<ResourceManagerMath>()._hintsChanged -= value;
    }

    public static int Hints
    {
        // The preset count serves until one is stored; the cast drops its fraction, so 3.7 gives 3
        // hints.
        get => PrefManagerMath.GetInt(nameof(Hints), (int)App.State<ResourceManagerMath>().InitialCount.Value);
        set
        {
            PrefManagerMath.SetInt(nameof(Hints), value);
            // Raised after the store and on every assignment, so a listener that reads Hints gets
            // the new count.
            App.State<ResourceManagerMath>()._hintsChanged?.Invoke(value);
        }
    }

    private PresetValue<float> InitialCount { get; } = new("INITIAL_HINT_COUNT");
}

/// <summary>The game's own two audio switches, which govern its completion jingles.</summary>
public static class AudioManagerMath
{
    private const float JingleVolume = 0.35f;

    public static event Action<bool>? SoundStateChanged { add => Sound.Changed += value; remove => Sound.Changed -= value; }

    public static event Action<bool>? MusicStateChanged { add => Music.Changed += value; remove => Music.Changed -= value; }

    public static bool IsSoundEnable { get => Sound.IsOn; set => Sound.IsOn = value; }

    public static bool IsMusicEnable { get => Music.IsOn; set => Music.IsOn = value; }

    private static StoredSwitch Sound => StoredSwitch.For(nameof(IsSoundEnable));

    private static StoredSwitch Music => StoredSwitch.For(nameof(IsMusicEnable));

    public static void PlayJingle(string presetKey)
    {
        // Only the sound switch is asked here; the music switch has no say.
        if (IsSoundEnable)
            AudioSource.PlayClip(new PresetValue<AudioClip?>(presetKey), JingleVolume);
    }
}
