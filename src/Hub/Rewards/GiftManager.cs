namespace Mirvanta.Hub;

/// <summary>Turns a gift code into coins, and lists the other ways to free ones.</summary>
public sealed class GiftManager : Modal
{
    private const string GiftPath = "/gift.php?gid=";
    private const int LongestCode = 64;

    private static readonly Phrase BadCode = new("این کد معتبر نیست یا قبلا استفاده شده.", "That code is not valid, or has been used.");

    private readonly OfferRow _follow;
    private readonly OfferRow _share;
    private readonly OfferRow _comment;
    private readonly OfferRow _post;
    private readonly OfferRow _video;

    public GiftManager() : base(new Phrase("هدیه‌ها", "Gifts"), Art.Badge(Icons.Gift, Palette.Pink))
    {
        Holding(
            new Row(10).Sized(0, 58).FillWidth().With(
                GiftCode = new TextField { Placeholder = new Phrase("کد هدیه", "Gift code"), MaxLength = LongestCode }.Named("Gift code")
                    .Grow(),
                CheckBtn = new TextButton(new Phrase("بررسی", "Check"), Palette.Leaf, CheckGift).Sized(120, 58)),
            new Node().Sized(0, 22).FillWidth().With(ErrorText = new ErrorNote(BadCode)),
            _video = new OfferRow(ShopTexts.Watch, Icons.Video, Palette.Sky, () => CoreManager.Instance.ShowRewarded())
                .With(new AutoDisableEnable()),
            _share = new OfferRow(ShareLink.Heading, Icons.Share, Palette.Teal, InvitePopup.Open),
            _follow = new OfferRow(InstaFollow.Heading, Icons.Heart, Palette.Pink, FollowPopup.Open),
            _comment = new OfferRow(InstaComment.Heading, HubIcons.Comment, Palette.Violet, CommentPopup.Open),
            _post = new OfferRow(InstaPost.Heading, HubIcons.Camera, Palette.Orange, PostPopup.Open));
        OnDismiss = OnClose;
        GiftCode.Submitted += CheckGift;
        OnGifted += () => GiftCode.Text = "";
    }

    /// <summary>Raised after a code has paid.</summary>
    public event Action? OnGifted;

    public static GiftManager Instance => CoreManager.Instance.GiftPopup;

    public ShareLink InvitePopup { get; } = new();
    public InstaFollow FollowPopup { get; } = new();
    public InstaComment CommentPopup { get; } = new();
    public InstaPost PostPopup { get; } = new();
    public TextField GiftCode { get; }
    public Button CheckBtn { get; }
    public Label ErrorText { get; }

    public Button RewardedButton => _video;

    public void CheckGift()
    {
        if (!CheckBtn.Interactable)
            return;
        (CheckBtn.Interactable, ErrorText.Active) = (false, false);
        var request = Web.Get(ProductServer.Address(GiftPath) + Uri.EscapeDataString(GiftCode.Text), noCache: true);

        // The server spends the code whether or not this popup stays open, so the wait must outlive it.
        CoreManager.Instance.StartRoutine(Routine.Then(request, () =>
        {
            if (request.Succeeded && AmountIn(request.Text.Trim()) is > 0 and var amount)
                OnGiftReady(amount);
            else
                OnGiftConsumed();
        }));
    }

    /// <summary>Shows what each offer still pays.</summary>
    public void RefreshRewards()
    {
        var (store, config) = (DataBase.Instance, ConfigLoader.Tuning);
        _follow.Show(store.FollowedInsta ? 0 : config.FollowReward);
        _share.Show(store.ShareReward ? 0 : config.ShareReward);
        _comment.Show(null);
        _post.Show(null);
        _video.Show(config.VideoReward);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (CheckBtn.Interactable, ErrorText.Active) = (true, false);
        VorsAudioManager.Play(SFXType.Gift);
        RefreshRewards();
    }

    /// <summary>The number after the first colon. An error page or a reply that was cut short may hold one too, and pays nothing.</summary>
    private static int AmountIn(string reply) =>
        reply is not (['<', ..] or ['{', .., not '}']) && reply.Split(':') is [_, var piece, ..]
        && Invariant.TryInt(string.Concat(piece.Where(symbol => symbol is not ('"' or '}'))).Trim(), out var amount) ? amount : 0;

    private void OnClose() => Close();

    private void OnGiftReady(int amount)
    {
        CheckBtn.Interactable = true;
        TopBarScript.Instance.IncreaseCoins(amount, SourceSinkType.Gift);
        OnGifted?.Invoke();
    }

    /// <summary>An unknown or used code, or no answer: they all look the same to the player.</summary>
    private void OnGiftConsumed() => (CheckBtn.Interactable, ErrorText.Active) = (true, true);
}
