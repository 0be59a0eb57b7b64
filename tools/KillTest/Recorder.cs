namespace Mirvanta.KillTest;

/// <summary>What the stored files say after a restart, read through the program's own code.</summary>
internal sealed record Stored(int Counter, int Coins, int? OwnCount, int? Starless = null);

/// <summary>
/// What the start after a kill did about a league that the win reached: the prize that its menu offered (null for none), the coins
/// that claiming it paid, and whether the start after that offered a prize again.
/// </summary>
internal sealed record LeagueStart(int? Offered, int Claimed, bool OfferedAgain);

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
    double DecidedAfter,
    double DueAfter,
    Deal? Deal,
    double? LeagueAfter = null,
    int? LeaguePrize = null);

/// <summary>
/// The headless player on a copy of the kill test's data folder. Each import is a restart on that data; each recording plays the
/// next level on the copy, so the real program, started on the same data, meets the same screens.
/// </summary>
internal sealed class Recorder : IDisposable
{
    private const float SecondsAfterWin = 4;

    /// <summary>Seconds in which the real program may not yet have taken the last step, which xdotool has only just sent.</summary>
    private const double MoveTakes = 0.1;

    /// <summary>The menu offers an owed prize once its loading bar and its own delay are over; this leaves a margin beyond both.</summary>
    private const float LeagueOfferWithin = 8;

    /// <summary>The league that each win of a league run reaches, and the counter that sets the profile one level short of it.</summary>
    private const int League = 4;

    private readonly KillGame _game;
    private readonly Player _player;
    private readonly List<Step> _steps = [];
    private readonly Dictionary<string, double> _sceneStarts = [];
    private DateTimeOffset _start;
    private string _scene = "";
    private bool _recording;
    private Stored _before = new(0, 0, null);
    private double? _counted, _panel, _paid, _league, _decided;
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
            _league ??= OfferedPrize() != null ? Seconds : null;
            _decided ??= _game.Decided?.Invoke() == true ? Seconds : null;
        };
    }

    private double Seconds => (_player.Clock.Now - _start).TotalSeconds;

    /// <summary>Writes the headless player's data folder to the kill test's, to start from.</summary>
    /// <remarks>What the real program left there goes first: a journal of its settings that stayed behind would be replayed over them.</remarks>
    public void Export(string data) => _player.Restart(whileClosed: () =>
    {
        Folders.Clear(data);
        Folders.Copy(_player.DataFolder, data);
    });

    /// <summary>Restarts the headless player on a copy of the data, and reads what it finds.</summary>
    public Stored Import(string data)
    {
        _player.Clock.Now = DateTimeOffset.UtcNow;
        _player.Restart(whileClosed: () =>
        {
            Directory.Delete(_player.DataFolder, recursive: true);
            Folders.Copy(data, _player.DataFolder);
        });
        return new Stored(_game.Counter, _player.Coins, _game.OwnCount?.Invoke(_player.DataFolder),
            _game.Starless?.Invoke(_player.DataFolder));
    }

    /// <summary>
    /// After an import, for a run whose wins reach a league: lets the menu offer what it owes and claims it, starts once more to see
    /// that nothing is offered again, and then sets the profile one level short of the league for the next round, in the data too.
    /// </summary>
    public LeagueStart SettleLeague(string data)
    {
        var (offered, claimed) = (WaitForPrize(), 0);
        if (offered != null)
            claimed = Claim();
        _player.Restart();
        var again = WaitForPrize() != null;
        if (again)
            Claim();

        var store = DataBase.Instance;
        store.LevelsSudoku += Leagues.Thresholds[League] - 1 - store.TotalLevelsCompleted;
        store.CurrentLeague = League - 1;
        Leagues.Settle(League - 1, alone: true);
        StoredSettings.Flush();
        Export(data);
        return new LeagueStart(offered, claimed, again);
    }

    private int? WaitForPrize()
    {
        for (var waited = 0f; waited < LeagueOfferWithin && OfferedPrize() == null; waited += _player.FrameSeconds)
            _player.Frames();
        return OfferedPrize();
    }

    private int Claim()
    {
        var coins = _player.Coins;
        _player.Tap("Claim");
        _player.Wait(0.5f);
        return _player.Coins - coins;
    }

    // The prize that the league popup shows, while it is open.
    private int? OfferedPrize() => _player.All<LevelupPopup>().FirstOrDefault(popup => popup.IsOpen) is { } popup
        ? Invariant.Int(popup.CoinsCount.Shown.TrimStart('+'))
        : null;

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
        (_before, _counted, _panel, _paid, _league, _decided, _deal, _shown) =
            (new Stored(_game.Counter, _player.Coins, null), null, null, null, null, null, null, "");
        _player.OpenGame(_game.Game);
        _player.TapAll(taps);
        _player.Frames();
        if (win)
            _game.Solve(_player);
        // The titles at the last press name the level that it won.
        var (steps, shown) = (_steps.ToList(), _shown);
        _player.Wait(SecondsAfterWin);
        var prize = OfferedPrize();
        _recording = false;
        var won = steps.Last(step => step.Input.Kind == InputKind.Release).At;
        var scenes = new Dictionary<string, double>(_sceneStarts);
        // A game decided by its winning move is due from it; one that waits for a quiet moment, from that moment.
        var decided = _game.Decided == null ? 0 : (_decided ?? double.PositiveInfinity) - won;
        return new Recording(steps, scenes, shown, _player.Coins - _before.Coins, _counted - won, _panel - won, _paid - won, decided,
            decided + _game.Settles + MoveTakes, _deal, _league - won, prize);
    }

    public void Dispose() => _player.Dispose();
}

internal static class Folders
{
    /// <summary>Deletes a data folder's files, keeping the log, to which every run of the real program adds.</summary>
    public static void Clear(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (!Path.GetFileName(file).StartsWith(Desktop.Launcher.LogFile, StringComparison.Ordinal))
                File.Delete(file);
        }
    }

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
