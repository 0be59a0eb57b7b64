namespace Mirvanta.Look;

/// <summary>Where a level stands for the player.</summary>
public enum LevelState
{
    Locked,
    Open,
    Done,
}

/// <summary>A level's square: locked, the next to play (amber), or done (in the accent, with a tick or its stars).</summary>
public class LevelButton : RaisedButton
{
    private const int MostStars = 3;

    /// <param name="stars">Stars won, out of three, in a game that gives them.</param>
    public LevelButton(int number, LevelState state, Color accent, Action? onClick, int? stars = null)
        : base(state == LevelState.Done ? accent : Palette.Amber, onClick)
    {
        (Name, Number, State, Interactable) = ($"Level {number}", number, state, state != LevelState.Locked);
        if (state == LevelState.Locked)
            return;
        var ink = Palette.On(Color);
        Face.With(
            new Label(number.Text(), Styles.Heading.In(ink)).Moved(0, state == LevelState.Done ? -7 : 0),
            state != LevelState.Done ? null
            : stars == null ? new IconView(Icons.Check, 16, ink.WithAlpha(0.7f)).At(Anchor.Bottom, 0, 7)
            : new Row(1).At(Anchor.Bottom, 0, 7).With(Enumerable.Range(0, MostStars)
                .Select(star => new IconView(Icons.Star, 17, star < stars ? Palette.Cream : accent.Darker(0.25f)))));
    }

    public int Number { get; }

    public LevelState State { get; }

    /// <summary>A level's state in a game whose levels open one after another.</summary>
    public static LevelState StateOf(int level, int next) =>
        level < next ? LevelState.Done : level == next ? LevelState.Open : LevelState.Locked;

    protected override void OnDraw(Painter painter)
    {
        if (State != LevelState.Locked)
        {
            base.OnDraw(painter);
            return;
        }

        painter.Box(Bounds, Radius, Palette.Mist);
        painter.Icon(Icons.Lock, default, 26, Palette.Dim);
    }
}

/// <summary>A card of level buttons, five to a row, that opens scrolled to the next level to play.</summary>
public sealed class LevelGrid : Card
{
    private const int Columns = 5;

    private readonly GridLayout _grid;

    public LevelGrid(params IEnumerable<LevelButton> levels)
    {
        _grid = new GridLayout(Columns, new Vector2(80, 80), 10) { Padding = new Vector2(0, 10) }.With(levels);
        Scroll = Add(new ScrollView(_grid).Fill(top: 14, bottom: 14));
    }

    public ScrollView Scroll { get; }

    public IEnumerable<LevelButton> Levels => _grid.Children.OfType<LevelButton>();

    /// <summary>Replaces the buttons.</summary>
    public void Show(IEnumerable<LevelButton> levels)
    {
        _grid.DestroyChildren();
        _grid.With(levels);
        if (IsRunning)
            ScrollToNext();
    }

    protected override void OnEnable() => ScrollToNext();

    private void ScrollToNext()
    {
        if (Levels.LastOrDefault(level => level.State != LevelState.Locked) is { } last)
            Scroll.CenterOn(Levels.FirstOrDefault(level => level.State == LevelState.Open) ?? last);
    }
}
