/*
 * Supplies this game's screens with one shared set of kit options, which the constructor hands to
 * the kit's base class.
 */
namespace Mirvanta.Games.Ball;

/// <summary>A screen of this game: the kit's, with this game's wallet and dialogs.</summary>
public abstract class BaseControllerUB(Phrase title, GameScreen.Leading leading, Action? onBack = null)
    : BaseController(Options, title, leading, onBack)
{
    /// <summary>
    /// The dialogs are given as factories. WinDialog reads the current level and unlocks themes
    /// while it is being constructed, so it must not be built before the win is recorded.
    /// </summary>
    internal static readonly KitOptions Options = new()
    {
        Accent = BallModule.Entry.Accent,
        Wallet = CurrencyControllerUB.Wallet,
        Dialogs = new Dictionary<DialogTypeUB, Func<DialogUB>>
        {
            [DialogTypeUB.Pause] = () => new PauseDialog(Navigation.ToLevels, MainController.instance.Tutorial.Open),
            [DialogTypeUB.Shop] = () => new ShopDialogUB(),
            [DialogTypeUB.RateGame] = () => new RateDialog(),
            [DialogTypeUB.Win] = () => new WinDialog(),
            [DialogTypeUB.UnlockPackage] = () => new UnlockPackageDialogUB(),
            [DialogTypeUB.Themes] = () => new ThemesDialog(),
        },
    };
}
