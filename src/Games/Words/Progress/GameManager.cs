/*
 * Holds the progress, coins and free hints of the word game, and starts its levels. Progress
 * exists once per language, and Current picks the one in use. The start methods find the level,
 * hand it with its save record to GameController, show the game screen and save. The best level is
 * also kept in SaveStore under a key of its own, and reading LastCompletedLevel takes the higher
 * of the two. Extra words fill a letter counter that pays coins each time it reaches its limit.
 */
using System.Text.Json;

namespace Mirvanta.Games.Words;

/// <summary>The game's progress in each language, its own coins, and its stock of free hints.</summary>
public sealed class GameManager : SaveableManager<GameManager>
{
    public const string Shuffle = "shuffle";
    public const string Letter = "letter";
    public const string Tile = "tile";
    public const int extraWordsAmount = 20;
    public const int extraWordsReward = 5;
    public const int watchAdReward = 30;
    public const int watchForeignAdReward = 40;

    private const int startingCoins = 50;
    private const int FreeHintsAtStart = 2;
    internal const float ExplodeForce = 100;

    private readonly bool _isPersian = LanguageChecker.IsPersian();
    private const string FaBestKey = "LastLevelFaES";
    private const string ArBestKey = "LastLevelArES";

    /// <summary>
    /// The order matters: Current and the Fa and Ar properties pick by index. The suffixes become
    /// part of the save keys, so changing one would orphan saved progress.
    /// </summary>
    private readonly LanguageProgress[] _languages = [new("", FaBestKey), new("_ar", ArBestKey)];

    public event Action? OnExtraWordFound;

    /// <summary>Raised after every level start.</summary>
    public event Action? OnNextLevel;

    public override string SaveId => "game_manager_ws";

    public int LastCompletedLevel { get => Current.LastCompleted; set => Current.LastCompleted = value; }

    public int FaLastCompletedLevel => _languages[0].LastCompleted;

    public int ArLastCompletedLevel => _languages[1].LastCompleted;

    public int numCoins { get; set; }

    public int GiftCoins { get; set; }

    /// <summary>
    /// The two amounts are counted and saved apart; only this sum joins them.
    /// </summary>
    public int NumCoins => numCoins + GiftCoins;

    public Dictionary<string, int> HintAmounts { get; private set; } = [];

    /// <summary>Empty for the moment that the dictionary takes to load.</summary>
    public IReadOnlySet<string> ExtraWords { get; private set; } = new HashSet<string>();

    /// <summary>Letters of extra words toward the next reward, in the language in use.</summary>
    public int NumExtraWordLettersFound => Current.ExtraLetters;

    /// <summary>
    /// Can reach 1 or more while OnExtraWordFound is being raised, because ExtraWordFound takes the
    /// full 20 off only afterwards.
    /// </summary>
    public float ExtraWordsShare => (float)NumExtraWordLettersFound / extraWordsAmount;

    private LanguageProgress Current => _languages[_isPersian ? 0 : 1];

    /// <summary>
    /// Any id other than Shuffle and Letter, Tile included, gets the big letter's cost.
    /// </summary>
    public static int CostOf(string hintId) =>
        hintId switch
        {
            Shuffle => ConfigLoader.Tuning.ShuffleCost,
            Letter => ConfigLoader.Tuning.SmallLetterCost,
            _ =>
            ConfigLoader.Tuning.BigLetterCost
        };

    /// <summary>A login's restore: the hub's counter becomes the best of the language in use, unless that is higher already.</summary>
    public static void RestoreProgress(int completed)
    {
        // Writing to the store is enough: LastCompleted reads it each time, so a live instance
        // sees the new best without being told.
        var key = LanguageChecker.IsPersian() ? FaBestKey : ArBestKey;
        if (completed > SaveStore.LoadOr(key, 0))
            SaveStore.Save(key, completed);
    }

    public LevelData? LoadLevel(int levelNumber) => LevelData.LoadLevelFile(levelNumber, _isPersian);

    /// <summary>
    /// A missing record is created and also stored, so changes that the caller makes to it reach
    /// the next save.
    /// </summary>
    public LevelSaveData GetLevelSaveData(int levelNumber) =>
        Current.Records.GetValueOrDefault(levelNumber) ?? (Current.Records[levelNumber] = new());

    /// <summary>
    /// With 5 levels completed, 6 is open and 7 is locked.
    /// </summary>
    public bool IsLevelLocked(int levelNumber) => levelNumber > LastCompletedLevel + 1;

    /// <summary>The pack that holds a level, and the level, which is null when its file is missing or damaged.</summary>
    /// <returns>Whether a pack holds the level.</returns>
    public bool GetPackAndLevel(int levelNumber, out PackInfo? packInfo, out LevelData? levelData)
    {
        packInfo = PackInfo.Holding(levelNumber);
        levelData = packInfo == null ? null : LoadLevel(levelNumber);
        return packInfo != null;
    }

    public void StartLevel(int levelNumber)
    {
        // The result can be ignored here, as a level that no pack holds comes back null and is
        // handled like a broken one.
        GetPackAndLevel(levelNumber, out _, out var level);
        StartLevel(levelNumber, level);
    }

    public void StartNextLevel(bool replayMode = false)
    {
        // Replaying before any level is completed would give 0, so the number is held at 1 or
        // above. A number beyond the last pack leads home.
        var number = Math.Max(1, LastCompletedLevel + (replayMode ? 0 : 1));
        if (GetPackAndLevel(number, out _, out var level))
            StartLevel(number, level);
        else
            ScreenManager.Instance.Home();
    }

    private void StartLevel(int levelNumber, LevelData? level)
    {
        // Leaves before anything is set up or saved, and OnNextLevel isn't raised.
        if (level == null)
        {
            HubRules.ReportBrokenLevel(LevelData.PathOf(levelNumber, _isPersian));
            LevelListScreen.Open();
            return;
        }

        GameController.Instance.SetupGame(level, GetLevelSaveData(levelNumber));
        ScreenManager.Instance.Show(ScreenManager.GameScreenId);
        LastLevelToaster.Existing?.CanShow = levelNumber == PackInfo.NumLevelsInPack;
        SaveManager.Instance.Save();
        OnNextLevel?.Invoke();
    }

    /// <returns>Whether the level is newly completed.</returns>
    public bool LevelCompleted(int levelNumber)
    {
        // Only the level right after the best counts as new, so a replay leaves the progress
        // alone. If the stored best is 8 and the own count 5, level 9 is new and the count becomes
        // 9.
        var isNew = levelNumber == LastCompletedLevel + 1;
        LastCompletedLevel += isNew ? 1 : 0;
        // Clears the finished board and words so that a replay starts afresh.
        GetLevelSaveData(levelNumber).Reset();
        return isNew;
    }

    public void AddCoins(int amount) => numCoins += amount;

    public void AddGifts(int amount) => GiftCoins += amount;

    public void SetCoins(int coins) => numCoins = coins;

    public void AddCoinsAnimate(int amount, Node fromRect, float startDelay = 0)
    {
        CoinAnimationManager.Instance.AnimateCoins(amount, fromRect, ExplodeForce, startDelay);
        // The balance rises at once and doesn't wait for the animation.
        AddCoins(amount);
    }

    public void AddHint(string hintId, int amount)
    {
        // LoadSaveData puts in the three known ids, so only a foreign id ends in the log, and
        // nothing is added for it.
        if (HintAmounts.ContainsKey(hintId))
            HintAmounts[hintId] += amount;
        else
            Log.Error("[GameManager] AddHint: Unknown hint id: " + hintId);
    }

    public void AddShuffle(int amount) => AddHint(Shuffle, amount);

    public void AddLight(int amount) => AddHint(Letter, amount);

    public void AddMagnifier(int amount) => AddHint(Tile, amount);

    /// <summary>Takes a free use, or else the hub's coins, but only for a hint that can be given now.</summary>
    public void UseHint(string hintId)
    {
        // The order of the tests matters: the hint must be possible before any payment is
        // considered, and CanUseCustomHint is asked only when no free use is left.
        if (GameController.Instance.PrepareHint(hintId) is not { } apply
            || (HintAmounts[hintId] <= 0 && !CoreManager.Instance.CanUseCustomHint(CostOf(hintId))))
            return;
        // After a paid hint the stock is already 0, and Max keeps it from going negative.
        HintAmounts[hintId] = Math.Max(0, HintAmounts[hintId] - 1);
        apply();
        WordSounds.Play("hint_used");
        SaveManager.Instance.Save();
    }

    public void ExtraWordFound(string word, Node marker)
    {
        Current.ExtraLetters += word.Length;
        // Listeners see the count before it wraps: 17 letters and a word of 5 show 22, and then 2
        // carry over to the next reward.
        OnExtraWordFound?.Invoke();
        if (Current.ExtraLetters < extraWordsAmount)
            return;
        Current.ExtraLetters %= extraWordsAmount;
        CoinAnimationManager.Instance.AnimateExtraWordsCoins(extraWordsReward, marker);
        AddCoins(extraWordsReward);
    }

    public override Dictionary<string, object?> Save()
    {
        var save = new Dictionary<string, object?>
        {
            ["num_coins"] = numCoins,
            ["gift_coins"] = GiftCoins,
            ["hint_amounts_ws"] =
            LevelSaveData.WriteMap(HintAmounts)
        };
        foreach (var language in _languages)
        {
            var best = language.LastCompleted;
            // Raises the stored best but doesn't lower it.
            if (best > SaveStore.LoadOr(language.BestKey, 0))
                SaveStore.Save(language.BestKey, best);
            save["last_level_completed_ws" + language.Suffix] = best;
            save["extra_letters" + language.Suffix] = language.ExtraLetters;
            // The sequence is lazy: records are written out when the caller walks it, so they
            // mustn't be added or removed meanwhile.
            save["level_save_data_ws" + language.Suffix] = language.Records.Select(record => record.Value.Write(record.Key));
        }

        return save;
    }

    protected override void LoadSaveData(bool exists, JsonElement saveData)
    {
        (numCoins, GiftCoins, HintAmounts) =
            (exists ? Number("num_coins") : startingCoins, Number("gift_coins"), LevelSaveData.ReadMap(Member("hint_amounts_ws")));
        // Fills in only missing ids, so a new player gets 2 of each while a saved 0 stays 0.
        // UseHint relies on these keys being there.
        Array.ForEach([Shuffle, Letter, Tile], id => HintAmounts.TryAdd(id, FreeHintsAtStart));
        foreach (var language in _languages)
        {
            (language.LastCompleted, language.ExtraLetters) =
                (Number("last_level_completed_ws" + language.Suffix), Number("extra_letters" + language.Suffix));
            language.Records = ReadRecords(Member("level_save_data_ws" + language.Suffix), language.Suffix);
        }

        // Must follow the loop, which would otherwise overwrite it. The hub's counter replaces the
        // loaded count of the language in use, but with a counter of 9 and a stored best of 12 the
        // property still reads 12.
        LastCompletedLevel = DataBase.Instance.LevelsWordStacks;

        JsonElement? Member(string key) => exists ? saveData.Optional(key) : null;

        int Number(string key) => Member(key)?.GetInt32() ?? 0;
    }

    /// <summary>A damaged record costs only its own level's progress; it is set aside and the save is written without it.</summary>
    private Dictionary<int, LevelSaveData> ReadRecords(JsonElement? records, string suffix)
    {
        var read = new Dictionary<int, LevelSaveData>();
        foreach (var (i, record) in (records?.EnumerateArray().ToList() ?? []).Index())
        {
            try
            {
                var (level, data) = LevelSaveData.Read(record);
                // If two records name the same level, the later one wins.
                read[level] = data;
            }
            catch (Exception exception)
            {
                // The index keeps the names of several damaged records apart, as in
                // game_manager_ws_ar-record-3.
                SaveManager.Instance.SetAsidePart(SaveId, Invariant.Format("{0}{1}-record-{2}", SaveId, suffix, i), record.GetRawText(),
                    exception.Message);
                SaveAtOnce = true;
            }
        }

        return read;
    }

    protected override void Start()
    {
        var (path, words) = (Resources.PathOf(_isPersian ? "words/extra-words.txt" : "words/extra-words-ar.txt"), new HashSet<string>());
        // The set is filled on the worker and published only when complete, so readers see either
        // the empty set or the full one. Lines lose the mark U+064B, and a missing file gives no
        // words.
        OnePassWorker.Start(() => words.UnionWith(
            (File.Exists(path) ? File.ReadLines(path) : []).Select(line => line.Replace("\u064B", "").Trim())), () => ExtraWords = words);
    }

    private sealed record LanguageProgress(string Suffix, string BestKey)
    {
        /// <summary>
        /// The count as last set, which may lie below the stored best; read it through
        /// LastCompleted.
        /// </summary>
        private int _lastCompleted;

        /// <summary>Never below the best that was ever stored, so that a lower hub counter takes no level back.</summary>
        public int LastCompleted { get => Math.Max(_lastCompleted, SaveStore.LoadOr(BestKey, 0)); set => _lastCompleted = value; }

        public int ExtraLetters { get; set; }

        public Dictionary<int, LevelSaveData> Records { get; set; } = [];
    }
}
