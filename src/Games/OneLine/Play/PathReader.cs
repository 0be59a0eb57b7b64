namespace Mirvanta.Games.OneLine;

/// <summary>A segment in play.</summary>
public sealed class WaysUI(Ways way)
{
    public Ways Way => way;

    public int connectTime { get; set; }

    public bool isConnected => connectTime >= way.Passes;

    public static void LoadSceneAagin() => PathReader.resetGame();
}

/// <summary>The play board: the stroke so far, its undo, and the win.</summary>
public sealed class PathReader : DotBoard
{
    private const float PulseSize = 2.5f;

    private readonly Stack<(WaysUI Segment, int From)> _connetedPaths = [];
    private readonly List<WaysUI> _segments;
    private readonly DotAnimation _marker;

    public PathReader(LevelsOneLine level, Vector2 size) : base(level.Dots, size, reach: 0.3f)
    {
        (Level, _segments) = (level, [.. level.ways.Select(way => new WaysUI(way))]);
        _marker = Add(new DotAnimation(Art.Theme.dotColor).Hidden());
    }

    public event Action? Completed;

    public LevelsOneLine Level { get; }

    public int PassesMade => _connetedPaths.Count;

    /// <summary>The passes of the stroke so far, the first first.</summary>
    public IEnumerable<Pass> Stroke => _connetedPaths.Reverse().Select(entry => new Pass(entry.From, entry.Segment.Way.OtherEnd(entry.From)));

    /// <summary>How many passes the stroke has made in the solution's own order before it leaves it.</summary>
    public int DrawnAlongSolution =>
        Stroke.Zip(Level.Solution).TakeWhile(pair => (pair.First.From, pair.First.To) == (pair.Second.From, pair.Second.To)).Count();

    public bool CanUndo => !IsBlank && !CheckForWins();

    /// <summary>The stroke has begun and has nowhere to go.</summary>
    public bool IsStuck => CanUndo && !Level.Dots.Any(dot => Open(Current!.Value, dot) != null);

    protected override bool IsBlank => _connetedPaths.Count == 0;

    /// <summary>The turn from the first point to the second, for an arrow along a segment.</summary>
    public static float AngleBetweenVector2(Vector2 vec1, Vector2 vec2) => Geometry.Degrees(vec2 - vec1);

    /// <summary>Starts the level again, with no stroke.</summary>
    public static void resetGame() => Scenes.Reload();

    public static LevelsOneLine? readJson() =>
        Resources.Load(LevelsOneLine.PathOf(LevelData.worldSelected, LevelData.levelSelected), LevelsOneLine.Parse);

    public bool CheckForWins() => _segments.TrueForAll(segment => segment.isConnected);

    public void revertConnection()
    {
        if (!CanUndo)
            return;
        var (segment, from) = _connetedPaths.Pop();
        segment.connectTime--;
        Current = IsBlank ? null : from;
        _marker.setEnableAtPosition(!IsBlank, Art[from]);
        EndLine();
        Figure.Invalidate();
    }

    protected override void DrawFigure(Painter painter) =>
        Art.Draw(painter, Level, way => _segments.Find(segment => segment.Way == way)!.connectTime);

    protected override bool TryPass(int from, int to)
    {
        if (Open(from, to) is not { } segment)
            return false;
        segment.connectTime++;
        _connetedPaths.Push((segment, from));
        _marker.setEnableAtPosition(true, Art[to]);
        if (segment.isConnected)
            Sound.instance.Play(Sounds.Tone(10 * _segments.Count(other => other.isConnected) / _segments.Count));
        if (CheckForWins())
            ShowAnimationOnAllNodes();
        return true;
    }

    private WaysUI? Open(int from, int to) => _segments.Find(segment => !segment.isConnected && segment.Way.Leads(from, to));

    private void ShowAnimationOnAllNodes()
    {
        (_marker.Active, Touchable) = (false, false);
        this.With(Level.Dots.Select(dot => new DotAnimation(Art.Theme.dotColor, PulseSize, PulseSize) { Position = Art[dot] }));
        Completed?.Invoke();
    }
}
