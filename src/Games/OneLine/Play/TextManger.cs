namespace Mirvanta.Games.OneLine;

/// <summary>
/// The hints: each one numbers the dots of the solution's next three steps that are neither numbered yet nor drawn already, as a
/// pulse visits them in turn.
/// </summary>
public sealed class TextManger : Node
{
    private const int StepsPerHint = 3;

    private readonly PathReader _board;
    private readonly int[] _stops;
    private readonly HashSet<int> _shownSteps = [];
    private readonly SortedSet<int> _queued = [];
    private readonly HashSet<int> _numbered = [];
    private readonly Dictionary<int, TextM> _labels = [];
    private readonly AnimationHandler _pulse = new AnimationHandler().Hidden();

    public TextManger(PathReader board)
    {
        (_board, _stops) = (board, [board.Level.Solution[0].From, .. board.Level.Solution.Select(pass => pass.To)]);
        Add(_pulse).Pulsed += runAnimations;
    }

    /// <summary>The hints used on this board.</summary>
    public int showHint { get; private set; }

    /// <summary>A hint would show something new, so it may be asked for, and paid.</summary>
    public bool HasMore => !_board.CheckForWins() && Unshown.Any();

    /// <summary>The steps, from 1, after the part of the stroke that follows the solution, that no hint has numbered.</summary>
    private IEnumerable<int> Unshown =>
        Enumerable.Range(_board.DrawnAlongSolution + 1, _stops.Length - 1 - _board.DrawnAlongSolution).Where(step => !_shownSteps.Contains(step));

    public void CheckForHint()
    {
        if (!HasMore)
            return;
        if (PlayerData.instance.NumberOfHints > 0)
            showHints(true);
        else if (CoreManager.Instance.CanUseHint())
            showHints(false);
    }

    public void showHints(bool freeMode)
    {
        var progress = PlayerData.instance;
        showHint++;
        foreach (var step in Unshown.Take(StepsPerHint).ToList())
        {
            _shownSteps.Add(step);
            createOrUpdateTextM(step - 1);
            createOrUpdateTextM(step);
        }

        if (freeMode)
            progress.NumberOfHints--;
        progress.SaveData();
        runAnimations();
    }

    /// <summary>Queues the number of a stop of the stroke for the pulse, unless it has it already.</summary>
    private void createOrUpdateTextM(int stop)
    {
        if (_numbered.Add(stop))
            _queued.Add(stop);
    }

    private void runAnimations()
    {
        if (!(_pulse.Active = _queued.Count > 0))
            return;
        var stop = _queued.Min;
        _queued.Remove(stop);
        var dot = _stops[stop];
        _pulse.setEnableAtPosition(true, _board.Art[dot]);
        if (!_labels.TryGetValue(dot, out var label))
            _labels[dot] = label = CreatObj(_board.Art[dot]);
        label.addString((stop + 1).Text());
    }

    private TextM CreatObj(Vector2 pos) => Add(new TextM { Position = pos });
}

/// <summary>The step numbers of one dot, shown in turn.</summary>
public sealed class TextM : Node
{
    private const float duration = 0.8f;

    private int _index;

    public List<string> texts { get; } = [];

    public void addString(string str)
    {
        texts.Add(str);
        Show(texts.Count - 1);
        PopIn();
    }

    protected override void OnDraw(Painter painter)
    {
        painter.Circle(default, FigureArt.DotRadius + 4, Palette.Amber);
        painter.Text(texts[_index], default, Styles.Strong);
    }

    private void Show(int index)
    {
        Repaint(ref _index, index % texts.Count);
        StopRoutines();
        if (texts.Count > 1)
            After(duration, () => Show(_index + 1));
    }
}
