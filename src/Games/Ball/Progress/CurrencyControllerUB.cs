namespace Mirvanta.Games.Ball;

/// <summary>The game's own wallet. New levels and the shop's video fill it, and it opens chapters early.</summary>
public static class CurrencyControllerUB
{
    public static readonly CurrencyController Wallet = new("coins", 100);

    public static int GetBalance() => Wallet.GetBalance();

    public static void SetBalance(int value) => Wallet.SetBalance(value);

    public static void CreditBalance(int value, bool commit = true) => Wallet.CreditBalance(value, commit);

    public static bool DebitBalance(int value) => Wallet.DebitBalance(value);
}
