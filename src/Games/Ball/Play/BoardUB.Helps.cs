namespace Mirvanta.Games.Ball;

// The two paid helps: the hint and the hammer.
public sealed partial class BoardUB
{
    private const float HintStepSeconds = 0.1f;

    private Routine? _revealing;

    public static int HammerCoins => ConfigLoader.Tuning.HammerCost;

    /// <summary>The hint is on the board, or on its way there.</summary>
    public bool hintShowing => _revealing != null;

    /// <summary>The hint has been paid for, and is free for the rest of this level.</summary>
    public bool usedHint { get; private set; }

    public bool ActiveHammer { get; private set; }

    public bool CanUseHammer => IsPlaying && _tiles.Values.Any(tile => tile.IsBreakable);

    /// <summary>Shows the finished channel, or hides it again.</summary>
    public void ShowHint()
    {
        if (!IsPlaying || _revealing is { IsDone: false })
            return;
        if (hintShowing)
        {
            HideHint();
        }
        else if (usedHint || CoreManager.Instance.CanUseHint())
        {
            SoundUB.Play(SoundUB.Others.Hint);
            (usedHint, _revealing) = (true, StartRoutine(Reveal()));
            Refresh();
        }
    }

    public void HideHint()
    {
        if (!hintShowing)
            return;
        _revealing?.Stop();
        _revealing = null;
        foreach (var piece in _hintRegion.Children)
            piece.Active = false;
        Refresh();
    }

    /// <summary>Takes the hammer up, for the hub's coins, or puts it down again for nothing.</summary>
    public void OnHammerClicked()
    {
        if (!CanUseHammer)
            return;
        SoundUB.Play(SoundUB.Others.HammerClicked);
        if (!ActiveHammer && !CoreManager.Instance.CanUseCustomHint(HammerCoins))
            return;
        ActiveHammer = !ActiveHammer;
        Refresh();
    }

    public void OnTileTapped(TileUB tile)
    {
        if (IsPlaying && ActiveHammer && tile.IsBreakable)
            UseHammer(tile.position);
    }

    /// <summary>Smashes a tile. The stroke costs the game's wallet too, as far as it holds the price.</summary>
    public void UseHammer(Vector2Int pos)
    {
        if (!_tiles.Remove(pos, out var tile))
            return;
        ActiveHammer = false;
        CurrencyControllerUB.DebitBalance(HammerCoins);
        _history.Forget(tile);
        SoundUB.Play(SoundUB.Others.Destroy);
        Smash(tile.localPosition);
        tile.Destroy();
        Refresh();
    }

    private IEnumerator Reveal()
    {
        foreach (var piece in _hintRegion.Children)
        {
            (piece.Active, piece.Alpha) = (true, 0);
            piece.FadeTo(1, Durations.Quick);
            yield return Wait.Seconds(HintStepSeconds);
        }
    }

    private void Smash(Vector2 at)
    {
        var theme = TileTheme.Current;
        _sparks.Burst(at, theme.Face, count: 16, speed: 260, size: CellWidth / 6);
        _sparks.Burst(at, theme.Groove, count: 10, speed: 190, size: CellWidth / 9);
        var hammer = Add(new IconView(Icons.Hammer, CellWidth * 0.8f, Palette.White) { Position = at });
        hammer.Animate(Durations.Slow, t => (hammer.Rotation, hammer.Alpha) = (50 * t - 30, 1 - t * t * t)).Then(hammer.Destroy);
        Shake(degrees: 0.8f);
    }
}
