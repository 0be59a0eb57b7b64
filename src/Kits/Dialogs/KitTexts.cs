/*
 * Holds the fixed phrases of the quit question and the rewarded video, each with its Persian
 * wording first and its English second.
 */
namespace Mirvanta.Kits.Dialogs;

/// <summary>The kit's own words.</summary>
public static class KitTexts
{
    public static readonly Phrase QuitTitle = new("خارج می‌شوی؟", "Quit the game?");
    public static readonly Phrase QuitMessage = new("پیشرفتت ذخیره شده است.", "Your progress is saved.");
    public static readonly Phrase WatchVideo = new("تماشای ویدیو", "Watch a video");
    public static readonly Phrase NoAds = new("فعلا ویدیویی نیست، بعدا امتحان کن...", "No ads available, please try later...");
    /// <summary>
    /// The {0} is a format slot for the number of coins, so both wordings must keep it.
    /// </summary>
    public static readonly Phrase Received = new("{0} سکه گرفتی", "You've received {0} coins");
    public static readonly Phrase NoReward = new("الان جایزه‌ای نیست، کمی صبر کن..", "Reward is not available now, please wait..");
}
