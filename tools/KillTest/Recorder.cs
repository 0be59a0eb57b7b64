namespace Mirvanta.KillTest;

/// <summary>What the stored files say after a restart, read through the program's own code.</summary>
internal sealed record Stored(int Counter, int Coins, int? OwnCount);

/// <summary>One input to replay, at its time in seconds from the start of the recording, and the scene it was sent in.</summary>
internal sealed record Step(double At, string Scene, InputStep Input);

/// <summary>The pointer steps that open a game from its tile and win its next level, and what the win did in the headless run.</summary>
internal sealed record Recording(
    IReadOnlyList<Step> Steps,
    IReadOnlyDictionary<string, double> SceneStarts,
    string Shown,
    int Paid,
    double? CountedAfter,
    double? PanelAfter,
    double? PaidAfter,
    Deal? Deal);

/// <summary>
/// The headless player on a copy of the kill test's data folder. Each import is a restart on that data; each recording plays the
/// next level on the copy, so the real program, started on the same data, meets the same screens.
/// </summary>
internal sealed class Recorder : IDisposable
{
    private const float SecondsAfterWin = 4;

    private readonly KillGame _game;
    private readonly Player _player;
    private readonly List<Step> _steps = [];
    private readonly Dictionary<string, double> _sceneStarts = [];
    private DateTimeOffset _start;
    private string _scene = "";
    private bool _recording;
    private Stored _before = new(0, 0, null);
    private double? _counted, _panel, _paid;
    private Deal? _deal;
    private string _shown = "";

    public Recorder(KillGame game)
    {
        _game = game;
        _player = Player.Start(new Setup([.. Desktop.Product.Games()]) { Given = KillGame.StartingProfile });
        _player.Sent += input =>
        {
            if (!_recording)
                return;
            if (_deal == null && input.Kind == InputKind.Press && _game.Dealt?.Invoke() is { Count: > 0 } pieces
                && pieces.Any(piece => Vector2.Distance(piece.At, input.Point) < piece.Side / 2))
                _deal = new Deal(_steps.Count, pieces, _player.App.Stage.Capture());
            _steps.Add(new Step(Seconds, Scenes.Active, input));
            if (input.Kind == InputKind.Press)
                _shown = string.Join(" / ", _player.All<GameScreen>().Select(screen => screen.Title.Shown));
        };
        var runFrame = _player.RunFrame;
        _player.RunFrame = (app, seconds) =>
        {
            runFrame(app, seconds);
            if (Scenes.Active != _scene)
                _sceneStarts[_scene = Scenes.Active] = Seconds;
            if (!_recording)
                return;
            _counted ??= _game.Counter > _before.Counter ? Seconds : null;
            _paid ??= _player.Coins > _before.Coins ? Seconds : null;
            _panel ??= _player.All<WinPanel>().Any(panel => panel.IsOpen) ? Seconds : null;
        };
    }

    private double Seconds => (_player.Clock.Now - _start).TotalSeconds;

    /// <summary>Writes the headless player's data folder to the kill test's, to start from.</summary>
    public void Export(string data) => _player.Restart(whileClosed: () => Folders.Copy(_player.DataFolder, data));

    /// <summary>Restarts the headless player on a copy of the data, and reads what it finds.</summary>
    public Stored Import(string data)
    {
        _player.Clock.Now = DateTimeOffset.UtcNow;
        _player.Restart(whileClosed: () =>
        {
            Directory.Delete(_player.DataFolder, recursive: true);
            Folders.Copy(data, _player.DataFolder);
        });
        return new Stored(_game.Counter, _player.Coins, _game.OwnCount?.Invoke(_player.DataFolder));
    }

    /// <summary>From the menu as the import left it: opens the game by its tile, wins its next level, and waits for the pay.</summary>
    public Recording Record() => Play(_game.Taps, win: true);

    /// <summary>From the menu: opens the game by its tile and taps through to the level that its first visit deals.</summary>
    public Recording RecordOpening() => Play(_game.Opening!, win: false);

    private Recording Play(string[] taps, bool win)
    {
        (_start, _scene, _recording) = (_player.Clock.Now, "", true);
        _steps.Clear();
        _sceneStarts.Clear();
        _sceneStarts[_scene = Scenes.Active] = 0;
        (_before, _counted, _panel, _paid, _deal, _shown) = (new Stored(_game.Counter, _player.Coins, null), null, null, null, null, "");
        _player.OpenGame(_game.Game);
        _player.TapAll(taps);
        _player.Frames();
        if (win)
            _game.Solve(_player);
        // The titles at the last press name the level that it won.
        var (steps, shown) = (_steps.ToList(), _shown);
        _player.Wait(SecondsAfterWin);
        _recording = false;
        var won = steps.Last(step => step.Input.Kind == InputKind.Release).At;
        var scenes = new Dictionary<string, double>(_sceneStarts);
        return new Recording(steps, scenes, shown, _player.Coins - _before.Coins, _counted - won, _panel - won, _paid - won, _deal);
    }

    public void Dispose() => _player.Dispose();
}

internal static class Folders
{
    /// <summary>Copies a data folder, leaving out the log, which belongs to the run that wrote it.</summary>
    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file).StartsWith(Desktop.Launcher.LogFile, StringComparison.Ordinal))
                continue;
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
