namespace Mirvanta.Kits.Dialogs;

/// <summary>The web addresses of this build. A screen leaves out the button of one that is empty.</summary>
public static class KitLinks
{
    public static string StorePageUrl => App.Settings.Text(nameof(StorePageUrl));

    public static string MoreGamesUrl => App.Settings.Text(nameof(MoreGamesUrl));

    public static string PrivacyPolicyUrl => App.Settings.Text(nameof(PrivacyPolicyUrl));

    public static string SupportChatUrl => App.Settings.Text(nameof(SupportChatUrl));

    /// <summary>A page's id is added to its end.</summary>
    public static string SocialPageUrl => App.Settings.Text(nameof(SocialPageUrl));
}
