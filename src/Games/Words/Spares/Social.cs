/*
 * Holds the game's social extras: sharing a screenshot, opening web pages, paying coins for a
 * follow, and a star slider. A share hides and shows the given nodes, hands over the picture with
 * its text, and puts the nodes back after half a second. The rated and followed flags live in the
 * save store, where OpenURL sets the followed one and ActiveRate reads both to decide whether its
 * node stays visible.
 */
namespace Mirvanta.Games.Words;

public enum InsShareType { Story = 1, Post, Direct }

/// <summary>Shares a picture of the screen with an invitation. On a desktop the three ways come to the same.</summary>
public sealed class NativeAndroidScreenshotSharing(Node? chooserPop = null, Node[]? objectsToDisableOnShare =
    null, Node[]? objectsToEnableOnShare = null) : Component
{
    private const string Invitation = "میتونی کلمات این مرحله رو پیدا کنی و بهم بگی؟ برای نصب رایگان بازی «Lexmora» رو لینک زیر بزن:";

    public bool isProcessing { get; private set; }

    public InsShareType InsShare { get; private set; } = InsShareType.Direct;

    public void ShareToStory() => ShareToInsta(InsShareType.Story);

    public void ShareToPost() => ShareToInsta(InsShareType.Post);

    public void ShareToDirect() => ShareToInsta(InsShareType.Direct);

    public void ShareToInsta(InsShareType insShareType)
    {
        InsShare = insShareType;
        CloseChooserPop();
        ShareScreenshot();
    }

    public void CloseChooserPop() => chooserPop?.Active = false;

    /// <summary>Does nothing while a share is under way.</summary>
    public void ShareScreenshot()
    {
        // Without this guard a second tap would pose the nodes again, and the first share's timer
        // would put them back in the middle of the second.
        if (isProcessing)
            return;
        // Posing comes before the share call so that the picture can show the posed nodes.
        Pose(true);
        ScreenshotSharing.Share("LexmoraScreen.png", Invitation + "\n" + App.Settings.Text("StorePageUrl"));
        After(0.5f, () => Pose(false));
    }

    /// <summary>
    /// One flag drives both lists in opposite directions. Ending a share turns the first list on
    /// and the second off, whatever state the nodes had before it.
    /// </summary>
    private void Pose(bool sharing)
    {
        isProcessing = sharing;
        Array.ForEach(objectsToDisableOnShare ?? [], node => node.Active = !sharing);
        Array.ForEach(objectsToEnableOnShare ?? [], node => node.Active = sharing);
    }
}

/// <summary>Shows its node until the player has both rated and followed.</summary>
public sealed class ActiveRate : Component
{
    public static bool IsRated { get => SaveStore.LoadOr(nameof(IsRated), false); set => SaveStore.Save(nameof(IsRated), value); }

    public static bool IsFollowedInsta
    {
        get => SaveStore.LoadOr(nameof(IsFollowedInsta), false); set =>
        SaveStore.Save(nameof(IsFollowedInsta), value);
    }

    /// <summary>
    /// Rated but not followed still gives true; both flags must be set before this turns false.
    /// </summary>
    public static bool CanShown => !IsRated || !IsFollowedInsta;

    protected override void Update() => Node.Active = CanShown;
}

/// <summary>Opens the studio's pages, and pays once for a follow.</summary>
public sealed class OpenURL(Label instaRewardText, Node? followButton = null) : Component
{
    private const int FollowReward = 100;
    private const string FollowedKey = "InstagramFollowed";

    private static readonly Phrase Reward = new("جایزه : {0} سکه", "Reward : {0} Coins");
    private static readonly Phrase Claimed = new("جایزه دریافت شده است", "Reward Claimed");

    /// <summary>
    /// Two stored keys can record a follow, and either one is enough to withhold the reward.
    /// </summary>
    private static bool HasFollowed => ActiveRate.IsFollowedInsta || SaveStore.KeyExists(FollowedKey);

    public static void OpenLink() => Device.OpenUrl(App.Settings.Text("MoreGamesUrl"));

    public void FollowInsta()
    {
        Device.OpenUrl(App.Settings.Text("SocialPageUrl"));
        // The page opens on every call, but the payment below is reached just once.
        if (HasFollowed)
            return;
        // The follow is recorded before the coins are added, so a further tap finds HasFollowed
        // true.
        SaveStore.Save(FollowedKey, true);
        (ActiveRate.IsFollowedInsta, instaRewardText.Text) = (true, Claimed);
        followButton?.Active = false;
        GameManager.Instance.AddCoinsAnimate(FollowReward, instaRewardText);
    }

    protected override void Awake() => instaRewardText.Text = HasFollowed ? Claimed : Reward.Format(FollowReward);
}

/// <summary>Snaps the slider it sits on up to whole stars, each four wide.</summary>
public sealed class NewRatingScript : Component
{
    /// <summary>
    /// The fraction is cut off first, then the integer division rounds up to a multiple of four: 5
    /// gives 8 / 4 * 4 = 8, and 4.9 becomes 4 and stays 4. A multiple of four maps to itself, so a
    /// change raised by this assignment settles at once.
    /// </summary>
    public void OnStarChange() => ((Slider)Node).Value = ((int)((Slider)Node).Value + 3) / 4 * 4;

    protected override void Start() => ((Slider)Node).Changed += _ => OnStarChange();
}
