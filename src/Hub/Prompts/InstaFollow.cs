/*
 * Accept opens the social page and closes the popup, and if the page opened, it leaves a delayed
 * routine on the hub's manager. When that routine runs, FollowedInsta decides between coins and a
 * toast, so the offer can be accepted again but pays once.
 */
namespace Mirvanta.Hub;

/// <summary>Opens the product's social page, and pays the first time that it could be opened.</summary>
public sealed class InstaFollow() : OfferPopup(Heading, Icons.Heart, Palette.Pink)
{
    public static readonly Phrase Heading = new("دنبالمان کن", "Follow us");

    private const float RewardDelay = 0.3f;

    private static readonly Phrase FollowText = new(
        "ما را در اینستاگرام دنبال کن تا {0} سکه رایگان دریافت کنی!", "Follow our Instagram page to get {0} free coins!");

    private static readonly Phrase AlreadyPaid = new("جایزه قبلا دریافت شده است!", "You have already got your reward!");

    protected override (Phrase, Phrase) Texts =>
        (FollowText.Format(ConfigLoader.Tuning.FollowReward), new("باز کردن صفحه", "Open the page"));

    protected override void Accept() => OpenInsta();

    public void OpenInsta()
    {
        var opened = ProductLinks.Open(ProductLinks.Social);
        Close();
        if (opened)
            Later(RewardDelay, InstaReward);
    }

    private static void InstaReward()
    {
        if (DataBase.Instance.FollowedInsta)
        {
            CoreManager.Instance.ShowToast(AlreadyPaid);
            return;
        }

        // The flag is set before Pay, because Pay ends in GiftManager.RefreshRewards, which reads
        // it to show 0 for this offer.
        DataBase.Instance.FollowedInsta = true;
        Pay(ConfigLoader.Tuning.FollowReward, SourceSinkType.Insta);
    }
}
