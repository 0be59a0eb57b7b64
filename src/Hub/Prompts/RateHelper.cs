namespace Mirvanta.Hub;

/// <summary>Asks for stars. A good rating leads to the store, and a poor one to the feedback screen.</summary>
public sealed class RateHelper : Modal
{
    private const int LeastForStore = 4;
    private const string English = "Would you like to rate us?\nThis will motivate us to update\nthe game and create more!";

    private static readonly Phrase Asking = new(
        "دوست نداری یه نظر در مورد بازی بدی؟\nبا این کار به ما انگیزه بیشتری برای به\nروز رسانی و ساخت بازیهای جدید میدی!", English);

    private static readonly Phrase AskingOnExit = new(
        "قبل از اینکه خارج بشی دوست نداری \n یه نظر در مورد بازی بدی؟\nبا این کار به ما کلی انگیزه میدی!", English);

    /// <summary>The face and the word for each number of stars, from none to five.</summary>
    private static readonly (Icon Face, Color Color, Phrase Comment)[] Moods =
    [
        (Icons.Star, Palette.Amber, new("به ما امتیاز بده", "Rate us")),
        (HubIcons.Angry, Palette.Coral, new("اصلا خوب نبود", "Not for me")),
        (Icons.Sad, Palette.Orange, new("جای کار دارد", "Needs work")),
        (HubIcons.Meh, Palette.Sky, new("بد نیست", "It's all right")),
        (HubIcons.Smile, Palette.Teal, new("دوستش دارم", "I like it")),
        (HubIcons.Wink, Palette.Leaf, new("عاشقشم!", "I love it!")),
    ];

    private readonly StarRow _stars;
    private readonly Label _ratingDesc;
    private readonly Button _yesButton;

    public RateHelper() : base(Moods[0].Comment, Art.Badge(Icons.Star, Palette.Amber))
    {
        OnDismiss = onClose;
        Holding(
            _ratingDesc = Paragraph(""),
            _stars = new StarRow(_ => SetEmoji()),
            Actions(_yesButton = new TextButton(new Phrase("ثبت امتیاز", "Submit"), Palette.Leaf, onYesButtonClick)));
    }

    public static RateHelper Instance => CoreManager.Instance.RatingPopup;

    public Feedback FeedbackPopup { get; } = new();

    /// <summary>The next opening is on the player's way out.</summary>
    public bool ExitMode { get; set; }

    /// <summary>It was last opened on the way out, so closing it, or the back key after a rating, quits.</summary>
    public bool DirectExit { get; private set; }

    public int starCount => _stars.Count;

    public static void Rate() => ProductLinks.Open(
        SetMarket.IsMyket() ? [ProductLinks.MyketReview]
        : SetMarket.IsBazaar() ? [ProductLinks.BazaarReview]
        : [ProductLinks.BazaarReview, ProductLinks.MyketReview]);

    protected override void OnEnable()
    {
        base.OnEnable();
        (DirectExit, ExitMode) = (ExitMode, false);
        _ratingDesc.Text = DirectExit ? AskingOnExit : Asking;
        _stars.Choose(0);
    }

    /// <summary>Follows the chosen stars: the face and word for them, and Submit once there is at least one.</summary>
    private void SetEmoji()
    {
        _yesButton.Interactable = starCount > 0;
        ShowEmojiAndComment(starCount);
    }

    private void ShowEmojiAndComment(int starNum)
    {
        var (face, color, comment) = Moods[starNum];
        (Badge.Sprite, Title.Text) = (Art.Badge(face, color), comment);
    }

    private void onYesButtonClick()
    {
        DataBase.Instance.IsRated = true;
        ClosePop();
        if (starCount >= LeastForStore)
            Rate();
        else
            FeedbackPopup.Open();
    }

    private void onClose()
    {
        if (DirectExit)
            CoreManager.Instance.ExitGame();
        else
            ClosePop();
    }

    private void ClosePop() => Close();
}
