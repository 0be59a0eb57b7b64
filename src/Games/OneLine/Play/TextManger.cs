namespace Mirvanta.Games.OneLine;

/// <summary>The hints: each one numbers the dots of the solution's next three steps, as a pulse visits them in turn.</summary>
public sealed class TextManger : Node
{
    private const int StepsPerHint = 3;

    private readonly PathReader _board;
    private readonly int[] _stops;
    private readonly Dictionary<int, TextM> _labels = [];
    private readonly DotAnimation _pulse = new DotAnimation(Palette.Amber, targetScale: 1.7f).Hidden();
    private int _shown;

    public TextManger(PathReader board)
    {
        (_board, _stops) = (board, [board.Level.Solution[0].From, .. board.Level.Solution.Select(pass => pass.To)]);
        Add(_pulse).Pulsed += runAnimations;
    }

    /// <summary>The hints used on this board.</summary>
    public int showHint { get; private set; }

    public bool HasMore => Revealed < _stops.Length && !_board.CheckForWins();

    private int Revealed => showHint == 0 ? 0 : Math.Min(_stops.Length, showHint * StepsPerHint + 1);

    public void CheckForHint()
    {
        var progress = PlayerData.instance;
        if (!HasMore || (progress.NumberOfHints <= 0 && !CoreManager.Instance.CanUseHint()))
            return;
        progress.NumberOfHints = Math.Max(0, progress.NumberOfHints - 1);
        progress.SaveData();
        showHint++;
        runAnimations();
    }

    private void runAnimations()
    {
        if (!(_pulse.Active = _shown < Revealed))
            return;
        var dot = _stops[_shown++];
        _pulse.setEnableAtPosition(true, _board.Art[dot]);
        if (!_labels.TryGetValue(dot, out var label))
            _labels[dot] = label = Add(new TextM { Position = _board.Art[dot] });
        label.addString(_shown.Text());
    }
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
