namespace Mirvanta.Games.Ball;

/// <summary>The wallet's balance, which leads to its shop.</summary>
public sealed class WalletButton : RaisedButton
{
    public WalletButton() : base(Palette.White)
    {
        this.Named("Wallet").Sized(170, 72).With(new ButtonOpenDialog(DialogTypeUB.Shop));
        Face.Add(new Row(10).With(Balance()));
    }

    /// <summary>The wallet's sign and its balance, for a row.</summary>
    public static Node[] Balance() =>
        [new IconView(BallArt.WalletIcon, 34, Palette.Teal), new CurrencyBallance(Styles.Heading) { MaxWidth = 100 }];
}
