/*
 * Prints the wallet's balance as a whole number with group separators, once on Awake and again at
 * each balance event until OnDestroy unsubscribes.
 */
namespace Mirvanta.Kits.Dialogs;

/// <summary>A label that follows the game's wallet.</summary>
public sealed class CurrencyBallance(TextStyle style) : Label("", style)
{
    private readonly CurrencyController _wallet = KitOptions.Current.Wallet;

    protected override void Awake()
    {
        _wallet.onBalanceChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => _wallet.onBalanceChanged -= Refresh;

    private void Refresh() => Text = _wallet.GetBalance().Text("N0");
}
