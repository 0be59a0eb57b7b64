/*
 * Accept hands the invitation and the store's link to the system's share sheet, opens the waiting
 * popup for RewardDelay seconds, then closes both popups and pays if ShareReward is not yet set.
 * The same flag picks the description and caption when the popup opens. The link depends on the
 * market, and an empty one ends the press with a toast before the sheet is asked for.
 */
namespace Mirvanta.Hub;

/// <summary>The system's way of passing a text on to other people.</summary>
public interface IShareSheet
{
    void Share(string text);
}

/// <summary>Shares the download link, and pays the first time. A build without a link has nothing to share.</summary>
public sealed class ShareLink() : OfferPopup(Heading, Icons.Share, Palette.Teal)
{
    public static readonly Phrase Heading = new("دعوت دوستان", "Invite Friends");

    private const float RewardDelay = 1;

    private static readonly Phrase Invitation = new(
        "سلام 😊 خوبی؟ «Mirvanta» یه عالمه بازی فکری باحال 🤩 داخلشه، رایگانه و حجمشم کمه 📲، برای تقویت هوش 🧠 و حافظه عالیه، حتما نصبش کن 👇🏻",
        "Hi! Play the puzzle game and have fun:");

    private static readonly Phrase Unpaid = new(
        "دکمه زیر را بزن و لینک دانلود بازی را برای دوستات ارسال کن!", "Share the game's link using this button!");

    private static readonly Phrase Paid = new(
        "دکمه زیر را بزن و لینک دانلود بازی را برای دوستات ارسال کن و {0} سکه جایزه بگیر!",
            "Share the game's link and get {0} coins as reward!");

    private static readonly Phrase Prize = new("+{0} سکه رایگان ", "+{0} Coins");

    public static string ShareText => Invitation + "\n" + Link;

    private static string Link => App.Settings.Text(
        SetMarket.IsGoogle() ? ProductLinks.WebPage : SetMarket.IsMyket() ? ProductLinks.MyketPage : ProductLinks.BazaarPage);

    protected override (Phrase, Phrase) Texts => DataBase.Instance.ShareReward
        ? (Unpaid, Heading)
        : (Paid.Format(ConfigLoader.Tuning.ShareReward), Prize.Format(ConfigLoader.Tuning.ShareReward));

    protected override void Accept() => OnInviteClick();

    public void OnInviteClick()
    {
        if (Link == "")
        {
            Close();
            CoreManager.Instance.ShowToast(ProductLinks.NotSet);
            return;
        }

        App.Get<IShareSheet>().Share(ShareText);
        CoreManager.Instance.WaitingPopup.Open();
        // The wait runs on CoreManager, so Reward still comes to close the waiting popup if this
        // popup has been closed first.
        Later(RewardDelay, Reward);
    }

    private void Reward()
    {
        CoreManager.Instance.WaitingPopup.Close();
        Close();
        if (DataBase.Instance.ShareReward)
            return;
        // Set before Pay, whose RefreshRewards reads it to show 0 for this offer.
        DataBase.Instance.ShareReward = true;
        Pay(ConfigLoader.Tuning.ShareReward, SourceSinkType.Share);
    }
}
