/*
 * Holds the game's dialogs and a moving star backdrop. The shop reads the free hints from
 * PlayerData, and its video button adds one there and saves, so the two meet only through that
 * shared progress. The claim dialog credits the kit's wallet instead, which is separate from free
 * hints.
 */
namespace Mirvanta.Games.OneLine;

/// <summary>Shows the free hints, and offers one more for a video.</summary>
public sealed class ShopDialog : Dialog
{
    private readonly Label _balance = new("", Styles.Heading);

    public ShopDialog() : base(new Modal(OneLineTexts.Shop, Art.Badge(Icons.Hint, Palette.Violet))) => Panel.Holding(
        _balance,
        Modal.Paragraph(OneLineTexts.VideoPitch),
        Modal.Actions(new TextButton(KitTexts.WatchVideo, Palette.Leaf, icon: Icons.Video).With(new HintVideoButton())));

    /// <summary>
    /// Read again at each update, so a hint just earned shows while the dialog is open.
    /// </summary>
    protected override void Update() => _balance.Text = OneLineTexts.FreeHints.Format(PlayerData.instance.NumberOfHints);

    private sealed class HintVideoButton : RewardedVideoButton
    {
        protected override void OnRewarded()
        {
            PlayerData.instance.NumberOfHints++;
            // Setting NumberOfHints changes memory only; this call puts it in the file.
            PlayerData.instance.SaveData();
            Toast.instance.ShowMessage(OneLineTexts.HintReceived);
        }

        /// <summary>
        /// A refusal while the action is available is reported as a missing ad, otherwise as a
        /// wait.
        /// </summary>
        protected override void OnRefused() =>
            Toast.instance.ShowMessage(IsActionAvailable() ? OneLineTexts.NoAd : OneLineTexts.WaitForAd.Format(SecondsLeft));
    }
}

/// <summary>Hands an amount to the game's own wallet.</summary>
public sealed class RewardedVideoDialog : Dialog
{
    public RewardedVideoDialog(int amount) : base(new Modal("x" + amount.Text(), Art.Badge(Icons.Gem, Palette.Pink))) => Panel.Holding(
        Modal.Actions(
            new TextButton(OneLineTexts.Claim, Palette.Leaf, Panel.Closing(() => OneLineModule.Kit.Wallet.CreditBalance(amount)))));
}

/// <summary>Says what opens a world.</summary>
public static class UnlockPackageDialog
{
    /// <summary>
    /// Needs a world of 2 or more, since it names the one before. World 3 gives Gemini, 49 and
    /// Taurus.
    /// </summary>
    public static void Show(IReadOnlyList<Phrase> worldsName, int world) => DialogController.instance.ShowOkDialog(
        worldsName[world - 1],
        OneLineTexts.MustBeat.Format(worldsName[world - 1], LevelData.prvLevelToCrossToUnLock, worldsName[world - 2]), onOk: null);
}

/// <summary>A strip of stars that drifts sideways for ever.</summary>
public sealed class ScrollBackground(float scrollSpeed) : Node
{
    private float _offset;

    /// <summary>
    /// The remainder keeps the offset below 1, and a negative speed would hold it at 0.
    /// </summary>
    protected override void Update() => Repaint(ref _offset, (float)Math.Max(0, Time.Now * scrollSpeed % 1));

    protected override void OnDraw(Painter painter)
    {
        // Wraps at the edge: the first star, at 0.618 with an offset of 0.5, stands at 0.118.
        for (var star = 1; star <= 14; star++)
            painter.Icon(Icons.Sparkle, Bounds.At((star * 0.618f + _offset) % 1, star * 0.7549f % 1), 14, Palette.White.WithAlpha(0.2f));
    }
}
