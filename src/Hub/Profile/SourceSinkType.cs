namespace Mirvanta.Hub;

/// <summary>Why the balance changed, as analytics is told.</summary>
public enum SourceSinkType
{
    Start,
    Win,
    Rewarded,
    GoldPack,
    Gift,
    Daily,
    Insta,
    Share,
    Hint,
    CustomHint,
    Skip,
    League,

    /// <summary>A login, or damage made good, replaced the balance with the account's.</summary>
    Restore,
}
