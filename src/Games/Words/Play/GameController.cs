/*
 * Runs a word level from its saved state to its completion. SetupGame shows the saved board if it
 * still fits, or else asks for a new one, which arrives later by callback and is laid out by
 * ShowBoard. The grid then reports each selection to OnWordSelected, which records the find, and
 * for a level word takes its tiles and either looks for the words now selectable or ends the
 * level. Words left are derived from those found in the save, so a find must be recorded before
 * the board is updated. Hints read and change the same save.
 */
namespace Mirvanta.Games.Words;

/// <summary>The game screen. It runs one level: has its boards made, judges each selection, and gives the hints.</summary>
public sealed class GameController : ScreenWS
{
    private const float FlightSeconds = 0.4f;
    private const float DelayBetweenLetters = 0.04f;

    private readonly Chip _levelHintText = new("", Icons.Sparkle);
    private readonly WordListHandler _wordList = new();
    private readonly SelectedWordHandler _selectedWord = new();
    private readonly ExtraWordsButton _extraWordsButton;
    private readonly LevelCompleteHandler _levelComplete;

    /// <summary>Counts the boards asked for, so that one that comes too late can be told from the newest.</summary>
    private int _request;

    public GameController(LevelCompleteHandler levelComplete) : base(ScreenManager.GameScreenId)
    {
        App.Set(this);
        _levelComplete = levelComplete;
        Body.With(
            _levelHintText.At(Anchor.Top),
            _wordList.Sized(Metrics.ContentWidth, 140).At(Anchor.Top, 0, 48),
            new Box(Palette.Ink.WithAlpha(0.14f), 5).Sized(Metrics.ContentWidth, 10).At(Anchor.Top, 0, 684),
            Grid.Sized(Metrics.ContentWidth, 456).At(Anchor.Top, 0, 226),
            _selectedWord.At(Anchor.Top, 0, 180),
            GameScreen.Tools(
                _extraWordsButton = new ExtraWordsButton(ShowExtraWords),
                new HintButton(GameManager.Shuffle, Palette.Sky),
                new HintButton(GameManager.Letter, Palette.Violet),
                new HintButton(GameManager.Tile, Palette.Teal).With(new ActivateOnLevel(3))));
        Grid.OnSelectedWordChanged += _selectedWord.SetSelectedLetters;
        Grid.OnWordSelected += OnWordSelected;
    }

    public event Action? Completed;

    public static GameController Instance => App.Get<GameController>();

    public GridHandler Grid { get; } = new();

    public LevelData activeLevelData { get; private set; } = new(0, "", []);

    public LevelSaveData activeLevelSaveData { get; private set; } = new();

    /// <summary>
    /// Worked out again by UpdateSelectableWords whenever the board changes, and the source from
    /// which hints choose.
    /// </summary>
    public IReadOnlyList<SelectableWord> selectableWords { get; private set; } = [];

    /// <summary>The level is not over, and its board is neither moving nor being replaced.</summary>
    public bool IsReady => Grid is { Touchable: true, IsMoving: false };

    /// <summary>
    /// Computed on each read, so it follows the save at once. Except also drops duplicates, so a
    /// word listed twice needs finding once.
    /// </summary>
    private List<string> WordsLeft => [.. activeLevelData.Words.Except(activeLevelSaveData.foundLevelWords)];

    public void SetupGame(LevelData level, LevelSaveData save)
    {
        (activeLevelData, activeLevelSaveData, _levelHintText.Label.Text, _selectedWord.Alpha) = (level, save, level.Hint, 0);
        StopRoutines();
        // A board still being made for the previous level now has an old number and is ignored.
        // CreateBoard raises the number too, but a saved board is shown without going through it.
        _request++;
        // This reads the fields assigned above, so it must come after them. A level with nothing
        // left to find starts over.
        if (IsLevelComplete())
            save.Reset();
        HubRules.ApplyBannerRule(DataBase.Instance.LevelsWordStacks);
        Grid.Clear();
        _wordList.Setup(level, save);
        _levelHintText.PopIn();
        // A board that is missing or does not match the words left is replaced. The new size comes
        // from the whole level: six words, the longest of five letters, give max(6, 7) = 7 rows
        // and 5 columns.
        if (save.boardData is { } board && board.HoldsExactly(WordsLeft))
            ShowBoard(board);
        else
            CreateBoard(Math.Max(level.Words.Count, level.MaxWordLength + 2), level.MaxWordLength);
    }

    /// <summary>For authors: takes the last level completed 200 on, and goes on after it. No button is bound to it.</summary>
    public static void Next20Level()
    {
        const int AuthorsLeap = 200;
        GameManager.Instance.LastCompletedLevel += AuthorsLeap;
        GameManager.Instance.StartNextLevel();
    }

    public void ReplayLevel()
    {
        // Only the level's words are forgotten here; extra words stay found.
        activeLevelSaveData.foundLevelWords.Clear();
        GameManager.Instance.StartLevel(activeLevelData.LevelNumber);
    }

    public bool IsWordInLevel(string word) => activeLevelData.IsWordInLevel(word);

    public bool IsExtraWord(string word) => GameManager.Instance.ExtraWords.Contains(word);

    public bool IsWordFound(string word) => activeLevelSaveData.foundLevelWords.Contains(word)
        || activeLevelSaveData.foundExtraWords.Contains(word);

    public bool IsLevelComplete() => WordsLeft.Count == 0;

    /// <summary>What gives a hint, or null when it would do nothing, so that nothing is paid for it.</summary>
    public Action? PrepareHint(string hintId)
    {
        if (!IsReady)
            return null;
        if (hintId == GameManager.Shuffle)
            return ShuffleBoard;
        // Any id other than the shuffle and letter ones is treated as a tile hint.
        var hints = hintId == GameManager.Letter ? activeLevelSaveData.letterHints : activeLevelSaveData.tileHints;
        // The word and letter are fixed now, but the save changes only when the returned action
        // runs.
        if (!SelectHint(hints, out var hintWord, out var hintIndex))
            return null;
        return hintId == GameManager.Letter ? () => ShowLetterHint(hintWord, hintIndex) : () => ShowTileHint(hintWord, hintIndex);
    }

    /// <summary>The selectable word with the fewest letters hinted, the first on ties, and its next letter to hint.</summary>
    private bool SelectHint(Dictionary<string, int> hintIndicies, out string hintWord, out int hintIndex)
    {
        (hintWord, hintIndex) = ("", -1);
        // Words whose letters are all hinted drop out. If none remains, MinBy gives null and there
        // is no hint.
        if (selectableWords.Select(found => found.word).Where(word => Next(word) < word.Length).MinBy(Next) is not { } word)
            return false;
        (hintWord, hintIndex) = (word, Next(word));
        return true;

        // The save holds the last hinted index, not a count. For a three-letter word, no entry
        // gives 0, a stored 0 gives 1, and a stored 2 gives 3, which equals the length and rules
        // the word out.
        int Next(string word) => Math.Max(0, hintIndicies.GetValueOrDefault(word, -1) + 1);
    }

    private void ShowLetterHint(string word, int letterIndex)
    {
        activeLevelSaveData.letterHints[word] = letterIndex;
        _wordList.ShowLetterAsHint(word, letterIndex);
    }

    private void ShowTileHint(string word, int letterIndex)
    {
        activeLevelSaveData.tileHints[word] = letterIndex;
        UpdateSelectableWords();
    }

    /// <summary>
    /// Keeps the size of the current board, which must therefore exist, and fills it with the words
    /// left.
    /// </summary>
    private void ShuffleBoard() => CreateBoard(activeLevelSaveData.boardData!.rows, activeLevelSaveData.boardData.cols);

    private void CreateBoard(int rows, int cols)
    {
        var request = ++_request;
        // No selection may start on a board about to be replaced; ShowBoard allows touch again.
        Grid.Touchable = false;
        BoardCreator.CreateBoardAsync(WordsLeft, rows, cols, board => NotifyNewBoardData(request, board));
    }

    private void NotifyNewBoardData(int request, BoardData? board) => StartRoutine(WaitForMovesThenShuffle(request, board));

    /// <summary>Lays a new board out once the tiles have stopped, unless a newer board has been asked for since.</summary>
    private IEnumerator WaitForMovesThenShuffle(int request, BoardData? board)
    {
        // The number is compared after this wait, since a newer board may be asked for while the
        // tiles still move.
        yield return Wait.Until(() => !Grid.IsMoving);
        if (request == _request && board != null)
            ShowBoard(board);
    }

    /// <summary>
    /// The board is stored before the search for selectable words, which reads it from the save.
    /// </summary>
    private void ShowBoard(BoardData board)
    {
        (activeLevelSaveData.boardData, Grid.Touchable) = (board, true);
        Grid.SetupGrid(board);
        UpdateSelectableWords();
    }

    /// <summary>When no word is left in a line, the board is shuffled for nothing.</summary>
    private void UpdateSelectableWords()
    {
        selectableWords = activeLevelSaveData.boardData!.FindWords(WordsLeft);
        // A stored index of 1 marks a word's first two cells; a word without an entry gives -1 + 1
        // = 0 cells.
        Grid.UpdateTileHints([.. selectableWords.SelectMany(GetHintTileRowCol)]);
        // The new board comes back through ShowBoard to this method, so shuffling repeats until
        // some word can be selected.
        if (selectableWords.Count == 0)
            ShuffleBoard();
    }

    /// <summary>The cells of a word's letters that its tile hints have shown, from its first letter on.</summary>
    private IEnumerable<Vector2Int> GetHintTileRowCol(SelectableWord found) =>
        found.Cells.Take(activeLevelSaveData.tileHints.GetValueOrDefault(found.word, -1) + 1);

    /// <summary>
    /// A word of the level is judged as such even if it is also among the extra words. Only a new
    /// find gets past the two early returns and is saved.
    /// </summary>
    private void OnWordSelected(string word, Vector2Int[] cells)
    {
        var (save, isInLevel) = (activeLevelSaveData, IsWordInLevel(word));
        if (!isInLevel && !IsExtraWord(word))
        {
            _selectedWord.StartShake();
            Grid.NotifyWordNotValid(cells);
            WordSounds.Play("word_invalid");
            return;
        }

        _selectedWord.FadeOut();
        if (IsWordFound(word))
        {
            Grid.NotifyWordAlreadyFound(cells);
            if (!isInLevel)
                _extraWordsButton.Pulse();
            WordSounds.Play("word_already_found");
            return;
        }

        (isInLevel ? save.foundLevelWords : save.foundExtraWords).Add(word);
        WordSounds.Play(isInLevel ? "word_correct" : "word_extra");
        if (isInLevel)
        {
            // The flying letters are copied from the tiles in these cells, so this comes before
            // TakeWord gives the cells up.
            AnimateLettersToWordList(word, cells);
            TakeWord(cells);
        }
        else
        {
            // An extra word leaves its tiles on the board, so the selectable words stay as they
            // were.
            AnimateLettersToExtraWords(cells);
            GameManager.Instance.ExtraWordFound(word, _extraWordsButton);
        }

        // Every find is kept at once, as a closed or killed program would lose it otherwise.
        SaveManager.Instance.Save();
    }

    /// <summary>
    /// Expects the word to be recorded already, or it would still count as left and the last find
    /// would not end the level.
    /// </summary>
    private void TakeWord(Vector2Int[] cells)
    {
        activeLevelSaveData.boardData = activeLevelSaveData.boardData!.Without(cells);
        Grid.NotifyWordFound(cells);
        // The search is run only while words remain; with none it would find nothing and ask for
        // yet another board.
        if (!IsLevelComplete())
        {
            UpdateSelectableWords();
            return;
        }

        // Also makes IsReady false, so no hint can be prepared once the level is over.
        Grid.Touchable = false;
        Completed?.Invoke();
        // LevelCompleted runs first, as an argument, and its result is what the completion display
        // receives.
        _levelComplete.ShowLevelComplete(activeLevelData.LevelNumber, GameManager.Instance.LevelCompleted(activeLevelData.LevelNumber));
    }

    private void AnimateLettersToWordList(string word, Vector2Int[] cells)
    {
        // The cells must be in the word's letter order, as tile i flies to letter i of the list.
        // The fifth letter leaves 0.16 seconds after the first.
        foreach (var (i, tile) in Grid.GetLetterTiles(cells).Index())
            AnimateLetter(tile, _wordList.GetLetterTiles(word)[i], i * DelayBetweenLetters);
    }

    private void AnimateLettersToExtraWords(Vector2Int[] cells)
    {
        foreach (var (i, tile) in Grid.GetLetterTiles(cells).Index())
            AnimateLetter(tile, _extraWordsButton, i * DelayBetweenLetters);
    }

    private void AnimateLetter(GridLetterTile tile, Node target, float delay)
    {
        // A copy flies, so the grid can deal with its own tile meanwhile.
        var copy = Add(new GridLetterTile(tile.Letter) { Position = ToLocal(tile.WorldPosition), IsSelected = true }.Sized(tile.Width));
        // The copy shrinks or grows to the target's width, but to 40 at most: a tile 80 wide
        // flying to a button 64 wide ends at half size.
        copy.ScaleTo(Math.Min(target.Width, 40) / tile.Width, FlightSeconds).Delayed(delay);
        // Only a letter in the word list is revealed on landing; for the extra-words button the
        // cast gives null and nothing is shown.
        copy.MoveTo(ToLocal(target.WorldPosition), FlightSeconds).Delayed(delay).Then(() =>
        {
            (target as WordLetterTile)?.SetShown();
            copy.Destroy();
        });
    }

    private void ShowExtraWords() =>
        PopupManager.Instance.Show(ExtraWordsPopup.Id, [GameManager.Instance.ExtraWordsShare, activeLevelSaveData.foundExtraWords]);
}
