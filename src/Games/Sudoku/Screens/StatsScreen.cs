/*
 * Lists one card per difficulty group, with puzzles solved, best time and average time. OnShowing
 * returns the cards of the last showing to a pool, then takes one for each of GameManager's groups
 * and has Setup fill it. The group's position in that list chooses its heading colour, the same as
 * on the home screen.
 */
namespace Mirvanta.Games.Sudoku;

/// <summary>A card of figures for each difficulty.</summary>
public sealed class StatsScreen : Screen
{
    public const string Id = "stats";

    private readonly Column _statsListContainer = new(20);
    private readonly ObjectPool<StatsListItem> _statsListItemPool;

    public StatsScreen() : base(Id) =>
        _statsListItemPool = new(() => new StatsListItem(), 0, Body.Add(_statsListContainer.At(Anchor.Top, 0, 4)));

    public override void OnShowing()
    {
        // Must come before the loop: cards still out of the pool would stay listed beside the new
        // ones.
        _statsListItemPool.ReturnAllObjectsToPool();
        foreach (var (index, group) in GameManager.Instance.puzzleGroups.Index())
            _statsListItemPool.GetObject().Setup(group, DifficultyEmblem.ColorOf(index));
    }
}

/// <summary>One difficulty's count, best time and average time.</summary>
public sealed class StatsListItem : Card
{
    private readonly Pill _heading = new(Palette.White, 44);
    private readonly Label _groupNameText = new("", Styles.Button);
    private readonly Figure _completed = new(SudokuTexts.PuzzlesCompleted);
    private readonly Figure _bestTime = new(SudokuTexts.BestTime);
    private readonly Figure _averageTime = new(SudokuTexts.AverageTime);

    public StatsListItem() => this.Sized(Metrics.ContentWidth, 176).With(
        _heading.At(Anchor.TopStart, 16, 16).With(new IconView(Icons.Trophy, 22, Palette.White), _groupNameText),
        Figure.RowOf(_completed, _bestTime, _averageTime).At(Anchor.Bottom, 0, 18).FillWidth(16));

    /// <summary>
    /// Writes each value that differs between groups, so a reused card keeps nothing from the group
    /// it showed before.
    /// </summary>
    public void Setup(PuzzleGroupData group, Color color)
    {
        (_groupNameText.Text, _heading.Color, _completed.Value.Text) = (group.displayName, color, group.PuzzlesCompleted.Text());
        (_bestTime.Value.Text, _averageTime.Value.Text) = (Utilities.FormatTimer(group.MinTime), Utilities.FormatTimer(group.AverageTime));
    }
}
