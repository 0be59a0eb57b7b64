namespace Mirvanta.Games.Ball;

/// <summary>The wallet's shop: what it holds, what it is for, and a video that fills it.</summary>
public sealed class ShopDialogUB : DialogUB
{
    public ShopDialogUB() : base(new Modal(BallTexts.Wallet, Art.Badge(BallArt.WalletIcon, Palette.Teal))) => Panel.Holding(
        new Pill(Palette.Mist, 60).With(WalletButton.Balance()),
        Modal.Paragraph(BallTexts.WalletUse.Format(BoardUB.WinCoins)),
        Modal.Actions(new TextButton(KitTexts.WatchVideo, Palette.Leaf, OnRewardedShow, Icons.Video).With(
            new Pill(Palette.White, 30, spacing: 5).At(Anchor.TopEnd, -4, -12).With(
                new IconView(BallArt.WalletIcon, 20, Palette.Teal), new Label($"+{AdsHandler.AdsReward}", Styles.Strong.Sized(18))))));

    public static void OnRewardedShow() => AdsHandler.onWatchAds();
}
