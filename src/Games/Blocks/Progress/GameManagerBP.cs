/*
 * Runs the block game's levels on top of the stored BlockProgress. StartLevel picks the level and
 * its record, SetShapePlaced writes each move into that record, and when no place is null the
 * level is completed: progress is saved, the hub's counters follow and a popup asks what comes
 * next. The Active properties are null until a level has started, so the methods that use them
 * must come after StartLevel.
 */
using System.Text.Json;
using static Mirvanta.Games.Blocks.GameEventManager;

namespace Mirvanta.Games.Blocks;

/// <summary>Starts levels, records every placement, and completes a level once all its pieces are on the board.</summary>
public sealed class GameManagerBP : SaveableManagerBP<GameManagerBP>
{
    public const string Coins = "coins";

    private const int numLevelsForGift = 25;
    private const int numCoinsPerGift = 50;
    private const int hintCoinCost = 50;
    private const int AuthorsLeap = 48;

    public static new GameManagerBP Instance => SaveableManagerBP<GameManagerBP>.Instance;

    public override string SaveId => BlockProgress.SaveId;

    public BlockProgress Progress { get; private set; } = new();

    // All three are set by the first level that starts, before anything can ask for them.
    public PackInfo ActivePackInfo { get; private set; } = null!;

    public LevelData ActiveLevelData { get; private set; } = null!;

    public LevelSaveData ActiveLevelSaveData { get; private set; } = null!;

    /// <summary>
    /// A piece that lies on a cell other than its anchor still counts. The query runs anew at each
    /// enumeration, so it reflects the latest placements and hints.
    /// </summary>
    public IEnumerable<LevelData.Shape> HintCandidates => ActiveLevelData.Shapes.Where(shape =>
        ActiveLevelSaveData.placedCellPositions[shape.index] != shape.Anchor && !ActiveLevelSaveData.hintsPlaced.Contains(shape.index));

    private string ActiveName => $"{ActivePackInfo.packId}_{ActiveLevelData.LevelIndex + 1}";

    public void StartLevel(PackInfo pack, int levelIndex)
    {
        // This also ends NextLevel after a pack's last level: with 30 levels, index 30 changes
        // nothing.
        if (levelIndex >= pack.LevelCount)
            return;
        // Loaded before any state is set, so a failed load leaves the previous level active.
        if (pack.Load(levelIndex) is not { } level)
        {
            HubRules.ReportBrokenLevel(pack.PathOf(levelIndex));
            if (ScreenManager.Instance.CurrentScreenId == ScreenManager.GameScreenId)
                ScreenManager.Instance.Back();
            return;
        }

        var record = Progress.levelSaveDatas.GetValueOrDefault(level.Id);
        (ActivePackInfo, ActiveLevelData) = (pack, level);
        // A stored record is resumed only if it fits the level as loaded. Otherwise a new one
        // replaces it in the dictionary, so that the moves written through this property are part
        // of what Save returns.
        ActiveLevelSaveData = Progress.levelSaveDatas[level.Id] = record?.Fits(level) == true ? record : new LevelSaveData(level);
        Send(LevelStarted, ActiveName);
        ScreenManager.Instance.Show(ScreenManager.GameScreenId);
        Progress.NumLevelsTillAd--;
    }

    /// <summary>
    /// The completed count is also the index of the open level: with 3 done, indexes 0 to 2 are
    /// completed, 3 is open and 4 is locked.
    /// </summary>
    public bool IsLevelCompleted(PackInfo pack, int levelIndex) => levelIndex < Progress.GetNumCompletedLevels(pack);

    /// <summary>Only the level after the last completed one is open; the first level of a pack always is.</summary>
    public bool IsLevelLocked(PackInfo pack, int levelIndex) => levelIndex > Progress.GetNumCompletedLevels(pack);

    /// <summary>
    /// After a win the board starts empty because completion has removed the record. While a record
    /// exists, StartLevel resumes it with its pieces.
    /// </summary>
    public void ResetLevel() => StartLevel(ActivePackInfo, ActiveLevelData.LevelIndex);

    public void NextLevel() => StartLevel(ActivePackInfo, ActiveLevelData.LevelIndex + 1);

    /// <summary>For authors. No button is bound to it.</summary>
    public void Next20Level() => StartLevel(ActivePackInfo, ActiveLevelData.LevelIndex + AuthorsLeap);

    /// <summary>
    /// Cleared in place, because a GameArea built from this record reads the same array. Hints
    /// stay, and pieces on screen are not moved by this.
    /// </summary>
    public void ResetActiveLevel() => Array.Clear(ActiveLevelSaveData.placedCellPositions);

    /// <summary>
    /// Null takes the piece off the board. Whether the piece fits is not checked here; GameArea
    /// does that before it passes a cell. Completion can follow at once, inside this call.
    /// </summary>
    public void SetShapePlaced(LevelData.Shape shape, CellPos? gridCellPos)
    {
        ActiveLevelSaveData.placedCellPositions[shape.index] = gridCellPos;
        if (CheckActiveLevelCompleted())
            ActiveLevelComplete();
    }

    /// <summary>Every piece is on the board. Where does not matter: pieces that fill every free cell complete the level.</summary>
    public bool CheckActiveLevelCompleted() => !ActiveLevelSaveData.placedCellPositions.Contains(null);

    public bool TryUseHint(out int shapeIndex)
    {
        shapeIndex = -1;
        if (!HintCandidates.Any())
            return false;
        // Sent before permission is asked, so refused requests are reported too.
        Send(UseHint, ActiveName);
        if (!CoreManager.Instance.CanUseHint())
            return false;
        // Recording the hint takes the piece out of HintCandidates and lets GameArea show it again
        // when the board is rebuilt, and the save below keeps it.
        ActiveLevelSaveData.hintsPlaced.Add(shapeIndex = Rng.Pick([.. HintCandidates]).index);
        Send(CoinsSpend, "use_hint", hintCoinCost);
        SaveManager.Instance.Save(this);
        return true;
    }

    public void GoToRate()
    {
        Progress.Rated = true;
        // The 1d makes the level number a double, the type that the event table declares for
        // Rated.
        Send(Rated, ActivePackInfo.packId, ActiveLevelData.LevelIndex + 1d);
    }

    public override Dictionary<string, object?> Save() => Progress.Save();

    /// <summary>A login's restore that is still waiting wins over the file's progress per pack; the rest of the file stays.</summary>
    protected override void LoadSaveData(bool exists, JsonElement saveData)
    {
        Progress = exists ? BlockProgress.Read(saveData) : BlockProgress.FromCounters();
        if (!ConfigLoader.ShouldLoadBPData)
            return;
        // Cleared so that a restore is taken over only once; later loads keep the file's own
        // progress.
        ConfigLoader.ShouldLoadBPData = false;
        Progress.TakeOver(ConfigLoader.BPLastLevels);
    }

    protected override void Update()
    {
        if (App.IsAuthoring && Input.KeyPressed(Key.S))
            DataFiles.Export(Utilities.SystemTimeInMilliseconds.Text("F0") + ".png", App.Current.Stage.Capture());
    }

    private void ActiveLevelComplete()
    {
        var (pack, number, store) = (ActivePackInfo, ActiveLevelData.LevelIndex + 1, DataBase.Instance);
        // Read before the progress changes, since number > done marks a first win, on which the
        // gift and RecordWin depend.
        var done = Progress.GetNumCompletedLevels(pack);
        // Each 25th level of a pack earns the gift once: replaying level 25 with 25 done fails the
        // first test.
        if (number > done && number % numLevelsForGift == 0)
        {
            CurrencyManager.Instance.Give(Coins, numCoinsPerGift);
            Send(CoinsEarn, "level_complete_reward", numCoinsPerGift);
        }

        // Gets the stored total from before this win, which is updated only further down.
        HubRules.ApplyInterstitialRule(store.LevelsBlockPuzzle);
        // Stored as an index, hence the - 1, and never lowered by a replay: level 3 with 10 done
        // stores 9, while level 11 stores 10.
        Progress.packLastCompletedLevel[pack.packId] = Math.Max(done, number) - 1;
        // Removed before the save, so that the finished board is not written and a replay starts
        // afresh.
        Progress.levelSaveDatas.Remove(ActiveLevelData.Id);
        SaveManager.Instance.Save();
        // Must follow the progress update, as each counter is the sum of its packs' completed
        // levels. LastLevelsFromCounters spreads that sum over the packs again.
        foreach (var bundle in BundleInfo.All)
            bundle.Counter = bundle.packInfos.Sum(Progress.GetNumCompletedLevels);
        store.LevelsBlockPuzzle = BlocksModule.Entry.Completed;
        HubRules.RecordWin(number > done);
        VorsAudioManager.Play(SFXType.Win);
        PopupManager.Instance.Show(
            LevelCompletePopup.Id, [number == pack.LevelCount, $"{pack.Difficulty}-{number}"], OnLevelCompletePopupClosed);
        Send(ActiveLevelCompleted, ActiveName);
    }

    private void OnLevelCompletePopupClosed(bool cancelled, object[]? outData)
    {
        // A popup closed without data gives null, which lands in the default case and goes back a
        // screen.
        switch (outData?[0])
        {
            case "reset_level": ResetLevel(); break;
            case LevelCompletePopup.NextLevel: NextLevel(); break;
            case "special_next": Next20Level(); break;
            case LevelCompletePopup.BackToBundles: ScreenManager.Instance.BackTo(BundleScreen.Id); break;
            default: ScreenManager.Instance.Back(); break;
        }
    }
}
