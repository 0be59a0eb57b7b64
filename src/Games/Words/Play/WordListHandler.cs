/*
 * Shows the level's words as rows of letter slots, and the word being dragged as a pill. Setup
 * rebuilds the rows from the level and its save, and keeps each word's slots in a dictionary,
 * through which later calls reveal or hint single letters. Each slot repaints itself when its
 * state changes.
 */
namespace Mirvanta.Games.Words;

/// <summary>A slot of the word list: blank, hinted or filled.</summary>
public sealed class WordLetterTile(char letter) : Node
{
    public bool IsShown { get; set => Repaint(ref field, value); }

    public bool shownAsHint { get; set => Repaint(ref field, value); }

    /// <summary>
    /// Leaves shownAsHint as it is, so a hinted slot still shows its letter.
    /// </summary>
    public void SetBlank() => IsShown = false;

    public void SetShown() => IsShown = true;

    public void ShowAsHint(bool animate)
    {
        shownAsHint = true;
        if (animate)
            Pulse(1.5f);
    }

    protected override void OnDraw(Painter painter)
    {
        var themes = ThemeManager.Instance;
        // A found letter takes precedence over a hinted one, so finding the word recolours slots
        // that were hinted before.
        if (IsShown || shownAsHint)
            GridLetterTile.Draw(painter, letter, default, Width, IsShown ? themes.ColorOf("selected_bkg") : Palette.Cream,
                IsShown ? Palette.White : Palette.Ink);
        else
            painter.Box(Bounds.Inflate(-1.5f), Width * 0.2f, Palette.Ink.WithAlpha(0.14f));
    }
}

/// <summary>The level's words as rows of slots, which read from the right in Persian.</summary>
public sealed class WordListHandler() : Column(6)
{
    private const float SpaceBetweenWords = 16;

    private readonly Dictionary<string, WordLetterTile[]> _wordLetterCells = [];

    /// <summary>
    /// The word must be one that the last Setup received; another key throws.
    /// </summary>
    public WordLetterTile[] GetLetterTiles(string word) => _wordLetterCells[word];

    public void ShowLetterAsHint(string word, int letterIndex) => _wordLetterCells[word][letterIndex].ShowAsHint(animate: true);

    public void Setup(LevelData level, LevelSaveData save)
    {
        DestroyChildren();
        _wordLetterCells.Clear();
        // More letters in the level mean smaller slots: 22 letters still get 40, while 23 get 33.
        var tileSize = level.NumLettersInLevel switch { <= 22 => 40, <= 34 => 33, _ => 27 };
        var (row, room) = ((Row?)null, 0f);
        foreach (var word in level.Words)
        {
            // With slots of 40 and a width of 360, a four-letter word takes 160 and a gap of 16,
            // leaving 184; a second fits and leaves 8, so a third opens a new row. A word wider
            // than the row still gets one to itself.
            if (row == null || room < word.Length * tileSize)
                (row, room) = (Add(new Row(SpaceBetweenWords)), Metrics.ContentWidth);
            room -= word.Length * tileSize + SpaceBetweenWords;
            var found = save.foundLevelWords.Contains(word);
            // The saved index is that of the last hinted letter, so 1 marks slots 0 and 1, and the
            // default of -1 marks none.
            _wordLetterCells[word] = [.. word.Select((letter, i) => new WordLetterTile(letter)
            {
                shownAsHint = i <= save.letterHints.GetValueOrDefault(word, -1),
            }.Sized(tileSize).Set(slot =>
            {
                if (found)
                    slot.SetShown();
                else
                    slot.SetBlank();
            }))];
            row.Add(new Row().With(_wordLetterCells[word]));
        }
    }
}

/// <summary>The letters under the pointer, spelt out above the stack.</summary>
public sealed class SelectedWordHandler : Pill
{
    private readonly Label _selectedLettersText = new("", Styles.Heading.In(Palette.White));

    public SelectedWordHandler() : base(Palette.Ink, 46) => (Alpha, Touchable, _) = (0, false, Add(_selectedLettersText));

    public void SetSelectedLetters(string text)
    {
        // A fade still running from the last word would hide the new one, and a halted shake could
        // leave the pill tilted, hence the reset of Alpha and Rotation.
        StopTweens();
        (Alpha, Rotation, _selectedLettersText.Text) = (1, 0, text.ToUpperInvariant());
    }

    public void FadeOut() => FadeTo(0, Durations.Normal);

    public void StartShake() => Shake().Then(FadeOut);
}
